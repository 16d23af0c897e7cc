using Quillmoor.Engine;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Lays an engine mesh out as GL draws it: one vertex per triangle corner (no index limit, and low-poly
/// meshes share few vertices anyway), winding reversed for the mirrored view of <see cref="CameraView"/>,
/// flat normals where the mesh has none, white where it has no colours.
/// </summary>
public static class MeshGeometry
{
    public static int VertexCount(Mesh mesh) => mesh.Triangles.Length;

    /// <summary>Fills 3 floats a vertex of <paramref name="positions"/> and <paramref name="normals"/>, 2 of <paramref name="uvs"/>, 4 bytes of <paramref name="colours"/>.</summary>
    public static void Write(Mesh mesh, Span<float> positions, Span<float> normals, Span<float> uvs, Span<byte> colours)
    {
        var tris = mesh.Triangles;
        for (int t = 0; t < tris.Length; t += 3)
        {
            // Engine fronts are clockwise from the viewer; GL's are counter-clockwise.
            int a = tris[t], b = tris[t + 2], c = tris[t + 1];
            var face = Vector3.Cross(mesh.Positions[c] - mesh.Positions[a], mesh.Positions[b] - mesh.Positions[a]);
            face = face.LengthSquared() > 1e-20f ? Vector3.Normalize(face) : Vector3.UnitY;
            Corner(mesh, a, t, face, positions, normals, uvs, colours);
            Corner(mesh, b, t + 1, face, positions, normals, uvs, colours);
            Corner(mesh, c, t + 2, face, positions, normals, uvs, colours);
        }
    }

    private static void Corner(Mesh mesh, int source, int v, Vector3 face, Span<float> positions, Span<float> normals, Span<float> uvs, Span<byte> colours)
    {
        Put(positions, v, mesh.Positions[source]);
        Put(normals, v, mesh.Normals?[source] ?? face);
        var uv = mesh.Uvs?[source] ?? Vector2.Zero;
        uvs[v * 2] = uv.X;
        uvs[v * 2 + 1] = uv.Y;
        var colour = RaylibValues.ToRaylib(mesh.Colors?[source] ?? Color.White);
        colours[v * 4] = colour.R;
        colours[v * 4 + 1] = colour.G;
        colours[v * 4 + 2] = colour.B;
        colours[v * 4 + 3] = colour.A;
    }

    private static void Put(Span<float> into, int v, Vector3 value)
    {
        into[v * 3] = value.X;
        into[v * 3 + 1] = value.Y;
        into[v * 3 + 2] = value.Z;
    }
}
