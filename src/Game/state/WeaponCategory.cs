namespace Quillmoor.Game;

/// <summary>Weapon class used by the shooters' firing rules.</summary>
public enum WeaponCategory
{
    None = 0,
    Pistol = 1,
    Rifle = 2,
    MachineGun = 3,
}
