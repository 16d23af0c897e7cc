using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.FigureBones;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// One clip of the human figure, written channel by channel. Every clip drives the same channels (the
/// torso, both legs and the arms of its rig), each held at rest unless the clip moves it: a player
/// switching clips thus never leaves a bone in the last clip's pose.
/// </summary>
internal sealed class HumanMotion
{
    private readonly ClipMaker _clip;

    public HumanMotion(string name, float length, bool loop, ArmRig rig, float hunch = 0f)
    {
        _clip = new ClipMaker(name, length, loop);
        foreach (var p in new[] { PositionY, PositionZ, RotationX, RotationZ }) Rest(Body, p, 0f);
        Rest(HipsPath, RotationY, 0f);
        Rest(UpperPath, RotationX, hunch * 0.55f);
        Rest(UpperPath, RotationZ, 0f);
        Rest(ChestPath, RotationX, hunch * 0.45f);
        Rest(ChestPath, RotationY, 0f);
        Rest(NeckPath, RotationX, -hunch * 0.75f);
        Rest(NeckPath, RotationY, 0f);
        foreach (char side in "LR")
        {
            Rest(LegPath("Thigh" + side), RotationX, 0f);
            Rest(LegPath("Thigh" + side), RotationZ, 0f);
            Rest(LegPath("Shin" + side), RotationX, 0f);
            Rest(LegPath("Foot" + side), RotationX, 0f);
        }
        if (rig == ArmRig.Guns)
        {
            foreach (var arms in GunSets)
                foreach (var p in new[] { RotationX, RotationY, PositionZ })
                    Rest(ArmSetPath(arms), p, 0f);
            return;
        }
        bool zombie = rig == ArmRig.Reaching;
        foreach (char side in "LR")
        {
            float sign = side == 'L' ? -1f : 1f;
            Rest(Arm("UpperArm", side), RotationX, zombie ? -75f : -4f);
            Rest(Arm("UpperArm", side), RotationY, 0f);
            Rest(Arm("UpperArm", side), RotationZ, sign * (zombie ? 6f : 9f));
            Rest(Arm("Forearm", side), RotationX, -12f);
        }
    }

    public static readonly ArmTypes[] GunSets = Enum.GetValues<ArmTypes>();

    public float Length => _clip.Length;

    /// <summary>The bare arm's bone <paramref name="stem"/> ("UpperArm", "Forearm") of <paramref name="side"/>.</summary>
    public static string Arm(string stem, char side) => ArmPath(ArmTypes.NoWeapon, stem + side);

    public static string Leg(string stem, char side) => LegPath(stem + side);

    public HumanMotion Set(string path, AnimatedProperty property, AnimationCurve curve)
    {
        _clip.Set(path, property, curve);
        return this;
    }

    public HumanMotion Cycle(string path, AnimatedProperty property, Func<float, float> f) => Set(path, property, Keys.Cycle(Length, f));

    public HumanMotion Ease(string path, AnimatedProperty property, params (float Time, float Value)[] poses) => Set(path, property, Keys.Ease(poses));

    /// <summary>The same move for every gun arm set, since the clip a gunner plays need not match the gun it holds.</summary>
    public HumanMotion GunArms(AnimatedProperty property, AnimationCurve curve)
    {
        foreach (var arms in GunSets) Set(ArmSetPath(arms), property, curve);
        return this;
    }

    /// <summary>
    /// Legs running through a stride cycle (left foot down in front at phase 0, right half a cycle later),
    /// with the body dropped so the lower foot meets the ground, plus a lift in the flight phase.
    /// </summary>
    public HumanMotion Stride(Stride s)
    {
        float Thigh(char side, float ph) => s.Lean - s.Swing * Side(s, side) * MathF.Cos(2f * MathF.PI * ph);
        float Knee(char side, float ph) => 5f + Side(s, side) * (s.KneeStance * Keys.Bump(ph, 0.12f, 0.36f) + s.KneeSwing * Keys.Bump(ph, 0.66f, 0.56f));
        float Foot(float ph) => -10f * Keys.Bump(ph, 0.02f, 0.3f) + 28f * Keys.Bump(ph, 0.46f, 0.26f);
        float Phase(char side, float ph) => side == 'L' ? ph : (ph + 0.5f) % 1f;

        foreach (char side in "LR")
        {
            Cycle(Leg("Thigh", side), RotationX, ph => Thigh(side, Phase(side, ph)));
            Cycle(Leg("Shin", side), RotationX, ph => Knee(side, Phase(side, ph)));
            Cycle(Leg("Foot", side), RotationX, ph => Foot(Phase(side, ph)));
        }
        Grounded(ph => s.Flight * (0.5f - 0.5f * MathF.Cos(4f * MathF.PI * (ph - 0.15f))));
        Cycle(HipsPath, RotationY, ph => s.Twist * MathF.Cos(2f * MathF.PI * ph));
        return this;
    }

    /// <summary>
    /// Sets the body's height so the lower foot stands on the ground, from the legs as set so far, raised
    /// by <paramref name="lift"/>(phase) where given.
    /// </summary>
    public HumanMotion Grounded(Func<float, float>? lift = null)
    {
        float rest = Reach(0f, 0f, 0f);
        float Height(float ph)
        {
            float t = ph * Length, reach = 0f;
            foreach (char side in "LR")
                reach = MathF.Max(reach, Reach(Value(Leg("Thigh", side), t), Value(Leg("Shin", side), t), Value(Leg("Foot", side), t)));
            return reach - rest + (lift?.Invoke(ph) ?? 0f);
        }
        if (_clip.Loop) return Cycle(Body, PositionY, Height);
        var keys = new Keyframe[GroundSamples + 1];
        for (int i = 0; i <= GroundSamples; i++) keys[i] = new Keyframe(Length * i / GroundSamples, Height((float)i / GroundSamples));
        return Set(Body, PositionY, new AnimationCurve(keys));
    }

    public ClipMaker Done() => _clip;

    private const int GroundSamples = 30;

    private float Value(string path, float time) => _clip.Value(path, RotationX, time);

    private static float Side(Stride s, char side) => side == 'R' ? s.RightShare : 1f;

    /// <summary>How far below the hip the leg's lowest point (heel or toe, with the stroke's round end) reaches with these angles.</summary>
    private static float Reach(float thigh, float knee, float foot)
    {
        const float d = MathF.PI / 180f;
        var toe = StickFigureBuilder.Toe;
        float ankle = StickFigureBuilder.Thigh * MathF.Cos(thigh * d) + StickFigureBuilder.Shin * MathF.Cos((thigh + knee) * d);
        float a = (thigh + knee + foot) * d;
        return StickFigureBuilder.LimbThickness * 0.5f + MathF.Max(ankle, ankle - toe.Y * MathF.Cos(a) + toe.Z * MathF.Sin(a));
    }

    private void Rest(string path, AnimatedProperty property, float value) => _clip.Channel(path, property, value);
}

/// <summary>Which arms a human clip moves: the gun sets as wholes, or the bare arms bone by bone.</summary>
internal enum ArmRig
{
    Guns,
    Bare,

    /// <summary>Bare arms whose rest is a zombie's reach.</summary>
    Reaching,
}

/// <summary>
/// The shape of a stride: thigh swing either way from <see cref="Lean"/>, knee bend on the ground and in
/// the swing, hip twist, the lift between steps, and how much of it the right leg does (below 1, a limp).
/// </summary>
internal readonly record struct Stride(float Swing, float Lean, float KneeStance, float KneeSwing, float Twist, float Flight, float RightShare = 1f);
