namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// The step from a loop's last sample back to its first, against the loop's own steps between neighbouring
/// samples: a seamless loop's join is no bigger than the steps it takes anywhere; a click stands out.
/// </summary>
public static class LoopJoin
{
    public static (float Join, float Usual) Measure(float[] samples)
    {
        var steps = new float[samples.Length - 1];
        for (int i = 0; i < steps.Length; i++) steps[i] = MathF.Abs(samples[i + 1] - samples[i]);
        Array.Sort(steps);
        return (MathF.Abs(samples[0] - samples[^1]), steps[(int)(steps.Length * 0.99)]);
    }
}
