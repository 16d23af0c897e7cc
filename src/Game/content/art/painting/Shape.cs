using System.Runtime.CompilerServices;
namespace Quillmoor.Game.Content.Art;

/// <summary>
/// A 2D shape in pixel coordinates given by its signed distance (negative inside) and a bounding box.
/// Painting by distance gives every edge the same soft, anti-aliased falloff.
/// </summary>
internal sealed record Shape(Vector2 Min, Vector2 Max, Func<Vector2, float> Distance, float Softness = 1f)
{
    public static Shape Circle(Vector2 centre, float radius) =>
        new(centre - new Vector2(radius), centre + new Vector2(radius), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Vector2.Distance(p, centre) - radius);

    /// <summary>An ellipse; its distance is approximate, exact enough for an edge a pixel wide.</summary>
    public static Shape Ellipse(Vector2 centre, Vector2 radii, float angle = 0f)
    {
        float r = MathF.Max(radii.X, radii.Y);
        var (sin, cos) = MathF.SinCos(-angle);
        return new(centre - new Vector2(r), centre + new Vector2(r), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            var d = p - centre;
            var q = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos) / radii;
            float k = q.Length();
            return k < 1e-6f ? -MathF.Min(radii.X, radii.Y) : (k - 1f) * MathF.Min(radii.X, radii.Y);
        });
    }

    /// <summary>A box of half size <paramref name="half"/>, corners rounded by <paramref name="corner"/>, turned by <paramref name="angle"/> radians.</summary>
    public static Shape Box(Vector2 centre, Vector2 half, float corner = 0f, float angle = 0f)
    {
        float r = half.Length();
        var (sin, cos) = MathF.SinCos(-angle);
        var inner = half - new Vector2(corner);
        return new(centre - new Vector2(r), centre + new Vector2(r), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            var d = p - centre;
            var q = new Vector2(MathF.Abs(d.X * cos - d.Y * sin), MathF.Abs(d.X * sin + d.Y * cos)) - inner;
            float outside = Vector2.Max(q, Vector2.Zero).Length();
            return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
        });
    }

    /// <summary>A stroke from a to b with round ends.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float radius) =>
        new(Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius),
            [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => SegmentDistance(p, a, b) - radius);

    public static Shape Polygon(params Vector2[] points)
    {
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        return new(min, max, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            float best = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var a = points[j];
                var b = points[i];
                best = MathF.Min(best, SegmentDistance(p, a, b));
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
            }
            return inside ? -best : best;
        });
    }

    /// <summary>This shape grown outwards by <paramref name="by"/> pixels (shrunk when negative).</summary>
    public Shape Grown(float by) =>
        this with { Min = Min - new Vector2(by), Max = Max + new Vector2(by), Distance = [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Distance(p) - by };

    /// <summary>The same shape with an edge that fades over <paramref name="pixels"/>: glows and soft decals.</summary>
    public Shape Softened(float pixels) =>
        this with { Min = Min - new Vector2(pixels), Max = Max + new Vector2(pixels), Softness = pixels };

    public Shape Union(Shape other) =>
        this with { Min = Vector2.Min(Min, other.Min), Max = Vector2.Max(Max, other.Max), Distance = [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => MathF.Min(Distance(p), other.Distance(p)) };

    public Shape Minus(Shape other) => this with { Distance = [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => MathF.Max(Distance(p), -other.Distance(p)) };

    public Shape Intersect(Shape other) => this with { Distance = [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => MathF.Max(Distance(p), other.Distance(p)) };

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
