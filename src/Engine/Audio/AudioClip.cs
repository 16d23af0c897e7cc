namespace Quillmoor.Engine;

/// <summary>
/// A sound synthesised by content at start-up (interleaved samples in [-1, 1]), or only a length where no
/// sound is needed (headless runs, tests). The back end uploads the samples once, by the clip's id.
/// </summary>
public sealed class AudioClip : INamedAsset
{
    public AudioClip(string name, float[] samples, int frequency, int channels = 1)
    {
        if (frequency <= 0 || channels <= 0 || samples.Length < channels)
            throw new ArgumentException($"clip '{name}': {samples.Length} samples at {frequency} Hz in {channels} channel(s) is no sound");
        Name = name;
        Samples = samples;
        Frequency = frequency;
        Channels = channels;
        Length = (float)samples.Length / channels / frequency;
    }

    public AudioClip(string name, float length)
    {
        if (length <= 0f) throw new ArgumentException($"clip '{name}' must last some time, not {length}");
        Name = name;
        Length = length;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public float[]? Samples { get; }
    public int Frequency { get; }
    public int Channels { get; }

    public override string ToString() => Name;
}
