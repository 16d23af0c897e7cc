using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.SpiderBones;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// The spider's clips: a creeping idle, a walk on alternating sets of four legs, a throw that spits the
/// lava ball at once and rears back after it, and a death with the legs curling in.
/// </summary>
internal static class SpiderClips
{
    public static ClipSet Build() => new("Spider", Idle(), Walk(), Throw());

    private static AnimationClip Idle()
    {
        var m = new SpiderMotion("Idle", 2.2f, loop: true);
        m.Cycle(Body, PositionY, ph => 0.015f * Keys.Wave(ph))
            .Cycle(SpiderMotion.AbdomenPath, RotationX, ph => 4f * Keys.Wave(ph, 1, 0.2f))
            .Cycle(ThoraxPath, RotationX, ph => -1.5f * Keys.Wave(ph));
        // The front legs taste the air now and then.
        foreach (char side in "LR")
        {
            float at = side == 'L' ? 0.25f : 0.7f;
            m.Lift(side, 1, Keys.Cycle(m.Length, ph => 18f * Keys.Bump(ph, at, 0.22f)), Keys.Cycle(m.Length, ph => -14f * Keys.Bump(ph, at, 0.22f)))
                .Swing(side, 1, Keys.Cycle(m.Length, ph => 6f * Keys.Bump(ph, at, 0.3f)));
        }
        return m.Done().Whole();
    }

    /// <summary>Front-left, second-right, third-left and back-right step together; the other four half a cycle later.</summary>
    private static AnimationClip Walk()
    {
        var m = new SpiderMotion("Walk", 1f, loop: true);
        foreach (char side in "LR")
            for (int pair = 1; pair <= 4; pair++)
            {
                float offset = (pair + (side == 'L' ? 1 : 0)) % 2 == 0 ? 0f : 0.5f;
                float Phase(float ph) => (ph + offset) % 1f;
                // Lifted and carried forward in the first half, planted and pushed back in the second.
                m.Swing(side, pair, Keys.Cycle(1f, ph => -16f * MathF.Cos(2f * MathF.PI * Phase(ph))))
                    .Lift(side, pair, Keys.Cycle(1f, ph => 22f * Keys.Bump(Phase(ph), 0.25f, 0.5f)), Keys.Cycle(1f, ph => -16f * Keys.Bump(Phase(ph), 0.25f, 0.5f)));
            }
        m.Cycle(Body, PositionY, ph => 0.03f * Keys.Wave(ph, 2, 0.25f))
            .Cycle(Body, RotationZ, ph => 2.5f * Keys.Wave(ph))
            .Cycle(SpiderMotion.AbdomenPath, RotationX, ph => 5f * Keys.Wave(ph, 2))
            .Cycle(ThoraxPath, RotationX, ph => 2f * Keys.Wave(ph, 2, 0.5f));
        return m.Done().Whole();
    }

    /// <summary>The ball leaves as the clip starts: a spit forward, a rear back on the front legs, and settle.</summary>
    private static AnimationClip Throw()
    {
        var m = new SpiderMotion("Shoot", 0.9f, loop: false);
        m.Ease(ThoraxPath, RotationX, (0f, 0f), (0.08f, 12f), (0.3f, -20f), (0.9f, 0f))
            .Ease(SpiderMotion.AbdomenPath, RotationX, (0f, 0f), (0.08f, -22f), (0.3f, 16f), (0.9f, 0f))
            .Ease(Body, PositionY, (0f, 0f), (0.08f, -0.08f), (0.3f, 0.12f), (0.9f, 0f))
            .Ease(Body, PositionZ, (0f, 0f), (0.08f, 0.08f), (0.3f, -0.1f), (0.9f, 0f));
        foreach (char side in "LR")
        {
            m.Lift(side, 1, Keys.Ease((0f, 0f), (0.08f, -6f), (0.3f, 38f), (0.55f, 30f), (0.9f, 0f)), Keys.Ease((0f, 0f), (0.3f, -30f), (0.9f, 0f)))
                .Swing(side, 1, Keys.Ease((0f, 0f), (0.3f, 14f), (0.9f, 0f)))
                .Lift(side, 4, Keys.Ease((0f, 0f), (0.3f, -8f), (0.9f, 0f)), Keys.Ease((0f, 0f), (0.3f, 10f), (0.9f, 0f)));
        }
        return m.Done().Whole();
    }

    public static AnimationClip Death()
    {
        var m = new SpiderMotion("Death", 1f, loop: false);
        m.Ease(Body, PositionY, (0f, 0f), (0.2f, 0.1f), (0.55f, -0.24f), (0.65f, -0.18f), (0.75f, -0.21f))
            .Ease(Body, RotationZ, (0f, 0f), (0.55f, 14f), (0.75f, 10f))
            .Ease(ThoraxPath, RotationX, (0f, 0f), (0.2f, -14f), (0.55f, 6f), (0.75f, 4f))
            .Ease(SpiderMotion.AbdomenPath, RotationX, (0f, 0f), (0.2f, 10f), (0.55f, -8f), (0.75f, -6f));
        foreach (char side in "LR")
            for (int pair = 1; pair <= 4; pair++)
            {
                // Each leg curls a moment after the one before it, into a dead spider's knot.
                float t = 0.15f + 0.06f * pair;
                m.Lift(side, pair, Keys.Ease((0f, 0f), (t, 24f), (t + 0.4f, 48f - 4f * pair)), Keys.Ease((0f, 0f), (t, -40f), (t + 0.4f, -105f)))
                    .Swing(side, pair, Keys.Ease((0f, 0f), (t + 0.4f, (2.5f - pair) * 8f)));
            }
        return m.Done().Whole();
    }
}
