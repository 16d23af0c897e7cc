using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.SpiderBones;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// One clip of the spider, written channel by channel; like <see cref="HumanMotion"/>, every clip drives
/// every channel (body, thorax, abdomen and each leg's swing, lift and knee) so switching clips leaves
/// nothing behind. Leg swings are given forward-positive for both sides.
/// </summary>
internal sealed class SpiderMotion
{
    public const string AbdomenPath = ThoraxPath + "/" + Abdomen;

    private readonly ClipMaker _clip;

    public SpiderMotion(string name, float length, bool loop)
    {
        _clip = new ClipMaker(name, length, loop);
        foreach (var p in new[] { PositionY, PositionZ, RotationZ }) _clip.Channel(Body, p, 0f);
        _clip.Channel(ThoraxPath, RotationX, 0f);
        _clip.Channel(AbdomenPath, RotationX, 0f);
        foreach (char side in "LR")
            for (int pair = 1; pair <= 4; pair++)
            {
                _clip.Channel(LegPath(side, pair), RotationY, 0f);
                _clip.Channel(LegPath(side, pair), RotationZ, 0f);
                _clip.Channel(FootPath(side, pair), RotationZ, 0f);
            }
    }

    public float Length => _clip.Length;

    public SpiderMotion Set(string path, AnimatedProperty property, AnimationCurve curve)
    {
        _clip.Set(path, property, curve);
        return this;
    }

    public SpiderMotion Cycle(string path, AnimatedProperty property, Func<float, float> f) => Set(path, property, Keys.Cycle(Length, f));

    public SpiderMotion Ease(string path, AnimatedProperty property, params (float Time, float Value)[] poses) => Set(path, property, Keys.Ease(poses));

    /// <summary>A leg's swing about its hip, forward positive on either side.</summary>
    public SpiderMotion Swing(char side, int pair, AnimationCurve forward) =>
        Set(LegPath(side, pair), RotationY, side == 'L' ? forward : Negated(forward));

    /// <summary>A leg raised at the hip and its lower segment folded in by the same curve's share.</summary>
    public SpiderMotion Lift(char side, int pair, AnimationCurve lift, AnimationCurve fold) =>
        Set(LegPath(side, pair), RotationZ, lift).Set(FootPath(side, pair), RotationZ, fold);

    public ClipMaker Done() => _clip;

    private static AnimationCurve Negated(AnimationCurve c)
    {
        var keys = c.Keys.ToArray();
        for (int i = 0; i < keys.Length; i++) keys[i] = keys[i] with { Value = -keys[i].Value };
        return new AnimationCurve(keys);
    }
}
