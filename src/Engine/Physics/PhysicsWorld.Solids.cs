using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

// Solid contact for things that move themselves: character movers and rigid bodies.
internal sealed partial class PhysicsWorld
{
    private const int PushPasses = 4;
    private readonly List<int> _solidCandidates = new();
    // One list for every mover's and body's pushes: they move one at a time.
    private readonly List<Vector3> _pushes = new();

    /// <summary>
    /// Pushes a moving shape out of the solid colliders it overlaps, leaving out its owner's own colliders, and
    /// gives the directions of the pushes, good until the next call. <paramref name="searched"/> grows to take
    /// in every place looked at.
    /// </summary>
    public ReadOnlySpan<Vector3> PushOut(ref WorldShape shape, Collider self, ref Bounds searched)
    {
        _pushes.Clear();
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
                _pushes.Add(normal);
                pushed = true;
            }
            if (!pushed) break;
        }
        return CollectionsMarshal.AsSpan(_pushes);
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
