namespace Quillmoor.Game;

/// <summary>A weapon held, bought, stored or dropped. Member names are data: they complete store keys, asset paths and the weapon view's child names.</summary>
public enum WeaponTypes
{
    None = 0,
    Pistol1 = 1,
    Pistol2 = 2,
    MachineGun = 3,
    Sniper = 4,
    Shotgun = 5,
    Ak47 = 6,
    Uzi = 7,
    M16 = 8,
}
