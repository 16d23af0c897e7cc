namespace Quillmoor.Game.Content.Art;

/// <summary>The names of every texture, sprite and mesh of the art library, so content never spells one twice.</summary>
public static class ArtNames
{
    // Ground styles A to E: grass, sand, snow, dark earth, ash with embers.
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

    // Surfaces stretched once over a face: Door dresses the Doorway mesh, Crate every face of a Box.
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

    // Unit primitive meshes, coloured and textured by their material.
    public const string Box = "Box";
    public const string Cylinder = "Cylinder";
    public const string Cone = "Cone";
    public const string Sphere = "Sphere";
    public const string SmallSphere = "SmallSphere";
    public const string Plane = "Plane";
    public const string Quad = "Quad";

    // Props, standing on the origin and painted in vertex colours (the Doorway wears the Door texture).
    public const string Barrel = "Barrel";
    public const string RockBoulder = "RockBoulder";
    public const string RockSlab = "RockSlab";
    public const string RockCluster = "RockCluster";
    public const string TreePine = "TreePine";
    public const string TreeRound = "TreeRound";
    public const string TreeDead = "TreeDead";
    public const string CarWreckSedan = "CarWreckSedan";
    public const string CarWreckVan = "CarWreckVan";
    public const string Doorway = "Doorway";

    // Pickup models.
    public const string Coin = "Coin";
    public const string Burger = "Burger";
    public const string Pizza = "Pizza";
    public const string HealthPack = "HealthPack";
    public const string AmmoBox = "AmmoBox";

    // Weapon models, "Weapon" followed by the weapon's type name; the unarmed type has none.
    public const string WeaponPistol1 = "WeaponPistol1";
    public const string WeaponPistol2 = "WeaponPistol2";
    public const string WeaponMachineGun = "WeaponMachineGun";
    public const string WeaponSniper = "WeaponSniper";
    public const string WeaponShotgun = "WeaponShotgun";
    public const string WeaponAk47 = "WeaponAk47";
    public const string WeaponUzi = "WeaponUzi";
    public const string WeaponM16 = "WeaponM16";

    // Journey map.
    public const string Arrow = "Arrow";
    public const string TownMarker = "TownMarker";
    public const string Bike = "Bike";
}
