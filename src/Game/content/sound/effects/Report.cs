using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>
/// The sound of a gun going off: a sharp crack, a burst of noise that darkens as it dies, a low thump
/// and a short room tail. Bigger guns are longer, darker and heavier in every part.
/// </summary>
internal readonly record struct Report(float Seconds, float BodyDecay, float BrightHz, float DullHz, float ThumpHz, float ThumpDecay, float TailDecay, float TailGain)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Render(int seed)
    {
        var buffer = new float[Samples.Of(Seconds)];
        var noise = new WhiteNoise(seed);
        var crack = Biquad.HighPass(2500f);
        var body = Biquad.LowPass(BrightHz, 0.9f);
        var tail = Biquad.LowPass(450f);
        float phase = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = (float)i / SoundData.SampleRate;
            if ((i & 31) == 0) body.Tune(DullHz + (BrightHz - DullHz) * MathF.Exp(-t / (BodyDecay * 1.5f)), 0.9f);
            float n = noise.Next();
            float s = crack.Process(n) * Envelope.Hit(t, 0.0005f, 0.006f) * 0.8f
                + body.Process(n) * Envelope.Hit(t, 0.001f, BodyDecay) * 1.4f
                + tail.Process(n) * Envelope.Hit(t, 0.01f, TailDecay) * TailGain;
            phase += ThumpHz * (0.4f + 0.6f * MathF.Exp(-t / 0.03f)) / SoundData.SampleRate;
            buffer[i] = s + Wave.Sine(phase) * Envelope.Hit(t, 0.002f, ThumpDecay) * 0.45f;
        }
        return buffer;
    }
}
