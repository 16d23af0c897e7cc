/*
 * Registers and builds the lava ball, its burst and the energy ball. Each builder makes a root,
 * hangs a camera-facing picture and a particle emitter under it, and adds the component that gives
 * it its behaviour. The lava ball is a solid rigid body, the energy ball a trigger with no rigid
 * body added here, and the burst gets no collider from its builder, only a timer that ends it.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Player;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// What the monsters throw: "Game/LavaBall", a glowing ball that rolls and smokes until it bursts;
/// "Game/ExplosionLavaBall", the burst, which burns the hero standing in it; and "Game/EnergyBall", a
/// homing ball of light with a fading trail. All are out of every ray, so they never block a line of sight.
/// </summary>
public static class ProjectileAssets
{
    public const string LavaBall = GameFactory.LAVA_BALL;
    public const string Explosion = GameFactory.EXPLOSION_LAVA_BALL;
    public const string EnergyBall = "Game/EnergyBall";

    private static readonly Color Ember = Color.FromBytes(255, 150, 40);
    private static readonly Color Glow = Color.FromBytes(120, 220, 255);

    public static void Register(ContentRegistry registry)
    {
        registry.AddAsset(LavaBall, BuildLavaBall);
        registry.AddAsset(Explosion, BuildExplosion);
        registry.AddAsset(EnergyBall, BuildEnergyBall);
    }

    public static GameObject BuildLavaBall()
    {
        var root = new GameObject("LavaBall") { Layer = Physics.IgnoreRaycastLayer };
        var body = root.AddComponent<Rigidbody>();
        body.Drag = 0.3f;
        root.AddComponent<SphereCollider>().Radius = 0.3f;
        Picture(root.Transform, ArtNames.LavaBall, 0.7f);
        Sparks.Make(root.Transform, "Smoke", Ember, rate: 14f, speed: 1.2f, size: 0.12f, gravity: 1.5f);
        // The Game prefix is needed, since LavaBall alone means the path constant in this class.
        // EnergyBall below is written the same way.
        root.AddComponent<Game.LavaBall>();
        return root;
    }

    public static GameObject BuildExplosion()
    {
        var root = new GameObject("ExplosionLavaBall");
        Picture(root.Transform, ArtNames.Explosion, 4f);
        Sparks.Burst(root.Transform, "Embers", Ember, count: 40, speed: 7f, size: 0.18f);
        var voice = root.AddComponent<AudioSource>();
        voice.Clip = ContentClips.Find(SoundNames.Explosion);
        voice.Spatial = true;
        voice.PlayOnEnable = true;
        root.AddComponent<LavaBlast>();
        // Longer than the 0.9 seconds Sparks gives a dot, so the embers fade out before the burst
        // goes.
        root.AddComponent<DestroyAfterTime>().TimerMax = 1.2f;
        return root;
    }

    public static GameObject BuildEnergyBall()
    {
        var root = new GameObject("EnergyBall") { Layer = Physics.IgnoreRaycastLayer };
        var trigger = root.AddComponent<SphereCollider>();
        trigger.Radius = 0.35f;
        trigger.IsTrigger = true;
        Picture(root.Transform, ArtNames.EnergyBall, 0.8f);
        var trail = Sparks.Make(root.Transform, "Trail", Glow, rate: 40f, speed: 0.3f, size: 0.2f, gravity: 0f);
        // At 40 dots a second this keeps about 24 alive, within the emitter's capacity of 32; the
        // default 0.9 seconds would need 36.
        trail.Lifetime = 0.6f;
        root.AddComponent<Game.EnergyBall>();
        return root;
    }

    /// <summary>
    /// Scales the sprite evenly until it is size wide, so a sprite 2 units wide asked for at 0.7
    /// gets a scale of 0.35. If the sprite is not found, the scale is left as it was.
    /// </summary>
    private static void Picture(Transform root, string sprite, float size)
    {
        var face = new GameObject("Picture", root);
        face.AddComponent<Billboard>();
        var renderer = face.AddComponent<SpriteRenderer>();
        renderer.Sprite = World.Current.Render.Sprites.Find(sprite);
        renderer.SortingOrder = 1;
        if (renderer.Sprite is { } s) face.Transform.LocalScale = new Vector3(size / s.WorldSize.X);
    }
}
