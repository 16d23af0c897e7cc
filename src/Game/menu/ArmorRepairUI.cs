using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>The armour page's panel: the worn armour's condition as a percentage and a full repair for sale, priced by what is missing.</summary>
public sealed class ArmorRepairUI : Behaviour
{
    public Label? ConditionText { get; set; }
    public GameObject? ButtonRepair { get; set; }

    /// <summary>The coins the repair costs now, shown on its button.</summary>
    public Label? RepairPriceText { get; set; }

    // Also redrawn on every store action, so wearing another armour while the panel shows is not left showing the old one.
    protected override void OnEnable()
    {
        GameModel.OnMainMenuSelectItem += Refresh;
        Refresh();
    }

    protected override void OnDisable() => GameModel.OnMainMenuSelectItem -= Refresh;

    public void Refresh()
    {
        var armor = GameModel.GetActiveArmor();
        if (GameModel.GetArmorCondition(armor) < 0f) GameModel.SetArmorCondition(armor, 0f);
        float condition = GameModel.GetArmorCondition(armor);

        if (ConditionText) ConditionText!.Text = "Armor Condition " + RepairPricing.Percent(condition) + "%";
        if (ButtonRepair) ButtonRepair!.SetActive(RepairPricing.Worthwhile(condition));
        if (RepairPriceText) RepairPriceText!.Text = RepairPricing.PriceText(condition);
    }

    public void OnPressRepair()
    {
        var armor = GameModel.GetActiveArmor();
        if (!RepairPricing.Pay(GameModel.GetArmorCondition(armor))) return;
        GameModel.SetArmorCondition(armor, 1f);
        Refresh();
    }
}
