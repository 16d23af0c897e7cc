using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Textured quads gathered for a pass, then handed to raylib's vertex batch a range at a time, in whatever order the
/// pass settles on. The batch sends a draw call only when the texture changes or it fills; <see cref="DrawCalls"/>
/// counts those runs. Corners go round from the bottom left.
/// </summary>
public sealed class QuadBatch
{
    private Quad[] _quads = new Quad[256];
    private uint _texture;

    /// <summary>One quad as gathered; <paramref name="UvTopLeft"/> and <paramref name="UvBottomRight"/> in GL's texture space (rows from the top).</summary>
    public readonly record struct Quad(uint Texture, Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft,
        Vector2 UvTopLeft, Vector2 UvBottomRight, RayColor Colour);

    public int Count { get; private set; }

    public int DrawCalls { get; private set; }

    public ref readonly Quad this[int index] => ref _quads[index];

    /// <summary>Forgets the quads gathered and starts counting draw calls afresh.</summary>
    public void Begin()
    {
        Count = 0;
        DrawCalls = 0;
        _texture = 0;
        Rlgl.DrawRenderBatchActive();
    }

    public void Add(Texture2D texture, Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Vector2 uvTopLeft, Vector2 uvBottomRight, RayColor colour)
    {
        if (Count == _quads.Length) Array.Resize(ref _quads, Count * 2);
        _quads[Count++] = new Quad(texture.Id, bottomLeft, bottomRight, topRight, topLeft, uvTopLeft, uvBottomRight, colour);
    }

    /// <summary>Hands the quads from <paramref name="first"/> up to <paramref name="end"/> to raylib's batch.</summary>
    public void Draw(int first, int end)
    {
        for (int i = first; i < end; i++)
        {
            ref readonly var q = ref _quads[i];
            if (q.Texture != _texture)
            {
                Rlgl.SetTexture(q.Texture);
                _texture = q.Texture;
                DrawCalls++;
            }
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(q.Colour.R, q.Colour.G, q.Colour.B, q.Colour.A);
            Vertex(q.BottomLeft, q.UvTopLeft.X, q.UvBottomRight.Y);
            Vertex(q.BottomRight, q.UvBottomRight.X, q.UvBottomRight.Y);
            Vertex(q.TopRight, q.UvBottomRight.X, q.UvTopLeft.Y);
            Vertex(q.TopLeft, q.UvTopLeft.X, q.UvTopLeft.Y);
            Rlgl.End();
        }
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
