using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The store's panel for the equipped main weapon: its condition and its stored ammunition as percentages,
/// with a full repair and a full refill for sale, each priced by what is missing.
/// </summary>
public sealed class GunRepairUI : Behaviour
{
    public Label? ConditionText { get; set; }
    public Label? ConditionTextAmmo { get; set; }
    public GameObject? ButtonRepair { get; set; }
    public GameObject? ButtonBuyAmmo { get; set; }

    /// <summary>The coins each purchase costs now, shown on its button.</summary>
    public Label? RepairPriceText { get; set; }
    public Label? AmmoPriceText { get; set; }

    // Also redrawn on every store action, so equipping another weapon while the panel shows is not left showing the old one.
    protected override void OnEnable()
    {
        GameModel.OnMainMenuSelectItem += Refresh;
        Refresh();
    }

    protected override void OnDisable() => GameModel.OnMainMenuSelectItem -= Refresh;

    public void Refresh()
    {
        var weapon = GameModel.GetActiveWeapon();
        if (GameModel.GetGunCondition(weapon) < 0f) GameModel.SetGunCondition(weapon, 0f);
        if (GameModel.GetWeaponAmmo(weapon) < 0f) GameModel.SetWeaponAmmo(weapon, 0f);
        float condition = GameModel.GetGunCondition(weapon);
        float ammo = GameModel.GetWeaponAmmo(weapon);

        if (ConditionText) ConditionText!.Text = "Gun Condition " + RepairPricing.Percent(condition) + "%";
        if (ConditionTextAmmo) ConditionTextAmmo!.Text = "Ammo: " + RepairPricing.Percent(ammo) + "% Full";
        if (ButtonRepair) ButtonRepair!.SetActive(RepairPricing.Worthwhile(condition));
        if (ButtonBuyAmmo) ButtonBuyAmmo!.SetActive(RepairPricing.Worthwhile(ammo));
        if (RepairPriceText) RepairPriceText!.Text = RepairPricing.PriceText(condition);
        if (AmmoPriceText) AmmoPriceText!.Text = RepairPricing.PriceText(ammo);
    }

    public void OnPressRepair()
    {
        var weapon = GameModel.GetActiveWeapon();
        if (!RepairPricing.Pay(GameModel.GetGunCondition(weapon))) return;
        GameModel.SetGunCondition(weapon, 1f);
        Refresh();
    }

    public void OnPressBuyAmmo()
    {
        var weapon = GameModel.GetActiveWeapon();
        if (!RepairPricing.Pay(GameModel.GetWeaponAmmo(weapon))) return;
        GameModel.SetWeaponAmmo(weapon, 1f);
        Refresh();
    }
}
