namespace Quillmoor.Game.Content.Sound;

/// <summary>Loudness over time, t in seconds from the start of a sound.</summary>
internal static class Envelope
{
    /// <summary>A hit: a straight rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static float Hit(float t, float attack, float decay) =>
        t < 0f ? 0f : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A held note of <paramref name="length"/> seconds with soft edges: rise, hold, then release after it ends.</summary>
    public static float Note(float t, float length, float attack, float release)
    {
        if (t < 0f) return 0f;
        float rise = t < attack ? t / attack : 1f;
        return t <= length ? rise : rise * MathF.Max(0f, 1f - (t - length) / release);
    }
}
