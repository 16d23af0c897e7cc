/*
 * Tests two world shapes for overlap by geometry alone, keeping no state between calls.
 * Penetration picks a routine by which shapes are round: two round shapes compare the distance
 * between their core segments with their radii, a round shape and a box are compared in the box's
 * own axes, and two boxes take a separating axis test. Shapes that just touch count as apart, and
 * normal and depth mean something only when the result is true.
 */
namespace Quillmoor.Engine;

/// <summary>
/// Overlap of two placed shapes and the shortest push that separates them. The normal points from
/// <c>b</c> towards <c>a</c>: moving <c>a</c> by normal x depth takes it out of <c>b</c>.
/// </summary>
internal static class ShapeContact
{
    private const float Epsilon = 1e-6f;

    public static bool Overlaps(in WorldShape a, in WorldShape b) =>
        a.Bounds.Intersects(b.Bounds) && Penetration(a, b, out _, out _);

    public static bool Penetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        if (a.IsRound && b.IsRound) return RoundRound(a, b, out normal, out depth);
        if (a.IsRound) return RoundBox(a, b, out normal, out depth);
        if (b.IsRound)
        {
            // RoundBox points its normal from the box to the round shape; here the box is a, so
            // the normal is turned round.
            bool hit = RoundBox(b, a, out normal, out depth);
            normal = -normal;
            return hit;
        }
        return BoxBox(a, b, out normal, out depth);
    }

    private static bool RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        ClosestPoints.SegmentSegment(a.P0, a.P1, b.P0, b.P1, out var ca, out var cb);
        var d = ca - cb;
        float dist2 = d.LengthSquared();
        float reach = a.Radius + b.Radius;
        if (dist2 >= reach * reach)
        {
            normal = default;
            depth = 0f;
            return false;
        }
        float dist = MathF.Sqrt(dist2);
        // Cores that meet give no direction; pushing up is the sensible guess for things on a floor.
        normal = dist > Epsilon ? d / dist : Vector3.UnitY;
        // Radii of 0.5 and 0.3 with cores 0.6 apart give a depth of 0.2.
        depth = reach - dist;
        return true;
    }

    private static bool RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal, out float depth)
    {
        var a = box.ToBoxLocal(round.P0);
        var b = box.ToBoxLocal(round.P1);
        if (!ClosestPoints.SegmentHitsBox(a, b, box.Half))
        {
            ClosestPoints.SegmentBox(a, b, box.Half, out var onSegment, out var onBox);
            var d = onSegment - onBox;
            float dist2 = d.LengthSquared();
            if (dist2 >= round.Radius * round.Radius)
            {
                normal = default;
                depth = 0f;
                return false;
            }
            // A core touching the box's surface leaves no usable direction, so it goes on to the
            // axis search below.
            if (dist2 > Epsilon * Epsilon)
            {
                float dist = MathF.Sqrt(dist2);
                normal = box.BoxDirectionToWorld(d / dist);
                depth = round.Radius - dist;
                return true;
            }
        }
        return CoreInsideBox(a, b, round.Radius, box, out normal, out depth);
    }

    /// <summary>A core segment that reaches into the box: the separating axis with the least overlap.</summary>
    private static bool CoreInsideBox(Vector3 a, Vector3 b, float radius, in WorldShape box, out Vector3 normal, out float depth)
    {
        var h = box.Half;
        var dir = b - a;
        depth = float.MaxValue;
        var best = Vector3.UnitY;
        // Three face axes of the box, then the core's direction crossed with each. A core that is
        // a single point has only zero crosses, which are skipped.
        for (int i = 0; i < 6; i++)
        {
            Vector3 n;
            if (i < 3)
            {
                n = Vector3.Zero;
                n[i] = 1f;
            }
            else
            {
                var e = Vector3.Zero;
                e[i - 3] = 1f;
                n = Vector3.Cross(dir, e);
                float len = n.Length();
                if (len < Epsilon) continue;
                n /= len;
            }
            float rb = h.X * MathF.Abs(n.X) + h.Y * MathF.Abs(n.Y) + h.Z * MathF.Abs(n.Z);
            float sa = Vector3.Dot(a, n), sb = Vector3.Dot(b, n);
            float lo = MathF.Min(sa, sb), hi = MathF.Max(sa, sb);
            // Pushes along n and along -n that bring the whole core past the box's face. With half
            // height 1 and a core from 0.5 to 2.5, up is 0.5 and down 3.5, so up wins.
            float up = rb - lo, down = hi + rb;
            if (up <= -radius || down <= -radius)
            {
                normal = default;
                depth = 0f;
                return false;
            }
            if (up < depth)
            {
                depth = up;
                best = n;
            }
            if (down < depth)
            {
                depth = down;
                best = -n;
            }
        }
        normal = box.BoxDirectionToWorld(best);
        // The radius adds the same to each axis, so leaving it until now does not change which one
        // wins.
        depth += radius;
        return true;
    }

    private static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        var between = b.P0 - a.P0;
        depth = float.MaxValue;
        normal = Vector3.UnitY;
        // Three axes of a, three of b, then the nine crosses: i = 10 takes Y of both. One axis
        // without overlap proves the boxes apart.
        for (int i = 0; i < 15; i++)
        {
            Vector3 n;
            if (i < 3) n = Axis(a, i);
            else if (i < 6) n = Axis(b, i - 3);
            else
            {
                n = Vector3.Cross(Axis(a, (i - 6) / 3), Axis(b, (i - 6) % 3));
                float len = n.Length();
                // Parallel axes have no cross direction, and dividing by a length near zero would
                // spoil n.
                if (len < Epsilon) continue;
                n /= len;
            }
            float overlap = Reach(a, n) + Reach(b, n) - MathF.Abs(Vector3.Dot(between, n));
            if (overlap <= 0f)
            {
                depth = 0f;
                return false;
            }
            if (overlap < depth)
            {
                depth = overlap;
                // When b lies along n from a, a has to move the other way.
                normal = Vector3.Dot(between, n) > 0f ? -n : n;
            }
        }
        return true;
    }

    private static Vector3 Axis(in WorldShape box, int i) => i == 0 ? box.AxisX : i == 1 ? box.AxisY : box.AxisZ;

    /// <summary>
    /// Half the box's extent along n, which must have unit length for overlaps to be distances.
    /// </summary>
    private static float Reach(in WorldShape box, Vector3 n) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, n)) +
        box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, n)) +
        box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, n));
}
