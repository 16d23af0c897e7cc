namespace Quillmoor.Engine;

// Ray and overlap queries. Rays walk the broadphase cells along their path (x, z), nearest first, and stop
// once a cell starts beyond the nearest hit.
internal sealed partial class PhysicsWorld
{
    private const float BoundsSlack = 0.01f;
    private const float RelativeSlack = 1e-5f;

    private readonly List<int> _overlapCandidates = new();

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggers triggers, out RaycastHit hit)
    {
        var ray = new RayQuery(origin, direction, maxDistance, layerMask, triggers, null);
        Cast(ref ray);
        hit = ray.Best;
        return ray.Count > 0;
    }

    /// <summary>The hits along the ray, nearest first; as many as <paramref name="results"/> holds.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggers triggers, RaycastHit[] results)
    {
        var ray = new RayQuery(origin, direction, maxDistance, layerMask, triggers, results);
        Cast(ref ray);
        return ray.Count;
    }

    /// <summary>The colliders that meet the sphere, as many as <paramref name="results"/> holds.</summary>
    public int OverlapSphere(Vector3 centre, float radius, int layerMask, QueryTriggers triggers, Collider[] results)
    {
        SyncIfStale();
        var sphere = WorldShape.Sphere(centre, radius);
        _hash.Query(sphere.Bounds, _overlapCandidates);
        int count = 0;
        foreach (int id in _overlapCandidates)
        {
            if (count == results.Length) break;
            var c = _slots[id]!;
            if (!Passes(c, layerMask, triggers) || !ShapeContact.Overlaps(sphere, c.Shape)) continue;
            results[count++] = c;
        }
        return count;
    }

    private static bool Passes(Collider c, int layerMask, QueryTriggers triggers) =>
        (layerMask & (1 << c.Layer)) != 0 && !(c.IsTrigger && triggers == QueryTriggers.Ignore);

    private struct RayQuery
    {
        public readonly Vector3 Origin, Direction;
        public readonly float MaxDistance;
        public readonly int LayerMask;
        public readonly QueryTriggers Triggers;
        public readonly RaycastHit[]? All;
        public RaycastHit Best;
        public int Count;

        public RayQuery(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggers triggers, RaycastHit[]? all)
        {
            Origin = origin;
            Direction = direction;
            MaxDistance = maxDistance;
            LayerMask = layerMask;
            Triggers = triggers;
            All = all;
            Best = default;
            Count = 0;
        }

        /// <summary>How far a hit still counts: the nearest so far for a first-hit query.</summary>
        public readonly float Reach => All is null && Count > 0 ? Best.Distance : MaxDistance;
    }

    private void Cast(ref RayQuery ray)
    {
        float length = ray.Direction.Length();
        if (length < 1e-9f || !(ray.MaxDistance >= 0f)) return;
        ray = new RayQuery(ray.Origin, ray.Direction / length, ray.MaxDistance, ray.LayerMask, ray.Triggers, ray.All);
        SyncIfStale();
        _hash.BeginVisit();
        foreach (int id in _hash.Large)
            if (_hash.FirstVisit(id)) Test(ref ray, id);
        if (!_anyOccupied || !Clip(ray, _occupied, out float start, out float end)) return;
        WalkCells(ref ray, start, end);
    }

    private void WalkCells(ref RayQuery ray, float start, float end)
    {
        float size = _hash.CellSize;
        var d = ray.Direction;
        var p = ray.Origin + d * start;
        int x = _hash.CellOf(p.X), z = _hash.CellOf(p.Z);
        int stepX = d.X > 0f ? 1 : d.X < 0f ? -1 : 0;
        int stepZ = d.Z > 0f ? 1 : d.Z < 0f ? -1 : 0;
        float nextX = stepX == 0 ? float.PositiveInfinity : start + ((stepX > 0 ? (x + 1) * size : x * size) - p.X) / d.X;
        float nextZ = stepZ == 0 ? float.PositiveInfinity : start + ((stepZ > 0 ? (z + 1) * size : z * size) - p.Z) / d.Z;
        float deltaX = stepX == 0 ? float.PositiveInfinity : size / MathF.Abs(d.X);
        float deltaZ = stepZ == 0 ? float.PositiveInfinity : size / MathF.Abs(d.Z);
        float entered = start;
        // Rounding can add a cell or two; the cap only guards against a runaway walk.
        int guard = (int)MathF.Min((end - start) / size * 2f + 8f, 1_000_000f);
        while (guard-- > 0 && entered <= ray.Reach)
        {
            for (int e = _hash.FirstEntry(x, z); e >= 0; e = _hash.NextEntry(e))
                if (_hash.FirstVisit(_hash.IdOf(e))) Test(ref ray, _hash.IdOf(e));
            if (nextX < nextZ)
            {
                if (nextX > end) break;
                entered = nextX;
                nextX += deltaX;
                x += stepX;
            }
            else
            {
                if (nextZ > end) break;
                entered = nextZ;
                nextZ += deltaZ;
                z += stepZ;
            }
        }
    }

    private void Test(ref RayQuery ray, int id)
    {
        // Most of what a ray passes in a crowd it misses: the bounds kept beside the broadphase tell so before
        // the collider is read.
        if (!MayMeet(ray, _hash.BoundsOf(id))) return;
        var c = _slots[id]!;
        if (!Passes(c, ray.LayerMask, ray.Triggers)) return;
        if (!ShapeRay.Cast(c.Shape, ray.Origin, ray.Direction, ray.Reach, out float t, out var normal)) return;
        var hit = new RaycastHit(ray.Origin + ray.Direction * t, normal, t, c);
        if (ray.All is null)
        {
            ray.Best = hit;
            ray.Count = 1;
            return;
        }
        Insert(ray.All, ref ray.Count, hit);
    }

    /// <summary>Keeps the buffer sorted by distance; when full, the farthest hit drops out.</summary>
    private static void Insert(RaycastHit[] hits, ref int count, in RaycastHit hit)
    {
        if (hits.Length == 0) return;
        if (count == hits.Length && hits[count - 1].Distance <= hit.Distance) return;
        int i = count < hits.Length ? count++ : count - 1;
        while (i > 0 && hits[i - 1].Distance > hit.Distance)
        {
            hits[i] = hits[i - 1];
            i--;
        }
        hits[i] = hit;
    }

    /// <summary>
    /// Whether the ray, as far as a hit still counts, meets the bounds grown by a slack: a shape lies inside its
    /// bounds, and the slack, growing with the coordinates as their rounding does, is far more than the rounding
    /// of either test, so a shape the ray hits is never turned away.
    /// </summary>
    private static bool MayMeet(in RayQuery ray, in Bounds b)
    {
        float start = 0f, end = ray.Reach * (1f + RelativeSlack) + BoundsSlack;
        var slack = new Vector3(BoundsSlack) + RelativeSlack * (Vector3.Abs(ray.Origin) + Vector3.Abs(b.Min) + Vector3.Abs(b.Max));
        return Slabs(ray, b.Min - slack, b.Max + slack, ref start, ref end);
    }

    /// <summary>The part of the ray inside a box, from the ray's start on.</summary>
    private static bool Clip(in RayQuery ray, in Bounds box, out float start, out float end)
    {
        (start, end) = (0f, ray.MaxDistance);
        return Slabs(ray, box.Min, box.Max, ref start, ref end);
    }

    /// <summary>Narrows the ray's stretch from <paramref name="start"/> to <paramref name="end"/> to its part between <paramref name="lo"/> and <paramref name="hi"/>.</summary>
    private static bool Slabs(in RayQuery ray, Vector3 lo, Vector3 hi, ref float start, ref float end)
    {
        for (int i = 0; i < 3; i++)
        {
            float o = ray.Origin[i], d = ray.Direction[i];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo[i] || o > hi[i]) return false;
                continue;
            }
            float ta = (lo[i] - o) / d, tb = (hi[i] - o) / d;
            if (ta > tb) (ta, tb) = (tb, ta);
            start = MathF.Max(start, ta);
            end = MathF.Min(end, tb);
            if (start > end) return false;
        }
        return true;
    }
}
