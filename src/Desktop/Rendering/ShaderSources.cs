namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The GLSL of the scene's shaders. All work in the engine's world space (the view matrix does the
/// mirroring), share one fog, and use raylib's attribute and uniform names so raylib binds them.
/// </summary>
public static class ShaderSources
{
    // The fog goes by depth along the view, which a pixel has for free: 1 / w of its clip position. Each shader
    // is built once for each kind of fog (FOG: 0 none, 1 linear, 2 exponential, 3 exponential squared), as a
    // branch on the kind at every pixel costs software GL more than the fog itself.
    private const string Fog = """
        uniform vec3 fogColor;
        uniform vec3 fogParams; // start, end, density

        vec3 applyFog(vec3 colour)
        {
        #if FOG == 0
            return colour;
        #else
            float depth = 1.0 / gl_FragCoord.w;
        #if FOG == 1
            float keep = clamp((fogParams.y - depth) / max(fogParams.y - fogParams.x, 0.0001), 0.0, 1.0);
        #elif FOG == 2
            float keep = exp(-fogParams.z * depth);
        #else
            float keep = exp(-(fogParams.z * depth) * (fogParams.z * depth));
        #endif
            return mix(fogColor, colour, keep);
        #endif
        }
        """;

    /// <summary><paramref name="fragment"/> built for one kind of fog, as <see cref="Fog"/> numbers them.</summary>
    public static string WithFog(string fragment, int fog) => Define(fragment, $"FOG {fog}");

    private static string Define(string source, string definition)
    {
        int line = source.IndexOf('\n') + 1; // after the #version line, which must come first
        return source.Insert(line, $"#define {definition}\n");
    }

    /// <summary>
    /// Meshes, any number of copies of one in a draw, each placed by its own matrix: material colour x texture x
    /// vertex colour, lit by one directional light plus ambient at the vertices, which for flat low-poly faces is
    /// the same as at every pixel, and cheaper. Built twice, with and without the texture (<see cref="Textured"/>):
    /// an untextured mesh's white texel only multiplies by one, and software GL then skips a read at every pixel
    /// and a coordinate at every vertex.
    /// </summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat3x4 instanceTransform; // the copy's world matrix, by columns, as a row vector meets it
        in mat3 instanceNormal;      // turns the copy's normals into the world, up to scale
        uniform mat4 mvp;            // view x projection: each copy's own matrix puts it in the world
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        out vec4 shade;
        #ifdef TEXTURED
        in vec2 vertexTexCoord;
        uniform vec4 textureTransform; // scale xy, offset zw
        out vec2 uv;
        #endif

        void main()
        {
            vec3 world = vec4(vertexPosition, 1.0) * instanceTransform;
            vec3 normal = normalize(instanceNormal * vertexNormal);
            vec3 light = ambientColor + sunColor * max(dot(normal, -sunDirection), 0.0);
            vec4 colour = vertexColor * colDiffuse;
            shade = vec4(colour.rgb * light, colour.a);
        #ifdef TEXTURED
            uv = vertexTexCoord * textureTransform.xy + textureTransform.zw; // v grows down the picture, as its rows are stored
        #endif
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec4 shade;
        out vec4 finalColor;
        #ifdef TEXTURED
        in vec2 uv;
        uniform sampler2D texture0;
        #endif
        """ + "\n" + Fog + """

        void main()
        {
        #ifdef TEXTURED
            vec4 c = texture(texture0, uv) * shade;
        #else
            vec4 c = shade;
        #endif
            finalColor = vec4(applyFog(c.rgb), c.a);
        }
        """;

    /// <summary><paramref name="source"/> built with its texture, for the shaders that can go without one.</summary>
    public static string Textured(string source) => Define(source, "TEXTURED");

    /// <summary>Stick-figure strokes: the normal slot carries the capsule coordinates (along, across, half length), in radii.</summary>
    public const string StrokeVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 capsule;
        out vec4 tint;

        void main()
        {
            capsule = vertexNormal;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string StrokeFragment = """
        #version 330
        in vec3 capsule;
        in vec4 tint;
        out vec4 finalColor;
        """ + "\n" + Fog + """

        void main()
        {
            float d = length(vec2(max(abs(capsule.x) - capsule.z, 0.0), capsule.y));
            float cover = clamp((1.0 - d) / max(fwidth(d), 0.0001) + 0.5, 0.0, 1.0);
            if (cover <= 0.0) discard;
            vec3 c = tint.rgb * (1.0 - 0.3 * d * d); // a little darker at the rim, so a limb reads round
            finalColor = vec4(applyFog(c), tint.a * cover);
        }
        """;

    /// <summary>Sprites, 3D text and particles: texture x vertex colour, unlit, fogged.</summary>
    public const string UnlitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec2 uv;
        out vec4 tint;

        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor * colDiffuse;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string UnlitFragment = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D texture0;
        out vec4 finalColor;
        """ + "\n" + Fog + """

        void main()
        {
            vec4 c = texture(texture0, uv) * tint;
            if (c.a < 0.004) discard;
            finalColor = vec4(applyFog(c.rgb), c.a);
        }
        """;
}
