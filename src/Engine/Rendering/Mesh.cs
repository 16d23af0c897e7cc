/*
 * Checks triangle geometry once, in the constructor, then holds it with a local-space box that
 * MeshRenderer passes on for culling. The arrays are kept, not copied, so later writes to them are
 * neither checked nor reflected in Bounds.
 */
namespace Quillmoor.Engine;

/// <summary>
/// Triangle geometry made by content at start-up (rooms, crates, rocks...). Normals, vertex colours and
/// texture coordinates are optional; the back end uploads the mesh once, by its id.
/// </summary>
public sealed class Mesh : INamedAsset
{
    public Mesh(string name, Vector3[] positions, int[] triangles, Vector3[]? normals = null, Color[]? colors = null, Vector2[]? uvs = null)
    {
        if (positions.Length == 0) throw new ArgumentException($"mesh '{name}' has no vertices");
        if (triangles.Length % 3 != 0) throw new ArgumentException($"mesh '{name}': triangle indices come in threes");
        // The cast turns a negative index into a huge one, so one comparison rejects both ends:
        // with 4 vertices, -1 becomes 4294967295 and fails as 4 does.
        foreach (int i in triangles)
            if ((uint)i >= (uint)positions.Length) throw new ArgumentException($"mesh '{name}': index {i} is past its {positions.Length} vertices");
        CheckLength(name, "normals", normals?.Length, positions.Length);
        CheckLength(name, "colours", colors?.Length, positions.Length);
        CheckLength(name, "uvs", uvs?.Length, positions.Length);

        Name = name;
        Positions = positions;
        Triangles = triangles;
        Normals = normals;
        Colors = colors;
        Uvs = uvs;
        // Starting from a real vertex, not zero, keeps the origin out of the box: x values 2 and 6
        // give centre 4, extent 2.
        var min = positions[0];
        var max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    public string Name { get; }
    public Vector3[] Positions { get; }
    public int[] Triangles { get; }
    public Vector3[]? Normals { get; }
    public Color[]? Colors { get; }
    public Vector2[]? Uvs { get; }
    public Bounds Bounds { get; }

    /// <summary>
    /// A null length passes as an omitted array; an empty array counts as 0 and throws.
    /// </summary>
    private static void CheckLength(string mesh, string what, int? length, int vertices)
    {
        if (length is { } n && n != vertices) throw new ArgumentException($"mesh '{mesh}': {n} {what} for {vertices} vertices");
    }
}
