using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>
/// The room row's templates: open-ended walled rooms with cover, enemies that wait ahead and slip in through
/// gaps in the side walls, and supplies; and the finishing room with its goal. A room's origin is the middle
/// of its entry at height 0, its floor is the scene's ground and the next room starts at its far end.
/// </summary>
public static class RoomAssets
{
    public const string Prefix = "Game/Rooms/Room";
    public const string Finish = "Game/Rooms/FinishRoom";
    public const int Kinds = 4;

    private const float Length = 60f;
    private const float HalfWidth = 30f;
    private const float WallHeight = 4f;
    private const float Gap = 10f;

    // Cover per room kind, in local x and z; the middle lane (|x| < 8) stays clear so the way ahead is open.
    private static readonly Vector3[][] Cover =
    {
        new[] { new Vector3(-14f, 0f, 14f), new Vector3(15f, 0f, 22f), new Vector3(-18f, 0f, 40f), new Vector3(12f, 0f, 46f) },
        new[] { new Vector3(-11f, 0f, 10f), new Vector3(11f, 0f, 10f), new Vector3(-20f, 0f, 34f), new Vector3(20f, 0f, 34f), new Vector3(-10f, 0f, 52f) },
        new[] { new Vector3(16f, 0f, 12f), new Vector3(-16f, 0f, 26f), new Vector3(16f, 0f, 40f), new Vector3(-16f, 0f, 52f) },
        new[] { new Vector3(-12f, 0f, 18f), new Vector3(12f, 0f, 30f), new Vector3(-12f, 0f, 44f) },
    };

    public static void Register(ContentRegistry registry)
    {
        for (int i = 0; i < Kinds; i++)
        {
            int kind = i;
            registry.AddAsset(Prefix + kind, () => Room(kind));
        }
        registry.AddAsset(Finish, FinishRoom);
    }

    private static GameObject Room(int kind)
    {
        var room = new GameObject("Room" + kind);
        var t = room.Transform;
        var wall = WorldPieces.Textured("RoomWall", kind % 2 == 0 ? ArtNames.WallConcrete : ArtNames.WallBrick, new Vector2(Length * 0.5f, WallHeight));
        float y = WorldPieces.GroundY;
        float half = (Length - Gap) * 0.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            // Two pieces per side with a gap halfway, where the flank enemies come in.
            WorldPieces.Wall(t, "Wall", new Vector3(side * HalfWidth, y, half * 0.5f), new Vector3(1f, WallHeight, half), wall);
            WorldPieces.Wall(t, "Wall", new Vector3(side * HalfWidth, y, Length - half * 0.5f), new Vector3(1f, WallHeight, half), wall);
            WorldSpots.Spawn(t, new Vector3(side * (HalfWidth + 8f), y, Length * 0.5f), kind == 1 ? 1 + (side > 0 ? 1 : 0) : 0, 0.6f);
        }

        var crate = WorldPieces.Textured("RoomCrate", ArtNames.Crate, Vector2.One, 1f);
        foreach (var at in Cover[kind])
            WorldPieces.Wall(t, "Cover", at + new Vector3(0f, y, 0f), new Vector3(3f, 1.6f, 2f), crate);

        WorldSpots.Spawn(t, new Vector3(-10f, y, Length - 6f), 0, 0.7f);
        WorldSpots.Spawn(t, new Vector3(10f, y, Length - 10f), kind == 2 ? 2 : 0, 0.7f);
        WorldSpots.Spawn(t, new Vector3(0f, y, Length + 10f), 0, 0.5f);

        WorldSpots.WallPack(t, new Vector3(-HalfWidth + 1.2f, y + 1.2f, Length * 0.25f));
        WorldSpots.Pickup<AmmoSpawner>(t, new Vector3(5f, y, 20f));
        if (kind % 2 == 0) WorldSpots.Pickup<FoodSpawner>(t, new Vector3(-5f, y, 36f));
        else WorldSpots.Pickup<HealthSpawner>(t, new Vector3(-5f, y, 36f));
        if (kind >= 2) WorldSpots.Pickup<WeaponSpawner>(t, new Vector3(22f, y, 48f));

        WorldPieces.Clearing(t, new Vector3(0f, y + 1f, Length * 0.5f), new Vector3(HalfWidth * 2f, 2f, Length));

        var segment = room.AddComponent<LevelSegment>();
        segment.MinDoorPos = WorldPieces.Point(t, "MinDoorPos", new Vector3(-4f, 0f, Length));
        segment.MaxDoorPos = WorldPieces.Point(t, "MaxDoorPos", new Vector3(4f, 0f, Length));
        return room;
    }

    // Closed on three sides; the goal is a lit gate at the far wall.
    private static GameObject FinishRoom()
    {
        const float depth = 30f;
        var room = new GameObject("FinishRoom");
        var t = room.Transform;
        float y = WorldPieces.GroundY;
        var wall = WorldPieces.Textured("FinishWall", ArtNames.WallBrick, new Vector2(depth, WallHeight));
        WorldPieces.Wall(t, "Wall", new Vector3(-HalfWidth, y, depth * 0.5f), new Vector3(1f, WallHeight, depth), wall);
        WorldPieces.Wall(t, "Wall", new Vector3(HalfWidth, y, depth * 0.5f), new Vector3(1f, WallHeight, depth), wall);
        WorldPieces.Wall(t, "Wall", new Vector3(0f, y, depth), new Vector3(HalfWidth * 2f + 1f, WallHeight, 1f), wall);

        var gate = Color.FromBytes(250, 205, 60);
        Battlefield.Block(t, "GatePostLeft", new Vector3(-5f, y, depth - 2f), new Vector3(0.8f, 6f, 0.8f), gate);
        Battlefield.Block(t, "GatePostRight", new Vector3(5f, y, depth - 2f), new Vector3(0.8f, 6f, 0.8f), gate);
        Battlefield.Block(t, "GateBeam", new Vector3(0f, y + 6f, depth - 2f), new Vector3(10.8f, 0.8f, 0.8f), gate);
        Battlefield.Block(t, "GateFloor", new Vector3(0f, y, depth - 4f), new Vector3(10f, 0.05f, 6f), Color.FromBytes(255, 235, 140));

        var goal = new GameObject("GameFinishTrigger", t);
        goal.Transform.LocalPosition = new Vector3(0f, y + 1.5f, depth - 4f);
        var volume = goal.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(10f, 3f, 6f);
        goal.AddComponent<GameFinishTrigger>();

        WorldPieces.Clearing(t, new Vector3(0f, y + 1f, depth * 0.5f), new Vector3(HalfWidth * 2f, 2f, depth));
        WorldSpots.Spawn(t, new Vector3(-15f, y, depth - 6f), 0, 0.8f);
        WorldSpots.Spawn(t, new Vector3(15f, y, depth - 6f), 0, 0.8f);
        WorldSpots.Pickup<HealthSpawner>(t, new Vector3(-20f, y, 8f));
        return room;
    }
}
