/*
 * Registers a builder for each obstacle and one for the field that scatters them. The field's
 * builder loads the obstacles back as templates by the same paths, then gives them to four
 * generators, one per flank, which do the placing. Single-mesh obstacles all come from one helper,
 * while the crates have their own because they are made of two boxes. An obstacle carries the tag
 * and the collider on its root object, which is what lets a room's clearing volume find and remove
 * it.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>
/// The story scene's obstacle field, "Game/ObstaclesGeneratorA": crates, car wrecks, barrels, rocks and trees
/// scattered over both flanks of the room row, and the obstacles themselves as assets.
/// </summary>
public static class ObstacleAssets
{
    /// <summary>
    /// Register files a builder under each of these paths and Field loads by them, so a new
    /// obstacle needs a path here, a registration and a place in one of Field's lists before it can
    /// appear.
    /// </summary>
    public const string Crate = "Game/Obstacles/Crate";
    public const string WreckSedan = "Game/Obstacles/WreckSedan";
    public const string WreckVan = "Game/Obstacles/WreckVan";
    public const string Barrel = "Game/Obstacles/Barrel";
    public const string Rock = "Game/Obstacles/Rock";
    public const string RockSlab = "Game/Obstacles/RockSlab";
    public const string TreePine = "Game/Obstacles/TreePine";
    public const string TreeRound = "Game/Obstacles/TreeRound";
    public const string TreeDead = "Game/Obstacles/TreeDead";

    // The builder moves the field to this spot after building it; the flanks below are placed against it.
    private static readonly Vector3 FieldSpot = new(0f, -0.5f, -544f);

    public static void Register(ContentRegistry registry)
    {
        registry.AddAsset(Crate, () => CrateStack());
        // The vector is the collider's size before scaling, and the two numbers after it are the
        // least and greatest random scale, here 0.9 to 1.1.
        registry.AddAsset(WreckSedan, () => Solid("WreckSedan", ArtNames.CarWreckSedan, new Vector3(2f, 1.4f, 4.4f), 0.9f, 1.1f, quarterTurns: true));
        registry.AddAsset(WreckVan, () => Solid("WreckVan", ArtNames.CarWreckVan, new Vector3(2.2f, 2.2f, 5f), 0.9f, 1.1f, quarterTurns: true));
        registry.AddAsset(Barrel, () => Solid("Barrel", ArtNames.Barrel, new Vector3(0.9f, 1.3f, 0.9f), 0.9f, 1.3f, quarterTurns: false));
        registry.AddAsset(Rock, () => Solid("Rock", ArtNames.RockBoulder, new Vector3(2f, 1.6f, 2f), 0.8f, 1.8f, quarterTurns: true));
        registry.AddAsset(RockSlab, () => Solid("RockSlab", ArtNames.RockSlab, new Vector3(3f, 1f, 2f), 0.8f, 1.6f, quarterTurns: true));
        registry.AddAsset(TreePine, () => Solid("TreePine", ArtNames.TreePine, new Vector3(0.6f, 6f, 0.6f), 1.2f, 2f, quarterTurns: true));
        registry.AddAsset(TreeRound, () => Solid("TreeRound", ArtNames.TreeRound, new Vector3(0.6f, 5f, 0.6f), 1.2f, 1.9f, quarterTurns: true));
        registry.AddAsset(TreeDead, () => Solid("TreeDead", ArtNames.TreeDead, new Vector3(0.5f, 4f, 0.5f), 1f, 1.6f, quarterTurns: true));
        registry.AddAsset(LevelGenerator.ObstacleFieldPath, Field);
    }

    private static GameObject Field()
    {
        var root = new GameObject("ObstaclesGeneratorA");
        root.AddComponent<ObstacleGeneratorRoot>();
        var clutter = Load(Crate, WreckSedan, WreckVan, Barrel, Rock, RockSlab);
        // Rock is in both lists, so boulders can turn up among the trees as well as in the
        // clutter.
        var trees = Load(TreePine, TreeRound, TreeDead, Rock);
        // Each flank is a strip along z just outside the room row; the rooms and the doors clear what lands on them.
        Flank(root.Transform, "LeftClutter", -745f, 40, clutter, backPass: true);
        // The flanks mirror each other about x = -677.5: clutter lies 67.5 to either side and
        // trees 137.5. Moving one flank alone breaks that balance.
        Flank(root.Transform, "RightClutter", -610f, 40, clutter, backPass: false);
        Flank(root.Transform, "LeftTrees", -815f, 30, trees, backPass: false);
        Flank(root.Transform, "RightTrees", -540f, 30, trees, backPass: false);
        return root;
    }

    private static void Flank(Transform root, string name, float x, int count, AssetTemplate[] obstacles, bool backPass)
    {
        var generator = new GameObject(name, root).AddComponent<ObstaclesGenerator>();
        // Subtracting FieldSpot cancels the later move of the root. For x = -745 the local
        // position is (-745, 3.5, 574), and adding (0, -0.5, -544) gives (-745, 3, 30), which is
        // at ground height.
        generator.Transform.LocalPosition = new Vector3(x, WorldPieces.GroundY, 30f) - FieldSpot;
        generator.Obstacles = obstacles;
        generator.Count = count;
        generator.ZDistMax = 55;
        generator.FlipAll90 = true;
        generator.Spacing = 3f;
        generator.SpacingFactor = 3f;
        generator.Random90Degree = true;
        generator.TranslateSmallY = true;
        generator.BackAlgo = backPass;
    }

    /// <summary>
    /// ToArray loads the templates at once, in the order of the paths. The ! checks nothing at run
    /// time, so each path has to be registered.
    /// </summary>
    private static AssetTemplate[] Load(params string[] paths) => paths.Select(p => Assets.Load(p)!).ToArray();

    private static GameObject Solid(string name, string mesh, Vector3 body, float minScale, float maxScale, bool quarterTurns)
    {
        // DestroyOverlapping looks for this tag by default, on the object that holds the collider.
        // With another tag the obstacle would stay inside rooms and doorways.
        var obstacle = new GameObject(name) { Tag = "RoadItem" };
        var renderer = obstacle.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(mesh);
        renderer.SharedMaterial = new Material(mesh);
        var solid = obstacle.AddComponent<BoxCollider>();
        solid.Size = body;
        // Raising the centre by half the height puts the collider's bottom at the object's origin:
        // a barrel 1.3 high is centred at 0.65 and spans 0 to 1.3.
        solid.Center = new Vector3(0f, body.Y * 0.5f, 0f);
        solid.BlocksNavigation = true;
        var scale = obstacle.AddComponent<SetRandomScale>();
        scale._minScale = minScale;
        scale._maxScale = maxScale;
        if (quarterTurns) obstacle.AddComponent<RotateOnStart90>();
        return obstacle;
    }

    // One to three crates stacked, the top one turned a little.
    private static GameObject CrateStack()
    {
        var stack = new GameObject("Crates") { Tag = "RoadItem" };
        var material = new Material(ArtNames.Crate, Color.White, World.Current.Render.Textures.Find(ArtNames.Crate));
        var mesh = World.Current.Render.Meshes.Find(ArtNames.Box);
        // Builds two crates, centred at heights 0.75 and 2.25. The step of 1.5 equals the crate's
        // scale, and the upper one is shifted 0.15 along x and turned 20 degrees.
        for (int i = 0; i < 2; i++)
        {
            var crate = new GameObject("Crate" + i, stack.Transform);
            crate.Transform.LocalPosition = new Vector3(i * 0.15f, 0.75f + i * 1.5f, 0f);
            crate.Transform.LocalEulerAngles = new Vector3(0f, i * 20f, 0f);
            crate.Transform.LocalScale = new Vector3(1.5f);
            var renderer = crate.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = material;
        }
        // One collider 3 high covers both crates, which have none themselves. It sits on the
        // tagged parent, so a clearing removes the stack as a whole.
        var solid = stack.AddComponent<BoxCollider>();
        solid.Size = new Vector3(1.6f, 3f, 1.6f);
        solid.Center = new Vector3(0f, 1.5f, 0f);
        solid.BlocksNavigation = true;
        stack.AddComponent<RotateOnStart90>();
        return stack;
    }
}
