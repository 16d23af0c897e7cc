using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>Work on whole sample buffers: sizes, mixing, levels and edges.</summary>
internal static class Samples
{
    public static int Of(float seconds) => (int)MathF.Round(seconds * SoundData.SampleRate);

    /// <summary>A buffer filled by <paramref name="sample"/> at each time t in seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(float seconds, Func<float, float> sample)
    {
        var buffer = new float[Of(seconds)];
        for (int i = 0; i < buffer.Length; i++) buffer[i] = sample((float)i / SoundData.SampleRate);
        return buffer;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from sample <paramref name="at"/>; what overruns the end is dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mix(float[] target, float[] source, int at, float gain)
    {
        int n = Math.Min(source.Length, target.Length - at);
        for (int i = Math.Max(0, -at); i < n; i++) target[at + i] += source[i] * gain;
    }

    /// <summary>Adds <paramref name="source"/> into a loop: what rings past the end sounds again from the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void MixAround(float[] loop, float[] source, int at, float gain)
    {
        int n = loop.Length;
        int start = ((at % n) + n) % n;
        for (int i = 0; i < source.Length; i++)
        {
            int k = start + i;
            while (k >= n) k -= n;
            loop[k] += source[i] * gain;
        }
    }

    /// <summary>Scales the buffer so that its loudest sample reaches <paramref name="peak"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Normalise(float[] buffer, float peak)
    {
        float max = 0f;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return buffer;
        float k = peak / max;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= k;
        return buffer;
    }

    /// <summary>Fades the first and last milliseconds in and out, so a one-shot neither starts nor stops with a click.</summary>
    public static float[] SoftEdges(float[] buffer, float fadeInSeconds = 0.001f, float fadeOutSeconds = 0.01f)
    {
        int a = Math.Min(Of(fadeInSeconds), buffer.Length);
        int b = Math.Min(Of(fadeOutSeconds), buffer.Length);
        for (int i = 0; i < a; i++) buffer[i] *= (float)i / a;
        for (int i = 0; i < b; i++) buffer[buffer.Length - 1 - i] *= (float)i / b;
        return buffer;
    }
}
