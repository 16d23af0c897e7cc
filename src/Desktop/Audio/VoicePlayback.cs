namespace Quillmoor.Desktop.Audio;

/// <summary>What the back end has started on the device for one engine voice.</summary>
internal sealed class VoicePlayback
{
    public const int MaxOneShots = 8;

    /// <summary>The voice's play version last followed; the first look at a voice always follows it.</summary>
    public int Version = int.MinValue;

    /// <summary>The voice's own clip on the device, or -1.</summary>
    public int Clip = -1;

    /// <summary>The voice's volume as last sent: its own, the listener's and the fall-off together.</summary>
    public float Volume;

    /// <summary>The clip's pitch as last sent.</summary>
    public float Pitch;

    public readonly long[] OneShotIds = new long[MaxOneShots];
    public readonly int[] OneShotHandles = new int[MaxOneShots];
    public int OneShotCount;

    /// <summary>One-shot ids only grow, so any above this one is new.</summary>
    public long LastOneShotId;

    public int SeenFrame;
}
