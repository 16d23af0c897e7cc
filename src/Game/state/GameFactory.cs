using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Turns asset paths into live objects at the root of the scene, and loads campaign levels. A path with no
/// template gives nothing and no message. What a fight makes by the hundred (bodies, impacts, splashes, coins,
/// pickups, sparkles, one-shot sounds) comes from templates that keep their gone copies, so a path may hand back
/// one made new.
/// </summary>
public static class GameFactory
{
    public const string PICKUP = "Game/Pickup";
    public const string SPAWN_PICKUP = "Game/WeaponPickups/SpawnPickup";
    public const string BLOOD_IMPACT = "Game/BloodImpact";
    public const string ZOMBIE_BLOOD_IMPACT = "Game/ZombieBloodImpact";
    public const string BULLET_IMPACT = "Game/BulletImpact";
    public const string RAGDOLL = "Game/Ragdoll";
    public const string RAGDOLL_SPIDER = "Game/SpiderRagdoll";
    public const string WEAPONS_PICKUPS_PATH = "Game/WeaponPickups/Pickup";
    public const string FOOD_PICKUPS_PATH = "Game/FoodPickups/Pickup";
    public const string AMMO_PICKUPS_PATH = "Game/AmmoPickups/Pickup";
    public const string ENEMY_STICKMAN_PATH = "Game/Enemy";
    public const string LAVA_BALL = "Game/LavaBall";
    public const string EXPLOSION_LAVA_BALL = "Game/ExplosionLavaBall";
    public const string SPIDER = "Game/Spider";

    public static GameObject? CreateGameObject(string path, Vector3 position) =>
        CreateGameObject(path, position, Quaternion.Identity);

    public static GameObject? CreateGameObject(string path, Vector3 position, Quaternion rotation) =>
        GameObject.Instantiate(Assets.Load(path), position, rotation);

    public static GameObject? CreatePickupEffect(Vector3 position) => CreateGameObject(PICKUP, position);

    public static GameObject? CreatePickupSpawnEffect(Vector3 position) =>
        CreateGameObject(SPAWN_PICKUP, position);

    public static GameObject? CreateWeaponPickup(WeaponTypes weapon, Vector3 position) =>
        CreateGameObject(PickupPaths.Gun(weapon), position);

    public static GameObject? CreateFoodPickup(FoodTypes food, Vector3 position) =>
        CreateGameObject(PickupPaths.Food(food), position);

    public static GameObject? CreateAmmoPickup(AmmoTypes ammo, Vector3 position) =>
        CreateGameObject(PickupPaths.Ammo(ammo), position);

    public static GameObject? CreateBulletImpact(Vector3 position, Quaternion rotation) =>
        CreateGameObject(BULLET_IMPACT, position, rotation);

    public static GameObject? CreateBloodImpact(Vector3 position, Quaternion rotation) =>
        CreateGameObject(BLOOD_IMPACT, position, rotation);

    public static GameObject? CreateZombieBloodImpact(Vector3 position, Quaternion rotation) =>
        CreateGameObject(ZOMBIE_BLOOD_IMPACT, position, rotation);

    public static GameObject? CreateRagdoll(Vector3 position, Quaternion rotation) =>
        CreateGameObject(RAGDOLL, position, rotation);

    public static GameObject? CreateRagdollZombie(Vector3 position, Quaternion rotation) =>
        CreateGameObject("Game/RagdollZombie", position, rotation);

    public static GameObject? CreateSpiderRagdoll(Vector3 position, Quaternion rotation) =>
        CreateGameObject(RAGDOLL_SPIDER, position, rotation);

    /// <summary>A soldier of side <paramref name="team"/>: blue, red, or white for any other side.</summary>
    public static GameObject? CreateEnemy(Vector3 position, int team) => team switch
    {
        1 => CreateGameObject("Game/EnemyBlue", position),
        2 => CreateGameObject("Game/EnemyRed", position),
        _ => CreateGameObject("Game/EnemyWhite", position),
    };

    public static GameObject? CreateLavaBall(Vector3 position) => CreateGameObject(LAVA_BALL, position);

    public static GameObject? CreateLavaBallExplosion(Vector3 position) => CreateGameObject(EXPLOSION_LAVA_BALL, position);

    /// <summary>Adds the campaign level <see cref="GameModel.LevelIndex"/> on top of the current scene.</summary>
    public static void CreateLevel() =>
        SceneManager.LoadSceneAdditive("Level" + GameModel.LevelIndex.ToString(CultureInfo.InvariantCulture));
}
