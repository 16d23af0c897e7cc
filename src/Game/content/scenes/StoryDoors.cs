using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>
/// The story scene's doors and the one inside room they lead to: a door is a doorway with a side-coloured
/// sign, a trigger the hero walks into, an exit spot in front of it and a spawn point beside it. The inside
/// room's floor, walls and obstacle set are dressed per door side.
/// </summary>
public static class StoryDoors
{
    private const float RoomHalf = 22f;
    private const float RoomWallHeight = 7f;

    private static readonly Color[] SignColors = Battlefield.SideColors;
    private static readonly Color[] SignColorsDarker =
        { Color.FromBytes(62, 96, 40), Color.FromBytes(28, 62, 128), Color.FromBytes(120, 28, 24) };

    /// <summary>An outside door on the ground at <paramref name="position"/>, its front turned <paramref name="turn"/> degrees.</summary>
    public static DoorPortal Outside(Transform parent, string name, Vector3 position, float turn)
    {
        var door = Door(parent, name, position, turn);
        var spawn = WorldSpots.Spawn(door.Transform, new Vector3(3f, 0f, 5f), 0, 0.5f);
        door.SpawnPoint = spawn;
        var outer = door.GameObject.AddComponent<OuterDoorSpawnEnemies>();
        outer.SpawnPoint = spawn;
        door.OuterSpawn = outer;
        WorldPieces.Clearing(door.Transform, new Vector3(0f, 1f, 3f), new Vector3(12f, 2f, 12f));
        return door;
    }

    /// <summary>The inside room centred on <paramref name="centre"/> (ground height), its door in the near wall.</summary>
    public static void InsideRoom(Transform parent, Vector3 centre)
    {
        var room = new GameObject("InsideRoom", parent);
        room.Transform.LocalPosition = centre;
        var t = room.Transform;
        float size = RoomHalf * 2f;

        var visuals = room.AddComponent<InnerRoomVisuals>();
        string[] floors = { ArtNames.FloorTiles, ArtNames.FloorWood, ArtNames.FloorMetal };
        string[] walls = { ArtNames.WallBrick, ArtNames.WallPlanks, ArtNames.WallConcrete };
        visuals.FloorMaterials = floors.Select(f => WorldPieces.Textured("InsideFloor" + f, f, new Vector2(size))).ToArray();
        visuals.WallMaterials = walls.Select(w => WorldPieces.Textured("InsideWall" + w, w, new Vector2(size, RoomWallHeight))).ToArray();
        visuals.Floor = WorldPieces.Floor(t, "Floor", Vector3.Zero, new Vector2(size + 2f), visuals.FloorMaterials[0]);
        visuals.Floor2 = WorldPieces.Floor(t, "Floor2", new Vector3(0f, 0.02f, 0f), new Vector2(8f, size - 6f), visuals.FloorMaterials[0]);
        // The near wall is two pieces either side of the door.
        float side = (size - 6f) * 0.5f;
        visuals.BorderWalls = new[]
        {
            WorldPieces.Wall(t, "WallFar", new Vector3(0f, 0f, RoomHalf), new Vector3(size + 1f, RoomWallHeight, 1f), visuals.WallMaterials[0]),
            WorldPieces.Wall(t, "WallLeft", new Vector3(-RoomHalf, 0f, 0f), new Vector3(1f, RoomWallHeight, size), visuals.WallMaterials[0]),
            WorldPieces.Wall(t, "WallRight", new Vector3(RoomHalf, 0f, 0f), new Vector3(1f, RoomWallHeight, size), visuals.WallMaterials[0]),
            WorldPieces.Wall(t, "WallNearLeft", new Vector3(-RoomHalf + side * 0.5f, 0f, -RoomHalf), new Vector3(side, RoomWallHeight, 1f), visuals.WallMaterials[0]),
            WorldPieces.Wall(t, "WallNearRight", new Vector3(RoomHalf - side * 0.5f, 0f, -RoomHalf), new Vector3(side, RoomWallHeight, 1f), visuals.WallMaterials[0]),
        };
        visuals.ObstacleGenerators = new[]
        {
            ObstacleSet(t, 0, ObstacleAssets.Crate, ObstacleAssets.Barrel),
            ObstacleSet(t, 1, ObstacleAssets.Barrel, ObstacleAssets.WreckSedan),
            ObstacleSet(t, 2, ObstacleAssets.Rock, ObstacleAssets.RockSlab),
        };
        visuals.Waypoints = new[]
        {
            WorldPieces.Point(t, "Waypoint0", new Vector3(-14f, 0f, -12f)),
            WorldPieces.Point(t, "Waypoint1", new Vector3(14f, 0f, -12f)),
            WorldPieces.Point(t, "Waypoint2", new Vector3(-14f, 0f, 14f)),
            WorldPieces.Point(t, "Waypoint3", new Vector3(14f, 0f, 14f)),
        };
        WorldSpots.WallPack(t, new Vector3(RoomHalf - 1.2f, 1.2f, 0f));
        WorldSpots.Pickup<AmmoSpawner>(t, new Vector3(-16f, 0f, 16f));

        var door = Door(t, "InsideDoor", new Vector3(0f, 0f, -RoomHalf - 1f), 180f);
        door.IsInsideDoor = true;
        // The hero comes in facing into the room, not towards the door.
        door.ExitPoint!.LocalPosition = new Vector3(0f, 0.95f, -5f);
        door.ExitPoint.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var inner = room.AddComponent<InnerDoorSpawnEnemies>();
        inner.SpawnPoint = WorldSpots.Spawn(t, new Vector3(0f, 0f, RoomHalf - 5f), 0, 0f);
        inner.Enabled = false;
        door.InnerSpawn = inner;
    }

    // Two short rows across the room, one nearer each side wall, so the middle stays open to walk.
    private static ObstacleGeneratorRoot ObstacleSet(Transform room, int index, params string[] obstacles)
    {
        var set = new GameObject("Obstacles" + index, room);
        var root = set.AddComponent<ObstacleGeneratorRoot>();
        var templates = obstacles.Select(o => Assets.Load(o)!).ToArray();
        foreach (var x in new[] { -17f, 9f })
        {
            var row = new GameObject("Row", set.Transform).AddComponent<ObstaclesGeneratorLines>();
            row.Transform.LocalPosition = new Vector3(x, 0f, -8f + index * 4f);
            row.Obstacles = templates;
            row.Count = 3;
            row.Spacing = 2.5f;
            row.SpacingFactor = 0.5f;
            row.BackAlgo = false;
        }
        set.SetActive(false);
        return root;
    }

    private static DoorPortal Door(Transform parent, string name, Vector3 position, float turn)
    {
        var root = new GameObject(name, parent) { Tag = "Doors" };
        root.Transform.LocalPosition = position;
        root.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        var touch = root.AddComponent<BoxCollider>();
        touch.IsTrigger = true;
        touch.Size = new Vector3(3f, 4f, 1.6f);
        touch.Center = new Vector3(0f, 2f, 0f);

        var frame = new GameObject("Doorway", root.Transform);
        frame.Transform.LocalScale = new Vector3(1.4f);
        var look = frame.AddComponent<MeshRenderer>();
        look.Mesh = World.Current.Render.Meshes.Find(ArtNames.Doorway);
        look.SharedMaterial = new Material("Door", Color.White, World.Current.Render.Textures.Find(ArtNames.Door));

        var portal = root.AddComponent<DoorPortal>();
        portal.Colors = SignColors;
        portal.ColorsDarker = SignColorsDarker;
        // Authored in the zombie side's colours, which a zombie door keeps.
        portal.Renderers = new[] { Sign(root.Transform, "Sign", new Vector3(0f, 3.8f, 0.3f), 3f, SignColors[0]) };
        portal.RenderersDarker = new[] { Sign(root.Transform, "SignBack", new Vector3(0f, 3.8f, 0.25f), 3.8f, SignColorsDarker[0]) };
        // In front of the door and clear of its trigger, facing away from it.
        portal.ExitPoint = WorldPieces.Point(root.Transform, "ExitPoint", new Vector3(0f, 0.95f, 4f));
        return portal;
    }

    private static SpriteRenderer Sign(Transform door, string name, Vector3 local, float size, Color color)
    {
        var sign = new GameObject(name, door);
        sign.Transform.LocalPosition = local;
        sign.Transform.LocalScale = new Vector3(size);
        var sprite = sign.AddComponent<SpriteRenderer>();
        sprite.Sprite = World.Current.Render.Sprites.Find(ArtNames.MarkerSquare);
        sprite.Color = color;
        return sprite;
    }
}
