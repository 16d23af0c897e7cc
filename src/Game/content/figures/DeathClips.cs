using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.FigureBones;
using static Quillmoor.Game.Content.Figures.HumanMotion;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Falls that end lying still, for the bodies left behind: a person thrown onto the back, a zombie whose
/// knees go first before it pitches onto its face. The body pivots at the feet, so the fall sweeps the
/// figure down along the ground.
/// </summary>
internal static class DeathClips
{
    public static AnimationClip Human()
    {
        var m = new HumanMotion("Death", 1.1f, loop: false, ArmRig.Bare);
        // Thrown back at the hit, then a fall that speeds up, a small bounce and rest.
        m.Set(Body, RotationX, Fall((0f, 0f), (0.12f, -6f), (0.3f, -20f), (0.45f, -48f), (0.58f, -90f), (0.68f, -84f), (0.8f, -90f)))
            .Ease(Body, PositionY, (0f, 0f), (0.3f, -0.05f), (0.58f, 0.07f), (0.68f, 0.11f), (0.8f, 0.08f))
            .Ease(UpperPath, RotationX, (0f, 0f), (0.12f, -14f), (0.58f, -4f), (0.7f, 6f), (0.85f, 0f))
            .Ease(NeckPath, RotationX, (0f, 0f), (0.12f, -28f), (0.58f, 10f), (0.68f, 16f), (0.85f, 38f))
            .Ease(NeckPath, RotationY, (0f, 0f), (0.58f, 0f), (0.85f, 34f))
            .Ease(Leg("Thigh", 'L'), RotationX, (0f, 0f), (0.3f, -22f), (0.58f, -40f), (0.9f, -30f))
            .Ease(Leg("Shin", 'L'), RotationX, (0f, 0f), (0.3f, 40f), (0.58f, 30f), (0.9f, 55f))
            .Ease(Leg("Thigh", 'R'), RotationX, (0f, 0f), (0.3f, -8f), (0.58f, -20f), (0.9f, -6f))
            .Ease(Leg("Shin", 'R'), RotationX, (0f, 0f), (0.3f, 18f), (0.9f, 10f))
            .Ease(Leg("Thigh", 'R'), RotationZ, (0f, 0f), (0.9f, 12f))
            .Ease(Leg("Foot", 'L'), RotationX, (0f, 0f), (0.9f, 30f))
            .Ease(Leg("Foot", 'R'), RotationX, (0f, 0f), (0.9f, 40f));
        foreach (char side in "LR")
        {
            float sign = side == 'L' ? -1f : 1f;
            m.Ease(Arm("UpperArm", side), RotationX, (0f, -4f), (0.12f, -60f), (0.45f, -120f), (0.7f, -150f), (1f, side == 'L' ? -176f : -120f))
                .Ease(Arm("UpperArm", side), RotationZ, (0f, sign * 9f), (0.12f, sign * 40f), (0.7f, sign * 55f), (1f, sign * (side == 'L' ? 30f : 62f)))
                .Ease(Arm("Forearm", side), RotationX, (0f, -12f), (0.12f, -30f), (0.7f, -10f), (1f, side == 'L' ? 4f : -15f));
        }
        return m.Done().Whole();
    }

    public static AnimationClip Zombie()
    {
        var m = new HumanMotion("Death", 1.2f, loop: false, ArmRig.Reaching, ZombieClips.Hunch);
        m.Set(Body, RotationX, Fall((0f, 0f), (0.25f, 4f), (0.45f, 30f), (0.62f, 88f), (0.72f, 82f), (0.85f, 88f)))
            .Ease(Body, PositionY, (0f, 0f), (0.25f, -0.22f), (0.45f, -0.26f), (0.62f, 0.05f), (0.72f, 0.09f), (0.85f, 0.06f))
            .Ease(Body, RotationZ, (0f, 0f), (0.45f, 6f), (0.85f, 10f))
            .Ease(UpperPath, RotationX, (0f, 13f), (0.25f, 30f), (0.62f, 6f), (0.85f, 0f))
            .Ease(ChestPath, RotationX, (0f, 11f), (0.62f, 0f))
            .Ease(NeckPath, RotationX, (0f, -18f), (0.25f, -30f), (0.62f, -10f), (0.85f, -30f))
            .Ease(NeckPath, RotationY, (0f, 0f), (0.62f, 0f), (0.85f, -40f))
            .Ease(Leg("Thigh", 'L'), RotationX, (0f, 0f), (0.25f, -40f), (0.62f, -10f), (0.85f, 0f))
            .Ease(Leg("Shin", 'L'), RotationX, (0f, 0f), (0.25f, 80f), (0.62f, 30f), (0.85f, 60f))
            .Ease(Leg("Thigh", 'R'), RotationX, (0f, 0f), (0.25f, -30f), (0.62f, 0f), (0.85f, 5f))
            .Ease(Leg("Shin", 'R'), RotationX, (0f, 0f), (0.25f, 70f), (0.62f, 20f), (0.85f, 10f))
            .Ease(Leg("Foot", 'L'), RotationX, (0f, 0f), (0.85f, 50f))
            .Ease(Leg("Foot", 'R'), RotationX, (0f, 0f), (0.85f, 60f));
        foreach (char side in "LR")
        {
            float sign = side == 'L' ? -1f : 1f;
            // Face down, one arm flung past the head and one trailing by the side, both flat on the ground.
            m.Ease(Arm("UpperArm", side), RotationX, (0f, -70f), (0.25f, -40f), (0.55f, side == 'L' ? -130f : 0f), (0.85f, side == 'L' ? -178f : 12f))
                .Ease(Arm("UpperArm", side), RotationZ, (0f, sign * 6f), (0.85f, sign * (side == 'L' ? 35f : 18f)))
                .Ease(Arm("Forearm", side), RotationX, (0f, -14f), (0.85f, side == 'L' ? 8f : 20f));
        }
        return m.Done().Whole();
    }

    /// <summary>A fall gathers speed: straight lines between these keys read as a drop, not a glide.</summary>
    private static AnimationCurve Fall(params (float Time, float Value)[] keys) =>
        new(keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray());
}
