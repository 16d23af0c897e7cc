/*
 * Keeps a spot supplied with AmmoA boxes: one at start, later ones after the countdown and only
 * with the hero far off.
 */
namespace Quillmoor.Game;

public sealed class AmmoSpawner : FarPickupSpawner
{
    protected override void Stock()
    {
        Stock(PickupPaths.Ammo(AmmoTypes.AmmoA), RefillsInStock);
        Stock(GameFactory.SPAWN_PICKUP, RefillsInStock);
    }

    protected override void Fill() => Hold(GameFactory.CreateAmmoPickup(AmmoTypes.AmmoA, Transform.Position));
}
