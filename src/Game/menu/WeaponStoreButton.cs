namespace Quillmoor.Game;

/// <summary>A weapon in the store, equipped in the pistol slot or the main-weapon slot; the player carries one of each.</summary>
public sealed class WeaponStoreButton : StoreItemButton
{
    public WeaponTypes WeaponType { get; set; }
    public bool IsPistol { get; set; }

    protected override bool IsOwned => GameModel.GetWeaponPurchased(WeaponType);

    protected override bool IsInUse => WeaponType == (IsPistol ? GameModel.GetActivePistol() : GameModel.GetActiveWeapon());

    protected override void MarkOwned() => GameModel.SetWeaponPurchased(WeaponType);

    protected override void PutInUse()
    {
        if (IsPistol) GameModel.SetActivePistol(WeaponType);
        else GameModel.SetActiveMainWeapon(WeaponType);
    }
}
