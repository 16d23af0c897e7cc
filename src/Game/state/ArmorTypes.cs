namespace Quillmoor.Game;

/// <summary>Body armour of the store. Member names complete store keys.</summary>
public enum ArmorTypes
{
    None = 0,
    ArmorA = 1,
    ArmorB = 2,
    ArmorC = 3,
    ArmorD = 4,
    ArmorE = 5,
    ArmorF = 6,
}
