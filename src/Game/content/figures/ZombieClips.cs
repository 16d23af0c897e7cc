/*
 * Writes the zombies' movements as curves of angle and offset on named bones. Each motion starts
 * in New, which gives it the reaching arms and the hunch, and is then filled channel by channel by
 * Sway, Shamble, Claw or Bite. It becomes clips only when Build or BuildHero calls Done and then
 * either Whole, or Upper and Legs. The two share the same pose methods, so a changed angle in
 * Sway, Shamble or Bite shows on ordinary zombies and on the hero alike. No state is kept between
 * calls.
 */
using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.FigureBones;
using static Quillmoor.Game.Content.Figures.HumanMotion;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// The undead: a hunched sway on the spot, a dragging shamble with the arms reaching ahead, a two-handed
/// claw ("Attack") and a grab-and-bite ("Bite"), both landing about 0.2 s in. The zombie hero's clips
/// are the same body cut in two, so its upper body and legs play apart.
/// </summary>
internal static class ZombieClips
{
    /// <summary>
    /// Degrees. Equal to the default of ZombieLook.Hunch but not tied to it, so a change to one
    /// needs the other checked. The figure builder splits the bend 0.55 to the spine and 0.45 to
    /// the chest, 13.2 and 10.8 for 24, and the resting angles written below (about 15 and 11) stay
    /// near that split.
    /// </summary>
    public const float Hunch = 24f;

    public static ClipSet Build() => new("Zombie",
        Sway("Idle").Done().Whole(),
        Shamble("Run", 1.15f, new Stride(Swing: 24f, Lean: -4f, KneeStance: 16f, KneeSwing: 48f, Twist: 7f, Flight: 0f, RightShare: 0.55f)).Done().Whole(),
        Claw().Done().Whole(),
        Bite("Bite", 0.7f).Done().Whole());

    /// <summary>The zombie hero: the same moves, the hero's lunging bite as "Shoot", and a quicker run.</summary>
    public static (ClipSet Upper, ClipSet Legs) BuildHero()
    {
        // Held in an array because each motion is cut twice below; both halves then come from the
        // same curves and stay in step.
        var clips = new[]
        {
            Sway("Idle").Done(),
            Shamble("Run", 0.72f, new Stride(Swing: 34f, Lean: -6f, KneeStance: 20f, KneeSwing: 80f, Twist: 8f, Flight: 0.02f, RightShare: 0.8f)).Done(),
            Bite("Shoot", 0.4f).Done(),
        };
        return (new ClipSet("ZombieHeroUpper", clips.Select(c => c.Upper()).ToArray()),
            new ClipSet("ZombieHeroLegs", clips.Select(c => c.Legs()).ToArray()));
    }

    private static HumanMotion New(string name, float length, bool loop) => new(name, length, loop, ArmRig.Reaching, Hunch);

    private static HumanMotion Sway(string name)
    {
        // The legs hold still in a staggered stance while the rest sways. Pitches add up down the
        // leg: the right foot ends at 5 + 9 - 12 = 2 degrees, almost flat on the ground.
        var m = New(name, 2.6f, loop: true)
            .Set(Leg("Thigh", 'L'), RotationX, Keys.Hold(-8f))
            .Set(Leg("Shin", 'L'), RotationX, Keys.Hold(14f))
            .Set(Leg("Thigh", 'R'), RotationX, Keys.Hold(5f))
            .Set(Leg("Shin", 'R'), RotationX, Keys.Hold(9f))
            .Set(Leg("Foot", 'R'), RotationX, Keys.Hold(-12f))
            .Set(Leg("Thigh", 'R'), RotationZ, Keys.Hold(5f))
            .Cycle(Body, RotationZ, ph => 3f * Keys.Wave(ph))
            .Cycle(UpperPath, RotationX, ph => 15f + 2.5f * Keys.Wave(ph, 1, 0.2f))
            .Cycle(UpperPath, RotationZ, ph => -4f * Keys.Wave(ph, 1, 0.1f))
            .Cycle(ChestPath, RotationX, ph => 11f + 2f * Keys.Wave(ph, 2))
            .Cycle(NeckPath, RotationX, ph => -15f + 6f * Keys.Wave(ph, 1, 0.35f))
            .Cycle(NeckPath, RotationY, ph => 14f * Keys.Wave(ph, 1, 0.6f))
            .Cycle(Arm("UpperArm", 'L'), RotationX, ph => -68f + 7f * Keys.Wave(ph, 1, 0.1f))
            .Cycle(Arm("UpperArm", 'R'), RotationX, ph => -58f + 8f * Keys.Wave(ph, 1, 0.45f))
            .Cycle(Arm("Forearm", 'L'), RotationX, ph => -16f - 6f * Keys.Wave(ph, 1, 0.3f))
            .Cycle(Arm("Forearm", 'R'), RotationX, ph => -8f - 6f * Keys.Wave(ph, 1, 0.7f));
        return m.Grounded();
    }

    /// <summary>Each step a lurch onto the good leg and a drag of the bad one, the arms bobbing ahead out of time.</summary>
    private static HumanMotion Shamble(string name, float length, Stride stride)
    {
        var m = New(name, length, loop: true).Stride(stride);
        // The cosines make one whole turn per cycle, so the loop joins without a jump. The body
        // leans furthest, 5 degrees, at phase 0.1, where the spine's roll is about -3.2, so the
        // trunk stays nearer upright than the legs.
        m.Cycle(Body, RotationZ, ph => 5f * MathF.Cos(2f * MathF.PI * (ph - 0.1f)))
            .Cycle(UpperPath, RotationX, ph => 17f + 3f * Keys.Wave(ph, 2, 0.05f))
            .Cycle(UpperPath, RotationZ, ph => -4f * MathF.Cos(2f * MathF.PI * ph))
            .Cycle(ChestPath, RotationX, ph => 10f)
            .Cycle(ChestPath, RotationY, ph => -5f * MathF.Cos(2f * MathF.PI * ph))
            .Cycle(NeckPath, RotationX, ph => -16f + 5f * Keys.Wave(ph, 2, 0.3f))
            .Cycle(NeckPath, RotationY, ph => 10f * Keys.Wave(ph, 1, 0.2f))
            .Cycle(Arm("UpperArm", 'L'), RotationX, ph => -74f + 9f * Keys.Wave(ph, 2, 0.1f))
            .Cycle(Arm("UpperArm", 'R'), RotationX, ph => -64f + 10f * Keys.Wave(ph, 2, 0.4f))
            .Cycle(Arm("UpperArm", 'L'), RotationZ, ph => -8f - 4f * Keys.Wave(ph, 1))
            .Cycle(Arm("Forearm", 'L'), RotationX, ph => -14f - 8f * Keys.Wave(ph, 2, 0.25f))
            .Cycle(Arm("Forearm", 'R'), RotationX, ph => -10f - 8f * Keys.Wave(ph, 2, 0.6f));
        return m;
    }

    /// <summary>Both arms up, then raked down and forward with a lunge.</summary>
    private static HumanMotion Claw()
    {
        // Beat takes three poses and returns five keys: the struck pose is held from 0.28 to 0.4
        // s, and the clip ends at the rest value it began with.
        var m = New("Attack", 0.8f, loop: false);
        (float, float)[] Beat(float rest, float raised, float struck) => [(0f, rest), (0.16f, raised), (0.28f, struck), (0.4f, struck), (0.8f, rest)];
        foreach (char side in "LR")
        {
            // Mirrors the sideways angles: raised, the left arm goes to -22 and the right to 22.
            // The pitches need no sign.
            float sign = side == 'L' ? -1f : 1f;
            m.Ease(Arm("UpperArm", side), RotationX, Beat(-70f, -150f, -35f))
                .Ease(Arm("UpperArm", side), RotationZ, Beat(sign * 6f, sign * 22f, sign * 4f))
                .Ease(Arm("Forearm", side), RotationX, Beat(-14f, -40f, -5f));
        }
        // Spine, chest and neck pitches add up: the head goes from 15 + 11 - 15 = 11 degrees at
        // rest to 34 + 16 - 26 = 24 at the strike.
        m.Ease(UpperPath, RotationX, Beat(15f, -2f, 34f))
            .Ease(ChestPath, RotationX, Beat(11f, 2f, 16f))
            .Ease(NeckPath, RotationX, Beat(-15f, -6f, -26f))
            .Ease(Body, PositionZ, Beat(0f, -0.05f, 0.14f))
            .Ease(Leg("Thigh", 'L'), RotationX, Beat(-6f, -4f, -30f))
            .Ease(Leg("Shin", 'L'), RotationX, Beat(10f, 8f, 30f))
            .Ease(Leg("Thigh", 'R'), RotationX, Beat(4f, 6f, 16f))
            .Ease(Leg("Shin", 'R'), RotationX, Beat(8f, 6f, 14f))
            .Ease(Leg("Foot", 'R'), RotationX, Beat(-10f, -10f, -24f));
        return m.Grounded();
    }

    /// <summary>Arms wide, then clamped on the victim while the head darts in and worries at it.</summary>
    private static HumanMotion Bite(string name, float length)
    {
        var m = New(name, length, loop: false);
        // Key times are written for a 0.7 s bite and scaled to the length asked for. The hero's
        // 0.4 s gives about 0.57, so the grab lands near 0.15 s instead of 0.26.
        float s = length / 0.7f;
        (float, float)[] Beat(float rest, float reach, float grab) => [(0f, rest), (0.14f * s, reach), (0.26f * s, grab), (0.42f * s, grab), (length, rest)];
        foreach (char side in "LR")
        {
            float sign = side == 'L' ? -1f : 1f;
            // The yaw changes sign between reach and grab, 30 degrees one way and then 14 the
            // other, which opens the arms and then closes them.
            m.Ease(Arm("UpperArm", side), RotationX, Beat(-70f, -88f, -80f))
                .Ease(Arm("UpperArm", side), RotationY, Beat(0f, sign * 30f, -sign * 14f))
                .Ease(Arm("Forearm", side), RotationX, Beat(-14f, -6f, -45f));
        }
        // The neck has its own keys instead of Beat: between 0.26 and 0.42, scaled, it nods and
        // twists while the spine, chest and arms hold the grab. Keep those keys inside that hold
        // if Beat's times change.
        m.Ease(UpperPath, RotationX, Beat(15f, 20f, 38f))
            .Ease(ChestPath, RotationX, Beat(11f, 8f, 14f))
            .Ease(NeckPath, RotationX, [(0f, -15f), (0.14f * s, -24f), (0.26f * s, 12f), (0.31f * s, 4f), (0.36f * s, 14f), (0.42f * s, 6f), (length, -15f)])
            .Ease(NeckPath, RotationY, [(0f, 0f), (0.26f * s, 0f), (0.31f * s, 12f), (0.36f * s, -10f), (0.42f * s, 4f), (length, 0f)])
            .Ease(Body, PositionZ, Beat(0f, 0.02f, 0.12f))
            .Ease(Leg("Thigh", 'L'), RotationX, Beat(-6f, -14f, -28f))
            .Ease(Leg("Shin", 'L'), RotationX, Beat(10f, 16f, 26f))
            .Ease(Leg("Thigh", 'R'), RotationX, Beat(4f, 10f, 14f))
            .Ease(Leg("Foot", 'R'), RotationX, Beat(0f, -10f, -18f));
        return m.Grounded();
    }
}
