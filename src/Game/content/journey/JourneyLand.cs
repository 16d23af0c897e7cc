/*
 * Builds the land in one MeshBuilder: Build lays ground, water, roads, houses and woods in turn,
 * then bakes them with their vertex colours. The builder's Colour is shared state that applies to
 * whatever is added next, so each step sets it before adding its shapes. Heights come from
 * LandShape and places from JourneyTowns and JourneyRoads, so the parts agree on where the surface
 * lies. Variety comes from hashes and noise fed with fixed numbers.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The journey map's land as one low-poly mesh in vertex colours, so the whole map is a single draw: faceted
/// ground, the water, dirt roads between the towns, a few houses round each town and pine woods.
/// </summary>
internal static class JourneyLand
{
    public const string MeshName = "Journey/Land";

    private const float Cell = 1f;
    private const float FieldSize = 2f;
    private const float RoadWidth = 0.24f;
    /// <summary>
    /// Ground facets are flat between corners while roads sample the height function itself, so
    /// this gap helps keep a road from sinking into the facets.
    /// </summary>
    private const float RoadLift = 0.07f;

    private static readonly Color Sand = Tint.Hex(0xD9C68C);
    private static readonly Color GrassLight = Tint.Hex(0x8CCB5C);
    private static readonly Color GrassDark = Tint.Hex(0x5FA847);
    private static readonly Color Upland = Tint.Hex(0x4E9340);
    private static readonly Color Wheat = Tint.Hex(0xDCC766);
    private static readonly Color Crops = Tint.Hex(0xA9D36B);
    private static readonly Color Water = Tint.Hex(0x3F8FD2);
    private static readonly Color Road = Tint.Hex(0xC9AD7C);
    private static readonly Color[] Walls = [Tint.Hex(0xF3E9D6), Tint.Hex(0xE6CFA8), Tint.Hex(0xD8DADC)];
    private static readonly Color[] Roofs = [Tint.Hex(0xB8452F), Tint.Hex(0x8E4B2E), Tint.Hex(0x566C8C)];
    private static readonly Color[] Pines = [Tint.Hex(0x2F6E3A), Tint.Hex(0x3B7F3F), Tint.Hex(0x285F35)];
    private static readonly Color Trunk = Tint.Hex(0x6B4A2F);

    public static MeshData Build()
    {
        var b = new MeshBuilder();
        Ground(b);
        WaterSurface(b);
        Roads(b);
        // The town's index seeds its houses, so reordering the towns changes how each one's houses
        // look.
        for (int i = 0; i < JourneyTowns.Positions.Length; i++) Houses(b, JourneyTowns.Positions[i], i);
        Woods(b);
        return b.Build(MeshName, withColours: true);
    }

    private static void Ground(MeshBuilder b)
    {
        var half = new Vector2(JourneyTowns.HalfWidth, JourneyTowns.HalfDepth);
        FacetedGround.Add(b, -half, half, Cell, LandShape.Height, GroundColour);
    }

    private static Color GroundColour(Vector3 at)
    {
        // The height is the facet's centre, so sand covers the beds and the banks up to -0.06.
        // Testing it first keeps fields off the shore.
        if (at.Y < LandShape.WaterLevel + 0.09f) return Sand;
        if (Field(at) is { } field) return field;
        float shade = 0.5f + 0.5f * Noise.Gradient(at.X * 0.4f + 20f, at.Z * 0.4f + 20f, 64, 64, 32);
        var grass = Tint.Mix(GrassDark, GrassLight, shade);
        return at.Y > 0.3f ? Tint.Mix(grass, Upland, 0.6f) : grass;
    }

    // Fields are whole 2 by 2 squares of ground near a town, some of wheat and some of young crops.
    private static Color? Field(Vector3 at)
    {
        // Floor, not a plain cast, keeps squares whole across zero: x = -0.5 gives -1, where a
        // cast would give 0 and merge two squares.
        int bx = (int)MathF.Floor(at.X / FieldSize), bz = (int)MathF.Floor(at.Z / FieldSize);
        // Measuring from the square's centre gives all its facets the same answer.
        var centre = new Vector2((bx + 0.5f) * FieldSize, (bz + 0.5f) * FieldSize);
        float town = LandShape.TownDistance(centre);
        if (town < 1.8f || town > 3.6f || Hash.Unit(bx, bz, 33) < 0.5f) return null;
        // A fresh hash salt is needed: values from salt 33 are at least 0.5 here, so reusing it
        // would skew the 0.6 split.
        return Hash.Unit(bx, bz, 34) < 0.6f ? Wheat : Crops;
    }

    private static void WaterSurface(MeshBuilder b)
    {
        // One sheet spans the whole land and shows only where the ground dips below it; the ground
        // returns to 0 at the rim, hiding the sheet's edges.
        float w = JourneyTowns.HalfWidth, d = JourneyTowns.HalfDepth, y = LandShape.WaterLevel;
        b.Colour = Water;
        b.FlatQuad(new(-w, y, -d), new(w, y, -d), new(w, y, d), new(-w, y, d), Vector3.UnitY);
    }

    // Each road is laid in short flat pieces that follow the ground and cross water level as a bridge.
    private static void Roads(MeshBuilder b)
    {
        b.Colour = Road;
        foreach (var (from, to) in JourneyRoads.All)
        {
            var along = Vector2.Normalize(to - from);
            var side = new Vector3(-along.Y, 0f, along.X) * (RoadWidth * 0.5f);
            // Pieces are at most 0.5 long: a road of 3.6 gets 8 pieces of 0.45.
            int pieces = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / 0.5f));
            for (int k = 0; k < pieces; k++)
            {
                var a = OnRoad(Vector2.Lerp(from, to, (float)k / pieces));
                var c = OnRoad(Vector2.Lerp(from, to, (float)(k + 1) / pieces));
                b.FlatQuad(a - side, a + side, c + side, c - side, Vector3.UnitY);
            }
        }
    }

    /// <summary>
    /// Over a bed at -0.55 the road stays at -0.15 + 0.04 + 0.07 = -0.04, just above the water.
    /// </summary>
    private static Vector3 OnRoad(Vector2 p) =>
        new(p.X, MathF.Max(LandShape.Height(p.X, p.Y), LandShape.WaterLevel + 0.04f) + RoadLift, p.Y);

    // Four small houses round the town's pin, turned every which way.
    private static void Houses(MeshBuilder b, Vector3 town, int seed)
    {
        for (int k = 0; k < 4; k++)
        {
            // Each house keeps to the first 0.4 of its own quarter turn, so neighbours stay at
            // least 54 degrees apart.
            float angle = (k + 0.4f * Hash.Unit(seed, k, 41)) * MathF.Tau / 4f;
            float radius = 0.55f + 0.35f * Hash.Unit(seed, k, 42);
            // The town centre's height serves all four houses because the ground is level within
            // 1.3 of a town and houses stand at most 0.9 out.
            var at = town + new Vector3(MathF.Cos(angle) * radius, LandShape.Height(town.X, town.Z), MathF.Sin(angle) * radius);
            float size = 0.22f + 0.1f * Hash.Unit(seed, k, 43);
            float turn = 360f * Hash.Unit(seed, k, 44);
            using (b.Place(Place.Turned(at, 0f, turn)))
            {
                b.Colour = Walls[Hash.Of(seed, k, 45) % (uint)Walls.Length];
                b.Box(new Vector3(0f, size * 0.45f, 0f), new Vector3(size, size * 0.9f, size * 1.2f));
                b.Colour = Roofs[Hash.Of(seed, k, 46) % (uint)Roofs.Length];
                // Four sides and a zero top radius make a pyramid; its half side, 0.85 × 0.707 =
                // 0.6 of size, just reaches the longer walls' ends.
                using (b.Place(Place.Turned(new Vector3(0f, size * 0.9f, 0f), 0f, 45f)))
                    b.Cylinder(size * 0.85f, 0f, size * 0.55f, 4, smooth: false);
            }
        }
    }

    // Pines on a jittered lattice wherever the forest noise is high, clear of towns, roads and water.
    private static void Woods(MeshBuilder b)
    {
        const float spacing = 0.9f;
        float w = JourneyTowns.HalfWidth - 1f, d = JourneyTowns.HalfDepth - 1f;
        int ix = 0;
        for (float x = -w; x < w; x += spacing, ix++)
        {
            int iz = 0;
            for (float z = -d; z < d; z += spacing, iz++)
            {
                // Jitter is at most 0.45 each way, so the margin of 1 keeps trees on the land.
                var p = new Vector2(x + (Hash.Unit(ix, iz, 51) - 0.5f) * spacing, z + (Hash.Unit(ix, iz, 52) - 0.5f) * spacing);
                if (Noise.Gradient(p.X * 0.16f + 60f, p.Y * 0.16f + 60f, 64, 64, 53) < 0.18f) continue;
                if (LandShape.TownDistance(p) < 2.2f || LandShape.WaterDistance(p) < 1.4f || JourneyRoads.Distance(p) < 0.5f) continue;
                Pine(b, new Vector3(p.X, LandShape.Height(p.X, p.Y), p.Y), 0.7f + 0.5f * Hash.Unit(ix, iz, 54), Pines[Hash.Of(ix, iz, 55) % (uint)Pines.Length]);
            }
        }
    }

    private static void Pine(MeshBuilder b, Vector3 at, float height, Color needles)
    {
        using var _ = b.Place(Place.At(at.X, at.Y, at.Z));
        b.Colour = Trunk;
        b.Cylinder(0.05f, 0.04f, height * 0.25f, 4, smooth: false);
        b.Colour = needles;
        // The needles start at 0.2 of the height, below the trunk's top at 0.25, so no gap shows.
        using (b.Place(Place.At(0f, height * 0.2f, 0f))) b.Cylinder(height * 0.3f, 0f, height * 0.8f, 6, smooth: false);
    }
}
