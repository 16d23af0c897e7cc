using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// "Game/BloodRedDarker", the dark splash a dying zombie leaves, and the coins it may drop,
/// "Game/LootPickups/PickupCoin0" to "PickupCoin5": spinning coins from small copper to a big gold one,
/// with a trigger for the hero to walk into that adds the coin's worth. The worths keep the store's prices
/// (about sixty coins a mission) within reach of a player who picks up what falls. Every death may leave
/// them and nobody holds one, so gone splashes and picked-up coins are kept and made new for the next.
/// </summary>
public static class LootAssets
{
    public const string Blood = EnemyStickmanZombie.BloodAsset;
    public const string Coin = EnemyStickmanZombie.CoinAsset;
    public const int CoinKinds = 6;

    private static readonly int[] CoinWorths = [5, 10, 15, 20, 25, 30];
    private static readonly Vector3 CoinSpin = new(0f, 180f, 0f);

    private const int BloodDrops = 20;
    private const float BloodSeconds = 1f;

    private static readonly Color[] CoinColors =
    [
        Color.FromBytes(184, 115, 51), Color.FromBytes(200, 140, 70), Color.FromBytes(200, 200, 210),
        Color.FromBytes(225, 225, 235), Color.FromBytes(240, 190, 40), Color.FromBytes(255, 215, 0),
    ];

    public static void Register(ContentRegistry registry)
    {
        registry.AddPooledAsset(Blood, BuildBlood, RenewBlood);
        for (int i = 0; i < CoinKinds; i++)
        {
            int kind = i;
            registry.AddPooledAsset(Coin + kind, () => BuildCoin(kind), copy => RenewCoin(copy, kind));
        }
    }

    public static GameObject BuildBlood()
    {
        var root = new GameObject("BloodRedDarker");
        var face = new GameObject("Splash", root.Transform);
        face.AddComponent<Billboard>();
        var splash = face.AddComponent<SpriteRenderer>();
        splash.Sprite = World.Current.Render.Sprites.Find(ArtNames.BloodDark);
        if (splash.Sprite is { } s) face.Transform.LocalScale = new Vector3(1.4f / s.WorldSize.X);
        Sparks.Burst(root.Transform, "Drops", Color.FromBytes(90, 10, 14), count: BloodDrops, speed: 3f, size: 0.08f);
        root.AddComponent<DestroyAfterTime>().TimerMax = BloodSeconds;
        return root;
    }

    // The drops are thrown again as the builder threw them, before the splash is placed.
    private static void RenewBlood(GameObject blood)
    {
        var timer = blood.GetComponent<DestroyAfterTime>()!;
        timer.TimerMax = BloodSeconds;
        timer._timer = 0f;
        blood.GetComponentInChildren<Billboard>()!.Target = null;
        blood.GetComponentInChildren<ParticleEmitter>()!.Emit(BloodDrops);
    }

    private static void RenewCoin(GameObject coin, int kind)
    {
        coin.GetComponent<CoinsPickup>()!.Coins = CoinWorths[kind];
        coin.GetComponentInChildren<Rotate>()!._vector = CoinSpin;
    }

    public static GameObject BuildCoin(int kind)
    {
        var root = new GameObject("PickupCoin" + kind);
        var coin = new GameObject("Coin", root.Transform);
        coin.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        coin.Transform.LocalScale = new Vector3(0.8f + 0.12f * kind);
        var renderer = coin.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(ArtNames.Coin);
        renderer.SharedMaterial = new Material("Coin" + kind, CoinColors[kind]);
        coin.AddComponent<Rotate>()._vector = CoinSpin;
        var trigger = root.AddComponent<SphereCollider>();
        trigger.Radius = 0.8f;
        trigger.Center = new Vector3(0f, 0.6f, 0f);
        trigger.IsTrigger = true;
        root.AddComponent<CoinsPickup>().Coins = CoinWorths[kind];
        return root;
    }
}
