namespace Quillmoor.Engine;

/// <summary>
/// What a body's last step that left it in place depended on: its collider and where it stood, its velocity
/// before contacts, and the solid colliders near enough to touch it. While none of them has changed, the next
/// step would work out the same, so the body takes its outcome instead of stepping.
/// </summary>
internal struct BodyRest
{
    // Bounds met only within this distance could differ from the shapes by rounding; they count as near.
    private const float Margin = 0.01f;

    private Collider? _collider;
    private Vector3 _velocityIn, _velocityOut;
    private Bounds _region;
    private int _solids;
    private long _moment;

    /// <summary>Keeps the step just made, which left <paramref name="collider"/> where it stood.</summary>
    public void Keep(PhysicsWorld physics, Collider collider, Vector3 velocityIn, Vector3 velocityOut, in Bounds searched)
    {
        _collider = collider;
        _velocityIn = velocityIn;
        _velocityOut = velocityOut;
        _region = searched.Expanded(Margin);
        _moment = physics.Placements;
        _solids = physics.SolidsIn(_region, _moment, out _);
    }

    public void Forget() => _collider = null;

    /// <summary>Where the solids lie that the kept step depended on.</summary>
    public readonly Bounds Region => _region;

    /// <summary>Whether a step from <paramref name="velocityIn"/> would end as the kept one did, with <paramref name="velocityOut"/>.</summary>
    public readonly bool Holds(PhysicsWorld physics, Collider collider, Vector3 velocityIn, out Vector3 velocityOut)
    {
        velocityOut = _velocityOut;
        if (!ReferenceEquals(collider, _collider) || velocityIn != _velocityIn || physics.PlacedAt(collider.Slot) > _moment) return false;
        return physics.SolidsIn(_region, _moment, out bool placedSince) == _solids && !placedSince;
    }
}
