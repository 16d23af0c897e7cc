using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The campaign's HUD: the health and ammunition bars, the shoot button, and the switching between the
/// playing, pause, defeat, level-won and campaign-complete panels.
/// </summary>
public sealed class GameUIViewLevels : Behaviour
{
    private float _shownHealth = float.NaN;

    public Image? HealthBar { get; set; }

    /// <summary>The health bar runs from the first colour when empty to the second when full.</summary>
    public Color ColorHealthLow { get; set; } = Color.Red;
    public Color ColorHealthFull { get; set; } = Color.Green;

    public Label? TextTimeSurvived { get; set; }
    public Slider? AmmoBar { get; set; }
    public GameObject? UiGame { get; set; }
    public GameObject? UiGameOver { get; set; }
    public GameObject? UiGameWin { get; set; }
    public GameObject? UiGameComplete { get; set; }
    public GameObject? UiGamePause { get; set; }
    public GameObject? WeaponShootButton { get; set; }
    public GameObject? BannerPrivacy { get; set; }

    protected override void OnEnable()
    {
        GameModel.OnHealthChanged += UpdateHealthBar;
        GameModel.OnCollectWeapon += OnCollectWeapon;
        GameModel.OnCollectWeapon += UpdateWeaponShootButton;
    }

    protected override void OnDisable()
    {
        GameModel.OnHealthChanged -= UpdateHealthBar;
        GameModel.OnCollectWeapon -= OnCollectWeapon;
        GameModel.OnCollectWeapon -= UpdateWeaponShootButton;
    }

    protected override void Start()
    {
        UpdateHealthBar();
        SetAmmoBarEnabled(false);
        UpdateWeaponShootButton(GameModel.ActiveWeapon);
    }

    // Health is also followed here: a hurting floor and a health pack change it without telling the HUD.
    protected override void Update()
    {
        if (GameModel.Health != _shownHealth) UpdateHealthBar();
        var capacities = WeaponsModel.WeaponsMaxAmmoDict;
        if (capacities is null || !AmmoBar) return;
        // A weapon that holds no rounds shows an empty bar rather than a share of nothing.
        int capacity = capacities[GameModel.ActiveWeapon];
        SetAmmoBarAmmo(capacity > 0 ? GameModel.Ammo / capacity : 0f);
    }

    public void SetGameUI()
    {
        DisableUI();
        Show(UiGame);
    }

    public void SetUIPause() => ShowPanel(UiGamePause);

    public void SetGameWinUI() => ShowPanel(UiGameWin);

    public void SetGameOverUI() => ShowPanel(UiGameOver);

    public void SetGameCompleteUI() => ShowPanel(UiGameComplete);

    public void SetAmmoBarEnabled(bool isEnabled)
    {
        if (AmmoBar) AmmoBar!.GameObject.SetActive(isEnabled);
    }

    public void SetAmmoBarAmmo(float fraction)
    {
        if (AmmoBar) AmmoBar!.Value = fraction;
    }

    public void OnCollectWeapon(WeaponTypes weapon) =>
        SetAmmoBarEnabled(weapon is not (WeaponTypes.Pistol1 or WeaponTypes.Pistol2));

    public void UpdateTimeSurvived()
    {
        GameUIView.ShowSurvived(TextTimeSurvived, GameModel.TimeSurvived);
    }

    /// <summary>The campaign shows no movement tutorial.</summary>
    public void SetTutorialMove()
    {
    }

    private void UpdateHealthBar()
    {
        _shownHealth = GameModel.Health;
        GameUIView.FillHealthBar(HealthBar, _shownHealth, ColorHealthLow, ColorHealthFull);
    }

    private void UpdateWeaponShootButton(WeaponTypes weapon)
    {
        if (WeaponShootButton) WeaponShootButton!.SetActive(weapon != WeaponTypes.None);
    }

    private void ShowPanel(GameObject? panel)
    {
        DisableUI();
        if (BannerPrivacy) BannerPrivacy!.SetActive(false);
        Show(panel);
    }

    private void DisableUI()
    {
        Hide(UiGame);
        Hide(UiGameOver);
        Hide(UiGameWin);
        Hide(UiGameComplete);
        Hide(UiGamePause);
    }

    private static void Show(GameObject? panel)
    {
        if (panel) panel!.SetActive(true);
    }

    private static void Hide(GameObject? panel)
    {
        if (panel) panel!.SetActive(false);
    }
}
