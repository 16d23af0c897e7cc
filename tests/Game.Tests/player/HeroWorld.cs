using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A small arena for the heroes: the match HUD, a target marker and solid ground whose top is at <see cref="GroundTop"/> (the hero's origin rests 0.9 above it, inside its height band).
/// Frames are 1/60 s, fed with an input frame the test holds keys and moves the pointer on.
/// </summary>
public sealed class HeroWorld : IDisposable
{
    public const string Arena = "Arena";
    public const float GroundTop = 3.1f;
    public const float Frame = 1f / 60f;

    public static readonly Vector3 Start = new(0f, GroundTop + 0.9f, 0f);

    public HeroWorld()
    {
        Game = new GameTestWorld(r =>
        {
            PlayerAssets.Register(r);
            r.AddScene(Arena, BuildScene);
        });
        SceneManager.LoadScene(Arena);
        Step();
        Step();
        GameUIView.Instance!.SetGameUI();
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public ScriptedRandom Random => Game.Random;
    public InputFrame Input { get; } = new();
    public GameUIView Hud => GameUIView.Instance!;

    public void Dispose() => Game.Dispose();

    public void Step() => World.Step(Frame, Input);

    public void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>The match under way and the hero's first 1.1 s after the load gone.</summary>
    public void StartMatch()
    {
        GameModel.GameStarted = true;
        while (Time.TimeSinceLevelLoad < 1.15f) Step();
    }

    public StickmanController Hero(WeaponTypes weapon = WeaponTypes.Pistol1, Vector3? at = null)
    {
        GameModel.ActiveWeapon = weapon;
        var hero = GameFactory.CreateGameObject(StickmanAsset.Path, at ?? Start)!;
        Step();
        return hero.GetComponent<StickmanController>()!;
    }

    public StickmanControllerZombie ZombieHero(Vector3? at = null)
    {
        GameModel.PlayerTeam = 0;
        var hero = GameFactory.CreateGameObject(StickmanZombieAsset.Path, at ?? Start)!;
        Step();
        return hero.GetComponent<StickmanControllerZombie>()!;
    }

    /// <summary>Holds <paramref name="key"/> for one frame, then lets go of it for one.</summary>
    public void Press(Key key)
    {
        Input[key] = true;
        Step();
        Input[key] = false;
        Step();
    }

    /// <summary>Live, active objects named <paramref name="name"/>.</summary>
    public static int Count(string name)
    {
        var all = new List<Transform>();
        World.Current.FindComponents(all);
        return all.Count(t => t.Name == name);
    }

    private static void BuildScene()
    {
        WeaponsModel.Init();
        MatchHud.Build();
        GameFactory.CreateGameObject(TargetIndicatorAsset.Path, TargetIndicator.Parked);
        var floor = new GameObject("Ground");
        floor.Transform.Position = new Vector3(0f, GroundTop - 0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
    }
}
