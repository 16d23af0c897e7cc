namespace Quillmoor.Engine;

/// <summary>A clip a voice plays over whatever else it plays; the back end starts each id it has not seen.</summary>
public readonly record struct OneShot(long Id, AudioClip Clip, float Volume, float Pitch, double StartedAt, double EndsAt);
