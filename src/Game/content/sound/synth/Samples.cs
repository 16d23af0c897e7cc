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

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from sample <paramref name="at"/> (not before 0); what overruns the end is dropped.</summary>
    public static void Mix(float[] target, float[] source, int at, float gain)
    {
        int n = Math.Min(source.Length, target.Length - at);
        if (n > 0) AddScaled(target.AsSpan(at, n), source.AsSpan(0, n), gain);
    }

    /// <summary>Adds <paramref name="source"/> into a loop: what rings past the end sounds again from the start.</summary>
    public static void MixAround(float[] loop, float[] source, int at, float gain)
    {
        int position = ((at % loop.Length) + loop.Length) % loop.Length;
        var rest = source.AsSpan();
        while (rest.Length > 0)
        {
            int n = Math.Min(rest.Length, loop.Length - position);
            AddScaled(loop.AsSpan(position, n), rest[..n], gain);
            rest = rest[n..];
            position = 0;
        }
    }

    // Music stacks thousands of notes; adding them a vector at a time keeps that cheap.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var g = new Vector<float>(gain);
            for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
                (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * g).CopyTo(target[i..]);
        }
        for (; i < target.Length; i++) target[i] += source[i] * gain;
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
