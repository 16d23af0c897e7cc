/*
 * Holds the table from which the spawn pool's zombies are made. ZombieAssets.Register walks All
 * and, for each entry, adds an asset under the entry's Path and a body under "Enemy" plus its
 * Unit. The asset's builder keeps hold of the same entry, so its build, gear, speed, health, bite
 * and notice reach the finished enemy straight from here. Balance and looks are therefore changed
 * in this table, while ZombieKind supplies the value of whatever an entry leaves out.
 */
using Quillmoor.Engine;
using static Quillmoor.Game.Content.Enemies.ZombieGear;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// The 23 kinds of the spawn pool, told apart at a glance: the plain walkers in many skins and builds,
/// then the bigger, tougher and stranger ones. Hard hitters are slow; quick ones are frail.
/// </summary>
public static class ZombieKinds
{
    /// <summary>
    /// A Unit must not be used twice, since it makes the asset path and body name and seeds the
    /// uneven limbs. Left-out arguments take ZombieKind's defaults, so Zombie0 gets size 1, speed
    /// 3.5, health 0.25, bite 10, range 3 and both attack clips. Size feeds more than looks:
    /// Barbarian's 1.3 gives a scale of 2.2 * 1.3 = 2.86, a height of 1.8 * 2.86 = 5.15 and an
    /// attack voice pitched at 1 / 1.3 = 0.77, so it must stay above zero. FourLegs builds a dog
    /// without calling ZombieWear, so worn gear and Band would not show on it.
    /// </summary>
    public static readonly ZombieKind[] All =
    [
        new(UnitTypes.Zombie0, "Zombie", Color.FromBytes(82, 100, 72)),
        new(UnitTypes.Zombie1, "Rotten Zombie", Color.FromBytes(112, 112, 52), Hunch: 32f, Uneven: 0.22f, Speed: 3f),
        new(UnitTypes.Zombie2, "Pale Zombie", Color.FromBytes(150, 165, 170), Size: 1.05f, Thickness: 0.08f, Speed: 4f),
        new(UnitTypes.Zombie3, "Runner", Color.FromBytes(96, 124, 80), Size: 0.85f, Hunch: 12f, Speed: 5.5f, Health: 0.18f, Bite: 8f),
        new(UnitTypes.Zombie4, "Fat Zombie", Color.FromBytes(120, 135, 95), Size: 1.1f, Thickness: 0.15f, Speed: 2.5f, Health: 0.5f, Bite: 12f),
        new(UnitTypes.Zombie5, "Worker Zombie", Color.FromBytes(92, 108, 84), Gear: HardHat, Band: Color.FromBytes(240, 120, 30), Health: 0.35f),
        new(UnitTypes.Zombie6, "Bloody Zombie", Color.FromBytes(110, 60, 50), Uneven: 0.26f, Bite: 14f),
        new(UnitTypes.Zombie7, "Tall Zombie", Color.FromBytes(70, 90, 80), Size: 1.25f, Hunch: 30f, Thickness: 0.085f, Range: 3.5f),
        new(UnitTypes.Zombie8, "Hunchback", Color.FromBytes(100, 94, 70), Size: 0.9f, Hunch: 46f, Uneven: 0.32f, Speed: 3.2f),
        new(UnitTypes.Zombie9, "Riot Zombie", Color.FromBytes(90, 104, 110), Gear: Shield, Band: Color.FromBytes(40, 50, 70), Health: 0.45f),
        new(UnitTypes.Zombie10, "Soldier Zombie", Color.FromBytes(84, 96, 70), Gear: ArmyHelmet, Band: Color.FromBytes(85, 100, 50), Health: 0.4f),
        new(UnitTypes.Zombie11, "Clubber", Color.FromBytes(120, 96, 70), Gear: Club, Bite: 14f, Attacks: ["Attack"]),
        new(UnitTypes.Zombie12, "Frozen Zombie", Color.FromBytes(140, 180, 210), Speed: 2.8f, Health: 0.4f),
        new(UnitTypes.Zombie13, "Toxic Zombie", Color.FromBytes(120, 200, 40), Uneven: 0.22f, Speed: 3.8f, Bite: 12f),
        new(UnitTypes.Zombie14, "Ghoul", Color.FromBytes(110, 95, 120), Gear: Horns, Hunch: 34f, Speed: 4.5f),
        new(UnitTypes.ZombieBarbarian, "Barbarian", Color.FromBytes(160, 130, 95), Size: 1.3f, Thickness: 0.14f, Gear: HornedHelmet | Axe,
            Band: Color.FromBytes(110, 70, 40), Speed: 3.2f, Health: 1f, Bite: 16f, Range: 3.6f, Attacks: ["Attack"]),
        new(UnitTypes.ZombieBarbarianB, "Barbarian Guard", Color.FromBytes(150, 120, 90), Size: 1.3f, Thickness: 0.14f, Gear: HornedHelmet | Shield | Sword,
            Band: Color.FromBytes(90, 40, 30), Speed: 3f, Health: 1.2f, Bite: 14f, Range: 3.6f, Attacks: ["Attack"]),
        new(UnitTypes.ZombieDog, "Zombie Dog", Color.FromBytes(95, 85, 70), Gear: FourLegs, Speed: 6.5f, Health: 0.2f, Bite: 9f, Range: 2.6f, Attacks: ["Bite"]),
        new(UnitTypes.ZombieMutant, "Mutant", Color.FromBytes(125, 90, 140), Size: 1.6f, Hunch: 38f, Uneven: 0.35f, Thickness: 0.15f,
            Speed: 2.6f, Health: 2f, Bite: 20f, Range: 4f),
        new(UnitTypes.ZombieTauren, "Tauren", Color.FromBytes(115, 80, 55), Size: 1.7f, Hunch: 20f, Thickness: 0.14f, Gear: Horns,
            Speed: 3f, Health: 2.5f, Bite: 22f, Range: 4.2f, Attacks: ["Attack"]),
        new(UnitTypes.ZombieVehi, "Zombie Rider", Color.FromBytes(88, 110, 80), Gear: Vehicle, Speed: 7f, Health: 1f, Bite: 12f, Range: 3.5f, Attacks: ["Attack"]),
        new(UnitTypes.ZombieGargoyle, "Gargoyle", Color.FromBytes(125, 125, 120), Size: 1.2f, Hunch: 35f, Thickness: 0.13f, Gear: Wings | Horns,
            Speed: 4f, Health: 1.5f, Bite: 16f, Range: 3.4f),
        new(UnitTypes.ZombieWasp, "Wasp", Color.FromBytes(230, 190, 40), Size: 0.8f, Hunch: 30f, Thickness: 0.09f, Gear: Wings | Stinger,
            Band: Color.FromBytes(25, 25, 25), Speed: 6f, Health: 0.2f, Bite: 8f, Attacks: ["Bite"]),
    ];
}
