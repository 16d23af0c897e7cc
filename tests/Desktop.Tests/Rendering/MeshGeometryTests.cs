/*
 * Checks how MeshGeometry.Of turns an engine mesh into vertex arrays for OpenGL. Corners that
 * agree in position, normal, uv and colour become one vertex, each triangle's winding is reversed,
 * and missing normals, uvs and colours are filled in. The tests compare every output corner with
 * its source corner, so sharing may not alter what is drawn. A mesh with too many distinct corners
 * for 16-bit indices must come out without indices.
 */
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Rendering;

public class MeshGeometryTests
{
    private static readonly Vector3[] CubeCorners =
    {
        new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0),
        new(0, 0, 1), new(1, 0, 1), new(1, 1, 1), new(0, 1, 1),
    };

    // Two triangles a face, corners shared between faces: flat normals must keep the faces apart.
    private static readonly int[] CubeTriangles =
    {
        0, 2, 1, 0, 3, 2, 4, 5, 6, 4, 6, 7, 0, 1, 5, 0, 5, 4,
        3, 6, 2, 3, 7, 6, 0, 4, 7, 0, 7, 3, 1, 2, 6, 1, 6, 5,
    };

    /// <summary>
    /// Corners 0 and 3 coincide, as do 1 and 5, and both triangles face -Z, so the six corners can
    /// weld to four.
    /// </summary>
    private static readonly Vector3[] Apart = { new(0, 0, 0), new(1, 1, 0), new(1, 0, 0), new(0, 0, 0), new(0, 1, 0), new(1, 1, 0) };

    private static int[] Counting(int n) => Enumerable.Range(0, n).ToArray();

    /// <summary>
    /// The seam case gives both coinciding pairs different uvs, so all 6 corners stay. The tinted
    /// case colours only corner 3 differently: 0 and 3 stay apart while 1 and 5 weld, leaving 5.
    /// </summary>
    public static TheoryData<string, Mesh, int> Meshes => new()
    {
        // name, mesh, vertices once alike corners are shared
        { "cube without normals: four a face", new Mesh("cube", CubeCorners, CubeTriangles), 24 },
        { "cube with its own normals: one a corner", new Mesh("smooth", CubeCorners, CubeTriangles, normals: CubeCorners), 8 },
        { "square of two triangles made apart: their shared edge welds", new Mesh("apart", Apart, Counting(6)), 4 },
        { "the same, but the edge's ends differ in uv on each side: a seam stays", new Mesh("seam", Apart, Counting(6),
            uvs: new[] { Vector2.Zero, Vector2.One, Vector2.UnitX, new Vector2(0.25f, 0f), Vector2.UnitY, new Vector2(0.5f, 0.5f) }), 6 },
        { "the same, but the edge's ends differ in colour", new Mesh("tinted", Apart, Counting(6),
            colors: new[] { Color.White, Color.White, Color.White, Color.Black, Color.White, Color.White }), 5 },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Sharing_vertices_keeps_every_corner_as_it_was_and_shares_only_alike_corners(string name, Mesh mesh, int vertices)
    {
        var g = MeshGeometry.Of(mesh);

        Assert.True(g.Indices is not null, name);
        Assert.Equal(mesh.Triangles.Length, g.Indices!.Length);
        Assert.Equal(vertices, g.VertexCount);
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            // GL winding: the engine's first, third and second corners.
            int[] source = { mesh.Triangles[t], mesh.Triangles[t + 2], mesh.Triangles[t + 1] };
            // The source array is already in GL order, so its last two entries are swapped back
            // here to take the normal by the engine's rule, cross(b - a, c - a).
            var face = Vector3.Normalize(Vector3.Cross(mesh.Positions[source[2]] - mesh.Positions[source[0]], mesh.Positions[source[1]] - mesh.Positions[source[0]]));
            for (int k = 0; k < 3; k++)
            {
                int v = g.Indices[t + k], s = source[k];
                Assert.Equal(mesh.Positions[s], g.Positions[v]);
                Assert.Equal(mesh.Normals?[s] ?? face, g.Normals[v]);
                Assert.Equal(mesh.Uvs?[s] ?? Vector2.Zero, g.Uvs[v]);
                Assert.Equal(RaylibValues.ToRaylib(mesh.Colors?[s] ?? Color.White), g.Colours[v]);
            }
        }
    }

    [Fact]
    public void A_mesh_with_more_distinct_corners_than_16_bits_number_goes_unindexed_one_vertex_a_corner()
    {
        // 16 bits number 65,536 vertices, and 21,845 triangles with 65,535 corners would still
        // fit, so this is the smallest count that does not.
        const int triangles = 21846; // 65,538 corners, all apart
        var positions = new Vector3[triangles * 3];
        var tris = new int[triangles * 3];
        for (int i = 0; i < positions.Length; i++)
        {
            // X alone makes each position unique, so nothing can weld. The Y and Z offsets keep
            // each triangle from collapsing into a line, which would have no normal.
            positions[i] = new Vector3(i, i % 3 == 1 ? 1 : 0, i % 3 == 2 ? 1 : 0);
            tris[i] = i;
        }
        var g = MeshGeometry.Of(new Mesh("big", positions, tris));

        Assert.Null(g.Indices);
        Assert.Equal(tris.Length, g.VertexCount);
        Assert.Equal(positions[0], g.Positions[0]);
        Assert.Equal(positions[2], g.Positions[1]); // winding reversed in place
        Assert.Equal(positions[1], g.Positions[2]);
    }
}
