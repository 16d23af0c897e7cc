using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A test world with the real "Menu" scene and the content's assets, a player who has accepted the privacy
/// policy once, and stand-ins for the scenes the menu
/// leads to: "Survival", and "GameLevels", which adds "Level" followed by the chosen level number as the
/// campaign does. Stepped in frames of 1/60 s with an input frame the test clicks and presses keys on.
/// </summary>
public sealed class MenuWorld : IDisposable
{
    private readonly TestInput _input;

    public MenuWorld()
    {
        MainMenuController.LoadLevelMenuOnStart = false;
        Game = new GameTestWorld(r =>
        {
            r.AddScene(MenuScene.Name, MenuScene.Build);
            r.AddScene(MainMenuController.SurvivalScene, () => { });
            r.AddScene(MainMenuController.LevelsScene, () => SceneManager.LoadSceneAdditive("Level" + GameModel.LevelIndex));
            for (int level = 1; level <= GameModel.LevelIndexMax; level++) r.AddScene("Level" + level, () => { });
        });
        _input = new TestInput(World);
        ContentAssets.Register(World);
        Prefs.SetInt(PrivacyConsent.AGREED_START_POLICY, 1); // past the first start's consent screen
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public RecordingAnalytics Analytics => Game.Analytics;
    public string Scene => World.ActiveScene;

    /// <summary>Loads the menu and runs the frame its objects start in.</summary>
    public void Open()
    {
        SceneManager.LoadScene(MenuScene.Name);
        Step();
        Step();
    }

    public void Step() => _input.Step();

    /// <summary>Steps until the menu has run <paramref name="seconds"/> since it loaded.</summary>
    public void RunUntil(float seconds)
    {
        for (int guard = 0; Time.TimeSinceLevelLoad < seconds && guard < 100_000; guard++) Step();
    }

    public void PressBack() => Press(Key.Escape);

    public void Press(Key key) => _input.Press(key);

    public void PlugIn(GamepadKind kind) => _input.PlugIn(kind);

    /// <summary>A press and release of a button of a connected gamepad.</summary>
    public void Press(GamepadButton button) => _input.Press(button);

    /// <summary>The left stick pushed all the way one way, then let go.</summary>
    public void Lean(Vector2 stick) => _input.Lean(stick);

    /// <summary>A left click at the centre of the widget named <paramref name="name"/>, as drawn at the last frame.</summary>
    public void Click(string name) => Click(Named(name));

    public void Click(GameObject widget) => _input.Click(widget);

    /// <summary>The live object named <paramref name="name"/>, shown or not.</summary>
    public GameObject Named(string name) => SceneObjects.Named(World, name);

    public T The<T>() where T : Component => All<T>().Single();

    /// <summary>Every component of type T in the scene, shown or not.</summary>
    public IEnumerable<T> All<T>() where T : Component => SceneObjects.All<T>(World);

    public void Dispose() => Game.Dispose();
}
