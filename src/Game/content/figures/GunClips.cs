/*
 * Builds the whole-body clips of a figure holding a gun; FigureClips.Guns keeps them as one shared
 * set. Each clip starts as a HumanMotion on the gun rig, which puts its channels at rest, and then
 * overrides those that move. Legs come first, through Stance or Stride, because Grounded works out
 * the body's height from the leg angles set so far. Gun movement goes through GunArms, which
 * writes one curve to every arm set.
 */
using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.FigureBones;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// The gunner's clips: standing, running and firing with a handgun or with a long gun. The arms keep
/// their set's grip throughout and move as one with the gun; recoil kicks the gun up and back.
/// </summary>
internal static class GunClips
{
    public static ClipSet Build() => new("Guns",
        Idle("handgun_combat_idle", 2.4f, sway: 1.3f),
        Idle("infantry_combat_idle", 2.8f, sway: 0.8f),
        Run("handgun_combat_run", 0.62f, lean: 9f),
        Run("infantry_combat_run", 0.66f, lean: 13f),
        HandgunShoot(),
        InfantryShoot());

    /// <summary>Feet apart, left ahead, knees soft, weight on the back foot.</summary>
    private static HumanMotion Stance(HumanMotion m)
    {
        // Angles add up down the leg: the left gives -9 + 10 - 1 = 0, a level foot, the right 7 +
        // 9 - 12 = 4 degrees. The chest's -12 cancels the hips' 12, so the gun still points ahead;
        // change the two together.
        m.Set(HumanMotion.Leg("Thigh", 'L'), RotationX, Keys.Hold(-9f))
            .Set(HumanMotion.Leg("Shin", 'L'), RotationX, Keys.Hold(10f))
            .Set(HumanMotion.Leg("Foot", 'L'), RotationX, Keys.Hold(-1f))
            .Set(HumanMotion.Leg("Thigh", 'R'), RotationX, Keys.Hold(7f))
            .Set(HumanMotion.Leg("Shin", 'R'), RotationX, Keys.Hold(9f))
            .Set(HumanMotion.Leg("Foot", 'R'), RotationX, Keys.Hold(-12f))
            .Set(HumanMotion.Leg("Thigh", 'L'), RotationZ, Keys.Hold(-3f))
            .Set(HumanMotion.Leg("Thigh", 'R'), RotationZ, Keys.Hold(4f))
            .Set(HipsPath, RotationY, Keys.Hold(12f))
            .Set(ChestPath, RotationY, Keys.Hold(-12f));
        return m;
    }

    /// <summary>
    /// Gun pitch and yaw run a quarter cycle apart (offsets 0.15 and 0.4), so the gun drifts round
    /// a small oval, not along a line. A sway of 1.3 gives 1.3 degrees of pitch and 1.04 of yaw.
    /// </summary>
    private static AnimationClip Idle(string name, float length, float sway)
    {
        var m = Stance(new HumanMotion(name, length, loop: true, ArmRig.Guns));
        m.Grounded(ph => 0.006f * Keys.Wave(ph))
            .Cycle(UpperPath, RotationX, ph => 4f + 0.8f * Keys.Wave(ph, 1, 0.1f))
            .Cycle(ChestPath, RotationX, ph => -2f - 1.6f * Keys.Wave(ph))
            .Cycle(NeckPath, RotationX, ph => -2f + 1.2f * Keys.Wave(ph, 1, 0.3f))
            .Cycle(NeckPath, RotationY, ph => 4f * Keys.Wave(ph, 1, 0.6f))
            .GunArms(RotationX, Keys.Cycle(length, ph => sway * Keys.Wave(ph, 1, 0.15f)))
            .GunArms(RotationY, Keys.Cycle(length, ph => sway * 0.8f * Keys.Wave(ph, 1, 0.4f)));
        return m.Done().Whole();
    }

    /// <summary>
    /// The forward lean cancels out at the head: with a lean of 9, spine 9, chest -3.6 and neck
    /// -5.4 sum to 0, so the head stays level but for the small bob.
    /// </summary>
    private static AnimationClip Run(string name, float length, float lean)
    {
        // Stride grounds the body itself, so leg changes made after it would need another Grounded
        // call.
        var m = new HumanMotion(name, length, loop: true, ArmRig.Guns)
            .Stride(new Stride(Swing: 34f, Lean: -6f, KneeStance: 22f, KneeSwing: 95f, Twist: 9f, Flight: 0.035f));
        // The chest undoes the hips' twist so the gun stays on the line of travel.
        m.Cycle(ChestPath, RotationY, ph => -9f * MathF.Cos(2f * MathF.PI * ph))
            .Cycle(UpperPath, RotationX, ph => lean + 1.5f * Keys.Wave(ph, 2, 0.1f))
            .Cycle(ChestPath, RotationX, ph => -lean * 0.4f)
            .Cycle(NeckPath, RotationX, ph => -lean * 0.6f)
            .GunArms(RotationX, Keys.Cycle(length, ph => 3f * Keys.Wave(ph, 2, 0.35f)))
            .GunArms(RotationY, Keys.Cycle(length, ph => 2.5f * MathF.Cos(2f * MathF.PI * ph)));
        return m.Done().Whole();
    }

    private static AnimationClip HandgunShoot()
    {
        // The gun peaks at 0.04 s, chest and neck 0.01 s later, so the kick runs from the hands
        // into the body. Torso pitches start and end on the handgun idle's middle pose (4, -2,
        // -2), which keeps the change of clip small.
        var m = Stance(new HumanMotion("handgun_combat_shoot", 0.36f, loop: false, ArmRig.Guns)).Grounded();
        m.Set(UpperPath, RotationX, Keys.Hold(4f))
            .Ease(ChestPath, RotationX, (0f, -2f), (0.05f, -6f), (0.3f, -2f))
            .Ease(NeckPath, RotationX, (0f, -2f), (0.05f, -5f), (0.3f, -2f))
            .GunArms(RotationX, Keys.Ease((0f, 0f), (0.04f, -24f), (0.3f, 0f)))
            .GunArms(PositionZ, Keys.Ease((0f, 0f), (0.04f, -0.06f), (0.26f, 0f)));
        return m.Done().Whole();
    }

    /// <summary>Three kicks, the first the hardest: a burst for the automatics, a heavy shot for the others.</summary>
    private static AnimationClip InfantryShoot()
    {
        // Kicks peak at 0.03, 0.14 and 0.25 s, an even 0.11 s apart. Chest, gun pitch and gun
        // slide share these key times, so move them together.
        var m = Stance(new HumanMotion("infantry_combat_shoot", 0.33f, loop: false, ArmRig.Guns)).Grounded();
        m.Set(UpperPath, RotationX, Keys.Hold(7f))
            .Ease(ChestPath, RotationX, (0f, -2f), (0.03f, -5f), (0.11f, -2.5f), (0.14f, -4f), (0.22f, -2.5f), (0.25f, -4f), (0.33f, -2f))
            .Set(NeckPath, RotationX, Keys.Hold(-3f))
            .GunArms(RotationX, Keys.Ease((0f, 0f), (0.03f, -12f), (0.11f, -2f), (0.14f, -8f), (0.22f, -2f), (0.25f, -8f), (0.33f, 0f)))
            .GunArms(PositionZ, Keys.Ease((0f, 0f), (0.03f, -0.07f), (0.11f, -0.01f), (0.14f, -0.05f), (0.22f, -0.01f), (0.25f, -0.05f), (0.33f, 0f)));
        return m.Done().Whole();
    }
}
