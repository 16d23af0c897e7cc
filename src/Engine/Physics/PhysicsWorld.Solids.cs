namespace Quillmoor.Engine;

// Solid contact for things that move themselves: character movers and rigid bodies.
internal sealed partial class PhysicsWorld
{
    private const int PushPasses = 4;
    private readonly List<int> _solidCandidates = new();

    /// <summary>
    /// Pushes a moving shape out of the solid colliders it overlaps, leaving out its owner's own colliders.
    /// Each push's direction goes into <paramref name="normals"/>, and <paramref name="searched"/> grows to
    /// take in every place looked at; the total push is returned.
    /// </summary>
    public Vector3 PushOut(ref WorldShape shape, Collider self, List<Vector3> normals, ref Bounds searched)
    {
        var total = Vector3.Zero;
        for (int pass = 0; pass < PushPasses; pass++)
        {
            bool pushed = false;
            searched = searched.Union(shape.Bounds);
            _hash.Query(shape.Bounds, _solidCandidates);
            foreach (int id in _solidCandidates)
            {
                var other = _slots[id]!;
                if (other.IsTrigger || IsOwn(self, other)) continue;
                if (!ShapeContact.Penetration(shape, other.Shape, out var normal, out float depth)) continue;
                shape.Translate(normal * depth);
                total += normal * depth;
                normals.Add(normal);
                pushed = true;
            }
            if (!pushed) break;
        }
        return total;
    }

    /// <summary>
    /// The solid colliders whose bounds meet <paramref name="region"/>, and whether any of them was placed after
    /// moment <paramref name="since"/> of <see cref="Placements"/>.
    /// </summary>
    internal int SolidsIn(in Bounds region, long since, out bool placedSince)
    {
        placedSince = false;
        int count = 0;
        _hash.QueryMeeting(region, _solidCandidates);
        foreach (int id in _solidCandidates)
        {
            if (_placed[id].Trigger) continue;
            count++;
            if (_placed[id].At > since) placedSince = true;
        }
        return count;
    }
}
