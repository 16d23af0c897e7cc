using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game;

/// <summary>
/// Runs one campaign level: prepares the match state, adds the level's scene on top, watches for the end
/// (every enemy dead, the finishing trigger reached, or the hero's death), unlocks the next level on a win
/// and serves the HUD's buttons. The first end reached is final: a win that comes after a defeat, or a
/// defeat after a win, changes nothing.
/// </summary>
public sealed class GameControllerLevels : Behaviour
{
    /// <summary>An empty level is not won before this many seconds since the scene loaded.</summary>
    public const float QuietSeconds = 5f;

    /// <summary>The win comes this long after the first frame past <see cref="QuietSeconds"/> with no enemy left.</summary>
    public const float WinDelay = 2f;

    private const float ApplySettingsDelay = 0.11f;
    private const float GameOverPanelDelay = 1f;

    private Action _action;
    private float _winAt = float.PositiveInfinity;

    public GameControllerLevels() => _action = GameAction;

    /// <summary>The campaign's controller while its scene is up; the window pauses it when it loses focus.</summary>
    public static GameControllerLevels? Instance { get; private set; }

    public GameUIViewLevels? GameView { get; set; }

    /// <summary>Copied when no music object exists yet; the copy keeps itself across scene loads.</summary>
    public AssetTemplate? MusicTemplate { get; set; }

    public ApplyLevelSettings? ApplyLevelSettings { get; set; }

    public bool IsPlaying => _action == GameAction;
    public bool IsWon => _action == GameWinAction;
    public bool IsLost => _action == GameOverAction;

    protected override void OnEnable()
    {
        Instance = this;
        GameModel.OnGameOver += SetGameOver;
        GameModel.OnGameWin += SetGameWin;
    }

    protected override void OnDisable()
    {
        GameModel.OnGameOver -= SetGameOver;
        GameModel.OnGameWin -= SetGameWin;
    }

    protected override void Start()
    {
        Time.TimeScale = 1f;
        GameModel.LevelIndexOld = GameModel.LevelIndex;
        LogFlurryLevelEvent("StartGame");
        GameModel.StartGame();
        // Only the story's controller and map set this; without it neither the hero nor an enemy would move.
        GameModel.GameStarted = true;
        _action = GameAction;
        if (GameView) GameView!.SetGameUI();
        GameFactory.CreateLevel();
        SceneMusic.StartOnce(MusicTemplate);
        Invoke(ApplySettings, ApplySettingsDelay);
    }

    protected override void Update()
    {
        if (Input.BackPressed && !UiNavigation.HoldsBackKey(GameObject.World))
        {
            if (Time.TimeScale == 1f) OnPauseGame();
            else OnLoadMenu();
        }
        _action();
    }

    private void ApplySettings()
    {
        if (ApplyLevelSettings) ApplyLevelSettings!.Init();
    }

    // The win is due WinDelay after the first frame past the quiet seconds with no enemy left; later
    // empty frames would only ask for the same win again, so the earliest is all that is kept.
    private void GameAction()
    {
        GameModel.TimeSurvived += Time.DeltaTime;
        if (float.IsPositiveInfinity(_winAt) && GameModel.EnemiesList is { Count: 0 } && Time.TimeSinceLevelLoad > QuietSeconds)
            _winAt = Time.Now + WinDelay;
        if (Time.Now >= _winAt) SetGameWin();
    }

    private void GameWinAction()
    {
    }

    private void GameOverAction()
    {
    }

    /// <summary>Answers <see cref="GameModel.OnGameWin"/>: freezes the level, unlocks the next one and shows the panel.</summary>
    public void SetGameWin()
    {
        if (_action != GameAction) return;
        Time.TimeScale = 0f;
        _action = GameWinAction;
        LogFlurryLevelEvent("SetGameWin");
        Log.Info("SetGameWin  GameModel.LevelIndex=" + Number(GameModel.LevelIndex) + " , GameModel.LevelIndexMax = " + Number(GameModel.LevelIndexMax));
        if (GameModel.LevelIndex < GameModel.LevelIndexMax)
        {
            if (GameModel.LevelUnlocked < GameModel.LevelIndexOld + 1) GameModel.LevelUnlocked = GameModel.LevelIndexOld + 1;
            if (GameModel.LevelUnlocked > GameModel.LevelIndexMax) GameModel.LevelUnlocked = GameModel.LevelIndexMax;
            if (GameView) GameView!.SetGameWinUI();
        }
        else if (GameView)
        {
            GameView!.SetGameCompleteUI();
        }
    }

    /// <summary>Answers <see cref="GameModel.OnGameOver"/>: the defeat panel follows a second later, the level plays on behind it.</summary>
    public void SetGameOver()
    {
        if (_action != GameAction) return;
        _action = GameOverAction;
        LogFlurryLevelEvent("SetGameOver");
        Invoke(SetGameOverUI, GameOverPanelDelay);
    }

    private void SetGameOverUI()
    {
        if (GameView) GameView!.SetGameOverUI();
    }

    /// <summary>The window lost the player's attention: a level in play pauses, as if they had pressed back.</summary>
    public void OnFocusLost()
    {
        if (_action == GameAction && Time.TimeScale == 1f) OnPauseGame();
    }

    public void OnPauseGame()
    {
        Time.TimeScale = 0f;
        if (GameView) GameView!.SetUIPause();
    }

    public void OnUnPauseGame()
    {
        Time.TimeScale = 1f;
        if (GameView) GameView!.SetGameUI();
    }

    public void OnRestart()
    {
        GameModel.ClearEnemiesStats();
        GameModel.LevelAttempts = 0;
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }

    public void OnNextLevel()
    {
        GameModel.LevelIndex = Math.Min(GameModel.LevelIndex + 1, GameModel.LevelIndexMax);
        LogFlurryLevelEvent("OnNextLevel");
        GameModel.LevelAttempts = 0;
        OnRestart();
    }

    public void OnLoadSurvival()
    {
        LogFlurryLevelEvent("OnLoadSurvival");
        GameModel.LevelAttempts = 0;
        SceneManager.LoadScene("Survival");
    }

    public void OnLoadMenu()
    {
        LogFlurryLevelEvent("OnLoadMenu");
        GameModel.LevelAttempts = 0;
        SceneManager.LoadScene("Menu");
    }

    public void LogFlurryLevelEvent(string eventName) =>
        AnalyticsIntegration.LogEvent(GameModel.VERSION + " Level " + Number(GameModel.LevelIndex) + " " + eventName);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
