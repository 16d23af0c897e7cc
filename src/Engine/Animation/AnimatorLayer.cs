namespace Quillmoor.Engine;

/// <summary>One layer of states, of which one plays at a time; later layers pose over earlier ones.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _fromAny = new();

    internal AnimatorLayer(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions taken from whichever state plays.</summary>
    public IReadOnlyList<AnimatorTransition> FromAnyState => _fromAny;

    /// <summary>The state the layer starts in: the first one added.</summary>
    public AnimatorState? DefaultState => _states.Count > 0 ? _states[0] : null;

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        if (Find(name) is not null) throw new ArgumentException($"layer '{Name}' already has a state named '{name}'");
        var state = new AnimatorState(name, clip);
        _states.Add(state);
        return state;
    }

    public AnimatorLayer OnTriggerFromAny(string trigger, AnimatorState to)
    {
        _fromAny.Add(new AnimatorTransition(trigger, to));
        return this;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var s in _states)
            if (s.Name == name) return s;
        return null;
    }
}
