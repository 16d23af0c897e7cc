using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>Oscillator shapes over a phase counted in cycles; the sine comes from a table, far cheaper than MathF.Sin.</summary>
internal static class Wave
{
    private const int TableSize = 4096;
    private static readonly float[] SineTable = Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(i * MathF.Tau / TableSize)).ToArray();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float phase)
    {
        float x = (phase - MathF.Floor(phase)) * TableSize;
        int i = (int)x;
        return SineTable[i] + (SineTable[i + 1] - SineTable[i]) * (x - i);
    }

    /// <summary>A sawtooth with its step smoothed over one sample (poly-BLEP), so high notes do not alias harshly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Saw(float phase, float step)
    {
        float p = phase - MathF.Floor(phase);
        float v = 2f * p - 1f;
        if (p < step)
        {
            float t = p / step;
            v -= t + t - t * t - 1f;
        }
        else if (p > 1f - step)
        {
            float t = (p - 1f) / step;
            v -= t * t + t + t + 1f;
        }
        return v;
    }

    /// <summary>A hollow square made of its first odd harmonics: chiptune chimes without the harshness.</summary>
    public static float SoftSquare(float phase) =>
        Sine(phase) + Sine(phase * 3f) / 3f + Sine(phase * 5f) / 5f;
}
