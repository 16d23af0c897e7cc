namespace Quillmoor.Engine;

/// <summary>A move to <see cref="To"/> when the named trigger is fired.</summary>
public sealed record AnimatorTransition(string Trigger, AnimatorState To);
