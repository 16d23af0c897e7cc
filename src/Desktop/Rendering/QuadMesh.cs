using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Dynamic meshes of quads, each split into two triangles as raylib's batch splits it.</summary>
internal static unsafe class QuadMesh
{
    /// <summary>Room for <paramref name="quads"/> textured, tinted quads, its indices written and all of it uploaded.</summary>
    public static Mesh NewTextured(int quads)
    {
        var mesh = new Mesh(quads * 4, quads * 2);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        WriteIndices(mesh, quads);
        Raylib.UploadMesh(ref mesh, true);
        return mesh;
    }

    /// <summary>Sends up the corners, texture coordinates and tints of the first <paramref name="quads"/> quads.</summary>
    public static void UploadTextured(Mesh mesh, int quads)
    {
        int n = quads * 4;
        Rlgl.UpdateVertexBuffer(mesh.VboId[Mesh.VboIdIndexVertices], mesh.Vertices, n * sizeof(Vector3), 0);
        Rlgl.UpdateVertexBuffer(mesh.VboId[Mesh.VboIdIndexTexCoords], mesh.TexCoords, n * sizeof(Vector2), 0);
        Rlgl.UpdateVertexBuffer(mesh.VboId[Mesh.VboIdIndexColors], mesh.Colors, n * sizeof(RayColor), 0);
    }

    public static void WriteIndices(Mesh mesh, int quads)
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
