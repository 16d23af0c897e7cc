using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Enemies;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Tests;

/// <summary>
/// The impacts, the dying zombie's splash and the coins are kept when they go and made new for the next. Each is
/// played twice in a world that keeps copies and in one that builds every copy, and the second life must be the
/// same in both: places, sprays (the emitters' streams follow the order they come live in) and worth.
/// </summary>
public sealed class EffectCopiesTests
{
    private const int Frames = 70;

    public static TheoryData<string> Paths => new()
    {
        ImpactAssets.Bullet, ImpactAssets.Blood, ImpactAssets.ZombieBlood, LootAssets.Blood, LootAssets.Coin + 0, LootAssets.Coin + 5,
    };

    private static void Pooled(ContentRegistry registry)
    {
        ImpactAssets.Register(registry);
        LootAssets.Register(registry);
    }

    private static void Built(ContentRegistry registry)
    {
        registry.AddAsset(ImpactAssets.Bullet, ImpactAssets.BuildBullet);
        registry.AddAsset(ImpactAssets.Blood, ImpactAssets.BuildBlood);
        registry.AddAsset(ImpactAssets.ZombieBlood, ImpactAssets.BuildZombieBlood);
        registry.AddAsset(LootAssets.Blood, LootAssets.BuildBlood);
        for (int i = 0; i < LootAssets.CoinKinds; i++)
        {
            int kind = i;
            registry.AddAsset(LootAssets.Coin + kind, () => LootAssets.BuildCoin(kind));
        }
    }

    // Both lives, and whether the second was the first's object.
    private static (List<string> Second, bool Reused) Play(Action<ContentRegistry> content, string path)
    {
        using var t = new GameTestWorld(content);
        ContentAssets.Register(t.World);
        t.Step();
        var first = GameFactory.CreateGameObject(path, new Vector3(3f, 1f, -2f), Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f))!;
        Life(t, first);
        // what the game may do to one: coins get picked up, impacts are turned
        first.Transform.Rotate(Vector3.UnitY, 180f);
        if (first.GetComponent<CoinsPickup>() is { } coin) coin.Coins = 1;
        if (first.GetComponentInChildren<Rotate>() is { } spin) spin._vector = Vector3.Zero;
        GameObject.Destroy(first);
        t.Step();

        var next = GameFactory.CreateGameObject(path, new Vector3(-4f, 0f, 6f), Quaternion.Identity)!;
        return (Life(t, next), ReferenceEquals(first, next));
    }

    private static List<string> Life(GameTestWorld t, GameObject copy)
    {
        var parts = copy.GetComponentsInChildren<Transform>(includeInactive: true);
        var sprays = copy.GetComponentsInChildren<ParticleEmitter>(includeInactive: true);
        var seen = new List<string>();
        for (int i = 0; i < Frames; i++)
        {
            t.Step();
            seen.Add($"{i} alive {(bool)copy} worth {copy.GetComponent<CoinsPickup>()?.Coins}");
            foreach (var p in parts) seen.Add($"{p.Name} {p.Position} {p.Rotation} {p.LossyScale}");
            foreach (var s in sprays)
                foreach (var dot in s.Particles) seen.Add($"{s.Name} {dot.Position} {dot.Age}");
        }
        return seen;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_kept_copy_lives_its_next_life_as_a_new_one_would(string path)
    {
        var (built, _) = Play(Built, path);
        var (kept, reused) = Play(Pooled, path);
        Assert.True(reused);
        Assert.Equal(built, kept);
    }
}
