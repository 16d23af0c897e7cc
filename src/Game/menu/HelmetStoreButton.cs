namespace Quillmoor.Game;

/// <summary>A helmet in the store; the player wears at most one.</summary>
public sealed class HelmetStoreButton : StoreItemButton
{
    public HelmetTypes HelmetType { get; set; }

    protected override bool IsOwned => GameModel.GetHelmetPurchased(HelmetType);

    protected override bool IsInUse => HelmetType == GameModel.GetActiveHelmet();

    protected override void MarkOwned() => GameModel.SetHelmetPurchased(HelmetType);

    protected override void PutInUse() => GameModel.SetActiveHelmet(HelmetType);
}
