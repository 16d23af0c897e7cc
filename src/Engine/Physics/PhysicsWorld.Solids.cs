namespace Quillmoor.Engine;

// Solid contact for things that move themselves: character movers and rigid bodies.
internal sealed partial class PhysicsWorld
{
    private const int PushPasses = 4;
    private readonly List<int> _solidCandidates = new();

    /// <summary>
    /// Pushes a moving shape out of the solid colliders it overlaps, leaving out its owner's own colliders.
    /// Each push's direction goes into <paramref name="normals"/>; the total push is returned.
    /// </summary>
    public Vector3 PushOut(ref WorldShape shape, Collider self, List<Vector3> normals)
    {
        var total = Vector3.Zero;
        for (int pass = 0; pass < PushPasses; pass++)
        {
            bool pushed = false;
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
}
