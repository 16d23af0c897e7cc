namespace Quillmoor.Game;

/// <summary>
/// The weapon catalogue: arms pose, store category, ammunition capacity and damage rate of every weapon.
/// The maps stay absent until the first <see cref="Init"/>; every user calls it before reading them.
/// </summary>
public static class WeaponsModel
{
    // One row per weapon, in the order the maps receive them.
    private static readonly (WeaponTypes Weapon, ArmTypes Arms, WeaponCategory Category, int MaxAmmo, float Damage)[] Catalogue =
    {
        (WeaponTypes.Ak47, ArmTypes.MachineGun, WeaponCategory.MachineGun, 140, 1.27f),
        (WeaponTypes.M16, ArmTypes.MachineGun, WeaponCategory.MachineGun, 190, 1.32f),
        (WeaponTypes.MachineGun, ArmTypes.MachineGun, WeaponCategory.MachineGun, 100, 1.45f),
        (WeaponTypes.Pistol1, ArmTypes.Pistol, WeaponCategory.Pistol, 30, 1.1f),
        (WeaponTypes.Pistol2, ArmTypes.Pistol, WeaponCategory.Pistol, 30, 0.8f),
        (WeaponTypes.Sniper, ArmTypes.Rifle, WeaponCategory.Rifle, 0, 0f),
        (WeaponTypes.Shotgun, ArmTypes.Rifle, WeaponCategory.Rifle, 7, 6.0f),
        (WeaponTypes.Uzi, ArmTypes.MachineGun, WeaponCategory.MachineGun, 110, 1.4f),
        (WeaponTypes.None, ArmTypes.NoWeapon, WeaponCategory.None, 500, 2.0f),
    };

    private static bool _inited;

    public static IReadOnlyDictionary<WeaponTypes, ArmTypes>? WeaponArmsDict { get; private set; }
    public static IReadOnlyDictionary<WeaponTypes, WeaponCategory>? WeaponsCategoriesDict { get; private set; }

    /// <summary>Ammunition capacity in rounds.</summary>
    public static IReadOnlyDictionary<WeaponTypes, int>? WeaponsMaxAmmoDict { get; private set; }

    /// <summary>Health taken per second of continuous hitting fire.</summary>
    public static IReadOnlyDictionary<WeaponTypes, float>? WeaponsDamageDict { get; private set; }

    public static void Init()
    {
        if (_inited) return;
        _inited = true;
        WeaponArmsDict = Catalogue.ToDictionary(w => w.Weapon, w => w.Arms);
        WeaponsCategoriesDict = Catalogue.ToDictionary(w => w.Weapon, w => w.Category);
        WeaponsMaxAmmoDict = Catalogue.ToDictionary(w => w.Weapon, w => w.MaxAmmo);
        WeaponsDamageDict = Catalogue.ToDictionary(w => w.Weapon, w => w.Damage);
    }

    /// <summary>The weapon's category, or <see cref="WeaponCategory.None"/> while the maps are not filled.</summary>
    public static WeaponCategory GetWeaponsCategory(WeaponTypes weapon) =>
        WeaponsCategoriesDict is { } categories ? categories[weapon] : WeaponCategory.None;

    /// <summary>Back to the state of a fresh process; for tests.</summary>
    internal static void Reset()
    {
        _inited = false;
        WeaponArmsDict = null;
        WeaponsCategoriesDict = null;
        WeaponsMaxAmmoDict = null;
        WeaponsDamageDict = null;
    }
}
