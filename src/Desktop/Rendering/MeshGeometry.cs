using Quillmoor.Engine;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Lays an engine mesh out as GL draws it: winding reversed for the mirrored view of <see cref="CameraView"/>,
/// flat normals where the mesh has none, white where it has no colours. Triangle corners that come out alike in
/// every attribute share one vertex through 16-bit indices, as software GL shades each vertex it is given on the
/// drawing thread; a mesh with more distinct corners than 16 bits number goes unindexed, one vertex a corner.
/// </summary>
public sealed class MeshGeometry
{
    private MeshGeometry(int vertices, int corners, bool indexed)
    {
        Positions = new Vector3[vertices];
        Normals = new Vector3[vertices];
        Uvs = new Vector2[vertices];
        Colours = new Raylib_cs.Color[vertices];
        Indices = indexed ? new ushort[corners] : null;
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }
    public Raylib_cs.Color[] Colours { get; }

    /// <summary>Three a triangle into the vertices; null when each corner has a vertex of its own, in order.</summary>
    public ushort[]? Indices { get; }

    public int VertexCount => Positions.Length;

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Raylib_cs.Color Colour);

    public static MeshGeometry Of(Mesh mesh)
    {
        var corners = Corners(mesh);
        var slots = new Dictionary<Corner, int>(corners.Length);
        var order = new int[corners.Length];
        var distinct = new List<Corner>();
        for (int k = 0; k < corners.Length; k++)
        {
            if (!slots.TryGetValue(corners[k], out int v))
            {
                v = distinct.Count;
                slots.Add(corners[k], v);
                distinct.Add(corners[k]);
            }
            order[k] = v;
        }

        bool indexed = distinct.Count <= ushort.MaxValue + 1;
        var layout = indexed ? distinct : new List<Corner>(corners);
        var g = new MeshGeometry(layout.Count, corners.Length, indexed);
        for (int v = 0; v < layout.Count; v++)
        {
            var c = layout[v];
            g.Positions[v] = c.Position;
            g.Normals[v] = c.Normal;
            g.Uvs[v] = c.Uv;
            g.Colours[v] = c.Colour;
        }
        if (g.Indices is { } indices)
            for (int k = 0; k < order.Length; k++) indices[k] = (ushort)order[k];
        return g;
    }

    private static Corner[] Corners(Mesh mesh)
    {
        var tris = mesh.Triangles;
        var corners = new Corner[tris.Length];
        for (int t = 0; t < tris.Length; t += 3)
        {
            // Engine fronts are clockwise from the viewer; GL's are counter-clockwise.
            int a = tris[t], b = tris[t + 2], c = tris[t + 1];
            var face = Vector3.Cross(mesh.Positions[c] - mesh.Positions[a], mesh.Positions[b] - mesh.Positions[a]);
            face = face.LengthSquared() > 1e-20f ? Vector3.Normalize(face) : Vector3.UnitY;
            corners[t] = CornerOf(mesh, a, face);
            corners[t + 1] = CornerOf(mesh, b, face);
            corners[t + 2] = CornerOf(mesh, c, face);
        }
        return corners;
    }

    private static Corner CornerOf(Mesh mesh, int source, Vector3 face) => new(
        mesh.Positions[source],
        mesh.Normals?[source] ?? face,
        mesh.Uvs?[source] ?? Vector2.Zero,
        RaylibValues.ToRaylib(mesh.Colors?[source] ?? Color.White));
}
