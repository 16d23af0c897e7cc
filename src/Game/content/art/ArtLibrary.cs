namespace Quillmoor.Game.Content.Art;

/// <summary>Paints every texture and sprite and builds every mesh of the game, the same on every run.</summary>
public static class ArtLibrary
{
    public static ArtSet Build()
    {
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
        };
        var meshes = Array.Empty<MeshData>();
        return new ArtSet(textures.ToDictionary(t => t.Name), meshes.ToDictionary(m => m.Name));
    }
}
