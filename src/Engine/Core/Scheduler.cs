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
        public double Due;
        public float Period;
        public long Order;
        public bool Cancelled;
    }

    private readonly List<Entry> _heap = new();
    // Entries of calls that are done, for the next calls: units start and strike all the time.
    private readonly Stack<Entry> _spare = new();
    private readonly World _world;
    private long _order;

    public Scheduler(World world) => _world = world;

    public int Count => _heap.Count;

    public void Add(Behaviour owner, Action method, float delay, float period)
    {
        if (owner.IsDestroyed) return;
        var e = _spare.Count > 0 ? _spare.Pop() : new Entry();
        e.Owner = owner;
        e.Method = method;
        e.Due = _world.Clock.Time + Math.Max(0f, delay);
        e.Period = period;
        e.Order = _order++;
        e.Cancelled = false;
        Push(e);
    }

    public void Cancel(Behaviour owner, Action? method)
    {
        foreach (var e in _heap)
            if (ReferenceEquals(e.Owner, owner) && (method is null || e.Method.Equals(method)))
                e.Cancelled = true;
    }

    public bool IsPending(Behaviour owner, Action? method)
    {
        foreach (var e in _heap)
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && (method is null || e.Method.Equals(method)))
                return true;
        return false;
    }

    /// <summary>Runs every call due by now, earliest first; calls scheduled while running wait for their own time.</summary>
    public void RunDue(double now)
    {
        while (_heap.Count > 0 && _heap[0].Due <= now)
        {
            var e = Pop();
            if (e.Cancelled || e.Owner.IsDestroyed)
            {
                Release(e);
                continue;
            }
            var owner = e.Owner;
            var method = e.Method;
            if (e.Period > 0f)
            {
                e.Due += e.Period;
                if (e.Due <= now) e.Due = now + e.Period; // a long stall does not replay missed periods
                e.Order = _order++;
                Push(e);
            }
            else
            {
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
        int before = _heap.Count;
        _heap.RemoveAll(e => e.Cancelled || e.Owner.IsDestroyed);
        if (_heap.Count == before) return;
        for (int i = _heap.Count / 2 - 1; i >= 0; i--) SiftDown(i);
    }

    private void Release(Entry e)
    {
        e.Owner = null!;
        e.Method = null!;
        _spare.Push(e);
    }

    private void Push(Entry e)
    {
        _heap.Add(e);
        int i = _heap.Count - 1;
        while (i > 0)
        {
            int p = (i - 1) / 2;
            if (!Less(_heap[i], _heap[p])) break;
            (_heap[i], _heap[p]) = (_heap[p], _heap[i]);
            i = p;
        }
    }

    private Entry Pop()
    {
        var top = _heap[0];
        int last = _heap.Count - 1;
        _heap[0] = _heap[last];
        _heap.RemoveAt(last);
        if (_heap.Count > 0) SiftDown(0);
        return top;
    }

    private void SiftDown(int i)
    {
        int n = _heap.Count;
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

    private static bool Less(Entry a, Entry b) => a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);
}
