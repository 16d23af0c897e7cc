namespace Quillmoor.Game;

/// <summary>Which blood effect an enemy bleeds when the zombie-side hero bites it.</summary>
public enum BloodType
{
    None = 0,
    RedBlood = 1,
    ZombieBlood = 2,
}
