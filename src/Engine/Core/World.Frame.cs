namespace Quillmoor.Engine;

// The frame loop shared by the window, the headless run and the tests.
public sealed partial class World
{
    /// <summary>Fixed steps run in one frame at most; time beyond them is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    private readonly CallList _fixedUpdates = new(0);
    private readonly CallList _updates = new(1);
    private readonly CallList _lateUpdates = new(2);
    private List<Behaviour> _startQueue = new();
    private List<Behaviour> _startBatch = new();
    private double _fixedAccumulator;

    /// <summary>
    /// One frame: input, clock, pending Starts, fixed steps (FixedUpdate, physics and triggers), Update,
    /// delayed calls, engine systems, LateUpdate, then destruction and scene changes at the frame's end.
    /// </summary>
    public void Step(float seconds, InputFrame? input = null)
    {
        _current = this;
        if (input is not null) Input.Apply(input);
        Clock.BeginFrame(seconds);

        RunStarts();
        _fixedAccumulator += Clock.FrameTime;
        int steps = 0;
        while (_fixedAccumulator >= GameClock.FixedStep - 1e-7)
        {
            if (steps == MaxFixedStepsPerFrame) { _fixedAccumulator = 0; break; }
            _fixedAccumulator -= GameClock.FixedStep;
            steps++;
            Clock.InFixedStep = true;
            RunList(_fixedUpdates, CallKind.FixedUpdate);
            for (int i = 0; i < _systems.Count; i++) _systems[i].FixedStep();
            Clock.InFixedStep = false;
        }

        RunStarts();
        RunList(_updates, CallKind.Update);
        Scheduler.RunDue(Clock.Time);
        RunTimedDestroys();
        // by index: a handler run inside a system may make the first use of another one
        for (int i = 0; i < _systems.Count; i++) _systems[i].AfterUpdate();
        RunList(_lateUpdates, CallKind.LateUpdate);
        for (int i = 0; i < _systems.Count; i++) _systems[i].EndOfFrame();

        EndFrame();
    }

    private void EndFrame()
    {
        FinalizeDestroyed();
        ApplySceneRequests();
        _fixedUpdates.Compact();
        _updates.Compact();
        _lateUpdates.Compact();
    }

    private void QueueStart(Behaviour b) => _startQueue.Add(b);

    /// <summary>A behaviour of a copy kept out of the world: its call lists make room for its joining later.</summary>
    internal void PromiseCalls(Behaviour b)
    {
        if (b.Calls.FixedUpdate) _fixedUpdates.Promise();
        if (b.Calls.Update) _updates.Promise();
        if (b.Calls.LateUpdate) _lateUpdates.Promise();
    }

    private void RunStarts()
    {
        // Starts may enable more behaviours; they queue for the next round.
        while (_startQueue.Count > 0)
        {
            (_startBatch, _startQueue) = (_startQueue, _startBatch);
            foreach (var b in _startBatch)
            {
                if (b.Started || !b.Live || b.IsDestroyed) continue;
                b.Started = true;
                Call(b, CallKind.Start);
                if (b.Live && !b.IsDestroyed) JoinCallLists(b);
            }
            _startBatch.Clear();
        }
    }

    private void JoinCallLists(Behaviour b)
    {
        if (b.Calls.FixedUpdate) _fixedUpdates.Add(b);
        if (b.Calls.Update) _updates.Add(b);
        if (b.Calls.LateUpdate) _lateUpdates.Add(b);
    }

    private void LeaveCallLists(Behaviour b)
    {
        _fixedUpdates.Remove(b);
        _updates.Remove(b);
        _lateUpdates.Remove(b);
    }

    private void RunList(CallList list, CallKind kind)
    {
        int count = list.Count; // behaviours joining during the walk wait for the next frame
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b is not null) Call(b, kind);
        }
    }

    /// <summary>Trigger calls from the physics step, guarded like every other call.</summary>
    internal void CallTrigger(Behaviour b, CallKind kind, Collider other)
    {
        if (!b.Live) return;
        try
        {
            switch (kind)
            {
                case CallKind.OnTriggerEnter: b.OnTriggerEnter(other); break;
                case CallKind.OnTriggerStay: b.OnTriggerStay(other); break;
                case CallKind.OnTriggerExit: b.OnTriggerExit(other); break;
            }
        }
        catch (Exception e)
        {
            ReportError(b, kind.ToString(), e);
        }
    }

    private void Call(Behaviour b, CallKind kind)
    {
        try
        {
            switch (kind)
            {
                case CallKind.Awake: b.Awake(); break;
                case CallKind.OnEnable: b.OnEnable(); break;
                case CallKind.Start: b.Start(); break;
                case CallKind.FixedUpdate: b.FixedUpdate(); break;
                case CallKind.Update: b.Update(); break;
                case CallKind.LateUpdate: b.LateUpdate(); break;
                case CallKind.OnDisable: b.OnDisable(); break;
                case CallKind.OnDestroy: b.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            ReportError(b, kind.ToString(), e);
        }
    }
}
