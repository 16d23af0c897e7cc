/*
 * Registers and builds the spider and the body it leaves. Build fits the figure, clips, blood
 * points and agent to one EnemySpider, while BuildRagdoll makes the limp body on its own. Both use
 * FigureScale, so the body is the size of the living spider.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>"Game/Spider", the lava-spitting monster, and "Game/SpiderRagdoll", the body it leaves curled up on the ground.</summary>
public static class SpiderAssets
{
    public const string Path = GameFactory.SPIDER;
    public const string Ragdoll = GameFactory.RAGDOLL_SPIDER;

    private const float FigureScale = 1.3f;

    public static void Register(ContentRegistry registry)
    {
        registry.AddAsset(Path, Build);
        registry.AddAsset(Ragdoll, BuildRagdoll);
    }

    public static GameObject Build()
    {
        // 1.1 * 1.3 = 1.43 high, with a radius of 0.91 below, so the collider is wider than it is
        // tall.
        float height = 1.1f * FigureScale;
        var root = UnitRig.Root("Spider", height, 0.7f * FigureScale);
        var t = root.Transform;
        var figure = SpiderBuilder.Build("Figure", t, FigureScale);
        var clips = figure.Root.AddComponent<AnimationPlayer>();
        FigureClips.Spider.AddTo(clips);
        UnitRig.Shadow(t, 2.6f * FigureScale);

        var spider = root.AddComponent<EnemySpider>();
        // No soldier or melee look uses team 0; theirs run from 1 to 3.
        spider.Team = 0;
        spider.BloodType = BloodType.ZombieBlood;
        spider.BloodPoints = UnitRig.BloodPoints(t, height);
        spider.BloodImpact = Assets.Load(GameFactory.ZOMBIE_BLOOD_IMPACT);
        // Enabled from the start, unlike the agents of the soldiers and melee stickmen.
        spider._agent = UnitRig.Agent(root, 3.5f, enabled: true);
        spider._characterAnimation = clips;
        spider._lavaBallPos = figure.LavaBallPoint;
        spider._attackDistMin = 9f;
        spider._attackDistMax = 18f;
        return root;
    }

    public static GameObject BuildRagdoll()
    {
        var root = RagdollAssets.Limp("SpiderRagdoll");
        RagdollBuilder.Spider("Body", root.Transform, FigureScale);
        return root;
    }
}
