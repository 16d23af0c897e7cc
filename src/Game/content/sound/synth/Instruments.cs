using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>
/// The tuned instruments of the music and the stings. Each renders one note of the given length into a
/// buffer that also holds its release or ring.
/// </summary>
internal static class Instruments
{
    /// <summary>A plucked string (Karplus-Strong): a burst of noise ringing in a delay as long as one period.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Pluck(float hz, float seconds, int seed)
    {
        var buffer = new float[Samples.Of(seconds + 0.6f)];
        var noise = new WhiteNoise(seed);
        int period = Math.Max(2, (int)MathF.Round(SoundData.SampleRate / hz));
        var line = new float[period];
        // A dulled burst plucks a warmer string than raw noise would.
        float smooth = 0f;
        for (int i = 0; i < period; i++) line[i] = smooth += (noise.Next() - smooth) * 0.5f;
        float previous = 0f;
        int held = Samples.Of(seconds);
        for (int i = 0, k = 0; i < buffer.Length; i++, k = k + 1 == period ? 0 : k + 1)
        {
            float v = line[k];
            // Averaging neighbours damps the highs first, as a real string does; a released note damps fast.
            float damping = i < held ? 0.996f : 0.95f;
            line[k] = (v + previous) * 0.5f * damping;
            previous = v;
            // A two-millisecond rise keeps the attack from clicking.
            buffer[i] = i < 88 ? v * i / 88f : v;
        }
        return buffer;
    }

    /// <summary>A warm pad: two slightly detuned saws through a soft low pass, slow to swell and fade.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Pad(float hz, float seconds)
    {
        const float release = 0.5f;
        var buffer = new float[Samples.Of(seconds + release)];
        var filter = Biquad.LowPass(MathF.Min(hz * 4f, 2400f), 0.6f);
        float a = 0f, b = 0.37f;
        float stepA = hz * 0.996f / SoundData.SampleRate, stepB = hz * 1.004f / SoundData.SampleRate;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            a += stepA;
            b += stepB;
            buffer[i] = filter.Process(Wave.Saw(a, stepA) + Wave.Saw(b, stepB)) * 0.5f * Envelope.Note(t, seconds, 0.25f, release);
        }
        return buffer;
    }

    /// <summary>A round bass: a sine with a little saw for bite, plucked on and damped off.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Bass(float hz, float seconds)
    {
        const float release = 0.04f;
        var buffer = new float[Samples.Of(seconds + release)];
        var filter = Biquad.LowPass(700f, 0.8f);
        float phase = 0f, step = hz / SoundData.SampleRate;
        // The pluck's extra loudness dies away by a constant factor each sample.
        float pluck = 0.3f, fade = MathF.Exp(-1f / (0.12f * SoundData.SampleRate));
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            phase += step;
            float tone = Wave.Sine(phase) + filter.Process(Wave.Saw(phase, step)) * 0.35f;
            buffer[i] = tone * Envelope.Note(t, seconds, 0.004f, release) * (0.7f + pluck);
            pluck *= fade;
        }
        return buffer;
    }

    /// <summary>A brassy note: a saw whose filter opens with the breath and closes as it fades.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Brass(float hz, float seconds, float brightness = 1f)
    {
        const float release = 0.12f;
        var buffer = new float[Samples.Of(seconds + release)];
        var filter = Biquad.LowPass(hz * 2f, 1.1f);
        float phase = 0f, vibrato = 0f, step = hz / SoundData.SampleRate;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            float level = Envelope.Note(t, seconds, 0.04f, release);
            if ((i & 31) == 0) filter.Tune(hz * (1.5f + 5f * brightness * level), 1.1f);
            // Vibrato comes in late, as a player's does on a held note.
            vibrato += 5.5f / SoundData.SampleRate;
            phase += step * (1f + 0.006f * MathF.Min(1f, t / 0.5f) * Wave.Sine(vibrato));
            buffer[i] = filter.Process(Wave.Saw(phase, step)) * level;
        }
        return buffer;
    }

    /// <summary>A bright chime: a hollow square with a fast fall, for coins and fanfares of the interface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Chime(float hz, float seconds, float decay)
    {
        var buffer = new float[Samples.Of(seconds)];
        float phase = 0f, step = hz / SoundData.SampleRate;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            phase += step;
            buffer[i] = Wave.SoftSquare(phase) * Envelope.Hit(t, 0.002f, decay);
        }
        return buffer;
    }

    /// <summary>A bell (two-operator FM): an inharmonic shimmer that fades faster than its body.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Bell(float hz, float seconds, float decay)
    {
        var buffer = new float[Samples.Of(seconds)];
        float carrier = 0f, modulator = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            carrier += hz / SoundData.SampleRate;
            modulator += hz * 3.5f / SoundData.SampleRate;
            float index = 2.2f * MathF.Exp(-t / (decay * 0.4f));
            buffer[i] = Wave.Sine(carrier + index * Wave.Sine(modulator) / MathF.Tau) * Envelope.Hit(t, 0.002f, decay);
        }
        return buffer;
    }
}
