/*
 * Stock registers the offered guns' paths with the base spawner, and Fill draws a kind at random,
 * puts that pickup at the spawner and passes it to Hold.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Offers a rifle-class gun, mostly the M16; pistols and the sniper never lie on the ground.</summary>
public sealed class WeaponSpawner : PickupSpawner
{
    private const int GunKinds = 9;

    private static readonly WeaponTypes[] Offered = [WeaponTypes.M16, WeaponTypes.MachineGun, WeaponTypes.Shotgun, WeaponTypes.Ak47, WeaponTypes.Uzi];

    protected override void Stock()
    {
        foreach (var gun in Offered) Stock(PickupPaths.Gun(gun), RefillsInStock);
        Stock(GameFactory.SPAWN_PICKUP, RefillsInStock);
    }

    protected override void Fill()
    {
        var gun = (WeaponTypes)GameRandom.RangeOfNewGenerator(0, GunKinds);
        // An excluded kind becomes an M16 rather than a new draw, so its share of the draws goes
        // to the M16.
        if (gun is WeaponTypes.None or WeaponTypes.Pistol1 or WeaponTypes.Pistol2 or WeaponTypes.Sniper) gun = WeaponTypes.M16;
        var pickup = GameFactory.CreateWeaponPickup(gun, Transform.Position);
        Hold(pickup);
        if (pickup) pickup!.Transform.Position += pickup.Transform.Up;
    }
}
