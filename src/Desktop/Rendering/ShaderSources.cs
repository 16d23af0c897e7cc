namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The GLSL of the scene's three shaders. All work in the engine's world space (the view matrix does the
/// mirroring), share one fog and one sun, and use raylib's attribute and uniform names so raylib binds them.
/// </summary>
public static class ShaderSources
{
    private const string Fog = """
        uniform vec3 eyePosition;
        uniform vec3 fogColor;
        uniform vec4 fogParams; // start, end, density, mode: 0 none, 1 linear, 2 exponential, 3 exponential squared

        vec3 applyFog(vec3 colour, vec3 worldPosition)
        {
            float d = distance(worldPosition, eyePosition);
            float keep = 1.0;
            if (fogParams.w == 1.0) keep = clamp((fogParams.y - d) / max(fogParams.y - fogParams.x, 0.0001), 0.0, 1.0);
            else if (fogParams.w == 2.0) keep = exp(-fogParams.z * d);
            else if (fogParams.w == 3.0) keep = exp(-(fogParams.z * d) * (fogParams.z * d));
            return mix(fogColor, colour, keep);
        }
        """;

    /// <summary>Meshes: material colour x texture x vertex colour, one directional light plus ambient.</summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 textureTransform; // scale xy, offset zw
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec2 uv;
        out vec4 tint;

        void main()
        {
            worldPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            vec2 t = vertexTexCoord * textureTransform.xy + textureTransform.zw;
            uv = vec2(t.x, 1.0 - t.y); // engine v grows up the picture; its rows are stored top first
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        """ + "\n" + Fog + """

        void main()
        {
            vec4 c = texture(texture0, uv) * colDiffuse * tint;
            float sun = max(dot(normalize(worldNormal), -sunDirection), 0.0);
            finalColor = vec4(applyFog(c.rgb * (ambientColor + sunColor * sun), worldPosition), c.a);
        }
        """;

    /// <summary>Stick-figure strokes: the normal slot carries the capsule coordinates (along, across, half length), in radii.</summary>
    public const string StrokeVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 capsule;
        out vec4 tint;
        out vec3 worldPosition;

        void main()
        {
            capsule = vertexNormal;
            tint = vertexColor;
            worldPosition = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string StrokeFragment = """
        #version 330
        in vec3 capsule;
        in vec4 tint;
        in vec3 worldPosition;
        out vec4 finalColor;
        """ + "\n" + Fog + """

        void main()
        {
            float d = length(vec2(max(abs(capsule.x) - capsule.z, 0.0), capsule.y));
            float cover = clamp((1.0 - d) / max(fwidth(d), 0.0001) + 0.5, 0.0, 1.0);
            if (cover <= 0.0) discard;
            vec3 c = tint.rgb * (1.0 - 0.3 * d * d); // a little darker at the rim, so a limb reads round
            finalColor = vec4(applyFog(c, worldPosition), tint.a * cover);
        }
        """;

    /// <summary>Sprites, 3D text and particles: texture x vertex colour, unlit, fogged.</summary>
    public const string UnlitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        out vec4 tint;
        out vec3 worldPosition;

        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            worldPosition = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string UnlitFragment = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in vec3 worldPosition;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        """ + "\n" + Fog + """

        void main()
        {
            vec4 c = texture(texture0, uv) * tint * colDiffuse;
            if (c.a < 0.004) discard;
            finalColor = vec4(applyFog(c.rgb, worldPosition), c.a);
        }
        """;
}
