using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A test world with a bare "GameLevels" scene (the controller, a HUD view with five plain panels, the music
/// template) and empty level scenes that each hold one enemy until the test kills it, or none. Stepped in
/// frames of 1/60 s with an input frame the test presses keys on.
/// </summary>
public sealed class CampaignWorld : IDisposable
{
    private readonly TestInput _input;

    public CampaignWorld(bool levelsHoldAnEnemy = false)
    {
        Game = new GameTestWorld(r =>
        {
            r.AddScene(GameLevelsScene.Name, BuildCampaign);
            for (int level = 1; level <= GameModel.LevelIndexMax; level++)
                r.AddScene("Level" + level, () => { if (levelsHoldAnEnemy) Enemy = Stand("Enemy"); });
            r.AddScene("Menu", () => { });
            r.AddScene("Survival", () => { });
            r.AddAsset(GameLevelsScene.Music, () =>
            {
                var music = new GameObject("Music");
                music.AddComponent<DontDestroyOnLoad>();
                return music;
            });
        });
        _input = new TestInput(World);
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public GameControllerLevels Controller { get; private set; } = null!;
    public GameUIViewLevels View { get; private set; } = null!;
    public EnemyBase? Enemy { get; private set; }

    /// <summary>Opens level <paramref name="level"/> through the campaign scene and runs the frame it comes in.</summary>
    public void Open(int level)
    {
        GameModel.LevelIndex = level;
        SceneManager.LoadScene(GameLevelsScene.Name);
        Step();
        Step();
    }

    public void Step() => _input.Step();

    public void PressBack() => _input.Press(Key.Escape);

    /// <summary>Steps until <paramref name="seconds"/> have passed since the campaign scene loaded.</summary>
    public void RunUntil(float seconds)
    {
        for (int guard = 0; Time.TimeSinceLevelLoad < seconds && guard < 100_000; guard++) Step();
    }

    public void KillEnemy()
    {
        GameModel.RemoveEnemy(Enemy!);
        GameObject.Destroy(Enemy!.GameObject);
    }

    /// <summary>The one panel showing, by name, or "none".</summary>
    public string Panel =>
        new[] { View.UiGame, View.UiGamePause, View.UiGameOver, View.UiGameWin, View.UiGameComplete }
            .SingleOrDefault(p => p!.ActiveSelf)?.Name ?? "none";

    public int CountNamed(string name) => SceneObjects.All<Transform>(World).Count(t => t.GameObject.Name == name);

    private void BuildCampaign()
    {
        Controller = new GameObject("GameController").AddComponent<GameControllerLevels>();
        View = new GameObject("HUD").AddComponent<GameUIViewLevels>();
        View.UiGame = new GameObject("Game");
        View.UiGamePause = new GameObject("Pause");
        View.UiGameOver = new GameObject("Over");
        View.UiGameWin = new GameObject("Win");
        View.UiGameComplete = new GameObject("Complete");
        Controller.GameView = View;
        Controller.MusicTemplate = Assets.Load(GameLevelsScene.Music);
    }

    // An enemy that registers itself, as the level's units do, and stands still.
    private static EnemyBase Stand(string name)
    {
        var enemy = new GameObject(name).AddComponent<EnemyBase>();
        GameModel.AddEnemy(enemy);
        return enemy;
    }

    public void Dispose() => Game.Dispose();
}
