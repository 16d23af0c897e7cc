namespace Quillmoor.Engine;

/// <summary>
/// A named thing in the scene: a transform, a tag, a layer, an active flag and its components.
/// Created objects belong to the current world.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }
    public World World { get; }

    /// <summary>Survives single scene loads.</summary>
    public bool IsPersistent { get; internal set; }

    internal int WorldIndex = -1;
    internal bool PendingWake;

    /// <summary>Behaviours on this object that hear trigger calls; the physics step tells no one when there are none.</summary>
    internal int TriggerListeners;

    /// <summary>On the root of a copy of a pooled template: the copy as built, to make it new again.</summary>
    internal CopyState? Copy;

    /// <summary>Set while the copy this object belongs to goes back to its pool at the end of a frame.</summary>
    internal bool GoingBack;

    public GameObject(string name = "GameObject")
    {
        World = World.Current;
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        World.Register(this);
    }

    public GameObject(string name, Transform? parent) : this(name)
    {
        if (parent is not null) Transform.SetParent(parent, false);
    }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The list itself, so the engine's walks over it allocate no enumerator.</summary>
    internal List<Component> ComponentList => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        bool before = ActiveInHierarchy;
        _activeSelf = value;
        bool after = ActiveInHierarchy;
        if (before != after) World.OnActiveInHierarchyChanged(this, after);
    }

    /// <summary>For a kept copy out of the world, with no calls: it wakes when it comes back.</summary>
    internal void RestoreActiveSelf(bool value) => _activeSelf = value;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        if (c is Behaviour { Calls.Triggers: true }) TriggerListeners++;
        c.OnAttached();
        World.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Appends matching components to <paramref name="into"/> (a list the caller owns, so no allocation).</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Depth first, this object first; inactive children are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var go = child.GameObject;
            if (go.IsDestroyed || (!includeInactive && !go._activeSelf)) continue;
            var found = go.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (IsDestroyed || (!includeInactive && !_activeSelf)) return;
        GetComponents(into);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponentsInChildren(into, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component c)
    {
        if (_components.Remove(c) && c is Behaviour { Calls.Triggers: true }) TriggerListeners--;
    }

    internal void OnParentChanged(bool wasActive)
    {
        bool now = ActiveInHierarchy;
        if (now != wasActive) World.OnActiveInHierarchyChanged(this, now);
        else if (now) World.Render.RegroupStrokes(Transform);
    }

    public override string ToString() => Name;

    // Facade over the current world, for game code that reads like the scene calls it makes.

    public static GameObject? Find(string name) => World.Current.Find(name);
    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindAllWithTag(tag);

    public static GameObject? Instantiate(AssetTemplate? template) =>
        template is null ? null : World.Current.Instantiate(template, null, null, null);

    public static GameObject? Instantiate(AssetTemplate? template, Vector3 position, Quaternion rotation) =>
        template is null ? null : World.Current.Instantiate(template, position, rotation, null);

    public static GameObject? Instantiate(AssetTemplate? template, Vector3 position, Quaternion rotation, Transform? parent) =>
        template is null ? null : World.Current.Instantiate(template, position, rotation, parent);

    public static GameObject? Instantiate(AssetTemplate? template, Transform parent) =>
        template is null ? null : World.Current.Instantiate(template, null, null, parent);

    // An object goes to its own world's queue: a reference left over from an earlier world must not
    // remove whatever sits at its index in the current one.
    public static void Destroy(EngineObject? target) => WorldOf(target).Destroy(target);

    public static void Destroy(EngineObject? target, float delaySeconds) => WorldOf(target).Destroy(target, delaySeconds);

    private static World WorldOf(EngineObject? target) => target switch
    {
        GameObject go => go.World,
        Component c => c.GameObject.World,
        _ => World.Current,
    };

    public static void DontDestroyOnLoad(GameObject target) => World.Current.DontDestroyOnLoad(target);
}
