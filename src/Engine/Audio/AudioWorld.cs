namespace Quillmoor.Engine;

/// <summary>
/// The voices that are on, the registered clips and the listener's volume. The back end walks the voices
/// each frame and mirrors them to the sound device (at the main camera's place), or stays silent without one.
/// </summary>
public sealed class AudioWorld
{
    private readonly LiveList<AudioSource> _voices = new();
    private float _volume = 1f;
    private float _music = 1f;
    private float _effects = 1f;
    private long _oneShots;

    internal AudioWorld() { }

    public ReadOnlySpan<AudioSource> Voices => _voices.Items;

    public NamedAssets<AudioClip> Clips { get; } = new();

    /// <summary>The listener's volume over every voice, in [0, 1].</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = MathX.Clamp01(value);
    }

    /// <summary>The share of <see cref="Volume"/> that voices marked as music get, in [0, 1].</summary>
    public float MusicVolume
    {
        get => _music;
        set => _music = MathX.Clamp01(value);
    }

    /// <summary>The share of <see cref="Volume"/> that every other voice gets, in [0, 1].</summary>
    public float EffectsVolume
    {
        get => _effects;
        set => _effects = MathX.Clamp01(value);
    }

    /// <summary>What the listener's volumes make of <paramref name="voice"/>'s own volume.</summary>
    public float Gain(AudioSource voice) => _volume * (voice.Music ? _music : _effects);

    internal void Join(AudioSource voice) => _voices.Add(voice);
    internal void Leave(AudioSource voice) => _voices.Remove(voice);
    internal long NextOneShotId() => ++_oneShots;
}
