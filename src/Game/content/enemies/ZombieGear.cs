namespace Quillmoor.Game.Content.Enemies;

/// <summary>What a zombie kind wears or carries beyond its body.</summary>
[Flags]
public enum ZombieGear
{
    None = 0,
    HardHat = 1 << 0,
    ArmyHelmet = 1 << 1,
    HornedHelmet = 1 << 2,
    Horns = 1 << 3,
    Shield = 1 << 4,
    Club = 1 << 5,
    Axe = 1 << 6,
    Sword = 1 << 7,
    Wings = 1 << 8,
    Stinger = 1 << 9,
    Vehicle = 1 << 10,
    FourLegs = 1 << 11,
}
