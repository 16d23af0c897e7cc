/*
 * Casts a ray against one placed shape by handing it to the routine for its kind. The sphere and
 * capsule routines work in world space, and the capsule reuses the sphere one for its rounded
 * ends; the box routine first turns the ray into the box's own frame. Nothing is kept between
 * calls. Distance and normal mean something only when the result is true, since a capsule miss can
 * leave a normal behind.
 */
namespace Quillmoor.Engine;

/// <summary>
/// Where a ray first enters a placed shape. A ray that starts inside a shape does not hit it, so a unit
/// can look out of its own body.
/// </summary>
internal static class ShapeRay
{
    /// <summary>
    /// Compared with a squared length in Capsule but with a plain direction component in Box.
    /// </summary>
    private const float Epsilon = 1e-9f;

    /// <param name="direction">Unit length.</param>
    public static bool Cast(in WorldShape s, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        return s.Kind switch
        {
            ShapeKind.Sphere => Sphere(s.P0, s.Radius, origin, direction, maxDistance, out distance, out normal),
            ShapeKind.Capsule => Capsule(s, origin, direction, maxDistance, out distance, out normal),
            _ => Box(s, origin, direction, maxDistance, out distance, out normal),
        };
    }

    private static bool Sphere(Vector3 centre, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var m = origin - centre;
        float b = Vector3.Dot(m, direction);
        // With the start outside, a positive b means the centre lies behind the ray.
        if (m.LengthSquared() <= radius * radius || b > 0f) return false;
        // Measured from the ray's closest approach, so far-off spheres keep their precision.
        float miss2 = (m - direction * b).LengthSquared();
        float h2 = radius * radius - miss2;
        if (h2 < 0f) return false;
        // A centre 10 ahead with radius 2 and no sideways miss gives b = -10 and t = 10 - 2 = 8.
        float t = -b - MathF.Sqrt(h2);
        if (t > maxDistance) return false;
        distance = MathF.Max(t, 0f);
        normal = Vector3.Normalize(origin + direction * distance - centre);
        return true;
    }

    private static bool Capsule(in WorldShape s, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        float r2 = s.Radius * s.Radius;
        // Without this, a ray starting mid-capsule could strike an end sphere from within.
        if (Vector3.DistanceSquared(origin, ClosestPoints.OnSegment(origin, s.P0, s.P1)) <= r2) return false;

        float best = float.MaxValue;
        var axis = s.P1 - s.P0;
        float length = axis.Length();
        if (length > 1e-6f)
        {
            var u = axis / length;
            var m = origin - s.P0;
            // Dropping the parts along the axis leaves a ray against a circle; dividing by a keeps
            // t in distance along the full ray.
            var mp = m - u * Vector3.Dot(m, u);
            var dp = direction - u * Vector3.Dot(direction, u);
            float a = dp.LengthSquared();
            if (a > Epsilon)
            {
                float closest = -Vector3.Dot(mp, dp) / a;
                float h2 = (r2 - (mp + dp * closest).LengthSquared()) / a;
                if (h2 >= 0f)
                {
                    float t = closest - MathF.Sqrt(h2);
                    float along = Vector3.Dot(origin + direction * t - s.P0, u);
                    // Side hits past either end of the segment are left to the end spheres.
                    if (t >= 0f && along >= 0f && along <= length)
                    {
                        best = t;
                        normal = Vector3.Normalize(origin + direction * t - (s.P0 + u * along));
                    }
                }
            }
        }
        // The best hit so far is the limit, so an end sphere wins only when strictly nearer.
        if (Sphere(s.P0, s.Radius, origin, direction, best, out float t0, out var n0) && t0 < best)
        {
            best = t0;
            normal = n0;
        }
        if (Sphere(s.P1, s.Radius, origin, direction, best, out float t1, out var n1) && t1 < best)
        {
            best = t1;
            normal = n1;
        }
        if (best > maxDistance) return false;
        distance = best;
        return true;
    }

    private static bool Box(in WorldShape s, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = s.ToBoxLocal(origin);
        var d = new Vector3(Vector3.Dot(direction, s.AxisX), Vector3.Dot(direction, s.AxisY), Vector3.Dot(direction, s.AxisZ));
        float tNear = float.MinValue, tFar = float.MaxValue;
        int face = -1;
        for (int i = 0; i < 3; i++)
        {
            float h = s.Half[i];
            // A ray running parallel to this pair of faces can only be ruled out by its start, and
            // dividing by d would blow up.
            if (MathF.Abs(d[i]) < Epsilon)
            {
                if (o[i] < -h || o[i] > h) return false;
                continue;
            }
            float inv = 1f / d[i];
            // Start -5, half extent 1 and direction 1 give entry at 4 and exit at 6.
            float ta = (-h - o[i]) * inv, tb = (h - o[i]) * inv;
            if (ta > tb) (ta, tb) = (tb, ta);
            if (ta > tNear)
            {
                tNear = ta;
                face = i;
            }
            tFar = MathF.Min(tFar, tb);
            if (tNear > tFar) return false;
        }
        // A negative entry means the box is behind or around the start; exactly 0, starting on a
        // face and heading in, still hits.
        if (face < 0 || tNear < 0f || tNear > maxDistance) return false;
        var local = Vector3.Zero;
        // The entered face looks against the ray: moving towards +X enters through the -X face.
        local[face] = d[face] > 0f ? -1f : 1f;
        normal = s.BoxDirectionToWorld(local);
        distance = tNear;
        return true;
    }
}
