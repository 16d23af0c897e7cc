namespace Quillmoor.Engine;

/// <summary>
/// The bodies lying still, which the physics step passes over: each is listed by its collider's slot with the
/// region its rest depends on (see <see cref="BodyRest"/>), in cells of the ground. A solid collider placed,
/// joining or leaving where it meets such a region wakes the body, and so does any change to the body itself;
/// a woken body steps again and finds out for itself whether its rest still holds. While none of that happens
/// its next step would end as its last did, so skipping it changes nothing. The cells' window follows the
/// broadphase's, which the fight has spread over long before, so bodies lying in new places grow nothing.
/// </summary>
internal sealed class RestingBodies
{
    // A placement wider than this many cells (a whole floor moved) looks at every resting body instead.
    private const int MostCellsWalked = 256;

    // A region spans one to four cells.
    private const int CellsPerRegion = 4;

    // Cells as the broadphase's, whose window they share.
    private readonly SpatialHash _cells;
    private readonly SpatialHash _broadphase;
    private Bounds _covered;
    private Rigidbody?[] _bodies = Array.Empty<Rigidbody?>();
    private SpatialHash.Footprint[] _footprints = Array.Empty<SpatialHash.Footprint>();
    private readonly List<int> _near = new();
    private int _count;

    public RestingBodies(SpatialHash broadphase) => (_broadphase, _cells) = (broadphase, new SpatialHash(broadphase.CellSize));

    /// <summary>Room for a body on each of <paramref name="slots"/> slots.</summary>
    public void Reserve(int slots)
    {
        if (slots <= _bodies.Length) return;
        Array.Resize(ref _bodies, slots);
        Array.Resize(ref _footprints, slots);
        _cells.Reserve(slots);
        _cells.ReserveEntries(slots * CellsPerRegion);
        _near.EnsureCapacity(slots);
    }

    /// <summary>Lays <paramref name="body"/> to rest on its collider's <paramref name="slot"/>, for as long as <paramref name="region"/> stays as it is.</summary>
    public void Lay(Rigidbody body, int slot, in Bounds region)
    {
        // A second body on the same collider keeps stepping.
        if (_bodies[slot] is not null) return;
        if (_broadphase.Window(out var area) && (area.Min != _covered.Min || area.Max != _covered.Max))
        {
            _cells.Cover(area);
            _covered = area;
        }
        _bodies[slot] = body;
        _footprints[slot] = _cells.Place(slot, region, default);
        body.RestingOn = slot;
        _count++;
    }

    /// <summary>Wakes the body lying on <paramref name="slot"/>, if one does.</summary>
    public void Wake(int slot)
    {
        var body = _bodies[slot];
        if (body is null) return;
        _cells.Remove(slot, _footprints[slot]);
        _bodies[slot] = null;
        _footprints[slot] = default;
        body.RestingOn = -1;
        _count--;
    }

    /// <summary>Wakes every body whose region meets <paramref name="b"/>.</summary>
    public void WakeNear(in Bounds b)
    {
        if (_count == 0) return;
        if (_cells.CellsMeeting(b) > MostCellsWalked)
        {
            for (int slot = 0; slot < _bodies.Length && _count > 0; slot++)
                if (_bodies[slot] is not null && _cells.BoundsOf(slot).Intersects(b)) Wake(slot);
            return;
        }
        _cells.QueryMeeting(b, _near);
        foreach (int slot in _near) Wake(slot);
    }

    public void WakeAll()
    {
        for (int slot = 0; slot < _bodies.Length && _count > 0; slot++) Wake(slot);
    }
}
