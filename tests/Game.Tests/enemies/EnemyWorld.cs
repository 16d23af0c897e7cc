using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A test world with the match running, for placing units, a hero and a camera by hand. Units are bare:
/// clips of the names their states play, no navigation agent unless a test adds one.
/// </summary>
internal sealed class EnemyWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly Dictionary<string, List<GameObject>> _made = new();

    /// <summary>Each of <paramref name="assets"/> is registered as an empty object, and every copy made of it is kept.</summary>
    public EnemyWorld(params string[] assets)
    {
        Test = new GameTestWorld();
        GameModel.GameStarted = true;
        foreach (var path in assets) Record(path);
    }

    /// <summary>Registers <paramref name="path"/> as an object dressed by <paramref name="dress"/>, keeping every copy made.</summary>
    public void Record(string path, Action<GameObject>? dress = null)
    {
        var copies = _made[path] = new List<GameObject>();
        Test.World.Content.AddAsset(path, () =>
        {
            var go = new GameObject(path);
            dress?.Invoke(go);
            copies.Add(go);
            return go;
        });
    }

    /// <summary>The copies made so far of an asset named at construction.</summary>
    public IReadOnlyList<GameObject> Made(string path) => _made[path];

    public GameTestWorld Test { get; }
    public ScriptedRandom Random => Test.Random;
    public RecordingAnalytics Analytics => Test.Analytics;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Test.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Flat walkable ground, 400 units square, its top at y = 0.</summary>
    public void Ground()
    {
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        ground.AddComponent<NavSurface>().CellSize = 2f;
    }

    /// <summary>
    /// The gun-side hero, with a character mover whose speed the soldiers read. It stands where it is put:
    /// its controller is off, so it neither moves, shoots nor dies.
    /// </summary>
    public StickmanController Hero(Vector3 at)
    {
        var go = new GameObject("Hero") { Tag = "Player" };
        go.Transform.Position = at;
        go.AddComponent<CharacterMover>();
        var hero = go.AddComponent<StickmanController>();
        hero.Enabled = false;
        GameModel.Player = hero;
        return hero;
    }

    public StickmanControllerZombie ZombieHero(Vector3 at)
    {
        var go = new GameObject("ZombieHero") { Tag = "Player" };
        go.Transform.Position = at;
        var hero = go.AddComponent<StickmanControllerZombie>();
        hero.Enabled = false;
        GameModel.PlayerZombie = hero;
        GameModel.PlayerTeam = 0;
        return hero;
    }

    /// <summary>A camera 10 units behind <paramref name="at"/>, looking at it: whatever stands there is on screen.</summary>
    public void Watch(Vector3 at)
    {
        var go = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = at + new Vector3(0f, 2f, -10f);
        go.Transform.LookAt(at + Vector3.UnitY);
        go.AddComponent<Camera>();
    }

    /// <summary>A unit of <typeparamref name="T"/> at <paramref name="at"/>, set up by <paramref name="setup"/> before it starts.</summary>
    public T Unit<T>(Vector3 at, int team = 0, Action<T>? setup = null) where T : EnemyBase, new()
    {
        var go = new GameObject(typeof(T).Name) { Tag = "Enemy" };
        go.Transform.Position = at;
        var unit = go.AddComponent<T>();
        unit.Team = team;
        setup?.Invoke(unit);
        return unit;
    }

    /// <summary>A unit that only counts what befalls it, registered for the others to find.</summary>
    public Probe Probe(Vector3 at, int team)
    {
        var probe = Unit<Probe>(at, team);
        GameModel.AddEnemy(probe);
        return probe;
    }

    public static AnimationPlayer Clips(GameObject on, float length, params string[] names)
    {
        var player = on.AddComponent<AnimationPlayer>();
        foreach (var name in names) player.AddClip(new AnimationClip(name, length));
        return player;
    }

    /// <summary>A head stroke on <paramref name="on"/>, seen when a camera looks at it.</summary>
    public static LimbRenderer Head(GameObject on)
    {
        var head = new GameObject("Head", on.Transform);
        head.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        var limb = head.AddComponent<LimbRenderer>();
        limb.End = Vector3.Zero;
        limb.Thickness = 0.4f;
        return limb;
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>A unit that counts its reactions and never thinks.</summary>
internal sealed class Probe : EnemyBase
{
    public int Damaged, Died;
    public bool LastByPlayer;

    public float Health
    {
        get => _health;
        set => _health = value;
    }

    public override void OnGetDamage(bool byPlayer)
    {
        Damaged++;
        LastByPlayer = byPlayer;
    }

    public override void OnDie(bool byPlayer) => Died++;
}
