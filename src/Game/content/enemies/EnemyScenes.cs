using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// Scenes for looking at the enemies: "ZombieLineup", the 23 zombie kinds standing in rows with their
/// names, "SoldierLineup", the soldiers, melee stickmen and the spider, and "EnemyArena", zombies and two sides of soldiers let loose around the hero on an open
/// field inside the story scene's bounds, seen from above.
/// </summary>
public static class EnemyScenes
{
    public const string Lineup = "ZombieLineup";
    public const string Soldiers = "SoldierLineup";
    public const string Arena = "EnemyArena";

    /// <summary>The arena's middle: inside the bounds flank points are kept to, on ground at the story scene's height.</summary>
    public static readonly Vector3 ArenaCentre = new(-650f, 3f, 92f);

    private static readonly Color Sky = Color.FromBytes(160, 200, 232);

    public static void Register(ContentRegistry registry)
    {
        registry.AddScene(Lineup, BuildLineup);
        registry.AddScene(Soldiers, BuildSoldiers);
        registry.AddScene(Arena, () => BuildArena(zombies: 30, soldiersPerSide: 4, seed: 5));
    }

    private static void BuildLineup()
    {
        GameModel.GameStarted = false;
        Battlefield.Ground("Ground", 80f, Color.White);
        var kinds = ZombieKinds.All;
        for (int i = 0; i < kinds.Length; i++)
        {
            // Four staggered rows of six, the strange kinds in front, so the back ones show between them.
            int row = 3 - i / 6, column = i % 6;
            var at = new Vector3((2.5f - column - (row % 2) * 0.5f) * 2.6f, 0f, -row * 3.2f);
            var zombie = GameFactory.CreateGameObject(kinds[i].Path, at)!;
            WorldLabel.Make(null, "Name", at + new Vector3(0f, 2.1f * kinds[i].Size + 0.2f, 0f), kinds[i].Notice, 0.3f, Color.FromBytes(30, 30, 34));
        }
        Battlefield.Camera(null, "Camera", new Vector3(0f, 8f, 9.5f), new Vector3(0f, 0f, -4.2f), Sky);
    }

    private static void BuildSoldiers()
    {
        GameModel.GameStarted = false;
        Battlefield.Ground("Ground", 80f, Color.White);
        var gunners = SoldierAssets.Looks.Select(l => l.Path).ToArray();
        var melee = MeleeAssets.Looks.Select(l => l.Path).ToArray();
        // The camera looks down -z, so the first stands on the left at the largest x.
        for (int i = 0; i < gunners.Length; i++) Stand(gunners[i], new Vector3((2f - i) * 2.2f, 0f, 0f), 2.4f);
        for (int i = 0; i < melee.Length; i++) Stand(melee[i], new Vector3((2.5f - i) * 2.4f, 0f, -3.5f), 3.4f);
        Stand(GameFactory.SPIDER, new Vector3(-7.5f, 0f, -1.5f), 2.6f);
        Battlefield.Camera(null, "Camera", new Vector3(0f, 3.5f, 8.5f), new Vector3(0f, 0.9f, -1.5f), Sky);
    }

    /// <summary>The unit, and its path's name <paramref name="labelHeight"/> above the ground: units set their own size as they start.</summary>
    private static void Stand(string path, Vector3 at, float labelHeight)
    {
        GameFactory.CreateGameObject(path, at);
        WorldLabel.Make(null, "Name", at + new Vector3(0f, labelHeight, 0f), path[(path.IndexOf('/') + 1)..], 0.35f, Color.FromBytes(30, 30, 34));
    }

    /// <summary>
    /// A walled field <paramref name="zombies"/> zombies of random kinds and <paramref name="soldiersPerSide"/>
    /// blue and red soldiers, the zombies in a ring around the hero and the sides at the two ends.
    /// </summary>
    public static void BuildArena(int zombies, int soldiersPerSide, int seed)
    {
        GameModel.StartGame();
        GameModel.GameStarted = true;
        var random = new System.Random(seed);
        var c = ArenaCentre;
        var ground = Battlefield.Ground("Ground", 300f, Color.White);
        ground.Transform.Position = c;
        var floor = new GameObject("Floor");
        floor.Transform.Position = c - new Vector3(0f, 0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(300f, 1f, 150f);
        floor.AddComponent<NavSurface>().CellSize = 2f;
        for (int i = 0; i < 12; i++)
        {
            var at = c + new Vector3(random.Next(-110, 110), 0f, random.Next(-55, 55));
            var block = Battlefield.Block(null, "Cover" + i, at, new Vector3(3f + random.Next(4), 2.5f, 3f), Color.FromBytes(150, 140, 120));
            var solid = block.AddComponent<BoxCollider>();
            solid.BlocksNavigation = true;
        }
        for (int i = 0; i < 6; i++) Battlefield.Prop(null, ArtNames.TreePine, c + new Vector3(-120f + i * 48f, 0f, 70f), i * 40f, 1.6f);

        GameFactory.CreateGameObject(StickmanAsset.Path, c + new Vector3(0f, 0.95f, 0f));
        for (int i = 0; i < zombies; i++)
        {
            float angle = MathF.Tau * i / Math.Max(1, zombies);
            float reach = 18f + random.Next(0, 30);
            var kind = UnitsRegistry.DefaultUnits[random.Next(UnitsRegistry.DefaultUnits.Length)];
            GameFactory.CreateGameObject(GameFactory.ENEMY_STICKMAN_PATH + kind, c + new Vector3(MathF.Cos(angle) * reach * 1.6f, 0f, MathF.Sin(angle) * reach * 0.9f));
        }
        for (int i = 0; i < soldiersPerSide; i++)
        {
            float z = (i - (soldiersPerSide - 1) * 0.5f) * 6f;
            GameFactory.CreateEnemy(c + new Vector3(-40f, 0f, z), 1);
            GameFactory.CreateEnemy(c + new Vector3(40f, 0f, z), 2);
        }
        var overview = Battlefield.Camera(null, "Overview", c + new Vector3(0f, 9f, -17f), c + new Vector3(0f, 0f, 4f), Sky, main: false).GetComponent<Camera>()!;
        overview.Depth = 5f;
    }
}
