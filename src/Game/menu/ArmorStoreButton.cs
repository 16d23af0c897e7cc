namespace Quillmoor.Game;

/// <summary>A body armour in the store; the player wears at most one.</summary>
public sealed class ArmorStoreButton : StoreItemButton
{
    public ArmorTypes ArmorType { get; set; }

    protected override bool IsOwned => GameModel.GetArmorPurchased(ArmorType);

    protected override bool IsInUse => ArmorType == GameModel.GetActiveArmor();

    protected override void MarkOwned() => GameModel.SetArmorPurchased(ArmorType);

    protected override void PutInUse() => GameModel.SetActiveArmor(ArmorType);
}
