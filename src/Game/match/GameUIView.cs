using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The survival scene's HUD: health, armour, food, stamina, ammunition, experience and level, the mission
/// day, coins, kill counters, survival time, the team battle's scores, clock and capture circle, and the
/// switching between the map, game, pause and mission-complete views. It only reads the game state, except
/// that a negative armour is put back to 0. Texts change only when the value they show does.
/// </summary>
public sealed class GameUIView : Behaviour
{
    public const string SpeechState = "SpeechFriendly";
    private const float CaptureCircleSpeed = 0.4f;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private float _basesUITargetValue;
    private int _shownHealth = int.MinValue;
    private int _shownArmor = int.MinValue;
    private int _shownSurvivedTenths = int.MinValue;
    private int _shownClockSeconds = int.MinValue;
    private int _shownRed = int.MinValue;
    private int _shownBlue = int.MinValue;

    public static GameUIView? Instance { get; private set; }

    public Image? HealthBar { get; set; }

    /// <summary>The health bar runs from the first colour when empty to the second when full.</summary>
    public Color ColorHealthLow { get; set; } = Color.Red;
    public Color ColorHealthFull { get; set; } = Color.Green;

    public Label? HealthText { get; set; }
    public Image? ArmorBar { get; set; }
    public Label? ArmorText { get; set; }
    public Slider? StaminaBar { get; set; }
    public Image? StaminaFill { get; set; }
    public Slider? HealthBarZombie { get; set; }
    public Slider? FoodBar { get; set; }
    public GameObject? FoodBarEmpty { get; set; }
    public Slider? AmmoBar { get; set; }
    public GameObject? WeaponShootButton { get; set; }

    /// <summary>The shoot and turn buttons; the hero hooks its presses on them.</summary>
    public GameObject? ButtonShootGO { get; set; }
    public GameObject? ButtonTurnGO { get; set; }

    /// <summary>The movement stick; the hero sets its speeds.</summary>
    public Joystick? Joystick { get; set; }

    public Slider? XpSlider { get; set; }
    public Image? XpFill { get; set; }
    public Label? LevelText { get; set; }
    public Color ColorXpSlider { get; set; } = Color.White;
    public Color ColorLevelText { get; set; } = Color.White;
    public Color ColorXpSliderWhite { get; set; } = Color.White;
    public Color ColorLevelTextWhite { get; set; } = Color.White;

    public Label? MissionText { get; set; }
    public Label? GoldText { get; set; }
    public KillsStatsLabel? LabelStickmanKills { get; set; }
    public KillsStatsLabel? LabelZombieKills { get; set; }
    public Label? TextTimeSurvived { get; set; }
    public Label? ScoreRedText { get; set; }
    public Label? ScoreBlueText { get; set; }
    public Label? MatchTimeText { get; set; }

    /// <summary>The capture circle: blue's share of the held bases.</summary>
    public Image? BlueCapture { get; set; }
    public GameObject? CaptureCircleFull { get; set; }

    public GameObject? UiGame { get; set; }
    public GameObject? UiGamePause { get; set; }
    public GameObject? UiGameOver { get; set; }
    public GameObject? MapUI { get; set; }
    public GameObject? MissionComplete { get; set; }

    /// <summary>The start countdown; it plays by itself when shown.</summary>
    public GameObject? StartGame321 { get; set; }

    public GameObject? BannerPrivacy { get; set; }
    public StateAnimator? FriendlySpeechAnimation { get; set; }
    public Image? ImageFriendlySpeech { get; set; }
    public Label? TextVersion { get; set; }

    protected override void OnEnable()
    {
        GameModel.OnHealthChanged += UpdateHealthBar;
        GameModel.OnCollectWeapon += OnCollectWeapon;
        GameModel.OnCollectWeapon += UpdateWeaponShootButton;
        GameModel.OnKillStickman += UpdateStickmenKills;
        GameModel.OnKillZombie += UpdateZombieKills;
        UpdateGoldText();
    }

    protected override void OnDisable()
    {
        GameModel.OnHealthChanged -= UpdateHealthBar;
        GameModel.OnCollectWeapon -= OnCollectWeapon;
        GameModel.OnCollectWeapon -= UpdateWeaponShootButton;
        GameModel.OnKillStickman -= UpdateStickmenKills;
        GameModel.OnKillZombie -= UpdateZombieKills;
    }

    protected override void Start()
    {
        if (MissionText) MissionText!.Text = "Day " + GameModel.Mission.ToString(Invariant);
        if (CaptureCircleFull) CaptureCircleFull!.SetActive(false);
        Instance = this;

        UpdateHealthBar();
        SetAmmoBarEnabled(false);
        UpdateStickmenKills();
        UpdateZombieKills();

        var clockColour = GameModel.PlayerTeam == 2 ? ScoreRedText : ScoreBlueText;
        if (MatchTimeText && clockColour) MatchTimeText!.Color = clockColour!.Color;

        bool zombies = GameModel.PlayerTeam == 0;
        if (zombies)
        {
            if (HealthBar) HealthBar!.GameObject.SetActive(false);
            if (FoodBar) FoodBar!.GameObject.SetActive(false);
            if (AmmoBar) AmmoBar!.GameObject.SetActive(false);
        }
        else if (HealthBarZombie)
        {
            HealthBarZombie!.GameObject.SetActive(false);
        }

        InvokeRepeating(UpdateTeamCapturePointsUI, 0f, 1.11f);
        Invoke(UpdateTeamCapturePointsUI, 0.3f);
        Invoke(EnableCaptureCircleUI, 0.4f);
    }

    protected override void Update()
    {
        var capacities = WeaponsModel.WeaponsMaxAmmoDict;
        if (capacities is null) return;

        if (GameModel.PlayerTeam != 0)
        {
            // A weapon that holds no rounds shows an empty bar rather than a share of nothing.
            int capacity = capacities[GameModel.ActiveWeapon];
            if (AmmoBar) AmmoBar!.Value = capacity > 0 ? GameModel.Ammo / capacity : 0f;
            UpdateFoodBar();
        }
        else
        {
            UpdateHealthBar();
        }

        float s = GameModel.Stamina;
        if (StaminaBar) StaminaBar!.Value = s;
        if (StaminaFill) StaminaFill!.Color = new Color(1f - s + 0.3f, s - 0.3f, s, 1f);

        ShowScores();
        ShowMatchClock();

        if (BlueCapture)
            BlueCapture!.FillAmount = MathX.MoveTowards(BlueCapture.FillAmount, _basesUITargetValue, CaptureCircleSpeed * Time.DeltaTime);
    }

    private void ShowScores()
    {
        if (GameModel.ScoreRed != _shownRed)
        {
            _shownRed = GameModel.ScoreRed;
            if (ScoreRedText) HudText.Write(ScoreRedText!, "RED:", _shownRed);
        }
        if (GameModel.ScoreBlue != _shownBlue)
        {
            _shownBlue = GameModel.ScoreBlue;
            if (ScoreBlueText) HudText.Write(ScoreBlueText!, "BLUE:", _shownBlue);
        }
    }

    // Whole seconds: a clock at 419.6 reads 06:59, never 06:60.
    private void ShowMatchClock()
    {
        int seconds = (int)MathF.Floor(GameModel.MatchTimer);
        if (seconds == _shownClockSeconds) return;
        _shownClockSeconds = seconds;
        if (MatchTimeText) HudText.WriteClock(MatchTimeText!, seconds);
    }

    /// <summary>Hides the game, game-over and pause views; the map view is left as it is.</summary>
    public void DisableUI()
    {
        if (UiGame) UiGame!.SetActive(false);
        if (UiGameOver) UiGameOver!.SetActive(false);
        if (UiGamePause) UiGamePause!.SetActive(false);
    }

    public void SetGameUI()
    {
        DisableUI();
        if (UiGame) UiGame!.SetActive(true);
    }

    public void SetMapUI()
    {
        DisableUI();
        if (MapUI) MapUI!.SetActive(true);
    }

    public void SetUIPause()
    {
        DisableUI();
        if (BannerPrivacy) BannerPrivacy!.SetActive(false);
        if (UiGamePause) UiGamePause!.SetActive(true);
    }

    public void SetMissionCompleteUI()
    {
        if (MissionComplete) MissionComplete!.SetActive(true);
    }

    public void ShowStartGame321()
    {
        if (StartGame321) StartGame321!.SetActive(true);
    }

    public void SetFriendlySpeech()
    {
        if (ImageFriendlySpeech) ImageFriendlySpeech!.Enabled = true;
        if (FriendlySpeechAnimation) FriendlySpeechAnimation!.Play(SpeechState);
    }

    public void UpdateTimeSurvived()
    {
        int tenths = (int)MathF.Round(GameModel.TimeSurvived * 10f, MidpointRounding.AwayFromZero);
        if (tenths == _shownSurvivedTenths) return;
        _shownSurvivedTenths = tenths;
        ShowSurvived(TextTimeSurvived, GameModel.TimeSurvived);
    }

    /// <summary>The survival time as both heads-up displays write it, "Survived" over the seconds to a tenth; written in place, as it changes ten times a second.</summary>
    internal static void ShowSurvived(Label? text, float seconds)
    {
        if (text) HudText.Write(text!, "Survived\n", seconds, "#0.0");
    }

    /// <summary>A health bar filled to <paramref name="health"/>, its colour running from <paramref name="low"/> when empty to <paramref name="full"/>.</summary>
    internal static void FillHealthBar(Image? bar, float health, Color low, Color full)
    {
        if (!bar) return;
        bar!.FillAmount = health;
        bar.Color = Color.Lerp(low, full, health);
    }

    public void UpdateHealthBar()
    {
        float health = GameModel.Health;
        FillHealthBar(HealthBar, health, ColorHealthLow, ColorHealthFull);
        ShowPercent(HealthText, health, ref _shownHealth);
        if (ArmorBar) ArmorBar!.FillAmount = GameModel.Armor;
        if (GameModel.Armor < 0f) GameModel.Armor = 0f;
        ShowPercent(ArmorText, GameModel.Armor, ref _shownArmor);
    }

    // A whole percentage of at least two digits: 0.456 reads "46", -0.05 reads "-05".
    private static void ShowPercent(Label? text, float fraction, ref int shown)
    {
        float percent = fraction * 100f;
        int rounded = (int)MathF.Round(percent, MidpointRounding.AwayFromZero);
        if (rounded == shown) return;
        shown = rounded;
        if (text) HudText.Write(text!, "", percent, "00");
    }

    public void UpdateGoldText()
    {
        if (GoldText) HudText.Write(GoldText!, "", GameModel.Coins);
    }

    /// <summary>The journey map's hand-over; there is nothing to prepare.</summary>
    public void InitGameUI()
    {
    }

    public void OnButtonVersion()
    {
        if (TextVersion) TextVersion!.Text = GameModel.GameVersion;
    }

    /// <summary>The ammunition bar shows only when asked and only for the gun-carrying sides.</summary>
    public void SetAmmoBarEnabled(bool isEnabled)
    {
        if (AmmoBar) AmmoBar!.GameObject.SetActive(isEnabled && GameModel.PlayerTeam != 0);
    }

    private void UpdateFoodBar()
    {
        if (GameModel.PlayerTeam == 0 || !FoodBar) return;
        FoodBar!.Value = GameModel.Food;
        if (GameModel.Health <= 0f)
        {
            FoodBar.GameObject.SetActive(false);
            return;
        }
        bool empty = GameModel.Food < 0.01f;
        if (FoodBar.Fill) FoodBar.Fill!.GameObject.SetActive(!empty);
        if (FoodBarEmpty) FoodBarEmpty!.SetActive(empty);
    }

    private void UpdateStickmenKills()
    {
        if (LabelStickmanKills) LabelStickmanKills!.SetNumber(GameModel.StickmenKilled);
        UpdateLevelNXp();
    }

    private void UpdateZombieKills()
    {
        if (LabelZombieKills) LabelZombieKills!.SetNumber(GameModel.ZombiesKilled);
        UpdateLevelNXp();
    }

    private Action? _resetLevelTextColors;

    // Every kill flashes the experience bar and the level for a third of a second.
    private void UpdateLevelNXp()
    {
        if (XpSlider) XpSlider!.Value = GameModel.Xp;
        if (LevelText) HudText.Write(LevelText!, "LVL ", GameModel.Level);
        if (XpFill) XpFill!.Color = ColorXpSliderWhite;
        if (LevelText) LevelText!.Color = ColorLevelTextWhite;
        Invoke(_resetLevelTextColors ??= ResetLevelTextColors, 0.33f);
    }

    private void ResetLevelTextColors()
    {
        if (XpFill) XpFill!.Color = ColorXpSlider;
        if (LevelText) LevelText!.Color = ColorLevelText;
    }

    private void OnCollectWeapon(WeaponTypes weapon) =>
        SetAmmoBarEnabled(weapon is not (WeaponTypes.Pistol1 or WeaponTypes.Pistol2));

    private void UpdateWeaponShootButton(WeaponTypes weapon)
    {
        if (WeaponShootButton) WeaponShootButton!.SetActive(weapon != WeaponTypes.None || GameModel.PlayerTeam == 0);
    }

    private void UpdateTeamCapturePointsUI() => _basesUITargetValue = GameModel.GetBlueCaptureProgress();

    private void EnableCaptureCircleUI()
    {
        if (BlueCapture) BlueCapture!.FillAmount = _basesUITargetValue;
        if (CaptureCircleFull) CaptureCircleFull!.SetActive(true);
    }
}
