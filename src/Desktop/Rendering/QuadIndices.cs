using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>The index buffer of a mesh of quads, each split into two triangles as raylib's batch splits it.</summary>
internal static class QuadIndices
{
    public static unsafe void Write(Mesh mesh, int quads)
    {
        var indices = new Span<ushort>(mesh.Indices, quads * 6);
        for (int s = 0; s < quads; s++)
        {
            ushort v = (ushort)(s * 4);
            indices[s * 6] = v;
            indices[s * 6 + 1] = (ushort)(v + 1);
            indices[s * 6 + 2] = (ushort)(v + 2);
            indices[s * 6 + 3] = v;
            indices[s * 6 + 4] = (ushort)(v + 2);
            indices[s * 6 + 5] = (ushort)(v + 3);
        }
    }
}
