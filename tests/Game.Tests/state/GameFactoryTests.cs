/*
 * Checks that the static creation calls of GameFactory copy the right template to the right place,
 * that a path without a template creates nothing, and that a level is added beside the current
 * scene. The test world is built with a callback that registers one template per packaged path and
 * one scene, and the factory calls find their content there. xUnit makes a new instance of the
 * class for each case, so the world is set up before the test body and disposed of after it. The
 * table of operations holds delegates, which run only inside the test body, when that world
 * exists.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameFactoryTests : IDisposable
{
    /// <summary>
    /// Three different non-zero coordinates, so a swapped or dropped axis shows up in the position
    /// check.
    /// </summary>
    private static readonly Vector3 At = new(4f, 0.5f, -2f);
    /// <summary>
    /// A yaw of 1.2 radians, clearly different from identity, so a rotation that was dropped or
    /// wrongly passed on can be told apart.
    /// </summary>
    private static readonly Quaternion Turned = Quaternion.CreateFromYawPitchRoll(1.2f, 0f, 0f);

    /// <summary>
    /// A path used in Operations must be listed here, or its call finds no template. PickupPizza is
    /// left out, and the test for missing templates depends on that.
    /// </summary>
    private static readonly string[] Packaged =
    {
        "Game/Pickup", "Game/WeaponPickups/SpawnPickup", "Game/WeaponPickups/PickupPistol2", "Game/FoodPickups/PickupBurger",
        "Game/AmmoPickups/PickupAmmoC", "Game/BulletImpact", "Game/BloodImpact", "Game/ZombieBloodImpact", "Game/Ragdoll",
        "Game/RagdollZombie", "Game/SpiderRagdoll", "Game/EnemyBlue", "Game/EnemyRed", "Game/EnemyWhite", "Game/LavaBall",
        "Game/ExplosionLavaBall", "Level12",
    };

    // Each template tags its copy with its own path, so a copy tells which path made it.
    private readonly GameTestWorld _game = new(content =>
    {
        foreach (var path in Packaged) content.AddAsset(path, () => new GameObject { Tag = path });
        // The object's name differs from the scene's, so finding it by name shows that the scene's
        // contents arrived and not just its name.
        content.AddScene("Level12", () => new GameObject("Level Twelve"));
    });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The table is static and is read without a test instance, so each row wraps its call in a
    /// delegate instead of making the object. The team rows step past both ends of the coloured
    /// sides: 1 gives blue, 2 gives red, and -1, 0 and 3 all fall back to white.
    /// </summary>
    public static TheoryData<string, Func<GameObject?>, string, bool> Operations => new()
    {
        // operation, call, path, whether the rotation is passed on (else identity)
        { "CreatePickupEffect", () => GameFactory.CreatePickupEffect(At), "Game/Pickup", false },
        { "CreatePickupSpawnEffect", () => GameFactory.CreatePickupSpawnEffect(At), "Game/WeaponPickups/SpawnPickup", false },
        { "CreateWeaponPickup", () => GameFactory.CreateWeaponPickup(WeaponTypes.Pistol2, At), "Game/WeaponPickups/PickupPistol2", false },
        { "CreateFoodPickup", () => GameFactory.CreateFoodPickup(FoodTypes.Burger, At), "Game/FoodPickups/PickupBurger", false },
        { "CreateAmmoPickup", () => GameFactory.CreateAmmoPickup(AmmoTypes.AmmoC, At), "Game/AmmoPickups/PickupAmmoC", false },
        { "CreateBulletImpact", () => GameFactory.CreateBulletImpact(At, Turned), "Game/BulletImpact", true },
        { "CreateBloodImpact", () => GameFactory.CreateBloodImpact(At, Turned), "Game/BloodImpact", true },
        { "CreateZombieBloodImpact", () => GameFactory.CreateZombieBloodImpact(At, Turned), "Game/ZombieBloodImpact", true },
        { "CreateRagdoll", () => GameFactory.CreateRagdoll(At, Turned), "Game/Ragdoll", true },
        { "CreateRagdollZombie", () => GameFactory.CreateRagdollZombie(At, Turned), "Game/RagdollZombie", true },
        { "CreateSpiderRagdoll", () => GameFactory.CreateSpiderRagdoll(At, Turned), "Game/SpiderRagdoll", true },
        { "CreateEnemy team -1", () => GameFactory.CreateEnemy(At, -1), "Game/EnemyWhite", false },
        { "CreateEnemy team 0", () => GameFactory.CreateEnemy(At, 0), "Game/EnemyWhite", false },
        { "CreateEnemy team 1", () => GameFactory.CreateEnemy(At, 1), "Game/EnemyBlue", false },
        { "CreateEnemy team 2", () => GameFactory.CreateEnemy(At, 2), "Game/EnemyRed", false },
        { "CreateEnemy team 3", () => GameFactory.CreateEnemy(At, 3), "Game/EnemyWhite", false },
        { "CreateLavaBall", () => GameFactory.CreateLavaBall(At), "Game/LavaBall", false },
        { "CreateLavaBallExplosion", () => GameFactory.CreateLavaBallExplosion(At), "Game/ExplosionLavaBall", false },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_places_a_root_copy_of_its_template(string operation, Func<GameObject?> create, string path, bool rotated)
    {
        var made = create();

        Assert.True(made != null, $"{operation} made nothing");
        Assert.Equal(path, made!.Tag);
        // The expected name is the last part of the path: "Game/WeaponPickups/SpawnPickup" gives
        // "SpawnPickup(Clone)".
        Assert.Equal(path[(path.LastIndexOf('/') + 1)..] + "(Clone)", made.Name);
        Assert.Equal(At, made.Transform.Position);
        Assert.Equal(rotated ? Turned : Quaternion.Identity, made.Transform.Rotation);
        Assert.True(made.Transform.Parent == null);
        Assert.True(made.ActiveSelf);
    }

    [Fact]
    public void Known_prefixes_complete_with_the_member_name()
    {
        // The enum member's name is joined straight onto the prefix, "Game/WeaponPickups/Pickup" +
        // "Ak47", so renaming a member also changes the path that is looked up.
        Assert.Equal("Game/WeaponPickups/PickupAk47", GameFactory.WEAPONS_PICKUPS_PATH + WeaponTypes.Ak47);
        Assert.Equal("Game/FoodPickups/PickupPizza", GameFactory.FOOD_PICKUPS_PATH + FoodTypes.Pizza);
        Assert.Equal("Game/AmmoPickups/PickupAmmoA", GameFactory.AMMO_PICKUPS_PATH + AmmoTypes.AmmoA);
        Assert.Equal("Game/EnemyZombieDog", GameFactory.ENEMY_STICKMAN_PATH + UnitTypes.ZombieDog);
    }

    [Fact]
    public void A_path_with_no_template_gives_nothing_and_leaves_the_scene_alone()
    {
        int objects = _game.World.ObjectCount;

        // Three ways to miss: an unknown path given directly, the None member, and a real food
        // type that has no template here.
        Assert.True(GameFactory.CreateGameObject("Game/Nothing", At) == null);
        Assert.True(GameFactory.CreateWeaponPickup(WeaponTypes.None, At) == null);
        Assert.True(GameFactory.CreateFoodPickup(FoodTypes.Pizza, At) == null);

        // An unchanged count shows that a failed lookup leaves no half-made object behind.
        Assert.Equal(objects, _game.World.ObjectCount);
    }

    [Fact]
    public void The_level_is_added_on_top_of_the_current_scene()
    {
        var kept = new GameObject("Campaign");
        // CreateLevel takes no argument and reads the number from here, so it must be set first:
        // 12 leads to "Level12".
        GameModel.LevelIndex = 12;

        GameFactory.CreateLevel();
        _game.Step();

        Assert.Equal("Level12", _game.World.ScenesLoaded[^1]);
        // The active scene stays the first one and the object made earlier still counts as alive,
        // which a load that replaced the scene would not allow.
        Assert.Equal(GameTestWorld.FirstScene, _game.World.ActiveScene);
        Assert.True(kept);
        Assert.True(GameObject.Find("Level Twelve") != null);
    }
}
