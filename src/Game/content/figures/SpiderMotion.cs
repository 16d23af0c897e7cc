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
    private readonly Dictionary<(string Path, AnimatedProperty Property), AnimationCurve> _channels = new();

    public SpiderMotion(string name, float length, bool loop)
    {
        _clip = new ClipMaker(name, length, loop);
        Length = length;
        foreach (var p in new[] { PositionY, PositionZ, RotationZ }) _channels[(Body, p)] = Keys.Hold(0f);
        _channels[(ThoraxPath, RotationX)] = Keys.Hold(0f);
        _channels[(AbdomenPath, RotationX)] = Keys.Hold(0f);
        foreach (char side in "LR")
            for (int pair = 1; pair <= 4; pair++)
            {
                _channels[(LegPath(side, pair), RotationY)] = Keys.Hold(0f);
                _channels[(LegPath(side, pair), RotationZ)] = Keys.Hold(0f);
                _channels[(FootPath(side, pair), RotationZ)] = Keys.Hold(0f);
            }
    }

    public float Length { get; }

    public SpiderMotion Set(string path, AnimatedProperty property, AnimationCurve curve)
    {
        if (!_channels.ContainsKey((path, property))) throw new ArgumentException($"{path} {property} is not a spider channel");
        _channels[(path, property)] = curve;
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

    public ClipMaker Done()
    {
        foreach (var ((path, property), curve) in _channels) _clip.Track(path, property, curve);
        return _clip;
    }

    private static AnimationCurve Negated(AnimationCurve c)
    {
        var keys = c.Keys.ToArray();
        for (int i = 0; i < keys.Length; i++) keys[i] = keys[i] with { Value = -keys[i].Value };
        return new AnimationCurve(keys);
    }
}
