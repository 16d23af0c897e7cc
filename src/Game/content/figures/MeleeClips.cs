/*
 * Builds the bare-armed fighter's clips: idle, run and two blows. Each starts as a HumanMotion at
 * rest, takes its legs from LowStance or Stride, and then has its arm and torso channels
 * overridden. The blows start and end on the angles that Guard, LowStance and Idle hold or sway
 * around, written out again as numbers, so a change to the guard has to be repeated in Chop and
 * SideBlow. Grounded must follow the last change to the legs, since it reads their curves to set
 * the body's height.
 */
using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.FigureBones;
using static Quillmoor.Game.Content.Figures.HumanMotion;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Hand-to-hand clips for bare arms: a guard with the weapon hand up and the shield arm across, a run that
/// keeps the guard, an overhead chop ("Attack") and a sweeping side blow ("Attack2", also the hero's punch).
/// Both blows land about 0.2 s in, when the game checks for a hit.
/// </summary>
internal static class MeleeClips
{
    /// <summary>
    /// One clip instance shared by two sets: Build puts it in "Melee" and FigureClips puts it in
    /// "Fists". It is built while the class initialises, so a static field declared below it would
    /// still be unset when SideBlow runs.
    /// </summary>
    public static readonly AnimationClip Attack2 = SideBlow();

    public static ClipSet Build() => new("Melee", Idle(), Run(), Chop(), Attack2);

    /// <summary>
    /// Sets just the arms, so it can come before or after Grounded. The cycles take their length
    /// from the clip so that they close with its loop. A breath of 3 moves the right upper arm
    /// between -41 and -35 degrees while the left moves the opposite way.
    /// </summary>
    private static HumanMotion Guard(HumanMotion m, float breath)
    {
        float len = m.Length;
        m.Set(Arm("UpperArm", 'R'), RotationX, Keys.Cycle(len, ph => -38f + breath * Keys.Wave(ph)))
            .Set(Arm("UpperArm", 'R'), RotationZ, Keys.Hold(26f))
            .Set(Arm("Forearm", 'R'), RotationX, Keys.Cycle(len, ph => -95f + breath * Keys.Wave(ph, 1, 0.2f)))
            .Set(Arm("UpperArm", 'L'), RotationX, Keys.Cycle(len, ph => -48f - breath * Keys.Wave(ph)))
            .Set(Arm("UpperArm", 'L'), RotationY, Keys.Hold(14f))
            .Set(Arm("UpperArm", 'L'), RotationZ, Keys.Hold(-22f))
            .Set(Arm("Forearm", 'L'), RotationX, Keys.Hold(-72f));
        return m;
    }

    private static HumanMotion LowStance(HumanMotion m)
    {
        // The left leg sums to -18 + 24 - 6 = 0, a level foot; the right to 12 + 20 - 22 = 10
        // degrees. A blow may override single channels afterwards, as Chop does with the left
        // thigh and shin.
        m.Set(Leg("Thigh", 'L'), RotationX, Keys.Hold(-18f))
            .Set(Leg("Shin", 'L'), RotationX, Keys.Hold(24f))
            .Set(Leg("Foot", 'L'), RotationX, Keys.Hold(-6f))
            .Set(Leg("Thigh", 'R'), RotationX, Keys.Hold(12f))
            .Set(Leg("Shin", 'R'), RotationX, Keys.Hold(20f))
            .Set(Leg("Foot", 'R'), RotationX, Keys.Hold(-22f))
            .Set(Leg("Thigh", 'L'), RotationZ, Keys.Hold(-5f))
            .Set(Leg("Thigh", 'R'), RotationZ, Keys.Hold(6f))
            .Set(HipsPath, RotationY, Keys.Hold(16f));
        return m;
    }

    private static AnimationClip Idle()
    {
        // The yaws of hips (16), chest (-10) and neck (-6 on average) sum to 0, so the head looks
        // 5 degrees to either side of straight ahead although the body stands turned.
        var m = Guard(LowStance(new HumanMotion("Idle", 2f, loop: true, ArmRig.Bare)), 3f);
        m.Grounded(ph => 0.008f * Keys.Wave(ph))
            .Cycle(UpperPath, RotationX, ph => 9f + 1.2f * Keys.Wave(ph, 1, 0.1f))
            .Set(ChestPath, RotationY, Keys.Hold(-10f))
            .Cycle(ChestPath, RotationX, ph => -1.5f * Keys.Wave(ph))
            .Set(NeckPath, RotationX, Keys.Hold(-8f))
            .Cycle(NeckPath, RotationY, ph => -6f + 5f * Keys.Wave(ph, 1, 0.5f));
        return m.Done().Whole();
    }

    /// <summary>
    /// Both upper arms swing between -48 and -12 degrees, half a loop apart. The chest's 14 degree
    /// twist outdoes the hips' 10, so the shoulders turn 4 degrees against the hips. Stride has
    /// already grounded the body, and nothing after it touches the legs.
    /// </summary>
    private static AnimationClip Run()
    {
        const float len = 0.6f;
        var m = new HumanMotion("Run", len, loop: true, ArmRig.Bare)
            .Stride(new Stride(Swing: 40f, Lean: -6f, KneeStance: 24f, KneeSwing: 100f, Twist: 10f, Flight: 0.04f));
        // The arms pump against the legs but keep the guard.
        m.Cycle(Arm("UpperArm", 'R'), RotationX, ph => -30f + 18f * MathF.Cos(2f * MathF.PI * ph))
            .Set(Arm("UpperArm", 'R'), RotationZ, Keys.Hold(20f))
            .Set(Arm("Forearm", 'R'), RotationX, Keys.Hold(-95f))
            .Cycle(Arm("UpperArm", 'L'), RotationX, ph => -30f - 18f * MathF.Cos(2f * MathF.PI * ph))
            .Set(Arm("UpperArm", 'L'), RotationZ, Keys.Hold(-18f))
            .Set(Arm("Forearm", 'L'), RotationX, Keys.Hold(-80f))
            .Cycle(UpperPath, RotationX, ph => 14f + 2f * Keys.Wave(ph, 2, 0.1f))
            .Cycle(ChestPath, RotationY, ph => -14f * MathF.Cos(2f * MathF.PI * ph))
            .Set(NeckPath, RotationX, Keys.Hold(-10f));
        return m.Done().Whole();
    }

    /// <summary>Raise the weapon behind the head, bring it down with a step in, and come back to guard.</summary>
    private static AnimationClip Chop()
    {
        var m = LowStance(new HumanMotion("Attack", 0.75f, loop: false, ArmRig.Bare));
        (float, float)[] Beat(float guard, float raised, float struck) => [(0f, guard), (0.15f, raised), (0.27f, struck), (0.4f, struck), (0.75f, guard)];
        // Beat gives each channel the same key times: wind up to 0.15 s, strike to 0.27, hold to
        // 0.4 by repeating the struck value, then recover by the clip's end. Halfway through the
        // strike, at 0.21 s, the right upper arm passes -110 degrees. Grounded stays last because
        // the left thigh and shin bend during the step, and the body has to sink with them.
        m.Ease(Arm("UpperArm", 'R'), RotationX, Beat(-38f, -165f, -55f))
            .Ease(Arm("UpperArm", 'R'), RotationZ, Beat(26f, 18f, 10f))
            .Ease(Arm("Forearm", 'R'), RotationX, Beat(-95f, -70f, -15f))
            .Ease(Arm("UpperArm", 'L'), RotationX, Beat(-48f, -60f, -30f))
            .Ease(Arm("UpperArm", 'L'), RotationZ, Beat(-22f, -30f, -35f))
            .Set(Arm("UpperArm", 'L'), RotationY, Keys.Hold(14f))
            .Ease(Arm("Forearm", 'L'), RotationX, Beat(-72f, -80f, -50f))
            .Ease(UpperPath, RotationX, Beat(9f, -6f, 28f))
            .Ease(ChestPath, RotationX, Beat(0f, -6f, 10f))
            .Ease(ChestPath, RotationY, Beat(-10f, 8f, -18f))
            .Ease(NeckPath, RotationX, Beat(-8f, -4f, -22f))
            .Ease(Body, PositionZ, Beat(0f, -0.03f, 0.12f))
            .Ease(Leg("Thigh", 'L'), RotationX, Beat(-18f, -14f, -34f))
            .Ease(Leg("Shin", 'L'), RotationX, Beat(24f, 18f, 34f))
            .Grounded();
        return m.Done().Whole();
    }

    /// <summary>Wind the arm out to the right and sweep it across the front with the whole torso.</summary>
    private static AnimationClip SideBlow()
    {
        var m = LowStance(new HumanMotion("Attack2", 0.6f, loop: false, ArmRig.Bare));
        (float, float)[] Beat(float guard, float wound, float struck) => [(0f, guard), (0.13f, wound), (0.24f, struck), (0.34f, struck), (0.6f, guard)];
        // Hips, chest and upper arm turn the same way and their yaws add up: roughly 26 + 32 + 55
        // = 113 degrees wound up, -6 - 38 - 45 = -89 struck. Near 0.2 s the arm's own yaw is about
        // -10, so it is crossing the front when the hit is checked. The neck turns against the
        // chest to keep the head nearer the front. The legs hold still here, so Grounded gives a
        // constant height.
        m.Ease(Arm("UpperArm", 'R'), RotationX, Beat(-38f, -80f, -88f))
            .Ease(Arm("UpperArm", 'R'), RotationY, Beat(0f, 55f, -45f))
            .Ease(Arm("UpperArm", 'R'), RotationZ, Beat(26f, 20f, 10f))
            .Ease(Arm("Forearm", 'R'), RotationX, Beat(-95f, -50f, -12f))
            .Ease(Arm("UpperArm", 'L'), RotationX, Beat(-48f, -40f, -55f))
            .Ease(Arm("UpperArm", 'L'), RotationY, Beat(14f, 20f, -10f))
            .Set(Arm("UpperArm", 'L'), RotationZ, Keys.Hold(-22f))
            .Ease(Arm("Forearm", 'L'), RotationX, Beat(-72f, -85f, -70f))
            .Ease(UpperPath, RotationX, Beat(9f, 6f, 16f))
            .Ease(ChestPath, RotationY, Beat(-10f, 32f, -38f))
            .Ease(NeckPath, RotationY, Beat(0f, -22f, 28f))
            .Set(NeckPath, RotationX, Keys.Hold(-8f))
            .Ease(HipsPath, RotationY, Beat(16f, 26f, -6f))
            .Ease(Body, PositionZ, Beat(0f, 0f, 0.08f))
            .Grounded();
        return m.Done().Whole();
    }
}
