/*
 * Filters a signal one sample at a time with a second-order recursion. The factories fix the kind,
 * Tune turns frequency and q into coefficients, and Process applies them to the last two inputs
 * and outputs. Tune leaves that history alone, so the cutoff can move mid-sound; the history also
 * ties an instance to one signal fed in order.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>A two-pole filter (the usual cookbook forms) whose cutoff can be moved while it runs.</summary>
internal sealed class Biquad
{
    private readonly Kind _kind;
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    private Biquad(Kind kind, float frequency, float q)
    {
        _kind = kind;
        Tune(frequency, q);
    }

    private enum Kind { LowPass, HighPass, BandPass }

    public static Biquad LowPass(float frequency, float q = 0.707f) => new(Kind.LowPass, frequency, q);

    public static Biquad HighPass(float frequency, float q = 0.707f) => new(Kind.HighPass, frequency, q);

    /// <summary>A band pass with a peak gain of 1: formants, resonant bodies.</summary>
    public static Biquad BandPass(float frequency, float q) => new(Kind.BandPass, frequency, q);

    public void Tune(float frequency, float q)
    {
        // The clamp keeps the angle between zero and pi, so the sine, and with it alpha, stays
        // positive for a positive q.
        float w = MathF.Tau * Math.Clamp(frequency, 10f, SoundData.SampleRate * 0.45f) / SoundData.SampleRate;
        var (sin, cos) = MathF.SinCos(w);
        float alpha = sin / (2f * q);
        float a0 = 1f + alpha;
        (float b0, float b1, float b2) = _kind switch
        {
            Kind.LowPass => ((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f),
            Kind.HighPass => ((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f),
            _ => (alpha, 0f, -alpha),
        };
        // Dividing by a0 here saves Process a division per sample.
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older slot is filled first, since the next line overwrites the value it needs.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
