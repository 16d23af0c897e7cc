namespace Quillmoor.Engine;

/// <summary>
/// A state of a <see cref="StateAnimator"/>'s controller: a clip played at a speed, the triggers it listens
/// for, and the state that follows when its clip (not looping) ends; with none, the last pose holds.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Speed { get; set; } = 1f;
    public AnimatorState? Next { get; set; }
    public float Length => Clip.Length;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorState OnTrigger(string trigger, AnimatorState to)
    {
        _transitions.Add(new AnimatorTransition(trigger, to));
        return this;
    }

    public override string ToString() => Name;
}
