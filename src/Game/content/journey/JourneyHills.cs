using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The hills round the journey map, one faceted mesh: they rise from the land's edge to wooded ridges and
/// bare, snow-tipped tops, so a camera that tips towards the horizon sees a skyline and not the world's edge.
/// </summary>
internal static class JourneyHills
{
    public const string MeshName = "Journey/Hills";

    private const float Cell = 4f;
    private const float HalfWidth = 110f;
    private const float HalfDepth = 80f;

    private static readonly Color Foot = Tint.Hex(0x5E9E45);
    private static readonly Color Wood = Tint.Hex(0x3A7236);
    private static readonly Color Rock = Tint.Hex(0x8C8476);
    private static readonly Color Snow = Tint.Hex(0xF2F4F7);

    public static MeshData Build()
    {
        var b = new MeshBuilder();
        FacetedGround.Add(b, new Vector2(-HalfWidth, -HalfDepth), new Vector2(HalfWidth, HalfDepth), Cell, Height, Colour, InsideLand);
        return b.Build(MeshName, withColours: true);
    }

    // The land's rectangle lies on whole cells of the hills' grid, so the two meet edge to edge.
    private static bool InsideLand(float x, float z) =>
        x >= -JourneyTowns.HalfWidth && x + Cell <= JourneyTowns.HalfWidth && z >= -JourneyTowns.HalfDepth && z + Cell <= JourneyTowns.HalfDepth;

    private static float Height(float x, float z)
    {
        float outside = MathF.Max(MathF.Abs(x) - JourneyTowns.HalfWidth, MathF.Abs(z) - JourneyTowns.HalfDepth);
        float rise = Tint.Smooth(0f, 30f, outside);
        float ridges = 0.55f + 0.45f * Noise.Gradient(x * 0.045f + 30f, z * 0.045f + 30f, 64, 64, 61)
            + 0.25f * Noise.Gradient(x * 0.12f + 30f, z * 0.12f + 30f, 64, 64, 62);
        return MathF.Max(0f, rise * ridges * 22f);
    }

    private static Color Colour(Vector3 centre)
    {
        float shade = Hash.Unit((int)(centre.X * 3f), (int)(centre.Z * 3f), 63) * 0.08f;
        return Tint.Scale(Band(centre.Y), 0.96f + shade);
    }

    private static Color Band(float height) => height switch
    {
        < 3f => Tint.Mix(Foot, Wood, height / 3f),
        < 10f => Tint.Mix(Wood, Rock, Tint.Smooth(6f, 10f, height)),
        < 15f => Rock,
        _ => Snow,
    };
}
