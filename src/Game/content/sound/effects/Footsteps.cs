/*
 * Synthesises one footstep from a falling sine thud and two bands of filtered noise, with the
 * variant shifting seed, pitch, filters and timing.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>Footfalls on rough ground: a soft heel thud and the scuff of grit, a little different each time.</summary>
internal static class Footsteps
{
    public static SoundData Step(string name, int variant)
    {
        var noise = new WhiteNoise(401 + variant);
        var grit = Biquad.BandPass(1400f + variant * 350f, 1.2f);
        var scuff = Biquad.BandPass(2600f - variant * 250f, 1.5f);
        float thud = 75f + variant * 9f;
        float scuffAt = 0.025f + variant * 0.006f;
        float phase = 0f;
        var samples = Samples.Render(0.2f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) =>
        {
            // Phase is accumulated because the pitch changes: variant 0 slides from 75 Hz towards
            // 52.5, and computing it from t alone would bend the tone wrongly.
            phase += thud * (0.7f + 0.3f * MathF.Exp(-t / 0.02f)) / SoundData.SampleRate;
            // One noise value feeds both filters; drawing twice would alter the sequence.
            float n = noise.Next();
            return Wave.Sine(phase) * Envelope.Hit(t, 0.003f, 0.028f)
                + grit.Process(n) * Envelope.Hit(t, 0.002f, 0.03f) * 1.2f
                + scuff.Process(n) * Envelope.Hit(t - scuffAt, 0.006f, 0.025f) * 0.8f;
        });
        return Finish.OneShot(name, samples, 0.55f);
    }
}
