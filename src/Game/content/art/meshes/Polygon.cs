/*
 * Prepares outlines for Solids.Extrude, which first calls CounterClockwise and then passes the
 * result to Triangulate. That order matters, because the ear test takes a left turn to be a convex
 * corner. Points are only read, and triangles refer to them by index.
 */
namespace Quillmoor.Game.Content.Art;

/// <summary>Simple 2D polygon work for extrusions: orientation and ear-clipping triangulation.</summary>
internal static class Polygon
{
    /// <summary>
    /// Shoelace sum over the edges, wrapping from last to first: positive for counter-clockwise, 0
    /// for an empty list.
    /// </summary>
    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        float area = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Count];
            area += p.X * q.Y - q.X * p.Y;
        }
        return area / 2f;
    }

    /// <summary>
    /// Works on a copy, so the caller's outline keeps its order; an outline of zero area is not
    /// reversed.
    /// </summary>
    public static List<Vector2> CounterClockwise(IReadOnlyList<Vector2> points)
    {
        var list = points.ToList();
        if (SignedArea(list) < 0f) list.Reverse();
        return list;
    }

    /// <summary>Triangles of a simple counter-clockwise polygon, as index triples into it.</summary>
    public static List<(int, int, int)> Triangulate(IReadOnlyList<Vector2> points)
    {
        var remaining = Enumerable.Range(0, points.Count).ToList();
        var triangles = new List<(int, int, int)>();
        while (remaining.Count > 3)
        {
            bool clipped = false;
            for (int k = 0; k < remaining.Count && !clipped; k++)
            {
                // The neighbours wrap round. For a square 0 to 3, the first ear is (3, 0, 1),
                // leaving 1, 2, 3 for the closing step.
                int a = remaining[(k + remaining.Count - 1) % remaining.Count], b = remaining[k], c = remaining[(k + 1) % remaining.Count];
                if (!IsEar(points, remaining, a, b, c)) continue;
                triangles.Add((a, b, c));
                remaining.RemoveAt(k);
                clipped = true;
            }
            // A degenerate outline has no ear left; close it as a fan rather than loop for ever.
            if (!clipped) break;
        }
        // Also emits the last triangle of a normal run; fewer than three points give none.
        for (int k = 1; k + 1 < remaining.Count; k++) triangles.Add((remaining[0], remaining[k], remaining[k + 1]));
        return triangles;
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> remaining, int a, int b, int c)
    {
        var pa = points[a];
        var pb = points[b];
        var pc = points[c];
        // Rejects reflex and straight corners.
        if (Cross(pb - pa, pc - pb) <= 1e-9f) return false;
        foreach (int i in remaining)
        {
            if (i == a || i == b || i == c) continue;
            var p = points[i];
            // A point on the triangle's border blocks the ear too.
            if (Cross(pb - pa, p - pa) >= 0f && Cross(pc - pb, p - pb) >= 0f && Cross(pa - pc, p - pc) >= 0f) return false;
        }
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
