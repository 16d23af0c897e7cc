/*
 * Checks the built spider's shape, and that ragdolls of a person, a zombie and a spider collapse
 * and come to rest. Each case has its own GameTestWorld, which a test moves on with Step and
 * Dispose takes down.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Tests.Content.Figures;

public sealed class BodiesTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_spider_has_a_round_body_and_eight_legs_of_two_segments()
    {
        var spider = SpiderBuilder.Build("Spider", null);
        // A stroke whose end is at its own origin has no length, so only its radius shows and it
        // is a ball.
        Assert.Equal(Vector3.Zero, spider.Thorax.GetComponent<LimbRenderer>()!.End);
        foreach (char side in "LR")
            for (int pair = 1; pair <= 4; pair++)
            {
                var leg = spider.Root.Transform.Find(SpiderBones.LegPath(side, pair))!.GetComponent<LimbRenderer>()!;
                var foot = spider.Root.Transform.Find(SpiderBones.FootPath(side, pair))!.GetComponent<LimbRenderer>()!;
                Assert.True(leg.WorldStroke.End.Y > leg.WorldStroke.Start.Y, "the knee rises above the body");
                Assert.InRange(foot.WorldStroke.End.Y, -0.05f, 0.05f);
                // Left feet must lie at negative X and right feet must not.
                Assert.Equal(side == 'L', foot.WorldStroke.End.X < 0f);
            }
        Assert.True(spider.LavaBallPoint.Position.Z > spider.Thorax.Position.Z);
    }

    /// <summary>Each body with the part whose height tells standing from lying.</summary>
    public static TheoryData<string, Func<GameObject>, string> Falls => new()
    {
        { "person", () => RagdollBuilder.Figure("Ragdoll", null, new StickFigureOptions()).Root, FigureBones.HeadPath },
        { "zombie", () => RagdollBuilder.Figure("RagdollZombie", null, new StickFigureOptions { Zombie = new ZombieLook() }).Root, FigureBones.HeadPath },
        { "spider", () => RagdollBuilder.Spider("SpiderRagdoll", null).Root, SpiderBones.ThoraxPath },
    };

    [Theory]
    [MemberData(nameof(Falls))]
    public void A_body_left_behind_falls_and_lies_still_on_the_ground(string kind, Func<GameObject> build, string core)
    {
        // The data holds functions rather than bodies, so each body is made here, after the test's
        // world exists.
        var body = build();
        var part = body.Transform.Find(core)!;
        // Measures the lowest edge of the strokes at the moment it is called: the lower end of
        // each, less its radius.
        float Bottom() => body.GetComponentsInChildren<LimbRenderer>().Min(l => MathF.Min(l.WorldStroke.Start.Y, l.WorldStroke.End.Y) - l.WorldStroke.Radius);
        float standing = part.Position.Y;
        for (int i = 0; i < 120; i++) _game.Step();
        // After 120 steps to fall, the position is kept and compared exactly after 60 more, so
        // even slow creeping fails.
        var lying = part.Position;
        for (int i = 0; i < 60; i++) _game.Step();

        Assert.True(lying.Y < standing * 0.6f, $"the {kind} still stands {lying.Y} high");
        Assert.Equal(lying, part.Position);
        Assert.InRange(Bottom(), -0.03f, 0.1f);
    }
}
