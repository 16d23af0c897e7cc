/*
 * Starts from the 20 faces of an icosahedron and splits every triangle into four on each pass,
 * pushing new corners out to length 1. Zero passes give 20 triangles, one gives 80 and two give
 * 320.
 */
namespace Quillmoor.Game.Content.Art;

/// <summary>The triangles of an icosahedron subdivided and pushed onto the unit sphere.</summary>
internal static class Icosphere
{
    public static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(int subdivisions)
    {
        // The golden ratio; corners at (±1, ±t, 0) and its rotations make all edges equally long.
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        var v = new[]
        {
            new Vector3(-1, t, 0), new Vector3(1, t, 0), new Vector3(-1, -t, 0), new Vector3(1, -t, 0),
            new Vector3(0, -1, t), new Vector3(0, 1, t), new Vector3(0, -1, -t), new Vector3(0, 1, -t),
            new Vector3(t, 0, -1), new Vector3(t, 0, 1), new Vector3(-t, 0, -1), new Vector3(-t, 0, 1),
        }.Select(Vector3.Normalize).ToArray();
        // Three indices a face, wound so that the cross product of its edges points outwards.
        int[] faces =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        for (int i = 0; i < faces.Length; i += 3) triangles.Add((v[faces[i]], v[faces[i + 1]], v[faces[i + 2]]));
        for (int s = 0; s < subdivisions; s++)
        {
            var finer = new List<(Vector3, Vector3, Vector3)>(triangles.Count * 4);
            foreach (var (a, b, c) in triangles)
            {
                // Neighbours that share an edge compute the same midpoint, so no cracks open
                // between them.
                var ab = Vector3.Normalize(a + b);
                var bc = Vector3.Normalize(b + c);
                var ca = Vector3.Normalize(c + a);
                // All four children keep their parent's winding.
                finer.Add((a, ab, ca));
                finer.Add((b, bc, ab));
                finer.Add((c, ca, bc));
                finer.Add((ab, bc, ca));
            }
            triangles = finer;
        }
        return triangles;
    }
}
