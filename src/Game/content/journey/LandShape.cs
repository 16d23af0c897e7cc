using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The ground of the journey map: gentle rolls, level round the towns, carved by the river and the lake,
/// and sinking to 0 at the land's edge where the hills begin. Everything laid on the land reads its height here.
/// </summary>
internal static class LandShape
{
    /// <summary>The water's surface; the river and lake beds lie below it.</summary>
    public const float WaterLevel = -0.15f;

    private const float TownLevel = 0.05f;
    private const float BedLevel = -0.55f;

    public static float Height(float x, float z)
    {
        var p = new Vector2(x, z);
        float h = 0.12f + 0.3f * Noise.Gradient(x * 0.13f + 40f, z * 0.13f + 40f, 64, 64, 11)
            + 0.15f * Noise.Gradient(x * 0.33f + 40f, z * 0.33f + 40f, 64, 64, 12);
        h = MathX.Lerp(TownLevel, h, Tint.Smooth(1.3f, 2.6f, TownDistance(p)));
        h = MathX.Lerp(BedLevel, h, Tint.Smooth(0.2f, 1.2f, WaterDistance(p)));
        float edge = MathF.Min(JourneyTowns.HalfWidth - MathF.Abs(x), JourneyTowns.HalfDepth - MathF.Abs(z));
        return h * Tint.Smooth(0f, 3f, edge);
    }

    /// <summary>How far from the river's middle or the lake's shore; 0 inside the lake.</summary>
    public static float WaterDistance(Vector2 p)
    {
        float river = float.MaxValue;
        var course = JourneyTowns.River;
        for (int i = 0; i + 1 < course.Length; i++) river = MathF.Min(river, SegmentDistance(p, course[i], course[i + 1]));
        float lake = MathF.Max(0f, Vector2.Distance(p, JourneyTowns.LakeCentre) - JourneyTowns.LakeRadius);
        return MathF.Min(river, lake);
    }

    public static float TownDistance(Vector2 p)
    {
        float best = float.MaxValue;
        foreach (var t in JourneyTowns.Positions) best = MathF.Min(best, Vector2.Distance(p, new Vector2(t.X, t.Z)));
        return best;
    }

    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = MathX.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t);
    }
}
