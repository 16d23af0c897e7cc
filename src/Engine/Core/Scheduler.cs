namespace Quillmoor.Engine;

/// <summary>
/// Delayed and repeating calls owned by behaviours, run in game time after the frame's updates.
/// A call dies with its owner; while the owner's object is inactive its calls come due but are skipped.
/// </summary>
internal sealed class Scheduler
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public Action Method = null!;
        public float Period;
        public int Life; // the owner's life it was made in: a kept copy's next life drops it
        public bool Cancelled;
    }

    // The heap keeps each call's time and order beside it, so ordering the heap reads no entry.
    private readonly record struct Slot(double Due, long Order, Entry Entry);

    private Slot[] _heap = new Slot[256];
    private int _count;
    // Entries of calls that are done, for the next calls: units start and strike all the time.
    private readonly Stack<Entry> _spare = new();
    private readonly World _world;
    private long _order;

    public Scheduler(World world) => _world = world;

    public int Count => _count;

    public void Add(Behaviour owner, Action method, float delay, float period)
    {
        if (owner.IsDestroyed) return;
        var e = _spare.Count > 0 ? _spare.Pop() : Stock();
        e.Owner = owner;
        e.Method = method;
        e.Period = period;
        e.Life = owner.Life;
        e.Cancelled = false;
        Push(new Slot(_world.Clock.Time + Math.Max(0f, delay), _order++, e));
    }

    // Out of entries: as many again as there are calls waiting, so a crowd growing to a new peak makes them in a
    // few batches rather than one at a time through its fights.
    private Entry Stock()
    {
        int more = Math.Max(16, _count);
        _spare.EnsureCapacity(more);
        for (int i = 1; i < more; i++) _spare.Push(new Entry());
        return new Entry();
    }

    public void Cancel(Behaviour owner, Action? method)
    {
        for (int i = 0; i < _count; i++)
        {
            var e = _heap[i].Entry;
            if (ReferenceEquals(e.Owner, owner) && (method is null || e.Method.Equals(method))) e.Cancelled = true;
        }
    }

    public bool IsPending(Behaviour owner, Action? method)
    {
        for (int i = 0; i < _count; i++)
        {
            var e = _heap[i].Entry;
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && e.Life == owner.Life && (method is null || e.Method.Equals(method))) return true;
        }
        return false;
    }

    /// <summary>Runs every call due by now, earliest first; calls scheduled while running wait for their own time.</summary>
    public void RunDue(double now)
    {
        while (_count > 0 && _heap[0].Due <= now)
        {
            var top = _heap[0];
            var e = top.Entry;
            if (Dead(e))
            {
                RemoveTop();
                Release(e);
                continue;
            }
            var owner = e.Owner;
            var method = e.Method;
            if (e.Period > 0f)
            {
                double due = top.Due + e.Period;
                if (due <= now) due = now + e.Period; // a long stall does not replay missed periods
                _heap[0] = new Slot(due, _order++, e);
                SiftDown(0);
            }
            else
            {
                RemoveTop();
                Release(e);
            }
            if (!owner.GameObject.ActiveInHierarchy) continue;
            try
            {
                method();
            }
            catch (Exception ex)
            {
                _world.ReportError(owner, method.Method.Name, ex);
            }
        }
    }

    /// <summary>Drops the calls of destroyed owners, so a scene change frees them.</summary>
    public void Prune()
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            var e = _heap[i].Entry;
            if (Dead(e)) continue;
            _heap[kept++] = _heap[i];
        }
        if (kept == _count) return;
        Array.Clear(_heap, kept, _count - kept);
        _count = kept;
        for (int i = _count / 2 - 1; i >= 0; i--) SiftDown(i);
    }

    private static bool Dead(Entry e) => e.Cancelled || e.Owner.IsDestroyed || e.Life != e.Owner.Life;

    private void Release(Entry e)
    {
        e.Owner = null!;
        e.Method = null!;
        _spare.Push(e);
    }

    private void Push(Slot s)
    {
        if (_count == _heap.Length) Array.Resize(ref _heap, _count * 2);
        int i = _count++;
        _heap[i] = s;
        while (i > 0)
        {
            int p = (i - 1) / 2;
            if (!Less(_heap[i], _heap[p])) break;
            (_heap[i], _heap[p]) = (_heap[p], _heap[i]);
            i = p;
        }
    }

    private void RemoveTop()
    {
        _heap[0] = _heap[--_count];
        _heap[_count] = default;
        if (_count > 0) SiftDown(0);
    }

    private void SiftDown(int i)
    {
        int n = _count;
        while (true)
        {
            int l = 2 * i + 1, r = l + 1, m = i;
            if (l < n && Less(_heap[l], _heap[m])) m = l;
            if (r < n && Less(_heap[r], _heap[m])) m = r;
            if (m == i) return;
            (_heap[i], _heap[m]) = (_heap[m], _heap[i]);
            i = m;
        }
    }

    private static bool Less(in Slot a, in Slot b) => a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);
}
