using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>
/// A wordless voice: a buzzing throat gliding from one pitch to another through the formants of a
/// vowel that changes on the way, with breath, and a growl that chops the sound into a rattle.
/// </summary>
internal readonly record struct VoiceLine(
    float Seconds, float PitchFrom, float PitchTo, Vowel From, Vowel To,
    float Attack, float Release, float Breath, float GrowlHz, float GrowlDepth)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Render(int seed)
    {
        var buffer = new float[Samples.Of(Seconds)];
        var noise = new WhiteNoise(seed);
        var f1 = Biquad.BandPass(From.F1, 8f);
        var f2 = Biquad.BandPass(From.F2, 10f);
        var f3 = Biquad.BandPass(From.F3, 12f);
        float phase = 0f, growl = 0f, wander = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            float along = t / Seconds;
            if ((i & 63) == 0)
            {
                var v = Vowel.Lerp(From, To, along);
                f1.Tune(v.F1, 8f);
                f2.Tune(v.F2, 10f);
                f3.Tune(v.F3, 12f);
                // A slow random drift keeps the pitch from sounding like a machine.
                wander = Math.Clamp(wander + noise.Next() * 0.02f, -0.06f, 0.06f);
            }
            float pitch = PitchFrom * MathF.Pow(PitchTo / PitchFrom, along) * (1f + wander);
            float step = pitch / SoundData.SampleRate;
            phase += step;
            growl += GrowlHz / SoundData.SampleRate;
            float source = Wave.Saw(phase, step) * 0.6f + noise.Next() * Breath;
            float voiced = f1.Process(source) + f2.Process(source) * 0.6f + f3.Process(source) * 0.25f;
            float chop = 1f - GrowlDepth * (0.5f + 0.5f * Wave.Sine(growl));
            float loudness = MathF.Min(1f, t / Attack) * MathF.Min(1f, (Seconds - t) / Release);
            buffer[i] = voiced * chop * loudness;
        }
        return buffer;
    }
}
