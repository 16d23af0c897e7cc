using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// The fifteen campaign level scenes "Level1" to "Level15", each built from its text map: the cells become
/// floors, walls, pits, hurting floors and volumes, buttons and their gates, dummies and their wake lines,
/// crates, enemy spots, supplies, the finish and the hero's start, inside the field the enemies keep to.
/// A map that breaks its legend is refused, and the level with it, with the place it goes wrong.
/// </summary>
public static class LevelScene
{
    public const string Prefix = "Level";

    /// <summary>Edge of a map cell in world units.</summary>
    public const float Cell = 3f;

    public const float WallHeight = 3.5f;

    /// <summary>The south-west corner of every map: the field begins at x -790 and z 26.</summary>
    public static readonly Vector2 Corner = new(-786f, 29f);

    private const float PitDepth = 2.5f;
    private const float FloorThickness = 1f;
    private const float VolumeHeight = 1.6f;

    private static readonly Color PitColor = Color.FromBytes(24, 20, 26);
    private static readonly Color LavaColor = Color.FromBytes(255, 110, 40);
    private static readonly Color AcidColor = new(0.35f, 0.95f, 0.25f, 0.45f);
    private static readonly Color FinishColor = Color.FromBytes(250, 205, 60);

    public static void Register(ContentRegistry registry)
    {
        for (int level = 1; level <= GameModel.LevelIndexMax; level++)
        {
            string file = FileName(level);
            registry.AddScene(Prefix + level.ToString(CultureInfo.InvariantCulture), () => Build(LevelMapParser.Parse(file, Read(file))));
        }
    }

    public static string FileName(int level) => Prefix + level.ToString(CultureInfo.InvariantCulture) + ".txt";

    /// <summary>The text of a map shipped with the game.</summary>
    public static string Read(string file)
    {
        using var stream = typeof(LevelScene).Assembly.GetManifestResourceStream("levels/" + file)
            ?? throw new FileNotFoundException("the game carries no level map " + file, file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Where the middle of a cell's floor is, at ground height.</summary>
    public static Vector3 Ground(LevelMap map, int row, int column) =>
        new(Corner.X + (column + 0.5f) * Cell, WorldPieces.GroundY, Corner.Y + (map.Rows - row - 0.5f) * Cell);

    public static void Build(LevelMap map)
    {
        var root = new GameObject(Prefix + map.Number.ToString(CultureInfo.InvariantCulture));
        root.AddComponent<NavSurface>().CellSize = 1.5f;
        var t = root.Transform;
        root.AddComponent<LevelSettings>().LightingStyle = map.Lighting;
        root.AddComponent<LoadGameController>().LevelIndex = map.Number;

        Floors(map, t);
        Walls(map, t);
        Pits(map, t);
        Hazards(map, t);
        Gates(map, t);
        Dummies(map, t);
        Finish(map, t);
        if (map.Tip.Length > 0) Tip(map.Tip, t);
        foreach (var (r, c, e) in AllCells(map))
        {
            var ground = Ground(map, r, c);
            switch (e.Piece)
            {
                case LevelPiece.Prop: LevelPieces.Crate(t, ground); break;
                case LevelPiece.Spawn: Spot<LevelEnemySpawner>(t, "LevelEnemySpawner", ground); break;
                case LevelPiece.Health: WorldSpots.Pickup<HealthSpawner>(t, ground); break;
                case LevelPiece.Ammo: WorldSpots.Pickup<AmmoSpawner>(t, ground); break;
                case LevelPiece.Start: Spot<LevelStart>(t, "LevelStart", ground + new Vector3(0f, LevelStart.BodyAboveGround, 0f)); break;
            }
        }
    }

    // Under the HUD's canvas, so the pause and end panels cover it; over the sky, clear of the hero and the bars.
    private static void Tip(string text, Transform parent)
    {
        var canvas = new GameObject("LevelTip", parent).AddComponent<Canvas>();
        canvas.SortOrder = 5;
        var place = UiPlace.Top(0f, 96f, 860f, 92f);
        UiKit.Backdrop(canvas.Transform, "Backdrop", place);
        var label = UiKit.Text(canvas.Transform, "Text", "", UiPalette.BodySize, UiPlace.Top(0f, 100f, 820f, 84f));
        var tip = canvas.GameObject.AddComponent<LevelTip>();
        tip.Label = label;
        tip.Template = text;
    }

    private static IEnumerable<(int Row, int Column, LegendEntry Entry)> AllCells(LevelMap map) =>
        Enum.GetValues<LevelPiece>().SelectMany(map.Cells);

    private static T Spot<T>(Transform parent, string name, Vector3 at) where T : Behaviour, new()
    {
        var spot = new GameObject(name, parent).AddComponent<T>();
        spot.Transform.LocalPosition = at;
        return spot;
    }

    // Every cell but the pits and the hurting floors stands on plain floor; walls and gates too, so an open gate leaves floor.
    private static void Floors(LevelMap map, Transform parent)
    {
        foreach (var area in CellRectangles.Cover(map, e => e.Piece is not (LevelPiece.Gap or LevelPiece.Hurt)))
        {
            var (centre, size) = Place(map, area);
            WorldPieces.Floor(parent, "Floor", centre, size, WorldPieces.Textured("Floor", map.Floor, size));
        }
    }

    private static void Walls(LevelMap map, Transform parent)
    {
        foreach (var area in CellRectangles.Cover(map, e => e.Piece == LevelPiece.Wall))
        {
            var (centre, size) = Place(map, area);
            WorldPieces.Wall(parent, "Wall", centre, new Vector3(size.X, WallHeight, size.Y),
                WorldPieces.Textured("Wall", map.Wall, new Vector2(MathF.Max(size.X, size.Y), WallHeight)));
        }
    }

    // A dark pit with the restart volume in it: the hero sinks into it as soon as it steps off the edge. The dark
    // comes up to just under the floor, so a pit reads as a hole from any height, and reaches under the floors round it.
    private static void Pits(LevelMap map, Transform parent)
    {
        foreach (var area in CellRectangles.Cover(map, e => e.Piece == LevelPiece.Gap))
        {
            var (centre, size) = Place(map, area);
            LevelPieces.Slab(parent, "Pit", centre - new Vector3(0f, PitDepth * 0.5f + 0.05f, 0f),
                new Vector3(size.X + 1f, PitDepth, size.Y + 1f), PitColor);
            LevelPieces.Volume<GameRestartTrigger>(parent, "GameRestartTrigger", centre, size, centre.Y - FloorThickness + LevelPieces.Inset,
                FloorThickness + 0.3f);
        }
    }

    private static void Hazards(LevelMap map, Transform parent)
    {
        foreach (var area in CellRectangles.Cover(map, e => e.Piece == LevelPiece.Hurt))
        {
            var (centre, size) = Place(map, area);
            WorldPieces.Floor(parent, "HurtingFloor", centre, size, new Material("Lava", LavaColor));
            LevelPieces.Volume<GameHealthDecreaseTrigger>(parent, "GameHealthDecreaseTrigger", centre, size, centre.Y + LevelPieces.Inset, VolumeHeight);
        }
        foreach (var symbol in Symbols(map, LevelPiece.Acid))
        {
            foreach (var area in CellRectangles.Cover(map, e => e == symbol))
            {
                var (centre, size) = Place(map, area);
                LevelPieces.Slab(parent, "Acid", centre + new Vector3(0f, 0.35f, 0f), new Vector3(size.X - 0.2f, 0.7f, size.Y - 0.2f), AcidColor);
                var volume = LevelPieces.Volume<GameEnemyHealthDecreaseTrigger>(parent, "GameEnemyHealthDecreaseTrigger", centre, size,
                    centre.Y + LevelPieces.Inset, VolumeHeight);
                volume.Amount = symbol.Amount;
                volume.OnStay = symbol.OnStay;
            }
        }
    }

    // One gate per gate symbol; each button opens the gate its legend names.
    private static void Gates(LevelMap map, Transform parent)
    {
        var gates = new Dictionary<char, GateActivator>();
        foreach (var symbol in Symbols(map, LevelPiece.Gate))
        {
            var blocks = CellRectangles.Cover(map, e => e == symbol).Select(a =>
            {
                var (centre, size) = Place(map, a);
                return (centre, new Vector3(size.X, 0f, size.Y));
            });
            gates[symbol.Symbol] = LevelPieces.Gate(parent, "Gate" + symbol.Symbol, blocks, WallHeight);
        }
        foreach (var (r, c, e) in map.Cells(LevelPiece.Button))
            LevelPieces.Button(parent, Ground(map, r, c), Cell, gates[e.Gate]);
    }

    // Each wake line wakes the dummy nearest to it, which stands facing the line the hero will cross.
    private static void Dummies(LevelMap map, Transform parent)
    {
        var dummies = map.Cells(LevelPiece.Dummy).Select(d => LevelPieces.Dummy(parent, Ground(map, d.Row, d.Column))).ToList();
        foreach (var area in CellRectangles.Cover(map, e => e.Piece == LevelPiece.Wake))
        {
            var (centre, size) = Place(map, area);
            var wake = LevelPieces.Volume<TrainingEnemyActivateTrigger>(parent, "TrainingEnemyActivateTrigger", centre, size,
                centre.Y + LevelPieces.Inset, VolumeHeight);
            var dummy = dummies.MinBy(d => Vector3.Distance(d.Transform.Position, centre))!;
            wake.Enemy = dummy;
            wake.ColliderHit = dummy._colliderHit;
            dummy.Transform.LookAt(centre with { Y = dummy.Transform.Position.Y });
        }
    }

    // A lit plate under a golden arch.
    private static void Finish(LevelMap map, Transform parent)
    {
        foreach (var area in CellRectangles.Cover(map, e => e.Piece == LevelPiece.Finish))
        {
            var (centre, size) = Place(map, area);
            LevelPieces.Slab(parent, "FinishPlate", centre + new Vector3(0f, 0.03f, 0f), new Vector3(size.X - 0.3f, 0.06f, size.Y - 0.3f),
                Color.FromBytes(255, 235, 140));
            float half = size.X * 0.5f - 0.4f;
            Battlefield.Block(parent, "FinishPostLeft", centre + new Vector3(-half, 0f, 0f), new Vector3(0.5f, 5f, 0.5f), FinishColor);
            Battlefield.Block(parent, "FinishPostRight", centre + new Vector3(half, 0f, 0f), new Vector3(0.5f, 5f, 0.5f), FinishColor);
            Battlefield.Block(parent, "FinishBeam", centre + new Vector3(0f, 5f, 0f), new Vector3(size.X - 0.3f, 0.5f, 0.5f), FinishColor);
            LevelPieces.Volume<GameFinishTrigger>(parent, "GameFinishTrigger", centre, size, centre.Y + LevelPieces.Inset, 3f);
        }
    }

    private static IEnumerable<LegendEntry> Symbols(LevelMap map, LevelPiece piece) => map.Cells(piece).Select(c => c.Entry).Distinct();

    // The middle of an area at ground height, and its size across and deep.
    private static (Vector3 Centre, Vector2 Size) Place(LevelMap map, CellRectangles.Area a)
    {
        var first = Ground(map, a.Row, a.Column);
        var last = Ground(map, a.Row + a.Rows - 1, a.Column + a.Columns - 1);
        return ((first + last) * 0.5f, new Vector2(a.Columns * Cell, a.Rows * Cell));
    }
}
