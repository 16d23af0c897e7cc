using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A test world with the match's real scenes, plus "Hud" (the match HUD alone, no controller) and any the
/// test adds, stepped in frames of 1/60 s with an input frame the test can press keys, pad buttons and the mouse on.
/// </summary>
public sealed class MatchWorld : IDisposable
{
    public const string HudScene = "Hud";
    private readonly TestInput _input;

    public MatchWorld(Action<ContentRegistry>? content = null)
    {
        Game = new GameTestWorld(r =>
        {
            r.AddScene(BareSurvivalScene.Name, BareSurvivalScene.Build);
            r.AddScene(SelectTeamScene.Name, SelectTeamScene.Build);
            r.AddScene(TeamVictoryScene.Name, TeamVictoryScene.Build);
            r.AddScene("Menu", () => { });
            r.AddScene(HudScene, () =>
            {
                WeaponsModel.Init();
                MatchHud.Build();
            });
            content?.Invoke(r);
        });
        _input = new TestInput(World);
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public ScriptedRandom Random => Game.Random;
    public List<string> Analytics => Game.Analytics.Calls;
    public string Scene => World.ActiveScene;
    public float SceneTime => Time.TimeSinceLevelLoad;

    /// <summary>Asks for the scene and runs the frame at whose end it loads, then the frame its objects start in.</summary>
    public void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        Step();
        Step();
    }

    public void Step() => _input.Step();

    public void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / TestInput.Frame);
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps until the current scene has run <paramref name="seconds"/> of game time.</summary>
    public void RunUntil(float seconds)
    {
        string scene = Scene;
        for (int guard = 0; SceneTime < seconds && Scene == scene && guard < 100_000; guard++) Step();
    }

    public void PressBack() => Press(Key.Escape);

    /// <summary>Holds <paramref name="key"/> down for a frame, then lets go for a frame.</summary>
    public void Press(Key key) => _input.Press(key);

    public void Press(GamepadButton button) => _input.Press(button);

    /// <summary>A left click at the centre of <paramref name="target"/> as drawn at the last frame.</summary>
    public void Click(GameObject target) => _input.Click(target);

    /// <summary>The scene's one object named <paramref name="name"/>, active or not.</summary>
    public GameObject Named(string name) => SceneObjects.Named(World, name);

    public T The<T>() where T : Component => FindAll<T>().Single();

    public IEnumerable<T> FindAll<T>() where T : Component => SceneObjects.All<T>(World);

    public void Dispose() => Game.Dispose();
}
