/*
 * Makes the game's art as plain data: Build runs each painter and mesh builder in turn, then
 * indexes the results by name in an ArtSet. ContentAssets calls it once per process and turns the
 * data into engine textures, sprites and meshes, so a new asset must be listed here to reach a
 * world. Nothing is cached here, and a second call would do all the work again.
 */
namespace Quillmoor.Game.Content.Art;

/// <summary>Paints every texture and sprite and builds every mesh of the game, the same on every run.</summary>
public static class ArtLibrary
{
    /// <summary>
    /// ContentAssets runs this while SoundLibrary.Build works on another thread, so the painters
    /// and builders must not come to share mutable state with the sounds.
    /// </summary>
    public static ArtSet Build()
    {
        // Sprites are listed among the textures; ContentAssets picks them out later by their Kind.
        // Some painters serve several entries, so a change to Planks alters both the upright wall
        // and the floor.
        var textures = new TextureData[]
        {
            GrassGround.Paint(ArtNames.GroundA),
            SandGround.Paint(ArtNames.GroundB),
            SnowGround.Paint(ArtNames.GroundC),
            EarthGround.Paint(ArtNames.GroundD),
            AshGround.Paint(ArtNames.GroundE),
            BrickWall.Paint(ArtNames.WallBrick),
            ConcreteWall.Paint(ArtNames.WallConcrete),
            Planks.Paint(ArtNames.WallPlanks, Tint.Hex(0x9C6B3F), 8, upright: true, seed: 101),
            TileFloor.Paint(ArtNames.FloorTiles),
            Planks.Paint(ArtNames.FloorWood, Tint.Hex(0xC08A52), 8, upright: false, seed: 111),
            MetalFloor.Paint(ArtNames.FloorMetal),
            DoorTexture.Paint(ArtNames.Door),
            CrateTexture.Paint(ArtNames.Crate),
            CoinIcon.Paint(ArtNames.CoinIcon),
            BurgerIcon.Paint(ArtNames.BurgerIcon),
            PizzaIcon.Paint(ArtNames.PizzaIcon),
            HealthPackIcon.Paint(ArtNames.HealthPackIcon),
            AmmoBoxIcon.Paint(ArtNames.AmmoBoxIcon),
            BloodSplat.Paint(ArtNames.BloodRed, Tint.Hex(0xC0141E), 191),
            BloodSplat.Paint(ArtNames.BloodDark, Tint.Hex(0x74090F), 192),
            BloodSplat.Paint(ArtNames.BloodZombie, Tint.Hex(0x72B82C), 193),
            MuzzleFlash.Paint(ArtNames.MuzzleFlash),
            BulletImpact.Paint(ArtNames.BulletImpact),
            LavaBall.Paint(ArtNames.LavaBall),
            EnergyBall.Paint(ArtNames.EnergyBall),
            Explosion.Paint(ArtNames.Explosion),
            MarkerSquare.Paint(ArtNames.MarkerSquare),
            BlobShadow.Paint(ArtNames.Shadow),
        };
        // Box must stay in this list: ContentAssets.Register looks for that mesh to tell whether a
        // world already has its assets, and without it would add everything again on each call.
        var meshes = new MeshData[]
        {
            Primitives.Box(ArtNames.Box),
            Primitives.Cylinder(ArtNames.Cylinder),
            Primitives.Cone(ArtNames.Cone),
            Primitives.Sphere(ArtNames.Sphere),
            Primitives.SmallSphere(ArtNames.SmallSphere),
            Primitives.Plane(ArtNames.Plane),
            Primitives.Quad(ArtNames.Quad),
            Barrel.Build(ArtNames.Barrel),
            Rocks.Boulder(ArtNames.RockBoulder),
            Rocks.Slab(ArtNames.RockSlab),
            Rocks.Cluster(ArtNames.RockCluster),
            Trees.Pine(ArtNames.TreePine),
            Trees.Round(ArtNames.TreeRound),
            Trees.Dead(ArtNames.TreeDead),
            CarWrecks.Sedan(ArtNames.CarWreckSedan),
            CarWrecks.Van(ArtNames.CarWreckVan),
            Doorway.Build(ArtNames.Doorway),
            Pickups.Coin(ArtNames.Coin),
            Pickups.Burger(ArtNames.Burger),
            Pickups.Pizza(ArtNames.Pizza),
            Pickups.HealthPack(ArtNames.HealthPack),
            Pickups.AmmoBox(ArtNames.AmmoBox),
            Handguns.Pistol1(ArtNames.WeaponPistol1),
            Handguns.Pistol2(ArtNames.WeaponPistol2),
            AutomaticGuns.MachineGun(ArtNames.WeaponMachineGun),
            Rifles.Sniper(ArtNames.WeaponSniper),
            Rifles.Shotgun(ArtNames.WeaponShotgun),
            Rifles.Ak47(ArtNames.WeaponAk47),
            AutomaticGuns.Uzi(ArtNames.WeaponUzi),
            Rifles.M16(ArtNames.WeaponM16),
            MapMarkers.Arrow(ArtNames.Arrow),
            MapMarkers.TownMarker(ArtNames.TownMarker),
            Bike.Build(ArtNames.Bike),
        };
        // ToDictionary throws on a repeated key, so two textures or two meshes with the same Name
        // stop the whole build, and the Lazy in ContentAssets then rethrows that error at each
        // later use. A texture and a mesh may share a name, since each kind has its own
        // dictionary.
        return new ArtSet(textures.ToDictionary(t => t.Name), meshes.ToDictionary(m => m.Name));
    }
}
