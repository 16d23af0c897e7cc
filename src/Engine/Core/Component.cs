namespace Quillmoor.Engine;

/// <summary>A piece of an object. Plain components hold data; <see cref="Behaviour"/> adds the frame calls.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Whether the engine last told this component its object is active (see <see cref="OnActiveChanged"/>).</summary>
    internal bool Activated;
    internal bool Finished;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>Called once when the component is attached, before any behaviour call; data components set defaults here.</summary>
    internal protected virtual void OnAttached() { }

    /// <summary>Called when the component (or its object) is removed, at the end of the frame.</summary>
    internal protected virtual void OnRemoved() { }

    /// <summary>A kept copy is made new: what the engine changed while it lived goes back as it was built.</summary>
    internal virtual void Renew() { }

    /// <summary>
    /// The component's copy was built straight into its pool: a system that lists live components makes room
    /// for it now, so its joining later, at a peak of the fight, grows nothing.
    /// </summary>
    internal virtual void KeptAside(World world) { }

    /// <summary>Called when the object's active-in-hierarchy state changes, so engine systems can track it.</summary>
    internal protected virtual void OnActiveChanged(bool active) { }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
