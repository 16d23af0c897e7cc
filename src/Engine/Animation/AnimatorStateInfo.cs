namespace Quillmoor.Engine;

/// <summary>What a layer of a <see cref="StateAnimator"/> plays now; the name is empty when it plays nothing.</summary>
public readonly record struct AnimatorStateInfo(string Name, float Time, float Length)
{
    /// <summary>0 at the state's start, 1 at its end; it holds at 1 on a finished state.</summary>
    public float NormalizedTime => Length <= 0f ? 0f : Time / Length;
}
