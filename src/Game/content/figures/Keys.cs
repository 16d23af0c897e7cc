using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Curves for poses. The engine's curves are straight between keys, so smooth motion is sampled densely:
/// a cycle from a function of the phase, a move eased in and out between poses.
/// </summary>
internal static class Keys
{
    private const int CycleSamples = 24;
    private const int EaseSteps = 5;

    /// <summary>
    /// One loop of <paramref name="length"/> seconds of <paramref name="f"/>(phase), phase running 0 to 1.
    /// The last key repeats the first, so the loop joins without a jump.
    /// </summary>
    public static AnimationCurve Cycle(float length, Func<float, float> f)
    {
        var keys = new Keyframe[CycleSamples + 1];
        for (int i = 0; i < CycleSamples; i++) keys[i] = new Keyframe(length * i / CycleSamples, f((float)i / CycleSamples));
        keys[CycleSamples] = new Keyframe(length, keys[0].Value);
        return new AnimationCurve(keys);
    }

    /// <summary>Eased between (time, value) pairs, each move starting and ending at rest.</summary>
    public static AnimationCurve Ease(params (float Time, float Value)[] poses)
    {
        var keys = new List<Keyframe> { new(poses[0].Time, poses[0].Value) };
        for (int i = 1; i < poses.Length; i++)
        {
            var (t0, v0) = poses[i - 1];
            var (t1, v1) = poses[i];
            for (int s = 1; s <= EaseSteps; s++)
            {
                float u = (float)s / EaseSteps;
                float smooth = u * u * (3f - 2f * u);
                keys.Add(new Keyframe(t0 + (t1 - t0) * u, v0 + (v1 - v0) * smooth));
            }
        }
        return new AnimationCurve(keys.ToArray());
    }

    public static AnimationCurve Hold(float value) => new(new Keyframe(0f, value));

    /// <summary>sin of a whole number of turns of the phase, so it joins at the loop's end.</summary>
    public static float Wave(float phase, int turns = 1, float offset = 0f) => MathF.Sin(2f * MathF.PI * (turns * phase + offset));

    /// <summary>A smooth hump of height 1 centred on <paramref name="centre"/>, <paramref name="width"/> wide, wrapping round the loop.</summary>
    public static float Bump(float phase, float centre, float width)
    {
        float d = MathF.Abs(phase - centre);
        d = MathF.Min(d, 1f - d);
        return d >= width * 0.5f ? 0f : 0.5f + 0.5f * MathF.Cos(2f * MathF.PI * d / width);
    }
}
