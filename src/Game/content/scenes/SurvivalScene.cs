using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Journey;

namespace Quillmoor.Game.Content;

/// <summary>
/// The story mode's "Survival" scene: a walled field on which the hero fights along a row of rooms to the
/// finishing room, with enemies waiting ahead and coming in from both flanks and out of three doors that
/// lead into one inside room. The ground style, fog and sky follow the mission; the rooms and the obstacle
/// field are laid out at start. The journey map's group opens first when the game asks for it.
/// </summary>
public static class SurvivalScene
{
    public const string Name = "Survival";

    /// <summary>Where the hero's body stands at the start: the origin is the body's middle, 0.95 above the ground.</summary>
    public static readonly Vector3 HeroStart = new(-650f, WorldPieces.GroundY + 0.95f, 34f);

    /// <summary>Where the first room of the row begins.</summary>
    public static readonly Vector3 RoomStart = new(-650f, 0f, 60f);

    // The walled field: wider than the flanks' bounds so the obstacle strips and trees fit inside.
    private static readonly Vector3 FieldCentre = new(-650f, WorldPieces.GroundY, 200f);
    private const float FieldWidth = 460f;
    private const float FieldDepth = 480f;

    private static readonly Vector3 InsideRoomCentre = new(-650f, WorldPieces.GroundY, -150f);

    // Sky and fog per ground style: grass, sand, snow, dark earth, ash.
    private static readonly Color[] StyleSkies =
    {
        Color.FromBytes(168, 206, 234), Color.FromBytes(236, 214, 170), Color.FromBytes(214, 226, 238),
        Color.FromBytes(120, 128, 120), Color.FromBytes(98, 80, 76),
    };

    // One mission colour each from mission 7 on; index 0 is also the light alternative.
    private static readonly Color[] FogColors =
    {
        Color.FromBytes(226, 232, 240), Color.FromBytes(180, 210, 240), Color.FromBytes(240, 200, 160),
        Color.FromBytes(200, 230, 200), Color.FromBytes(230, 190, 210), Color.FromBytes(170, 170, 210),
        Color.FromBytes(240, 230, 170), Color.FromBytes(160, 220, 220), Color.FromBytes(250, 170, 130),
        Color.FromBytes(190, 200, 170), Color.FromBytes(210, 180, 240),
    };

    public static void Build()
    {
        Light();
        var level = new GameObject("Level").Transform;
        var ground = Ground(level);
        StoryDoors.InsideRoom(ground.Transform, InsideRoomCentre);
        Doors(level);
        Spots(level);
        CaptureBase("OuterBaseLeft", new Vector3(-715f, WorldPieces.GroundY, 140f));
        CaptureBase("OuterBaseRight", new Vector3(-585f, WorldPieces.GroundY, 140f));

        var rooms = new GameObject("LevelGenerator").AddComponent<LevelGenerator>();
        rooms.RoomStartPos = WorldPieces.Point(rooms.Transform, "RoomStartPos", RoomStart);
        // The last template is never picked, so the fourth kind only pads the list.
        rooms.Segments = Enumerable.Range(0, RoomAssets.Kinds).Append(0).Select(i => Assets.Load(RoomAssets.Prefix + i)!).ToArray();
        rooms.FinishRoom = Assets.Load(RoomAssets.Finish);

        var enemies = new GameObject("EnemySpawner").AddComponent<EnemySpawner>();
        var start = WorldPieces.Point(level, "StickmanStartPos", HeroStart);
        BuildMatch(start, enemies, Assets.Load(MusicAssets.Music));

        // After the controller, whose hero brings the main camera; the mission's fog colour goes over the style's.
        new GameObject("GroundStyleSky").AddComponent<GroundStyleSky>().Colors = StyleSkies;
        new GameObject("FogColor").AddComponent<FogColor>().Colors = FogColors;
    }

    // A base the hero captures by standing in it.
    private static void CaptureBase(string name, Vector3 position)
    {
        var trigger = Battlefield.CaptureBase(null, name, position).GameObject.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 3.5f;
    }

    private static void Light()
    {
        var settings = World.Current.Render.Settings;
        settings.AmbientLight = new Color(0.5f, 0.52f, 0.56f);
        settings.SunDirection = Vector3.Normalize(new Vector3(0.4f, -1f, 0.6f));
        settings.SunColor = new Color(1f, 0.96f, 0.88f);
        settings.Fog = true;
        settings.FogMode = FogMode.Linear;
        settings.FogStartDistance = 60f;
        settings.FogEndDistance = 230f;
        settings.FogColor = StyleSkies[0];
    }

    // One walkable slab for the field, styled by the mission, and a low wall round it.
    private static GameObject Ground(Transform level)
    {
        var ground = new GameObject("Ground", level);
        ground.AddComponent<NavSurface>().CellSize = 2f;
        var size = new Vector2(FieldWidth, FieldDepth);
        string[] styles = { ArtNames.GroundA, ArtNames.GroundB, ArtNames.GroundC, ArtNames.GroundD, ArtNames.GroundE };
        var materials = styles.Select(s => WorldPieces.Textured("Ground" + s, s, size)).ToArray();
        var field = WorldPieces.Floor(ground.Transform, "Field", FieldCentre, size, materials[0]);

        var wall = WorldPieces.Textured("FieldWall", ArtNames.WallConcrete, new Vector2(FieldDepth, 3f));
        var planks = WorldPieces.Textured("FieldWallPlanks", ArtNames.WallPlanks, new Vector2(FieldDepth, 3f));
        var c = FieldCentre;
        float hx = FieldWidth * 0.5f, hz = FieldDepth * 0.5f;
        var walls = new[]
        {
            WorldPieces.Wall(level, "FieldWallWest", c + new Vector3(-hx, 0f, 0f), new Vector3(1f, 3f, FieldDepth), wall),
            WorldPieces.Wall(level, "FieldWallEast", c + new Vector3(hx, 0f, 0f), new Vector3(1f, 3f, FieldDepth), wall),
            WorldPieces.Wall(level, "FieldWallSouth", c + new Vector3(0f, 0f, -hz), new Vector3(FieldWidth, 3f, 1f), wall),
            WorldPieces.Wall(level, "FieldWallNorth", c + new Vector3(0f, 0f, hz), new Vector3(FieldWidth, 3f, 1f), wall),
        };

        var look = ground.AddComponent<TerrainVisuals>();
        look.GroundMaterials = materials;
        look.TerrainRenderers = new Renderer[] { field };
        look.WallsRenderers = walls;
        look.WallsMaterials = new[] { wall, planks };
        return ground;
    }

    // Three outside doors: on both flanks of the first room and further up the right flank, none beside the start
    // (a door's soldier appearing next to the hero shot it before the player could act).
    private static void Doors(Transform level)
    {
        float y = WorldPieces.GroundY;
        StoryDoors.Outside(level, "DoorLeft", new Vector3(-705f, y, 120f), 90f);
        StoryDoors.Outside(level, "DoorRight", new Vector3(-595f, y, 120f), -90f);
        StoryDoors.Outside(level, "DoorFar", new Vector3(-595f, y, 150f), -90f);
    }

    // Enemies on the flanks and ahead, supplies near the start and along the way.
    private static void Spots(Transform level)
    {
        float y = WorldPieces.GroundY;
        foreach (var (x, z, team) in new[] { (-730f, 80f, 0), (-570f, 100f, 0), (-735f, 130f, 1), (-565f, 140f, 2), (-720f, 170f, 0), (-580f, 180f, 0) })
            WorldSpots.Spawn(level, new Vector3(x, y, z), team, 0.6f);
        WorldSpots.Pickup<WeaponSpawner>(level, new Vector3(-656f, y, 46f));
        WorldSpots.Pickup<AmmoSpawner>(level, new Vector3(-644f, y, 46f));
        WorldSpots.Pickup<FoodSpawner>(level, new Vector3(-700f, y, 60f));
        WorldSpots.Pickup<HealthSpawner>(level, new Vector3(-600f, y, 60f));
    }

    /// <summary>
    /// The match itself: the hero's spawn position, the HUD, the controller and then the
    /// journey map, built after the controller so that the map decides the next town once the match state is prepared.
    /// </summary>
    internal static GameController BuildMatch(Transform start, EnemySpawner? enemies, AssetTemplate? music)
    {
        var spawns = new GameObject("PlayerSpawnPositions").AddComponent<PlayerSpawnPositions>();
        spawns.Positions = new[] { start };

        var view = MatchHud.Build();

        var controller = new GameObject("GameController").AddComponent<GameController>();
        controller.GameView = view;
        controller.EnemySpawner = enemies;
        controller.StickmanStartPos = start;
        controller.PlayerPositions = spawns;
        controller.MusicTemplate = music;
        controller.MapFull = JourneyMap.Build();
        return controller;
    }
}
