namespace Quillmoor.Game.Content.Sound;

/// <summary>A synthesised sound: mono samples in [-1, 1] at <see cref="SampleRate"/>; a looping one joins its end to its start.</summary>
public sealed record SoundData(string Name, float[] Samples, bool Loops)
{
    public const int SampleRate = 44100;

    public float Seconds => (float)Samples.Length / SampleRate;
}
