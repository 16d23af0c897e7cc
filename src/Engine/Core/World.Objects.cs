namespace Quillmoor.Engine;

// Objects: creation, finding, activation, destruction and the wake-up of behaviours.
public sealed partial class World
{
    private readonly List<GameObject?> _objects = new();
    private int _objectHoles;
    private int _buildDepth;
    private List<GameObject> _pendingWake = new();
    private readonly Stack<List<GameObject>> _spareWakeLists = new();
    // Room from the start for what a crowd's fight removes in one frame, so a frame of many deaths grows neither.
    private const int RemovalsAtOnce = 512;
    private readonly List<EngineObject> _destroyQueue = new(RemovalsAtOnce);
    private readonly List<(EngineObject Target, double Due)> _timedDestroys = new();

    private readonly Dictionary<AssetTemplate, CopyPool> _copyPools = new();
    private readonly List<GameObject> _copiesToKeep = new(RemovalsAtOnce);

    /// <summary>Live objects, in creation order.</summary>
    public int ObjectCount
    {
        get
        {
            int n = 0;
            foreach (var o in _objects) if (o is not null && !o.IsDestroyed) n++;
            return n;
        }
    }

    /// <summary>Objects made since the world began; the benchmark tells the frames that make none from those that do.</summary>
    public long ObjectsMade { get; private set; }

    internal void Register(GameObject go)
    {
        ObjectsMade++;
        go.WorldIndex = _objects.Count;
        _objects.Add(go);
        if (_buildDepth > 0) QueueWake(go);
    }

    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
            if (go is not null && !go.IsDestroyed && go.Name == name && go.ActiveInHierarchy) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
            if (go is not null && !go.IsDestroyed && go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public GameObject[] FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var go in _objects)
            if (go is not null && !go.IsDestroyed && go.Tag == tag && go.ActiveInHierarchy) found.Add(go);
        return found.ToArray();
    }

    /// <summary>Every live component of type T on active objects, in creation order.</summary>
    public void FindComponents<T>(List<T> into) where T : class
    {
        foreach (var go in _objects)
            if (go is not null && !go.IsDestroyed && go.ActiveInHierarchy) go.GetComponents(into);
    }

    /// <summary>
    /// Runs <paramref name="build"/> as one build: behaviours of the objects it makes wake (Awake, OnEnable)
    /// only once it has returned, so a builder sets their fields first, as a scene file would.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        _buildDepth++;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            if (--_buildDepth == 0) FlushWakes();
        }
        return result;
    }

    internal GameObject Instantiate(AssetTemplate template, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        // one build, as in Build, without a closure made for each copy
        _buildDepth++;
        try
        {
            var go = TakeKeptCopy(template) ?? BuildCopy(template);
            if (parent is not null) go.Transform.SetParent(parent, false);
            if (position is { } p) go.Transform.Position = p;
            if (rotation is { } r) go.Transform.Rotation = r;
            return go;
        }
        finally
        {
            if (--_buildDepth == 0) FlushWakes();
        }
    }

    private GameObject BuildCopy(AssetTemplate template)
    {
        int first = _objects.Count;
        var go = template.Build();
        go.Name = template.CopyName;
        if (template.Reset is not null)
        {
            go.Copy = new CopyState(template, go, _objects, first);
            PoolOf(template).CountCopy(go.Copy);
        }
        return go;
    }

    /// <summary>Number of copies of <paramref name="template"/> kept for the next ones.</summary>
    public int KeptCopies(AssetTemplate template) => _copyPools.TryGetValue(template, out var pool) ? pool.Count : 0;

    /// <summary>
    /// Promises a copy of a pooled template to an Instantiate to come, such as the body a unit leaves at its
    /// death: a copy is built now, out of the world and not woken, unless a kept one is spare, so that frame
    /// builds nothing. Every reservation is let go with <see cref="ReleaseCopy"/>. Other templates ignore it.
    /// </summary>
    public void ReserveCopy(AssetTemplate template)
    {
        if (template.Reset is null) return;
        var pool = PoolOf(template);
        pool.Reserved++;
        while (pool.Short) pool.TryKeep(BuildKeptCopy(template));
        Physics.Reserve(pool.CollidersPerCopy);
    }

    /// <summary>
    /// Builds up to <paramref name="count"/> more copies of a pooled template straight into its pool, as far as the
    /// pool keeps them: for what a newcomer will make many of, such as a soldier's splashes, so the fight's peaks
    /// find copies waiting.
    /// </summary>
    public void StockCopies(AssetTemplate template, int count)
    {
        if (template.Reset is null) return;
        var pool = PoolOf(template);
        for (int i = 0; i < count && pool.HasRoom; i++) pool.TryKeep(BuildKeptCopy(template));
    }

    public void ReleaseCopy(AssetTemplate template)
    {
        if (template.Reset is null || !_copyPools.TryGetValue(template, out var pool) || pool.Reserved == 0) return;
        pool.Reserved--;
        Physics.Unreserve(pool.CollidersPerCopy);
    }

    private CopyPool PoolOf(AssetTemplate template)
    {
        if (!_copyPools.TryGetValue(template, out var pool)) _copyPools[template] = pool = new CopyPool();
        return pool;
    }

    /// <summary>A copy built straight into its pool: its objects leave the world at once, and none of them wakes.</summary>
    private GameObject BuildKeptCopy(AssetTemplate template)
    {
        var outer = _pendingWake;
        _pendingWake = _spareWakeLists.Count > 0 ? _spareWakeLists.Pop() : new List<GameObject>();
        _buildDepth++;
        GameObject go;
        try
        {
            go = BuildCopy(template);
        }
        finally
        {
            _buildDepth--;
            foreach (var o in _pendingWake) o.PendingWake = false;
            _pendingWake.Clear();
            _spareWakeLists.Push(_pendingWake);
            _pendingWake = outer;
        }
        var copy = go.Copy!;
        for (int i = 0; i < copy.ObjectCount; i++)
        {
            var o = copy.ObjectAt(i);
            _objects[o.WorldIndex] = null;
            o.WorldIndex = -1;
            _objectHoles++;
            foreach (var c in o.ComponentList) c.KeptAside(this);
        }
        MarkDestroyed(go);
        return go;
    }

    private GameObject? TakeKeptCopy(AssetTemplate template)
    {
        if (template.Reset is null || !_copyPools.TryGetValue(template, out var pool)) return null;
        var go = pool.Take();
        if (go is null) return null;
        var copy = go.Copy!;
        copy.Restore();
        template.Reset(go);
        for (int i = 0; i < copy.ObjectCount; i++) Register(copy.ObjectAt(i));
        return go;
    }

    /// <summary>
    /// A destroyed copy of a pooled template goes back to its template's copies once the frame's destructions are
    /// done, unless it lost or gained a part. Its delayed calls, destructions and waiting Starts are dropped first,
    /// so none of them reaches the copy's next life. The copies going back are marked, so each list is walked once
    /// for all of them.
    /// </summary>
    private void KeepCopies()
    {
        int going = 0;
        for (int i = 0; i < _copiesToKeep.Count; i++)
        {
            var go = _copiesToKeep[i];
            if (!go.Copy!.Unchanged()) continue;
            go.Copy.EndLife();
            _copiesToKeep[going++] = go;
        }
        _copiesToKeep.RemoveRange(going, _copiesToKeep.Count - going);
        if (_timedDestroys.Count > 0 || _startQueue.Count > 0)
        {
            foreach (var go in _copiesToKeep) go.Copy!.MarkGoingBack(true);
            for (int i = _timedDestroys.Count - 1; i >= 0; i--)
                if (GoingBack(_timedDestroys[i].Target)) _timedDestroys.RemoveAt(i);
            for (int i = _startQueue.Count - 1; i >= 0; i--)
                if (_startQueue[i].GameObject.GoingBack) _startQueue.RemoveAt(i);
            foreach (var go in _copiesToKeep) go.Copy!.MarkGoingBack(false);
        }
        foreach (var go in _copiesToKeep) PoolOf(go.Copy!.Template).TryKeep(go);
        _copiesToKeep.Clear();
    }

    // A kept copy has exactly the parts it was built with, so a part on one of its objects is one of its own.
    private static bool GoingBack(EngineObject target) =>
        target is GameObject go ? go.GoingBack : ((Component)target).GameObject.GoingBack;

    public void DontDestroyOnLoad(GameObject go) => go.Transform.Root.GameObject.IsPersistent = true;

    private void QueueWake(GameObject go)
    {
        if (go.PendingWake) return;
        go.PendingWake = true;
        _pendingWake.Add(go);
    }

    private void FlushWakes()
    {
        // Awake may build more objects; those are woken by their own build, so take this batch aside.
        while (_pendingWake.Count > 0)
        {
            var batch = _pendingWake;
            _pendingWake = _spareWakeLists.Count > 0 ? _spareWakeLists.Pop() : new List<GameObject>();
            foreach (var go in batch)
            {
                go.PendingWake = false;
                if (!go.IsDestroyed && go.ActiveInHierarchy) WakeComponents(go);
            }
            batch.Clear();
            _spareWakeLists.Push(batch);
        }
    }

    private void WakeComponents(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || c.Activated) continue;
            if (!go.ActiveInHierarchy || go.IsDestroyed) return;
            c.Activated = true;
            c.OnActiveChanged(true);
            if (c is Behaviour b)
            {
                if (!b.Awoken)
                {
                    b.Awoken = true;
                    Call(b, CallKind.Awake);
                }
                if (b.Enabled && !b.IsDestroyed && go.ActiveInHierarchy) Enable(b);
            }
        }
    }

    private void SleepComponents(GameObject go)
    {
        foreach (var c in go.ComponentList)
        {
            if (!c.Activated) continue;
            c.Activated = false;
            if (c is Behaviour b) Disable(b);
            c.OnActiveChanged(false);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        var go = c.GameObject;
        if (_buildDepth > 0 || go.PendingWake) { QueueWake(go); return; }
        if (go.ActiveInHierarchy) WakeComponents(go);
    }

    internal void OnActiveInHierarchyChanged(GameObject go, bool active)
    {
        if (active)
        {
            if (_buildDepth > 0) QueueWake(go);
            else WakeComponents(go);
        }
        else
        {
            SleepComponents(go);
        }
        foreach (var child in go.Transform.Children)
            if (child.GameObject.ActiveSelf && !child.IsDestroyed) OnActiveInHierarchyChanged(child.GameObject, active);
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (!b.Activated) return;
        if (b.Enabled) Enable(b);
        else Disable(b);
    }

    private void Enable(Behaviour b)
    {
        if (b.Live) return;
        b.Live = true;
        Call(b, CallKind.OnEnable);
        if (!b.Live || b.IsDestroyed) return;
        if (b.Started) JoinCallLists(b);
        else QueueStart(b);
    }

    private void Disable(Behaviour b)
    {
        if (!b.Live) return;
        b.Live = false;
        LeaveCallLists(b);
        Call(b, CallKind.OnDisable);
    }

    public void Destroy(EngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        switch (target)
        {
            case GameObject go:
                if (go.ActiveInHierarchy) SleepTree(go);
                MarkDestroyed(go);
                break;
            case Transform t:
                ReportEngineError($"{t.Name}: a transform cannot be destroyed; destroy its object instead");
                return;
            case Component c:
                if (c.Activated)
                {
                    c.Activated = false;
                    if (c is Behaviour b) Disable(b);
                    c.OnActiveChanged(false);
                }
                c.IsDestroyed = true;
                break;
        }
        _destroyQueue.Add(target);
    }

    public void Destroy(EngineObject? target, float delaySeconds)
    {
        if (target is null || target.IsDestroyed) return;
        if (delaySeconds <= 0f) Destroy(target);
        else _timedDestroys.Add((target, Clock.Time + delaySeconds));
    }

    private void SleepTree(GameObject go)
    {
        SleepComponents(go);
        foreach (var child in go.Transform.Children)
            if (child.GameObject.ActiveSelf) SleepTree(child.GameObject);
    }

    private static void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var c in go.ComponentList) c.IsDestroyed = true;
        foreach (var child in go.Transform.Children) MarkDestroyed(child.GameObject);
    }

    private void RunTimedDestroys()
    {
        for (int i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _timedDestroys[i];
            if (target.IsDestroyed) { _timedDestroys.RemoveAt(i); continue; }
            if (due > Clock.Time) continue;
            _timedDestroys.RemoveAt(i);
            Destroy(target);
        }
    }

    /// <summary>Applies the frame's destructions: OnDestroy for behaviours that woke, then the objects leave the world.</summary>
    private void FinalizeDestroyed()
    {
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case GameObject go:
                    RemoveTree(go);
                    go.Transform.DetachFromParent();
                    if (go.Copy is not null) _copiesToKeep.Add(go);
                    break;
                case Component c:
                    FinishComponent(c);
                    c.GameObject.RemoveComponent(c);
                    break;
            }
        }
        _destroyQueue.Clear();
        if (_copiesToKeep.Count > 0) KeepCopies();
        // Closing the gaps walks every object, so it waits until a good share of the list is gaps, or until the
        // gaps would have the list grow: a list near full closes them first, so the list grows only for live objects.
        if (_objectHoles > 64 && (_objectHoles * 4 > _objects.Count || NearlyFull())) CompactObjects();
    }

    private void RemoveTree(GameObject go)
    {
        if (go.WorldIndex < 0) return;
        foreach (var c in go.ComponentList) FinishComponent(c);
        foreach (var child in go.Transform.Children) RemoveTree(child.GameObject);
        _objects[go.WorldIndex] = null;
        go.WorldIndex = -1;
        _objectHoles++;
    }

    private void FinishComponent(Component c)
    {
        if (c.Finished) return;
        c.Finished = true;
        if (c is Behaviour { Awoken: true } b) Call(b, CallKind.OnDestroy);
        c.OnRemoved();
    }

    private bool NearlyFull()
    {
        int room = _objects.Capacity;
        return _objects.Count > room - room / 8 && _objectHoles >= room / 16;
    }

    private void CompactObjects()
    {
        int n = 0;
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (go is null) continue;
            go.WorldIndex = n;
            _objects[n++] = go;
        }
        _objects.RemoveRange(n, _objects.Count - n);
        _objectHoles = 0;
    }
}
