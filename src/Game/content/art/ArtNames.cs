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

    // Surfaces stretched once over a face.
    public const string Door = "Door";
    public const string Crate = "Crate";

    // Sprites: pickup icons.
    public const string CoinIcon = "CoinIcon";
    public const string BurgerIcon = "BurgerIcon";
    public const string PizzaIcon = "PizzaIcon";
    public const string HealthPackIcon = "HealthPackIcon";
    public const string AmmoBoxIcon = "AmmoBoxIcon";

    // Sprites: effects and markers.
    public const string BloodRed = "BloodRed";
    public const string BloodDark = "BloodDark";
    public const string BloodZombie = "BloodZombie";
    public const string MuzzleFlash = "MuzzleFlash";
    public const string BulletImpact = "BulletImpact";
    public const string LavaBall = "LavaBall";
    public const string EnergyBall = "EnergyBall";
    public const string Explosion = "Explosion";
    public const string MarkerSquare = "MarkerSquare";
    public const string Shadow = "Shadow";
}
