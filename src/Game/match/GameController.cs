using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game;

/// <summary>
/// Runs one match of the survival scene: creates the hero for the chosen side, prepares the game state,
/// opens the journey map or the match, steps the match (playing, won, lost), decides the win, reacts to
/// the hero's death, runs the team battle's clock and serves the HUD's and pause menu's buttons.
/// </summary>
public sealed class GameController : Behaviour
{
    private const float WinCheckDelay = 3f;
    private const float WinStepSeconds = 3f;
    private const float AdvertDelay = 0.7f;
    private const float ReloadDelay = 1f;
    private const float TeamScoreQuietSeconds = 2f;

    private Action _action;
    private Transform? _player;
    private StickmanController? _stickmanController;
    private float _addTeamScoreTimer;
    private bool _win;
    private float _winTimer;
    private bool _teamVictory;
    private float _firstWinCheckAt = float.PositiveInfinity;

    public GameController() => _action = GameAction;

    public static GameController? Instance { get; private set; }

    public GameUIView? GameView { get; set; }
    public EnemySpawner? EnemySpawner { get; set; }

    /// <summary>Copied when the scene has no music object yet; it is expected to keep itself across scene loads.</summary>
    public AssetTemplate? MusicTemplate { get; set; }

    public Transform? StickmanStartPos { get; set; }
    public PlayerSpawnPositions? PlayerPositions { get; set; }

    /// <summary>The journey map's group.</summary>
    public GameObject? MapFull { get; set; }

    /// <summary>The created hero's root; absent when the scene has no hero asset.</summary>
    public Transform? Player => _player;

    /// <summary>The gun-side hero's controller; absent for the zombie-side hero.</summary>
    public StickmanController? StickmanController => _stickmanController;

    protected override void OnEnable()
    {
        Instance = this;
        GameModel.OnGameOver += SetGameOver;
    }

    protected override void OnDisable() => GameModel.OnGameOver -= SetGameOver;

    protected override void Start()
    {
        AnalyticsIntegration.Init();
        UnitsRegistry.Init();
        CreateHero();
        ChooseDifficulty();
        GiveFirstInstallGift();
        LogLaunch();
        GameModel.AppLaunchCount += 1;
        GameModel.LogFlurryEvent("StartGame");

        Time.TimeScale = 1f;
        AudioListener.Volume = 0.5f;
        GameModel.StartGame();
        _action = GameAction;
        if (GameView) GameView!.SetGameUI();
        SceneMusic.StartOnce(MusicTemplate);

        Invoke(Show321, 0.1f);
        Invoke(LateInit, 0.13f);
    }

    // Each frame schedules a win check 3 s ahead, so from 3 s of game time after the first frame a check runs
    // every frame. Counting that here instead of queueing a call per frame keeps the frame free of allocations.
    protected override void Update()
    {
        _action();
        _addTeamScoreTimer -= Time.DeltaTime;
        if (float.IsPositiveInfinity(_firstWinCheckAt)) _firstWinCheckAt = Time.Now + WinCheckDelay;
        else if (Time.Now >= _firstWinCheckAt) CheckWinCondition();
    }

    private void CreateHero()
    {
        var at = StickmanStartPos ? StickmanStartPos!.Position : Transform.Position;
        var hero = GameFactory.CreateGameObject(GameModel.PlayerTeam == 0 ? "Game/StickmanZombie" : "Game/Stickman", at);
        if (!hero) return;
        _player = hero!.Transform;
        _stickmanController = hero.GetComponent<StickmanController>();
    }

    private static void ChooseDifficulty()
    {
        if (GameModel.DifficultyModeSet) return;
        GameModel.IsEasyMode = GameRandom.Value <= 0.5f;
        GameModel.DifficultyModeSet = true;
        GameModel.LogFlurryEvent("Set Difficulty = " + GameModel.GetDifficultyName());
    }

    private static void GiveFirstInstallGift()
    {
        if (GameModel.LoggedInstalledApp) return;
        GameModel.LogFlurryEvent("Installed App");
        GameModel.LoggedInstalledApp = true;
        GameModel.SetWeaponPurchased(WeaponTypes.Pistol1);
        GameModel.SetActivePistol(WeaponTypes.Pistol1);
    }

    private static void LogLaunch()
    {
        if (GameModel.LoggedLaunchApp) return;
        GameModel.LogFlurryEvent("LaunchApp");
        var count = GameModel.AppLaunchCount.ToString(CultureInfo.InvariantCulture);
        GameModel.LogFlurryEventParams("LaunchAppCount = ", new Dictionary<string, string> { ["LaunchAppCount"] = count });
        GameModel.LoggedLaunchApp = true;
    }

    private void Show321()
    {
        if (!GameModel.CanShow321) return;
        if (GameUIView.Instance) GameUIView.Instance!.ShowStartGame321();
        GameModel.CanShow321 = false;
    }

    private void LateInit()
    {
        var view = GameUIView.Instance;
        if (GameModel.NeedShowMap)
        {
            if (MapFull) MapFull!.SetActive(true);
            GameModel.GameStarted = false;
            if (view) view!.SetMapUI();
        }
        else
        {
            if (MapFull) MapFull!.SetActive(false);
            GameModel.GameStarted = true;
            if (view) view!.SetGameUI();
        }
    }

    private void GameAction()
    {
        GameModel.TimeSurvived += Time.DeltaTime;
        if (Input.BackPressed && !UiNavigation.HoldsBackKey(GameObject.World)) OnBackKey();
        if (Input.GetActionDown(InputAction.FriendlySpeech) && GameModel.GameStarted && Time.TimeScale != 0f) OnSpeechFriendly();
        if (GameUIView.Instance) GameUIView.Instance!.UpdateTimeSurvived();
        RunTeamBattle();
    }

    private void WinAction()
    {
        _winTimer += Time.DeltaTime;
        if (_winTimer <= WinStepSeconds) return;
        GameModel.Mission += 1;
        SceneManager.LoadScene("Survival");
    }

    private void GameOverAction()
    {
    }

    private void OnBackKey()
    {
        if (!GameModel.GameStarted)
        {
            if (MapVisuals.Instance) MapVisuals.Instance!.StartGame();
        }
        else if (Time.TimeScale != 0f)
        {
            OnPauseGame();
        }
        else
        {
            QuitPrompt.Show();
        }
    }

    // The battle's clock runs down while the match is played; random points keep both sides' scores moving.
    private void RunTeamBattle()
    {
        if (!GameModel.GameStarted || _teamVictory) return;
        if (_addTeamScoreTimer <= 0f) NextTeamAddScore();
        GameModel.MatchTimer = Math.Max(0f, GameModel.MatchTimer - Time.DeltaTime);
        if (GameModel.MatchTimer > 0f) return;
        _teamVictory = true;
        TeamVictory();
    }

    private void CheckWinCondition()
    {
        if (_win) return;
        bool finishKey = Application.IsEditor && Input.GetKey(Key.V);
        if (!GameModel.EnteredWinTrigger && !finishKey) return;
        _win = true;
        AnalyticsIntegration.LogEvent("Completed Mission " + GameModel.Mission.ToString(CultureInfo.InvariantCulture));
        GameFactory.CreateGameObject("Game/MissionCompleteMusic", Transform.Position, Quaternion.Identity);
        _action = WinAction;
        GameModel.OnGameWinInvoke();
        if (GameUIView.Instance) GameUIView.Instance!.SetMissionCompleteUI();
    }

    /// <summary>Handler of the hero's death: acts once per match, however often the death is reported.</summary>
    public void SetGameOver()
    {
        if (_action == GameOverAction) return;
        AnalyticsIntegration.LogEvent("Game Over Mission " + GameModel.Mission.ToString(CultureInfo.InvariantCulture));
        _action = GameOverAction;
        if (GameView) GameView!.DisableUI();
        if (GameModel.TimeSurvived > GameModel.HighScore)
        {
            GameModel.HighScore = GameModel.TimeSurvived;
            GameModel.NewHighScore = true;
        }
        if (EnemySpawner) EnemySpawner!.Enabled = false;
        Invoke(LateShowAd, AdvertDelay);
        Invoke(SetGameOverUI, ReloadDelay);
    }

    private void LateShowAd() => InterstitialIntegration.ShowInterstial();

    private void SetGameOverUI() => SceneManager.LoadScene(SceneManager.ActiveSceneName);

    /// <summary>The level look's sky colour.</summary>
    public void SetCameraColor(Color color)
    {
        var camera = Camera.Main;
        if (camera) camera!.BackgroundColor = color;
    }

    /// <summary>The window lost the player's attention: a match in play pauses, as if they had pressed back.</summary>
    public void OnFocusLost()
    {
        if (_action == GameAction && GameModel.GameStarted && Time.TimeScale != 0f) OnPauseGame();
    }

    public void OnPauseGame()
    {
        Time.TimeScale = 0f;
        if (GameView) GameView!.SetUIPause();
        if (PrivacyPolicy.Instance) PrivacyPolicy.Instance!.OpenPolicyBannerGUI();
    }

    public void OnUnPauseGame()
    {
        Time.TimeScale = 1f;
        if (GameView) GameView!.SetGameUI();
    }

    public void OnRestart()
    {
        GameModel.NeedShowMap = false;
        GameModel.LevelAttempts += 1;
        GameModel.LogFlurryEvent("OnRestart");
        GameModel.ClearEnemiesStats();
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }

    public void OnLoadMenu()
    {
        GameModel.LevelAttempts = 0;
        GameModel.LogFlurryEvent("OnLoadMenu");
        SceneManager.LoadScene("SelectTeam");
    }

    public void OnLoadLevels()
    {
        GameModel.LevelAttempts = 0;
        GameModel.LogFlurryEvent("OnLoadLevels");
        MainMenuController.LoadLevelMenuOnStart = true;
        SceneManager.LoadScene("Menu");
    }

    public void OnSpeechFriendly()
    {
        Log.Info("OnSpeechFriendly");
        GameModel.OnFriendlySpeechInvoke();
        if (GameView) GameView!.SetFriendlySpeech();
    }

    public void TryAddStartWeapon()
    {
        if (GameModel.Player) GameModel.Player!.TryAddStartWeapon();
    }

    /// <summary>Seconds to the next random team point, 7 to 49; the point itself waits for the scene's first 2 seconds.</summary>
    public void NextTeamAddScore()
    {
        _addTeamScoreTimer = GameRandom.RangeInclusive(7, 49);
        if (Time.TimeSinceLevelLoad <= TeamScoreQuietSeconds) return;
        if (GameRandom.Value > 0.5f) GameModel.ScoreRed += 1;
        else GameModel.ScoreBlue += 1;
    }

    public void TeamVictory() => SceneManager.LoadScene("TeamVictory");
}
