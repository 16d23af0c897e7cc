/*
 * Builds two one-shot effects sample by sample. Each method sets up seeded noise and filters, then
 * gives Samples.Render a closure that adds a falling sine to shaped noise, and Finish.OneShot sets
 * the level. The closures carry phase and filter state between calls, so they rely on one call per
 * sample in time order.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>Blows and blasts: a bare-fisted punch and the burst of a lava ball.</summary>
internal static class Impacts
{
    public static SoundData Punch(string name)
    {
        var noise = new WhiteNoise(801);
        var slap = Biquad.BandPass(900f, 1.5f);
        float phase = 0f;
        var samples = Samples.Render(0.25f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) =>
        {
            // Summing the phase in cycles keeps the wave unbroken while its pitch falls from 140
            // Hz towards 50.
            phase += (50f + 90f * MathF.Exp(-t / 0.02f)) / SoundData.SampleRate;
            return Wave.Sine(phase) * Envelope.Hit(t, 0.002f, 0.05f) + slap.Process(noise.Next()) * Envelope.Hit(t, 0.0005f, 0.018f) * 2f;
        });
        return Finish.OneShot(name, samples, 0.8f);
    }

    /// <summary>A deep boom under a roar of noise that darkens as it rolls away, with crackle.</summary>
    public static SoundData Explosion(string name)
    {
        var noise = new WhiteNoise(802);
        var roar = Biquad.LowPass(1800f, 0.8f);
        var crackle = Biquad.HighPass(2000f);
        float phase = 0f;
        int i = 0;
        var samples = Samples.Render(1.8f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (t) =>
        {
            // The cutoff sinks from 1780 Hz towards 180, recomputed every 32nd sample to spare the
            // cost of Tune.
            if ((i++ & 31) == 0) roar.Tune(180f + 1600f * MathF.Exp(-t / 0.25f), 0.8f);
            phase += (30f + 50f * MathF.Exp(-t / 0.1f)) / SoundData.SampleRate;
            float n = noise.Next();
            // Only noise beyond 0.995 either way gets through, which leaves sparse clicks.
            float spark = MathF.Abs(n) > 0.995f ? n * 4f : 0f;
            return Wave.Sine(phase) * Envelope.Hit(t, 0.003f, 0.35f)
                + roar.Process(n) * Envelope.Hit(t, 0.005f, 0.45f) * 1.5f
                + crackle.Process(spark) * Envelope.Hit(t, 0.01f, 0.5f) * 0.5f;
        });
        return Finish.OneShot(name, samples, 0.95f);
    }
}
