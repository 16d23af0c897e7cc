using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Textured quads through raylib's vertex batch, which sends a draw call only when the texture changes or
/// the batch fills; <see cref="DrawCalls"/> counts those runs. Corners go round from the bottom left.
/// </summary>
public sealed class QuadBatch
{
    private uint _texture;

    public int DrawCalls { get; private set; }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        _texture = 0;
        DrawCalls = 0;
    }

    /// <summary><paramref name="uvTopLeft"/> and <paramref name="uvBottomRight"/> in GL's texture space (rows from the top).</summary>
    public void Quad(Texture2D texture, Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Vector2 uvTopLeft, Vector2 uvBottomRight, RayColor colour)
    {
        if (texture.Id != _texture)
        {
            Rlgl.SetTexture(texture.Id);
            _texture = texture.Id;
            DrawCalls++;
        }
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Vertex(bottomLeft, uvTopLeft.X, uvBottomRight.Y);
        Vertex(bottomRight, uvBottomRight.X, uvBottomRight.Y);
        Vertex(topRight, uvBottomRight.X, uvTopLeft.Y);
        Vertex(topLeft, uvTopLeft.X, uvTopLeft.Y);
        Rlgl.End();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
