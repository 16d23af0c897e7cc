namespace Quillmoor.Game;

/// <summary>Helmets of the store. Member names complete store keys.</summary>
public enum HelmetTypes
{
    None = 0,
    HelmetA = 1,
    HelmetB = 2,
    HelmetC = 3,
    HelmetD = 4,
    HelmetE = 5,
    HelmetF = 6,
}
