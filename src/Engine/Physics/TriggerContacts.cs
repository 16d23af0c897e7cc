using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// The trigger contacts of the physics world, found once per fixed step: a pair reports entering in the
/// step it starts to overlap, staying in each later step, and leaving in the first step it no longer
/// does. Both objects hear each call, with the other collider. A collider that leaves the physics world
/// (disabled, deactivated or destroyed) while inside a trigger reports no further stay, and its partner
/// hears it leave in the next step, so every enter is matched by one leave.
/// The search for what each trigger overlaps reads the broadphase, the shapes and the contacts alone, so a
/// crowd's triggers are searched on the <see cref="WorkerPool"/>, a run of them per chunk into buffers of its
/// own; what was found is then taken up on the game's thread, trigger by trigger in the order of their slots.
/// </summary>
internal sealed class TriggerContacts : IChunkedWork
{
    // Fewer triggers than this the game's thread searches sooner alone than it could wake the workers.
    private const int FewestShared = 128;
    private const int FewestPerChunk = 8;
    private const int MostChunks = 32;

    private struct Contact
    {
        public Collider A, B;
        public int SerialA, SerialB;
        public long Key;
        public int SeenAt;
        // The physics world's placement count when the pair was last found overlapping.
        public long CheckedAt;
        public bool Announced;
    }

    private struct Call
    {
        public Collider A, B;
        public int SerialA, SerialB;
        public long Key;
        public CallKind Kind;
    }

    // A pair a trigger overlaps, or stays in unmoved: Known is its contact, or -1 for one that enters now.
    private struct Finding
    {
        public int Slot, Other, Known;
        public bool Tested;
    }

    // What one chunk of triggers found, in the order it found it; written by that chunk alone.
    private sealed class Lane
    {
        public readonly List<int> Candidates = new();
        public Finding[] Found = Array.Empty<Finding>();
        public int Count;

        /// <summary>Room for as many pairs as there are slots; a chunk that finds more grows it.</summary>
        public void Reserve(int slots)
        {
            Candidates.EnsureCapacity(slots);
            if (Found.Length < slots) Array.Resize(ref Found, slots);
        }

        public void Add(int slot, int other, int known, bool tested)
        {
            if (Count == Found.Length) Array.Resize(ref Found, Count * 2);
            Found[Count++] = new Finding { Slot = slot, Other = other, Known = known, Tested = tested };
        }
    }

    private readonly World _world;
    private readonly List<Contact> _contacts = new();
    private readonly Dictionary<long, int> _index = new();
    private readonly List<Call> _leaves = new();
    private readonly List<Call> _calls = new();
    private Lane[] _lanes = Array.Empty<Lane>();
    private readonly PhysicsWorld _physics;
    private int _perChunk;
    private int _step;

    public TriggerContacts(World world, PhysicsWorld physics) => (_world, _physics) = (world, physics);

    /// <summary>Room for <paramref name="contacts"/> contacts and their calls, so steps at a new peak grow nothing.</summary>
    public void Reserve(int contacts)
    {
        _contacts.EnsureCapacity(contacts);
        _index.EnsureCapacity(contacts);
        _leaves.EnsureCapacity(contacts);
        _calls.EnsureCapacity(contacts);
        int lanes = Math.Min((contacts + FewestPerChunk - 1) / FewestPerChunk, MostChunks);
        int had = _lanes.Length;
        if (lanes > had) Array.Resize(ref _lanes, lanes);
        for (int i = 0; i < _lanes.Length; i++)
        {
            if (i >= had) _lanes[i] = new Lane();
            _lanes[i].Reserve(contacts);
        }
    }

    public void Step()
    {
        Find();
        Deliver();
    }

    /// <summary>A collider leaves the physics world: its contacts end now and their leave is told next step.</summary>
    public void Forget(Collider c)
    {
        for (int i = _contacts.Count - 1; i >= 0; i--)
        {
            var contact = _contacts[i];
            if (!ReferenceEquals(contact.A, c) && !ReferenceEquals(contact.B, c)) continue;
            if (contact.Announced) _leaves.Add(new Call { A = contact.A, B = contact.B, Kind = CallKind.OnTriggerExit });
            RemoveAt(i);
        }
    }

    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void Find()
    {
        var physics = _physics;
        _step++;
        var triggers = physics.TriggerSlots;
        _perChunk = Math.Max(FewestPerChunk, (triggers.Count + MostChunks - 1) / MostChunks);
        int chunks = (triggers.Count + _perChunk - 1) / _perChunk;
        if (triggers.Count >= FewestShared)
        {
            WorkerPool.Shared.Open(this);
            WorkerPool.Shared.Offer(chunks);
            WorkerPool.Shared.Close();
        }
        else
            for (int i = 0; i < chunks; i++) Search(i);

        for (int l = 0; l < chunks; l++)
        {
            var lane = _lanes[l];
            for (int i = 0; i < lane.Count; i++)
            {
                ref readonly var found = ref lane.Found[i];
                int known = found.Known;
                if (known >= 0) Stay(known);
                else known = Enter(physics.At(found.Slot)!, physics.At(found.Other)!, Key(found.Slot, found.Other));
                if (found.Tested) CollectionsMarshal.AsSpan(_contacts)[known].CheckedAt = physics.Placements;
            }
        }

        for (int i = _contacts.Count - 1; i >= 0; i--)
        {
            var c = _contacts[i];
            if (c.SeenAt == _step) continue;
            if (c.Announced) _leaves.Add(new Call { A = c.A, B = c.B, Kind = CallKind.OnTriggerExit });
            RemoveAt(i);
        }
    }

    void IChunkedWork.RunChunk(int chunk) => Search(chunk);

    /// <summary>
    /// Finds what the triggers of chunk <paramref name="chunk"/> overlap, writing only the chunk's lane: it reads
    /// the broadphase, the shapes and the contacts, which nothing changes while the chunks run.
    /// </summary>
    private void Search(int chunk)
    {
        var physics = _physics;
        var hash = physics.Hash;
        var triggers = physics.TriggerSlots;
        var lane = _lanes[chunk];
        lane.Count = 0;
        int end = Math.Min((chunk + 1) * _perChunk, triggers.Count);
        for (int t = chunk * _perChunk; t < end; t++)
        {
            int slot = triggers[t];
            var trigger = physics.At(slot)!;
            // Only what meets the trigger's bounds: the overlap test would turn the rest away first anyway.
            hash.QueryMeeting(trigger.Shape.Bounds, lane.Candidates);
            foreach (int other in lane.Candidates)
            {
                // Two triggers make one pair, found from the lower slot; an object's own colliders make none.
                // Both are read from the slots, so pairs that never count cost no look at the collider.
                if (other == slot || (physics.IsTriggerAt(other) && other < slot) || physics.SameObject(slot, other)) continue;
                if (!_index.TryGetValue(Key(slot, other), out int known)) known = -1;
                else if (Unmoved(physics, known, trigger, slot, other))
                {
                    lane.Add(slot, other, known, tested: false);
                    continue;
                }
                if (ShapeContact.Overlaps(trigger.Shape, physics.At(other)!.Shape)) lane.Add(slot, other, known, tested: true);
            }
        }
    }

    /// <summary>
    /// Whether contact <paramref name="i"/> was found from this trigger and neither side has been placed since
    /// it was last seen overlapping: then it overlaps still, and the shapes need no test.
    /// </summary>
    private bool Unmoved(PhysicsWorld physics, int i, Collider trigger, int slot, int other)
    {
        ref readonly var c = ref CollectionsMarshal.AsSpan(_contacts)[i];
        return ReferenceEquals(c.A, trigger) && physics.PlacedAt(slot) <= c.CheckedAt && physics.PlacedAt(other) <= c.CheckedAt;
    }

    private void Stay(int i)
    {
        ref var c = ref CollectionsMarshal.AsSpan(_contacts)[i];
        c.SeenAt = _step;
        _calls.Add(new Call { A = c.A, B = c.B, SerialA = c.SerialA, SerialB = c.SerialB, Key = c.Key, Kind = CallKind.OnTriggerStay });
    }

    /// <summary>A new contact, told as an enter; its index is returned.</summary>
    private int Enter(Collider a, Collider b, long key)
    {
        int i = _contacts.Count;
        _index[key] = i;
        _contacts.Add(new Contact { A = a, B = b, SerialA = a.Serial, SerialB = b.Serial, Key = key, SeenAt = _step });
        _calls.Add(new Call { A = a, B = b, SerialA = a.Serial, SerialB = b.Serial, Key = key, Kind = CallKind.OnTriggerEnter });
        return i;
    }

    private void RemoveAt(int i)
    {
        var gone = _contacts[i];
        _index.Remove(gone.Key);
        int last = _contacts.Count - 1;
        if (i != last)
        {
            var moved = _contacts[last];
            _contacts[i] = moved;
            _index[moved.Key] = i;
        }
        _contacts.RemoveAt(last);
    }

    private void Deliver()
    {
        // Leaves first: something that left one volume and entered another hears them in that order.
        for (int i = 0; i < _leaves.Count; i++) Send(_leaves[i]);
        _leaves.Clear();
        for (int i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            // A side that left during this delivery has had its contacts ended; nothing more is told.
            if (call.A.Slot < 0 || call.B.Slot < 0 || call.A.Serial != call.SerialA || call.B.Serial != call.SerialB) continue;
            if (call.Kind == CallKind.OnTriggerEnter && _index.TryGetValue(call.Key, out int c))
            {
                var contact = _contacts[c];
                contact.Announced = true;
                _contacts[c] = contact;
            }
            Send(call);
        }
        _calls.Clear();
    }

    private void Send(in Call call)
    {
        Tell(call.A, call.B, call.Kind);
        Tell(call.B, call.A, call.Kind);
    }

    private void Tell(Collider self, Collider other, CallKind kind)
    {
        if (self.GameObject.TriggerListeners == 0) return;
        var components = self.GameObject.ComponentList;
        int n = components.Count;
        for (int i = 0; i < n && i < components.Count; i++)
            if (components[i] is Behaviour { Calls.Triggers: true } b) _world.CallTrigger(b, kind, other);
    }
}
