namespace Quillmoor.Game;

/// <summary>Which arms model the weapon view shows (the child "Arms" followed by the member name).</summary>
public enum ArmTypes
{
    NoWeapon = 0,
    Rifle = 1,
    MachineGun = 2,
    Pistol = 3,
}
