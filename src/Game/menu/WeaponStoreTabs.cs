using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The store's pages and header: one page shown at a time (pistols, main weapons, helmets, body armour),
/// the coin balance, mission, experience bar and player level, and below the page either the repair panel
/// of what is in use there or the privacy banner.
/// </summary>
public sealed class WeaponStoreTabs : Behaviour
{
    public const int MainWeaponTab = 1;
    public const int ArmorTab = 3;

    public static WeaponStoreTabs? Instance { get; private set; }

    public GameObject[] Tabs { get; set; } = Array.Empty<GameObject>();

    /// <summary>The tab buttons in page order, marked while their page shows.</summary>
    public Image[] TabButtons { get; set; } = Array.Empty<Image>();

    public Color TabColor { get; set; } = Color.Gray;
    public Color SelectedTabColor { get; set; } = Color.White;

    public Label? GoldText { get; set; }
    public Label? MissionText { get; set; }
    public Slider? XpBar { get; set; }
    public Label? LevelText { get; set; }

    public GameObject? ArmorRepairUI { get; set; }
    public GameObject? WeaponRepairUI { get; set; }
    public GameObject? PrivacyBanner { get; set; }

    public int Tab { get; private set; }

    // Buying or equipping can give the page something to repair, or take it away.
    protected override void OnEnable() => GameModel.OnMainMenuSelectItem += ShowRepairPanel;

    protected override void OnDisable() => GameModel.OnMainMenuSelectItem -= ShowRepairPanel;

    protected override void Start()
    {
        SetTab(0);
        UpdateGoldText();
        if (MissionText) MissionText!.Text = "Mission " + GameModel.Mission.ToString(CultureInfo.InvariantCulture);
        if (XpBar) XpBar!.Value = GameModel.Xp;
        if (LevelText) LevelText!.Text = "LVL " + GameModel.Level.ToString(CultureInfo.InvariantCulture);
        Instance = this;
    }

    public void SetTab(int index)
    {
        Tab = index;
        for (int i = 0; i < Tabs.Length; i++)
            if (Tabs[i]) Tabs[i].SetActive(i == index);
        for (int i = 0; i < TabButtons.Length; i++)
            if (TabButtons[i]) TabButtons[i].Color = i == index ? SelectedTabColor : TabColor;
        ShowRepairPanel();
    }

    public void UpdateGoldText()
    {
        if (GoldText) GoldText!.Text = GameModel.Coins.ToString(CultureInfo.InvariantCulture);
    }

    // Each panel is switched once to where it ends up, so a panel that stays shown does not start its fade again.
    private void ShowRepairPanel()
    {
        bool gun = Tab == MainWeaponTab && GameModel.GetActiveWeapon() != WeaponTypes.None;
        bool armor = Tab == ArmorTab && GameModel.GetActiveArmor() != ArmorTypes.None;
        if (WeaponRepairUI) WeaponRepairUI!.SetActive(gun);
        if (ArmorRepairUI) ArmorRepairUI!.SetActive(armor);
        if (PrivacyBanner) PrivacyBanner!.SetActive(!gun && !armor);
    }
}
