namespace Quillmoor.Engine;

/// <summary>Closest points between segments, and between a segment and a box in the box's own frame.</summary>
internal static class ClosestPoints
{
    private const float Epsilon = 1e-9f;

    public static Vector3 OnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < Epsilon) return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
    }

    /// <summary>The closest pair of points of segments p1-q1 and p2-q2 (after Ericson, Real-Time Collision Detection 5.1.9).</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Epsilon && e <= Epsilon)
        {
            s = t = 0f;
        }
        else if (a <= Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > Epsilon ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    public static Vector3 OnBox(Vector3 local, Vector3 half) => Vector3.Clamp(local, -half, half);

    /// <summary>Whether segment a-b (box frame) passes through the box.</summary>
    public static bool SegmentHitsBox(Vector3 a, Vector3 b, Vector3 half)
    {
        var d = b - a;
        float t0 = 0f, t1 = 1f;
        for (int i = 0; i < 3; i++)
        {
            float o = a[i], dir = d[i], h = half[i];
            if (MathF.Abs(dir) < Epsilon)
            {
                if (o < -h || o > h) return false;
                continue;
            }
            float inv = 1f / dir;
            float ta = (-h - o) * inv, tb = (h - o) * inv;
            if (ta > tb) (ta, tb) = (tb, ta);
            t0 = MathF.Max(t0, ta);
            t1 = MathF.Min(t1, tb);
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>
    /// The closest pair between segment a-b and a box, both in the box's frame, for a segment that does
    /// not pass through the box: either an end of the segment or one of the box's twelve edges is involved.
    /// </summary>
    public static void SegmentBox(Vector3 a, Vector3 b, Vector3 half, out Vector3 onSegment, out Vector3 onBox)
    {
        onSegment = a;
        onBox = OnBox(a, half);
        float best = Vector3.DistanceSquared(a, onBox);
        if (a == b) return;

        var boxB = OnBox(b, half);
        float db = Vector3.DistanceSquared(b, boxB);
        if (db < best)
        {
            best = db;
            onSegment = b;
            onBox = boxB;
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            for (int corner = 0; corner < 4; corner++)
            {
                var e0 = Vector3.Zero;
                e0[u] = (corner & 1) == 0 ? -half[u] : half[u];
                e0[v] = (corner & 2) == 0 ? -half[v] : half[v];
                var e1 = e0;
                e0[axis] = -half[axis];
                e1[axis] = half[axis];
                SegmentSegment(a, b, e0, e1, out var cs, out var ce);
                float d = Vector3.DistanceSquared(cs, ce);
                if (d < best)
                {
                    best = d;
                    onSegment = cs;
                    onBox = ce;
                }
            }
        }
    }
}
