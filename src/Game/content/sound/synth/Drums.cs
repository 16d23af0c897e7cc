using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>The drum kit of the music and stings, each hit rendered once and mixed in wherever it plays.</summary>
internal static class Drums
{
    /// <summary>A kick: a sine that drops from a punch to a boom, with a click on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Kick()
    {
        var buffer = new float[Samples.Of(0.35f)];
        float phase = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            phase += (45f + 110f * MathF.Exp(-t / 0.035f)) / SoundData.SampleRate;
            buffer[i] = Wave.Sine(phase) * Envelope.Hit(t, 0.001f, 0.16f) + Wave.Sine(phase * 8f) * Envelope.Hit(t, 0.0005f, 0.004f) * 0.3f;
        }
        return buffer;
    }

    /// <summary>A snare: a short tone for the shell and a longer hiss for the wires.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Snare(int seed)
    {
        var buffer = new float[Samples.Of(0.25f)];
        var noise = new WhiteNoise(seed);
        var wires = Biquad.HighPass(1800f);
        float phase = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            phase += 190f / SoundData.SampleRate;
            buffer[i] = Wave.Sine(phase) * Envelope.Hit(t, 0.001f, 0.05f) * 0.6f + wires.Process(noise.Next()) * Envelope.Hit(t, 0.001f, 0.07f);
        }
        return buffer;
    }

    /// <summary>A hi-hat: very high noise, closed (short) or open (ringing).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Hat(int seed, float decay)
    {
        var buffer = new float[Samples.Of(decay * 6f)];
        var noise = new WhiteNoise(seed);
        var filter = Biquad.HighPass(7000f, 0.9f);
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            buffer[i] = filter.Process(noise.Next()) * Envelope.Hit(t, 0.0005f, decay);
        }
        return buffer;
    }

    /// <summary>A crash: a long wash of bright noise for the big moments of the stings.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Crash(int seed, float seconds)
    {
        var buffer = new float[Samples.Of(seconds)];
        var noise = new WhiteNoise(seed);
        var filter = Biquad.HighPass(3500f, 0.7f);
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            buffer[i] = filter.Process(noise.Next()) * Envelope.Hit(t, 0.002f, seconds * 0.3f);
        }
        return buffer;
    }
}
