using Raylib_cs;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// Plain rectangles. Raylib draws them through its textured shader, reading its white texel at every pixel; over
/// most of the window (the blood overlay, the middle of a big panel) that read is a good part of what software GL
/// spends, so a rectangle that big goes through a shader of its own that only blends the colour, the same pixels
/// for one draw call more. Smaller ones stay in the default shader's runs with the rest.
/// </summary>
internal sealed class FlatFill : IDisposable
{
    /// <summary>Pixels from which the saved reads outweigh a draw call of its own.</summary>
    private const float LargePixels = 50_000f;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 colour;

        void main()
        {
            colour = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 colour;
        out vec4 finalColor;

        void main()
        {
            finalColor = colour;
        }
        """;


    public FlatFill()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("the UI's flat shader did not compile; the log above says why");
    }

    public Shader Shader { get; }

    public void Draw(UiQuads quads, Rectangle dest, Color tint) => quads.Rectangle(dest, tint, flat: dest.Width * dest.Height >= LargePixels);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
