using Raylib_cs;
using Mesh = Raylib_cs.Mesh;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Textured quads gathered for a pass, then laid into a dynamic mesh a range at a time, in whatever order the pass
/// settles on, and drawn with one call a run of one texture (<see cref="DrawCalls"/> counts them). The quads go
/// straight into the mesh's memory, where raylib's vertex batch took a call for every corner's every attribute.
/// Corners go round from the bottom left.
/// </summary>
public sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>Raylib's indices are 16-bit and a quad has 4 vertices.</summary>
    private const int QuadsPerMesh = ushort.MaxValue / 4;

    private readonly List<Mesh> _meshes = new();
    private Quad[] _quads = new Quad[256];
    private Run[] _runs = new Run[64];
    private int _laid, _runCount;

    /// <summary>One quad as gathered; <paramref name="UvTopLeft"/> and <paramref name="UvBottomRight"/> in GL's texture space (rows from the top).</summary>
    public readonly record struct Quad(uint Texture, Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft,
        Vector2 UvTopLeft, Vector2 UvBottomRight, RayColor Colour);

    // Quads laid from First, all of one texture.
    private record struct Run(uint Texture, int First, int Count);

    public int Count { get; private set; }

    public int DrawCalls { get; private set; }

    public ref readonly Quad this[int index] => ref _quads[index];

    /// <summary>Forgets the quads gathered and laid.</summary>
    public void Begin()
    {
        Count = 0;
        _laid = 0;
        _runCount = 0;
        DrawCalls = 0;
    }

    public void Add(Texture2D texture, Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Vector2 uvTopLeft, Vector2 uvBottomRight, RayColor colour)
    {
        if (Count == _quads.Length) Array.Resize(ref _quads, Count * 2);
        _quads[Count++] = new Quad(texture.Id, bottomLeft, bottomRight, topRight, topLeft, uvTopLeft, uvBottomRight, colour);
    }

    /// <summary>Lays the gathered quads from <paramref name="first"/> up to <paramref name="end"/> next in the mesh.</summary>
    public void Lay(int first, int end)
    {
        for (int i = first; i < end; i++)
        {
            ref readonly var q = ref _quads[i];
            int slot = _laid++;
            int mesh = slot / QuadsPerMesh, v = slot % QuadsPerMesh * 4;
            if (mesh == _meshes.Count) _meshes.Add(QuadMesh.NewTextured(QuadsPerMesh));
            var m = _meshes[mesh];
            var positions = (Vector3*)m.Vertices + v;
            positions[0] = q.BottomLeft;
            positions[1] = q.BottomRight;
            positions[2] = q.TopRight;
            positions[3] = q.TopLeft;
            var uvs = (Vector2*)m.TexCoords + v;
            uvs[0] = new Vector2(q.UvTopLeft.X, q.UvBottomRight.Y);
            uvs[1] = q.UvBottomRight;
            uvs[2] = new Vector2(q.UvBottomRight.X, q.UvTopLeft.Y);
            uvs[3] = q.UvTopLeft;
            new Span<RayColor>((RayColor*)m.Colors + v, 4).Fill(q.Colour);

            // A run stops at a texture change and at the end of a mesh.
            if (_runCount > 0 && _runs[_runCount - 1].Texture == q.Texture && v > 0) _runs[_runCount - 1].Count++;
            else
            {
                if (_runCount == _runs.Length) Array.Resize(ref _runs, _runCount * 2);
                _runs[_runCount++] = new Run(q.Texture, slot, 1);
            }
        }
    }

    /// <summary>Uploads what was laid and draws it, texture by texture, with the shader that is bound.</summary>
    public void Draw()
    {
        for (int mesh = 0; mesh * QuadsPerMesh < _laid; mesh++)
        {
            QuadMesh.UploadTextured(_meshes[mesh], Math.Min(QuadsPerMesh, _laid - mesh * QuadsPerMesh));
        }
        Rlgl.ActiveTextureSlot(0);
        int drawnMesh = -1;
        uint boundTexture = 0;
        foreach (var run in _runs.AsSpan(0, _runCount))
        {
            int mesh = run.First / QuadsPerMesh;
            if (mesh != drawnMesh)
            {
                Rlgl.EnableVertexArray(_meshes[mesh].VaoId);
                drawnMesh = mesh;
            }
            if (run.Texture != boundTexture)
            {
                Rlgl.EnableTexture(run.Texture);
                boundTexture = run.Texture;
                DrawCalls++;
            }
            Rlgl.DrawVertexArrayElements(run.First % QuadsPerMesh * 6, run.Count * 6, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        foreach (var m in _meshes) Raylib.UnloadMesh(m);
        _meshes.Clear();
    }
}
