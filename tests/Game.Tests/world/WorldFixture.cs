/*
 * Gives the world tests a small running game. The constructor registers an empty scene and bare
 * objects under the asset paths the game code asks for, loads the scene, steps it and starts the
 * game. Tests then create things with Trigger, drop bodies with Touch, advance time with Step or
 * Run, and count results by name. Dispose must follow each fixture, as it tears down the world.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>A test world with plain stand-ins for the enemy, pickup and effect assets the world creates, stepped in frames of 1/60 s.</summary>
public sealed class WorldFixture : IDisposable
{
    public const string Scene = "World";

    public WorldFixture(Action<ContentRegistry>? content = null)
    {
        Game = new GameTestWorld(r =>
        {
            r.AddScene(Scene, () => { });
            foreach (var unit in Enum.GetNames<UnitTypes>()) Plain(r, GameFactory.ENEMY_STICKMAN_PATH + unit);
            Plain(r, "Game/EnemyBlue");
            Plain(r, "Game/EnemyRed");
            Plain(r, GameFactory.PICKUP);
            Plain(r, "Game/WeaponPickups/SpawnPickup");
            Plain(r, AmmoPickup.SoundPath);
            foreach (var gun in Enum.GetNames<WeaponTypes>()) Plain(r, GameFactory.WEAPONS_PICKUPS_PATH + gun);
            foreach (var food in Enum.GetNames<FoodTypes>()) Plain(r, GameFactory.FOOD_PICKUPS_PATH + food);
            foreach (var ammo in Enum.GetNames<AmmoTypes>()) Plain(r, GameFactory.AMMO_PICKUPS_PATH + ammo);
            // Runs after the plain assets, so a test can add its own templates in the same
            // registration.
            content?.Invoke(r);
        });
        SceneManager.LoadScene(Scene);
        // Loading has to be stepped through before the game is started.
        Step();
        Step();
        GameModel.StartGame();
        // Fresh counters, one slot for each of the four sides, so no count carries over from an
        // earlier test.
        GameModel.TeamCounts = new int[4];
    }

    public GameTestWorld Game { get; }
    public ScriptedRandom Random => Game.Random;

    public void Step() => Game.Step();

    public void Run(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++) Step();
    }

    /// <summary>How many live objects carry <paramref name="name"/>.</summary>
    public int CountNamed(string name)
    {
        var count = 0;
        var all = new List<Transform>();
        // Searches by Transform because each object has one, whatever else it carries.
        Game.World.FindComponents(all);
        foreach (var t in all)
            if (t.GameObject.Name == name) count++;
        return count;
    }

    /// <summary>A collider tagged <paramref name="tag"/> dropped at <paramref name="at"/> for a few physics steps.</summary>
    public GameObject Touch(Vector3 at, string tag = Pickup.PlayerTag)
    {
        var body = new GameObject("Toucher") { Tag = tag };
        body.Transform.Position = at;
        body.AddComponent<SphereCollider>().Radius = 0.5f;
        // Four frames give the physics time to report the contact. The body is left in the world,
        // so a caller that needs the spot empty must destroy it.
        for (var i = 0; i < 4; i++) Step();
        return body;
    }

    public static T Trigger<T>(string name, Vector3 at, Transform? parent = null) where T : Behaviour, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        // The collider is added before the behaviour, so the behaviour finds it from its first
        // moment. Being static, the method needs a fixture to have been created first.
        go.AddComponent<SphereCollider>().IsTrigger = true;
        return go.AddComponent<T>();
    }

    private static void Plain(ContentRegistry r, string path) => r.AddAsset(path, () => new GameObject(path));

    public void Dispose() => Game.Dispose();
}
