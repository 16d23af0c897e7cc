namespace Quillmoor.Engine;

/// <summary>
/// One property of one object moved by a curve. <see cref="Path"/> names the object below the animated one
/// ("Hips/LegL/KneeL"), or is empty for the animated object itself.
/// </summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, AnimationCurve Curve);
