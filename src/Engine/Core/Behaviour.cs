namespace Quillmoor.Engine;

/// <summary>
/// A component with frame calls. The engine calls, in this order:
/// <list type="number">
/// <item><c>Awake</c> then <c>OnEnable</c> when the behaviour comes into an active object (for objects built by a
/// scene or a template, once the whole build is in; otherwise at once). An object created inactive wakes when activated.</item>
/// <item><c>Start</c> once, at the next frame boundary, before its first <c>FixedUpdate</c> or <c>Update</c>.</item>
/// <item>Each frame: <c>FixedUpdate</c> and the physics step with its trigger calls (zero or more fixed steps),
/// <c>Update</c>, due delayed calls, <c>LateUpdate</c>.</item>
/// <item><c>OnDisable</c> when disabled, deactivated or destroyed (at once); <c>OnDestroy</c> at the end of the frame it was destroyed in.</item>
/// </list>
/// Only behaviours that override a frame call are visited for it. A call that throws is logged with the
/// object's name and counted; the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal readonly BehaviourCalls Calls;
    internal bool Awoken;
    internal bool Started;
    internal bool Live; // enabled in an active object and OnEnable has run
    internal int Life;  // one more each time its kept copy goes back to the pool: delayed calls of a past life die
    internal readonly int[] Slots = { -1, -1, -1 };

    protected Behaviour()
    {
        Calls = BehaviourCalls.For(GetType());
    }

    internal override void KeptAside(World world) => world.PromiseCalls(this);

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed) GameObject.World.OnBehaviourEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => Live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Calls <paramref name="method"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action method, float delay) => GameObject.World.Scheduler.Add(this, method, delay, -1f);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/>, then every <paramref name="period"/> seconds of game time.</summary>
    public void InvokeRepeating(Action method, float delay, float period) =>
        GameObject.World.Scheduler.Add(this, method, delay, Math.Max(period, 1e-4f));

    public void CancelInvoke() => GameObject.World.Scheduler.Cancel(this, null);
    public void CancelInvoke(Action method) => GameObject.World.Scheduler.Cancel(this, method);
    public bool IsInvoking() => GameObject.World.Scheduler.IsPending(this, null);
    public bool IsInvoking(Action method) => GameObject.World.Scheduler.IsPending(this, method);
}
