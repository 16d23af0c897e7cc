namespace Quillmoor.Game;

public sealed class AmmoSpawner : FarPickupSpawner
{
    protected override void Fill() => Hold(GameFactory.CreateAmmoPickup(AmmoTypes.AmmoA, Transform.Position));
}
