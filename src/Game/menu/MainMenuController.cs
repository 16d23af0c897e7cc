using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The main menu: switches between the main panel, the campaign's level list and the loading panel, starts
/// the analytics once per run, hands the hero a random weapon, brings the newest unlocked level towards the
/// middle of the list as the menu opens, and starts the story mode or a campaign level.
/// </summary>
public sealed class MainMenuController : Behaviour
{
    public const string PanelMainState = "PanelMain";
    public const string LaunchEvent = "LaunchApp";
    public const string SurvivalScene = "Survival";
    public const string LevelsScene = "GameLevels";

    private const float ScrollSpeed = 25f;
    private const float ScrollSeconds = 4f;

    /// <summary>Set by a match's levels button: the menu then opens on the level list.</summary>
    public static bool LoadLevelMenuOnStart;

    private bool _setPos;
    private int _activeLevelIndex;

    public GameObject? MainMenuUI { get; set; }
    public GameObject? LevelsUI { get; set; }
    public GameObject? LoadingUI { get; set; }

    /// <summary>Plays the menu's opening; its state <see cref="PanelMainState"/> brings in the main panel.</summary>
    public StateAnimator? Animator { get; set; }

    public ScrollView? LevelsScroll { get; set; }
    /// <summary>The menu hero's weapon.</summary>
    public StickmanWeaponsView? WeaponsView { get; set; }

    /// <summary>A marker at the vertical middle of the screen.</summary>
    public RectTransform? MiddleScreenPos { get; set; }

    /// <summary>The level buttons in level order: index i opens level i + 1.</summary>
    public RectTransform[] Buttons { get; set; } = Array.Empty<RectTransform>();

    public Label? TextVersion { get; set; }

    protected override void Start()
    {
        StartLogging();
        WeaponsModel.Init();
        // A hand-edited profile may name a level the list does not have; the scroll then aims at the nearest end.
        _activeLevelIndex = Math.Clamp(GameModel.LevelUnlocked - 1, 0, Math.Max(Buttons.Length - 1, 0));
        Time.TimeScale = 1f;
        Invoke(SetWeapon, 0.01f);
        if (LoadLevelMenuOnStart) OnButtonLevels();
    }

    protected override void Update()
    {
        if (Input.BackPressed && !UiNavigation.HoldsBackKey(GameObject.World)) Application.Quit();
        if (!_setPos && Time.TimeSinceLevelLoad < ScrollSeconds) ScrollTowardsNewestLevel();
    }

    private void ScrollTowardsNewestLevel()
    {
        if (!LevelsScroll || !LevelsScroll!.Content || Buttons.Length == 0 || !MiddleScreenPos) return;
        var content = LevelsScroll.Content!;
        content.AnchoredPosition -= new Vector2(0f, ScrollSpeed * Time.DeltaTime); // the canvas's y grows down
        if (Buttons[_activeLevelIndex].Rect.Center.Y < MiddleScreenPos!.Rect.Center.Y) _setPos = true;
    }

    private static void StartLogging()
    {
        if (GameModel.LoggedLaunchApp) return;
        var settings = ServiceSettings.Current;
        World.Current.Analytics.Start(GameModel.IsAmazon ? settings.AnalyticsKeyAmazon : settings.AnalyticsKeyGooglePlay, logging: false);
        GameModel.LogFlurryEvent(LaunchEvent);
        GameModel.LoggedLaunchApp = true;
    }

    private void SetWeapon()
    {
        if (WeaponsView) WeaponsView!.SetWeapon(DrawHeroWeapon(GameRandom.CreateGenerator()));
    }

    /// <summary>Any weapon type, the empty hand and the sniper rifle standing in for the machine gun.</summary>
    internal static WeaponTypes DrawHeroWeapon(IRandomSource random)
    {
        var all = Enum.GetValues<WeaponTypes>();
        var weapon = all[random.Range(0, all.Length)];
        return weapon is WeaponTypes.None or WeaponTypes.Sniper ? WeaponTypes.MachineGun : weapon;
    }

    public void OnButtonSurvival()
    {
        SetLoadingUI();
        GameModel.LogFlurryEvent(GameModel.VERSION + "MAIN MENU OnButtonSurvival");
        SceneManager.LoadScene(SurvivalScene);
    }

    public void OnButtonLevels()
    {
        SetUILevels();
        LoadLevelMenuOnStart = false;
    }

    public void OnButtonLoadLevel(int number)
    {
        SetLoadingUI();
        GameModel.LogFlurryEvent(GameModel.VERSION + "MAIN MENU OnButtonLoadLevel " + number.ToString(CultureInfo.InvariantCulture));
        GameModel.LevelIndex = number;
        GameModel.ClearEnemiesStats();
        SceneManager.LoadScene(LevelsScene);
    }

    public void OnButtonVersion()
    {
        if (TextVersion) TextVersion!.Text = GameModel.GameVersion;
    }

    public void SetUIMainMenu()
    {
        DisableUI();
        if (MainMenuUI) MainMenuUI!.SetActive(true);
        if (Animator) Animator!.Play(PanelMainState, 0);
    }

    public void SetUILevels()
    {
        DisableUI();
        if (LevelsUI) LevelsUI!.SetActive(true);
    }

    public void SetLoadingUI()
    {
        DisableUI();
        if (LoadingUI) LoadingUI!.SetActive(true);
    }

    /// <summary>The end of the menu's opening: the animation lets go and the level list can be scrolled by hand.</summary>
    public void StopAnimatorStart()
    {
        if (Animator) Animator!.Enabled = false;
        if (LevelsScroll) LevelsScroll!.Enabled = true;
    }

    private void DisableUI()
    {
        if (MainMenuUI) MainMenuUI!.SetActive(false);
        if (LevelsUI) LevelsUI!.SetActive(false);
        if (LoadingUI) LoadingUI!.SetActive(false);
    }
}
