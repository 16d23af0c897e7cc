namespace Quillmoor.Engine;

/// <summary>
/// The world's physics: the colliders and rigid bodies in play, their broadphase, the fixed step
/// (bodies, then trigger contacts) and the queries. Placements are read from the transforms before each
/// fixed step and before the first query of a frame or step, as the game sees them there; code that
/// moves something and queries it again at once calls <see cref="SyncTransforms"/>.
/// </summary>
internal sealed partial class PhysicsWorld : EngineSystem
{
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    private readonly World _world;
    private readonly SpatialHash _hash = new(4f);
    private readonly RestingBodies _resting;
    private readonly TriggerContacts _contacts;
    private readonly Stack<int> _freeSlots = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Collider> _navBlockers = new();
    // The triggers' slots in rising order, the order their contacts are found and told in.
    private readonly List<int> _triggerSlots = new();
    // What the sync reads of each slot's collider, side by side, so the many that did not move cost no look
    // at the collider itself; and when it was last placed, counted in placements, which resting bodies and
    // trigger contacts compare.
    private struct Placement
    {
        public Transform? Transform;
        public long Version;
        public long At;
        public bool Large;
        public bool Trigger;
    }

    private Vector3 _gravity = DefaultGravity;
    private Collider?[] _slots = Array.Empty<Collider?>();
    private Placement[] _placed = Array.Empty<Placement>();
    private long _placements;
    private int _slotCount;
    private int _reserved; // colliders of the copies reserved for Instantiates to come, such as the units' bodies
    private long _syncedAt = -1;
    private Bounds _occupied;
    private bool _anyOccupied;

    public PhysicsWorld(World world)
    {
        _world = world;
        _contacts = new TriggerContacts(world, this);
        _resting = new RestingBodies(_hash);
        MakeRoom(64);
    }

    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            _resting.WakeAll();
        }
    }

    /// <summary>Fixed steps run so far; told apart from frames by character movers.</summary>
    public int StepCount { get; private set; }

    /// <summary>Changes whenever a navigation blocker joins, leaves or moves.</summary>
    public int NavBlockersVersion { get; private set; }

    public IReadOnlyList<Collider> NavBlockers => _navBlockers;

    internal SpatialHash Hash => _hash;
    internal int SlotCount => _slotCount;
    internal Collider? At(int slot) => _slots[slot];
    internal List<int> TriggerSlots => _triggerSlots;

    /// <summary>Placements made so far; each join, move or resize of a collider is one.</summary>
    internal long Placements => _placements;

    internal long PlacedAt(int slot) => _placed[slot].At;

    internal bool IsTriggerAt(int slot) => _placed[slot].Trigger;

    internal bool SameObject(int a, int b) => ReferenceEquals(_placed[a].Transform, _placed[b].Transform);

    /// <summary>Whether the collider's transform has changed since it was last placed.</summary>
    internal bool Moved(Collider c) => c.CachedTransform!.Version != _placed[c.Slot].Version;

    public override void FixedStep()
    {
        StepCount++;
        SyncTransforms();
        foreach (var body in _bodies) body.Step(this, GameClock.FixedStep);
        _contacts.Step();
    }

    internal void Join(Collider c)
    {
        int slot = _freeSlots.Count > 0 ? _freeSlots.Pop() : _slotCount++;
        if (slot >= _slots.Length) MakeRoom(_slots.Length * 2);
        _slots[slot] = c;
        c.Slot = slot;
        c.Serial++;
        c.CachedTransform = c.Transform;
        c.Footprint = default;
        _placed[slot].Transform = c.CachedTransform;
        _placed[slot].Trigger = c.IsTrigger;
        Refresh(c);
        if (c.IsTrigger) _triggerSlots.Insert(~_triggerSlots.BinarySearch(slot), slot);
        BodiesLookAgain(c.GameObject);
        if (c.BlocksNavigation)
        {
            _navBlockers.Add(c);
            NavBlockersVersion++;
        }
    }

    internal void Leave(Collider c)
    {
        if (!c.InWorld) return;
        _contacts.Forget(c);
        if (!_placed[c.Slot].Trigger) _resting.WakeNear(_hash.BoundsOf(c.Slot));
        _resting.Wake(c.Slot);
        _hash.Remove(c.Slot, c.Footprint);
        // Looked up by slot: a collider turned into or out of a trigger leaves with its new setting.
        int listed = _triggerSlots.BinarySearch(c.Slot);
        if (listed >= 0) _triggerSlots.RemoveAt(listed);
        _slots[c.Slot] = null;
        _placed[c.Slot] = default;
        _freeSlots.Push(c.Slot);
        c.Slot = -1;
        c.Footprint = default;
        BodiesLookAgain(c.GameObject);
        if (c.BlocksNavigation && _navBlockers.Remove(c)) NavBlockersVersion++;
    }

    // A body keeps its object's first solid collider; any of the object's colliders joining or leaving can change which.
    private static void BodiesLookAgain(GameObject go)
    {
        var components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Rigidbody body) body.ForgetSolid();
    }

    internal void JoinBody(Rigidbody body)
    {
        if (ReferenceSearch.IndexOf(_bodies, body) < 0) _bodies.Add(body);
    }

    internal void LeaveBody(Rigidbody body)
    {
        Wake(body);
        ReferenceSearch.Remove(_bodies, body);
    }

    /// <summary>Lets the step pass <paramref name="body"/> over while its rest, kept around <paramref name="collider"/>, holds.</summary>
    internal void LayToRest(Rigidbody body, Collider collider, in Bounds region) => _resting.Lay(body, collider.Slot, region);

    /// <summary>Something about a resting body changed: it steps again.</summary>
    internal void Wake(Rigidbody body)
    {
        if (body.RestingOn >= 0) _resting.Wake(body.RestingOn);
    }

    /// <summary>
    /// A copy with <paramref name="colliders"/> colliders is reserved, as a unit comes: the slots make room for them
    /// beside the colliders in play now, so the body its death leaves in the fight joins without growing anything.
    /// </summary>
    internal void Reserve(int colliders)
    {
        _reserved += colliders;
        int wanted = _slotCount - _freeSlots.Count + _reserved;
        if (wanted <= _slots.Length) return;
        int slots = _slots.Length;
        while (slots < wanted) slots *= 2;
        MakeRoom(slots);
    }

    internal void Unreserve(int colliders) => _reserved -= colliders;

    // Whatever counts colliders, bodies or their contacts grows with the slots, a doubling at a time: a crowd at a
    // new peak then grows nothing in the steps that follow.
    private void MakeRoom(int slots)
    {
        Array.Resize(ref _slots, slots);
        Array.Resize(ref _placed, slots);
        _freeSlots.EnsureCapacity(slots);
        _triggerSlots.EnsureCapacity(slots);
        _bodies.EnsureCapacity(slots);
        _solidCandidates.EnsureCapacity(slots);
        _pushes.EnsureCapacity(slots);
        _overlapCandidates.EnsureCapacity(slots);
        _hash.Reserve(slots);
        _resting.Reserve(slots);
        _contacts.Reserve(slots);
    }

    /// <summary>Places one collider where its transform and sizes put it now.</summary>
    internal void Refresh(Collider c)
    {
        var before = c.Shape.Bounds;
        bool wasPlaced = c.Footprint.Placed;
        c.Shape = c.Place();
        ref var placed = ref _placed[c.Slot];
        placed.Version = c.CachedTransform!.Version;
        placed.At = ++_placements;
        c.Footprint = _hash.Place(c.Slot, c.Shape.Bounds, c.Footprint);
        placed.Large = c.Footprint.Large;
        if (!c.Footprint.Large) Occupy(c.Shape.Bounds);
        // A solid that comes, goes or moves near a resting body may press on it.
        if (!placed.Trigger) _resting.WakeNear(wasPlaced ? before.Union(c.Shape.Bounds) : c.Shape.Bounds);
        if (c.BlocksNavigation && (before.Min != c.Shape.Bounds.Min || before.Max != c.Shape.Bounds.Max)) NavBlockersVersion++;
    }

    /// <summary>Reads every moved transform into the physics world.</summary>
    public void SyncTransforms()
    {
        _anyOccupied = false;
        for (int i = 0; i < _slotCount; i++)
        {
            ref readonly var placed = ref _placed[i];
            if (placed.Transform is null) continue;
            if (placed.Transform.Version != placed.Version) Refresh(_slots[i]!);
            else if (!placed.Large) Occupy(_hash.BoundsOf(i));
        }
        _syncedAt = Moment;
    }

    /// <summary>Queries call this: placements are read once per frame and per fixed step.</summary>
    internal void SyncIfStale()
    {
        if (_syncedAt != Moment) SyncTransforms();
    }

    private long Moment => ((long)_world.Clock.FrameCount << 32) | (uint)StepCount;

    private void Occupy(in Bounds b)
    {
        _occupied = _anyOccupied ? _occupied.Union(b) : b;
        _anyOccupied = true;
    }

    /// <summary>Whether <paramref name="other"/> belongs to <paramref name="self"/>'s object or the objects below it.</summary>
    internal static bool IsOwn(Collider self, Collider other) =>
        ReferenceEquals(self.GameObject, other.GameObject) || other.CachedTransform!.IsChildOf(self.CachedTransform!);
}
