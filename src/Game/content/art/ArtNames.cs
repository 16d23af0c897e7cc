namespace Quillmoor.Game.Content.Art;

/// <summary>The names of every texture, sprite and mesh of the art library, so content never spells one twice.</summary>
public static class ArtNames
{
    // Ground styles A to E.
    public const string GroundA = "GroundA";
    public const string GroundB = "GroundB";
    public const string GroundC = "GroundC";
    public const string GroundD = "GroundD";
    public const string GroundE = "GroundE";

    // Walls and floors, tiling.
    public const string WallBrick = "WallBrick";
    public const string WallConcrete = "WallConcrete";
    public const string WallPlanks = "WallPlanks";
    public const string FloorTiles = "FloorTiles";
    public const string FloorWood = "FloorWood";
    public const string FloorMetal = "FloorMetal";
}
