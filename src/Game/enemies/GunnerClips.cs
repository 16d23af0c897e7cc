/*
 * Looks up a soldier's shoot, run and idle clip names by weapon type, with several guns sharing
 * one set.
 */
namespace Quillmoor.Game;

/// <summary>The soldiers' clip names by gun: one set for handguns (and no gun), one for long guns.</summary>
internal static class GunnerClips
{
    /// <summary>
    /// Static fields initialise in textual order, so both sets must stay above the table that
    /// copies them.
    /// </summary>
    private static readonly WeaponAnimationsInfo Handgun = new("handgun_combat_shoot", "handgun_combat_run", "handgun_combat_idle");
    private static readonly WeaponAnimationsInfo Infantry = new("infantry_combat_shoot", "infantry_combat_run", "infantry_combat_idle");

    /// <summary>
    /// Indexing with a weapon type not listed throws KeyNotFoundException, so a new gun needs an
    /// entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<WeaponTypes, WeaponAnimationsInfo> ByWeapon = new Dictionary<WeaponTypes, WeaponAnimationsInfo>
    {
        [WeaponTypes.None] = Handgun,
        [WeaponTypes.Pistol1] = Handgun,
        [WeaponTypes.Pistol2] = Handgun,
        [WeaponTypes.Ak47] = Infantry,
        [WeaponTypes.M16] = Infantry,
        [WeaponTypes.MachineGun] = Infantry,
        [WeaponTypes.Uzi] = Infantry,
        [WeaponTypes.Sniper] = Infantry,
        [WeaponTypes.Shotgun] = Infantry,
    };
}
