using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Closed solids added to a builder in its present placement and colour.</summary>
internal static class Solids
{
    /// <summary>A box; each face carries a whole texture, upright on the sides.</summary>
    public static void Box(this MeshBuilder b, Vector3 centre, Vector3 size) => b.Box(centre, size, _ => UvRect.Whole);

    /// <summary>A box whose faces, told apart by their outward normal, each show their own part of a texture.</summary>
    public static void Box(this MeshBuilder b, Vector3 centre, Vector3 size, Func<Vector3, UvRect> uvOfFace)
    {
        var h = size / 2f;
        foreach (var (normal, right, up) in BoxFaces)
        {
            var c = centre + normal * h;
            var r = right * h;
            var u = up * h;
            var uv = uvOfFace(normal);
            b.FlatQuad(c - r - u, c + r - u, c + r + u, c - r + u, uv.BottomLeft, uv.BottomRight, uv.TopRight, uv.TopLeft, normal);
        }
    }

    /// <summary>
    /// A cylinder, or a cone when <paramref name="topRadius"/> is 0, standing on the origin along +Y up to
    /// <paramref name="height"/>. Smooth sides shade round; flat ones show their facets.
    /// </summary>
    public static void Cylinder(this MeshBuilder b, float bottomRadius, float topRadius, float height, int sides, bool smooth)
    {
        var bottom = new Vector3[sides + 1];
        var top = new Vector3[sides + 1];
        for (int i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            bottom[i] = new Vector3(cos * bottomRadius, 0f, sin * bottomRadius);
            top[i] = new Vector3(cos * topRadius, height, sin * topRadius);
        }
        float slope = (bottomRadius - topRadius) / height;
        for (int i = 0; i < sides; i++)
        {
            float u0 = (float)i / sides, u1 = (float)(i + 1) / sides;
            if (smooth)
            {
                var n0 = Radial(i, sides, slope);
                var n1 = Radial(i + 1, sides, slope);
                int b0 = b.Vertex(bottom[i], n0, new(u0, 1f)), b1 = b.Vertex(bottom[i + 1], n1, new(u1, 1f));
                int t0 = b.Vertex(top[i], n0, new(u0, 0f)), t1 = b.Vertex(top[i + 1], n1, new(u1, 0f));
                if (topRadius > 0f) b.Triangle(b0, t1, t0);
                b.Triangle(b0, b1, t1);
            }
            else
            {
                var outward = Radial(i, sides, slope) + Radial(i + 1, sides, slope);
                if (topRadius > 0f) b.FlatQuad(bottom[i], bottom[i + 1], top[i + 1], top[i], new(u0, 1f), new(u1, 1f), new(u1, 0f), new(u0, 0f), outward);
                else b.FlatTriangle(bottom[i], bottom[i + 1], top[i], new(u0, 1f), new(u1, 1f), new((u0 + u1) / 2f, 0f), outward);
            }
        }
        Cap(b, bottom, sides, 0f, -Vector3.UnitY);
        if (topRadius > 0f) Cap(b, top, sides, height, Vector3.UnitY);
    }

    /// <summary>A cylinder of the given radius from one point to another.</summary>
    public static void Rod(this MeshBuilder b, Vector3 from, Vector3 to, float radius, int sides = 8, bool smooth = false, float? endRadius = null)
    {
        using var _ = b.Place(Place.Between(from, to));
        b.Cylinder(radius, endRadius ?? radius, Vector3.Distance(from, to), sides, smooth);
    }

    /// <summary>A smooth sphere in latitude rings, textured by longitude (u) and latitude (v).</summary>
    public static void Sphere(this MeshBuilder b, Vector3 centre, float radius, int segments, int rings)
    {
        var index = new int[rings + 1, segments + 1];
        for (int j = 0; j <= rings; j++)
        {
            float phi = j * MathF.PI / rings;
            for (int i = 0; i <= segments; i++)
            {
                float theta = i * MathF.Tau / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                index[j, i] = b.Vertex(centre + n * radius, n, new((float)i / segments, (float)j / rings));
            }
        }
        for (int j = 0; j < rings; j++)
        {
            for (int i = 0; i < segments; i++)
            {
                if (j > 0) b.Triangle(index[j, i], index[j, i + 1], index[j + 1, i + 1]);
                if (j < rings - 1) b.Triangle(index[j, i], index[j + 1, i + 1], index[j + 1, i]);
            }
        }
    }

    /// <summary>
    /// A faceted ball from a subdivided icosahedron, each corner pushed out to
    /// <paramref name="radius"/> times <paramref name="shape"/> of its direction: rocks, tree crowns.
    /// </summary>
    public static void Faceted(this MeshBuilder b, Vector3 centre, float radius, int subdivisions, Func<Vector3, float> shape, Func<Vector3, Color>? faceColour = null)
    {
        foreach (var (p, q, r) in Icosphere.Triangles(subdivisions))
        {
            if (faceColour != null) b.Colour = faceColour(Vector3.Normalize(p + q + r));
            var a = centre + p * radius * shape(p);
            var c = centre + q * radius * shape(q);
            var d = centre + r * radius * shape(r);
            b.FlatTriangle(a, c, d, Planar(p), Planar(q), Planar(r), p + q + r);
        }
    }

    /// <summary>
    /// A side profile drawn in the (z, y) plane, extruded across x from <paramref name="x0"/> to
    /// <paramref name="x1"/>: the way to give a gun or a car its outline.
    /// </summary>
    public static void Extrude(this MeshBuilder b, IReadOnlyList<Vector2> profile, float x0, float x1)
    {
        var points = Polygon.CounterClockwise(profile);
        var min = points.Aggregate(Vector2.Min);
        var size = Vector2.Max(points.Aggregate(Vector2.Max) - min, new Vector2(1e-6f));
        Vector2 Uv(Vector2 p) => new((p.X - min.X) / size.X, 1f - (p.Y - min.Y) / size.Y);
        foreach (var (i, j, k) in Polygon.Triangulate(points))
        {
            foreach (var x in new[] { x0, x1 })
            {
                b.FlatTriangle(new(x, points[i].Y, points[i].X), new(x, points[j].Y, points[j].X), new(x, points[k].Y, points[k].X),
                    Uv(points[i]), Uv(points[j]), Uv(points[k]), new Vector3(x == x0 ? -1f : 1f, 0f, 0f));
            }
        }
        float perimeter = 0f;
        for (int i = 0; i < points.Count; i++) perimeter += Vector2.Distance(points[i], points[(i + 1) % points.Count]);
        float run = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Count];
            float u0 = run / perimeter;
            run += Vector2.Distance(p, q);
            float u1 = run / perimeter;
            var e = q - p;
            b.FlatQuad(new(x0, p.Y, p.X), new(x0, q.Y, q.X), new(x1, q.Y, q.X), new(x1, p.Y, p.X),
                new(u0, 1f), new(u1, 1f), new(u1, 0f), new(u0, 0f), new Vector3(0f, -e.X, e.Y));
        }
    }

    private static readonly (Vector3 Normal, Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
    ];

    private static Vector3 Radial(int i, int sides, float slope)
    {
        var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
        return Vector3.Normalize(new Vector3(cos, slope, sin));
    }

    private static void Cap(MeshBuilder b, Vector3[] ring, int sides, float y, Vector3 outward)
    {
        var centre = new Vector3(0f, y, 0f);
        float r = MathF.Max(new Vector2(ring[0].X, ring[0].Z).Length(), 1e-6f);
        Vector2 Uv(Vector3 p) => new(0.5f + p.X / (2f * r), 0.5f - p.Z / (2f * r));
        for (int i = 0; i < sides; i++)
            b.FlatTriangle(centre, ring[i], ring[i + 1], new(0.5f, 0.5f), Uv(ring[i]), Uv(ring[i + 1]), outward);
    }

    private static Vector2 Planar(Vector3 direction) => new(0.5f + direction.X * 0.5f, 0.5f - direction.Y * 0.5f);
}
