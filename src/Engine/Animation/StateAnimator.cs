namespace Quillmoor.Engine;

/// <summary>
/// Plays the states of its controller on its object and the objects below it, one state per layer.
/// <see cref="Play"/> starts a state from its start (or from a normalised time); <see cref="SetTrigger"/>
/// fires a trigger that stays set until a transition of the playing state, or one from any state, takes it.
/// While disabled it does not advance; when it is switched off every layer returns to its default state.
/// </summary>
public sealed class StateAnimator : Behaviour, ILiveItem
{
    private sealed class LayerPlayback
    {
        public AnimatorState? State;
        public ClipBinding? Binding; // the state's, once it has advanced
        public float Time;
        public bool FromStart;
    }

    private AnimatorController? _controller;
    private LayerPlayback[] _layers = Array.Empty<LayerPlayback>();
    private readonly List<string> _triggers = new();
    private readonly Dictionary<AnimatorState, ClipBinding> _bindings = new();

    int ILiveItem.LiveSlot { get; set; }

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bindings.Clear();
            // Each state's binding is made with the controller, so a unit's first flap in the fight allocates nothing.
            for (int i = 0; value is not null && i < value.Layers.Count; i++)
                foreach (var state in value.Layers[i].States) _bindings.TryAdd(state, ClipBinding.For(state.Clip));
            _layers = new LayerPlayback[value?.Layers.Count ?? 0];
            for (int i = 0; i < _layers.Length; i++) _layers[i] = new LayerPlayback();
            Reset();
        }
    }

    /// <summary>
    /// Plays <paramref name="state"/> from <paramref name="normalizedTime"/> (0 is its start), on
    /// <paramref name="layer"/> or, with -1, on the first layer that has it. False, with an error in the log, when no layer has it.
    /// </summary>
    public bool Play(string state, int layer = -1, float normalizedTime = 0f)
    {
        var layers = _controller?.Layers;
        for (int i = 0; layers is not null && i < layers.Count; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var found = layers[i].Find(state);
            if (found is null) continue;
            Enter(_layers[i], found, normalizedTime * found.Length);
            return true;
        }
        GameObject.World.ReportEngineError($"{Name}: no animator state named '{state}'" + (layer >= 0 ? $" on layer {layer}" : ""));
        return false;
    }

    public void SetTrigger(string trigger)
    {
        if (!_triggers.Contains(trigger)) _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        var p = layer < _layers.Length ? _layers[layer] : null;
        return p?.State is null ? new AnimatorStateInfo("", 0f, 0f) : new AnimatorStateInfo(p.State.Name, p.Time, p.State.Length);
    }

    internal void Advance(float dt, PoseBatch poses)
    {
        for (int i = 0; i < _layers.Length; i++)
        {
            var p = _layers[i];
            TakeTransition(p, _controller!.Layers[i]);
            var state = p.State;
            if (state is null) continue;
            var binding = p.Binding ??= BindingOf(state, poses);

            float time = p.Time;
            bool ended = binding.Advance(ref time, dt * state.Speed, p.FromStart, poses);
            if (!ReferenceEquals(p.State, state)) continue; // a call made by the clip moved the layer on
            p.Time = time;
            p.FromStart = false;
            if (ended && state.Next is not null) Enter(p, state.Next, 0f);
        }
    }

    private ClipBinding BindingOf(AnimatorState state, PoseBatch poses)
    {
        if (!_bindings.TryGetValue(state, out var binding)) _bindings[state] = binding = ClipBinding.For(state.Clip);
        if (!binding.IsTied) binding.Tie(GameObject, this, poses);
        return binding;
    }

    private void TakeTransition(LayerPlayback p, AnimatorLayer layer)
    {
        if (_triggers.Count == 0 || p.State is null) return;
        if (Take(p, p.State.Transitions)) return;
        Take(p, layer.FromAnyState);
    }

    private bool Take(LayerPlayback p, IReadOnlyList<AnimatorTransition> transitions)
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (!_triggers.Remove(t.Trigger)) continue;
            Enter(p, t.To, 0f);
            return true;
        }
        return false;
    }

    private static void Enter(LayerPlayback p, AnimatorState state, float time)
    {
        p.State = state;
        p.Binding = null;
        p.Time = time;
        p.FromStart = true;
    }

    private void Reset()
    {
        _triggers.Clear();
        for (int i = 0; i < _layers.Length; i++)
        {
            var state = _controller!.Layers[i].DefaultState;
            if (state is not null) Enter(_layers[i], state, 0f);
        }
    }

    protected internal override void OnEnable() => GameObject.World.Animation.Join(this);

    protected internal override void OnDisable()
    {
        GameObject.World.Animation.Leave(this);
        Reset();
    }
}
