using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Player;

/// <summary>
/// Where shots and blows land: "Game/BulletImpact" (a flash of sparks and dust) and the splashes
/// "Game/BloodImpact" and "Game/ZombieBloodImpact", each gone within half a second. An impact faces back
/// along the shot, so its spray comes towards the shooter. A fight makes many a second and nobody holds one, so
/// finished impacts are kept and made new for the next.
/// </summary>
public static class ImpactAssets
{
    public const string Bullet = GameFactory.BULLET_IMPACT;
    public const string Blood = GameFactory.BLOOD_IMPACT;
    public const string ZombieBlood = GameFactory.ZOMBIE_BLOOD_IMPACT;

    private const float BulletSeconds = 0.25f;
    private const float BloodSeconds = 0.4f;

    public static void Register(ContentRegistry registry)
    {
        registry.AddPooledAsset(Bullet, BuildBullet, copy => Renew(copy, BulletSeconds));
        registry.AddPooledAsset(Blood, BuildBlood, copy => Renew(copy, BloodSeconds));
        registry.AddPooledAsset(ZombieBlood, BuildZombieBlood, copy => Renew(copy, BloodSeconds));
    }

    public static GameObject BuildBullet() =>
        Build("BulletImpact", ArtNames.BulletImpact, 0.45f, BulletSeconds, Color.FromBytes(255, 214, 110), 5f);

    public static GameObject BuildBlood() =>
        Build("BloodImpact", ArtNames.BloodRed, 0.8f, BloodSeconds, Color.FromBytes(170, 16, 24), 2.5f);

    public static GameObject BuildZombieBlood() =>
        Build("ZombieBloodImpact", ArtNames.BloodZombie, 0.8f, BloodSeconds, Color.FromBytes(110, 170, 40), 2.5f);

    // The spray and the splash are as built; only the time it has been around goes back.
    private static void Renew(GameObject impact, float lifetime)
    {
        var timer = impact.GetComponent<DestroyAfterTime>()!;
        timer.TimerMax = lifetime;
        timer._timer = 0f;
    }

    private static GameObject Build(string name, string sprite, float size, float lifetime, Color spray, float speed)
    {
        var root = new GameObject(name);
        var splash = root.AddComponent<SpriteRenderer>();
        splash.Sprite = World.Current.Render.Sprites.Find(sprite);
        if (splash.Sprite is { } s) root.Transform.LocalScale = new Vector3(size / s.WorldSize.X);

        var drops = new GameObject("Spray", root.Transform).AddComponent<ParticleEmitter>();
        drops.Rate = 50f;
        drops.Lifetime = lifetime;
        drops.Speed = speed;
        drops.Spread = 50f;
        drops.Size = 0.05f;
        drops.StartColor = spray;
        drops.EndColor = spray.WithAlpha(0f);
        drops.Gravity = new Vector3(0f, -9.8f, 0f);
        drops.Capacity = 16;

        root.AddComponent<DestroyAfterTime>().TimerMax = lifetime;
        return root;
    }
}
