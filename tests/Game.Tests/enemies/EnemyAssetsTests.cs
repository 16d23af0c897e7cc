/*
 * Checks that the registered enemy assets can be built and carry what the unit code looks up by
 * name or component. The theories take their paths from the same tables that describe the zombies,
 * soldiers and melee stickmen, so a new row is tested without a change here. Make creates an
 * asset, steps the world once and returns the wanted component. AssertBody and BodyOf then check
 * what the kinds have in common: the living unit's colliders and blood, and the body it leaves.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Enemies;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Tests;

public sealed class EnemyAssetsTests : IDisposable
{
    private readonly GameTestWorld _t = new(registry =>
    {
        PlayerAssets.Register(registry);
        EnemyAssets.Register(registry);
    });

    /// <summary>
    /// Runs after the field above has built the world, which this registration needs.
    /// </summary>
    public EnemyAssetsTests() => ContentAssets.Register(_t.World);

    public void Dispose() => _t.Dispose();

    public static TheoryData<string> ZombiePaths => new(ZombieKinds.All.Select(k => k.Path));
    public static TheoryData<string> SoldierPaths => new(SoldierAssets.Looks.Select(l => l.Path));
    public static TheoryData<string> MeleePaths => new(MeleeAssets.Looks.Select(l => l.Path));

    /// <summary>
    /// Looks for the component on the asset's root object, not its children, and fails with the
    /// path in the message. The step comes before the return, so callers see the unit after its
    /// first frame.
    /// </summary>
    private T Make<T>(string path) where T : class
    {
        var go = GameFactory.CreateGameObject(path, Vector3.Zero);
        Assert.True(go is not null, $"no asset at {path}");
        var component = go!.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"{path} has no {typeof(T).Name}");
        _t.Step();
        return component;
    }

    private static void AssertBody(EnemyBase unit)
    {
        Assert.Equal("Enemy", unit.Tag);
        // Trigger colliders may be there too, but at least one has to be solid.
        Assert.Contains(unit.GameObject.GetComponents<Collider>(), c => !c.IsTrigger);
        Assert.NotEmpty(unit.BloodPoints);
        Assert.NotNull(unit.BloodImpact);
    }

    /// <summary>
    /// Makes the body straight from the unit's template, without a death, and asks for a
    /// LimbRenderer on it or below it.
    /// </summary>
    private static GameObject BodyOf(AssetTemplate? template)
    {
        var body = GameObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.NotNull(body);
        Assert.NotNull(body!.GetComponentInChildren<LimbRenderer>());
        return body;
    }

    [Fact]
    public void Every_path_the_enemies_name_has_an_asset()
    {
        // Gathers the paths from the spawn list, the constants and the literal names. Range(0, 6)
        // adds the coin assets numbered 0 to 5.
        var paths = UnitsRegistry.DefaultUnits.Select(u => GameFactory.ENEMY_STICKMAN_PATH + u)
            .Concat(["Game/EnemyBlue", "Game/EnemyRed", "Game/EnemyWhite", "Game/EnemyPurple", "Game/EnemyOrange"])
            .Concat(new[] { "A", "B", "C", "D", "E", "Purple" }.Select(m => "Game/EnemyMelee" + m))
            .Concat([GameFactory.SPIDER, GameFactory.LAVA_BALL, GameFactory.EXPLOSION_LAVA_BALL, GameFactory.RAGDOLL_SPIDER,
                EnemyStickmanZombie.BloodAsset, "Game/EnergyBall"])
            .Concat(Enumerable.Range(0, 6).Select(i => EnemyStickmanZombie.CoinAsset + i));
        Assert.All(paths, path => Assert.NotNull(_t.World.Content.Asset(path)));
    }

    [Fact]
    public void The_zombie_kinds_are_the_spawn_pool_each_with_a_look_and_a_name_of_its_own()
    {
        // Compares in order, so the two tables must list the same units in the same sequence.
        Assert.Equal(UnitsRegistry.DefaultUnits, ZombieKinds.All.Select(k => k.Unit));
        Assert.Equal(ZombieKinds.All.Length, ZombieKinds.All.Select(k => k.Notice).Distinct().Count());
        // The four values count together: two kinds may share a skin as long as size, hunch or
        // gear differs.
        Assert.Equal(ZombieKinds.All.Length, ZombieKinds.All.Select(k => (k.Skin, k.Size, k.Hunch, k.Gear)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(ZombiePaths))]
    public void A_zombie_walks_has_every_clip_it_plays_and_leaves_a_body(string path)
    {
        var zombie = Make<EnemyStickmanZombie>(path);
        AssertBody(zombie);
        Assert.Equal(0, zombie.Team);
        // A zombie's agent is already on after one frame, whereas soldiers and melee stickmen
        // still have theirs off then.
        Assert.True(zombie._agent!.Enabled);
        Assert.All(zombie.ATTACK_NAMES.Append(zombie.MOVE).Append(zombie.IDLE), clip => Assert.NotNull(zombie._characterAnimation![clip]));
        Assert.NotEmpty(zombie._clipsAttack);
        var kind = Array.Find(ZombieKinds.All, k => k.Path == path)!;
        // The numbers must come from the row with this path, so a builder that mixes up rows or
        // leaves a default fails here.
        Assert.Equal((kind.Health, kind.Bite, kind.Range, kind.Notice), (zombie._zombieHealth, zombie._zombieAttackDamage, zombie._minAttackDist, zombie._zombieNotificationName));
        BodyOf(zombie._ragdoll);
    }

    [Theory]
    [MemberData(nameof(SoldierPaths))]
    public void A_soldier_wears_its_side_carries_every_gun_and_waits_for_its_agent(string path)
    {
        var soldier = Make<EnemyStickman>(path);
        AssertBody(soldier);
        var look = Array.Find(SoldierAssets.Looks, l => l.Path == path)!;
        Assert.Equal(look.Team, soldier.Team);
        Assert.False(soldier._agent!.Enabled);
        // A soldier's clip set follows the player's active weapon, which can change in mid-fight,
        // so the clips of all the sets must be on it from the start.
        Assert.All(GunnerClips.ByWeapon.Values.SelectMany(c => new[] { c.Idle, c.Run, c.Shoot }), clip => Assert.NotNull(soldier._characterAnimationTop![clip]));
        var zone = soldier._enemyHitZone!.GetComponent<BoxCollider>()!;
        Assert.True(zone.IsTrigger);
        Assert.Equal("EnemyHitZone", zone.Tag);
        Assert.False(soldier._friendBubble!.GameObject.ActiveSelf);
        // One effect fewer than the enum has values, so a new weapon type needs a firing effect as
        // well.
        Assert.Equal(Enum.GetValues<WeaponTypes>().Length - 1, soldier._weaponsView!._weaponsFiringEffects.Length);
        Assert.NotNull(soldier._headRenderer);
        BodyOf(soldier._ragdoll);
    }

    [Fact]
    public void A_soldiers_speech_bubble_pops_up_and_hides_itself_after_two_seconds()
    {
        var soldier = Make<EnemyStickman>("Game/EnemyBlue");
        // 150 frames of 1/60 s are 2.5 s, which gets past the first 2 s of the scene, when no
        // bubble is shown.
        for (int i = 0; i < 150; i++) _t.Step();
        soldier.PlayFriendlyDialog();
        var bubble = soldier._friendBubble!.GameObject;
        for (int i = 0; i < 60; i++) _t.Step();
        Assert.True(bubble.ActiveSelf);
        // One second in, the pop-up has finished growing and stands at full size.
        Assert.Equal(Vector3.One, bubble.Transform.LocalScale);
        // 60 + 66 frames make 2.1 s since the bubble appeared, just over its two seconds.
        for (int i = 0; i < 66; i++) _t.Step();
        Assert.False(bubble.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(MeleePaths))]
    public void A_melee_stickman_holds_its_weapon_and_maybe_a_shield_with_its_clips(string path)
    {
        var melee = Make<EnemyStickmanMelee>(path);
        AssertBody(melee);
        var look = Array.Find(MeleeAssets.Looks, l => l.Path == path)!;
        Assert.NotNull(melee._weapon);
        // Holds both ways: a look with a shield must have one, and a look without must leave the
        // field null.
        Assert.Equal(look.Shield, melee._shield is not null);
        Assert.False(melee._agent!.Enabled);
        Assert.All(new[] { "Idle", "Run", "Attack", "Attack2" }, clip => Assert.NotNull(melee._characterAnimation![clip]));
        BodyOf(melee._ragdoll);
    }

    [Fact]
    public void The_spider_its_body_and_the_projectiles_carry_what_they_need()
    {
        var spider = Make<EnemySpider>(GameFactory.SPIDER);
        AssertBody(spider);
        Assert.All(new[] { "Idle", "Walk", "Shoot" }, clip => Assert.NotNull(spider._characterAnimation![clip]));
        // Strictly less, so there is a real span between the two attack distances.
        Assert.True(spider._attackDistMin < spider._attackDistMax);
        Assert.NotNull(spider._lavaBallPos);

        var ball = Make<LavaBall>(GameFactory.LAVA_BALL);
        Assert.NotNull(ball.GetComponent<Rigidbody>());
        Assert.Equal(Physics.IgnoreRaycastLayer, ball.GameObject.Layer);
        Assert.NotNull(Make<LavaBlast>(GameFactory.EXPLOSION_LAVA_BALL));
        // Made without Make, so its parts are checked before a frame has run.
        var energy = GameFactory.CreateGameObject("Game/EnergyBall", Vector3.Zero)!;
        Assert.NotNull(energy.GetComponent<EnergyBall>());
        Assert.True(energy.GetComponent<SphereCollider>()!.IsTrigger);
        Assert.NotNull(energy.GetComponentInChildren<ParticleEmitter>());
        Assert.NotNull(Make<Rigidbody>(GameFactory.RAGDOLL_SPIDER));
        Assert.NotNull(Make<DestroyAfterTime>(EnemyStickmanZombie.BloodAsset));
        Assert.True(Make<SphereCollider>(EnemyStickmanZombie.CoinAsset + "5").IsTrigger);
    }
}
