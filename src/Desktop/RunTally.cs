using Quillmoor.Desktop.Autoplay;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>
/// Counts what a run achieved, for its report: missions and campaign levels won, the hero's deaths, the
/// enemies the player killed and the most enemies registered at once. It listens to the game's events
/// and looks at the enemy list after each frame; a level won by clearing it of enemies is announced by no
/// event, so it also watches a frozen level for the won panel. It changes nothing.
/// </summary>
public sealed class RunTally : IDisposable
{
    // Shown on the level-won and campaign-complete panels only.
    private const string WonPanelCaption = "PLAY AGAIN";

    private readonly World _world;
    private readonly ScreenView _screen = new();
    private int _lastDeathScene = -1;
    private int _lastWinScene = -1;

    public RunTally(World world)
    {
        _world = world;
        GameModel.OnGameWin += Won;
        GameModel.OnGameOver += Died;
        GameModel.OnKillEnemy += Killed;
    }

    public int MissionsCompleted { get; private set; }
    public int LevelsWon { get; private set; }
    public int Deaths { get; private set; }
    public int Kills { get; private set; }
    public int PeakUnits { get; private set; }

    /// <summary>Called after each frame.</summary>
    public void Observe()
    {
        int units = GameModel.EnemiesList?.Count ?? 0;
        if (units > PeakUnits) PeakUnits = units;
        if (_world.Clock.TimeScale != 0f || _world.ActiveScene == MainMenuController.SurvivalScene || _lastWinScene == _world.ScenesLoaded.Count) return;
        _screen.Look(_world);
        if (_screen.Shows(WonPanelCaption)) Won();
    }

    // A win or a death may be announced more than once (the goal and the match controller both tell of a
    // win); one scene load has one of each at most.
    private void Won()
    {
        if (!FirstInThisScene(ref _lastWinScene)) return;
        if (_world.ActiveScene == MainMenuController.SurvivalScene) MissionsCompleted++;
        else LevelsWon++;
    }

    private void Died()
    {
        if (FirstInThisScene(ref _lastDeathScene)) Deaths++;
    }

    private bool FirstInThisScene(ref int lastScene)
    {
        int scene = _world.ScenesLoaded.Count;
        if (scene == lastScene) return false;
        lastScene = scene;
        return true;
    }

    private void Killed() => Kills++;

    public void Dispose()
    {
        GameModel.OnGameWin -= Won;
        GameModel.OnGameOver -= Died;
        GameModel.OnKillEnemy -= Killed;
    }
}
