namespace Quillmoor.Engine;

/// <summary>A call a clip makes on the animated object when its playback passes <see cref="Time"/>.</summary>
public sealed record ClipEvent(float Time, Action<GameObject> Handler);
