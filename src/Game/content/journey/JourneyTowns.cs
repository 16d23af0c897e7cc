using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The land of the journey map, in the map's own units: a strip about 52 wide (x, the way the journey
/// mostly goes) and 17 deep (z). Neighbouring towns lie 3.5 to 6 apart, so a leg is usually short and the
/// wider searches seldom run; Sticktown, where a failed search ends up, is the westmost.
/// </summary>
internal static class JourneyTowns
{
    /// <summary>In the order of the town names.</summary>
    public static readonly Vector3[] Positions =
    [
        new(-25.6f, 0f, 5.2f), // Sticktown
        new(-23.4f, 0f, -4.4f), // Kill City
        new(-8.4f, 0f, -2.8f), // Death Town
        new(-22.6f, 0f, 7.6f), // Cube Town
        new(-19.2f, 0f, -4.3f), // Enemy town
        new(19.4f, 0f, 2.7f), // Death Zone
        new(5.4f, 0f, -3.1f), // Valmead
        new(-10.2f, 0f, 2.7f), // Freymont
        new(20.7f, 0f, -1.9f), // Ironhollow
        new(-0.3f, 0f, 2.7f), // Ironpond
        new(5.0f, 0f, 8.1f), // Fairmallow
        new(3.0f, 0f, 5.2f), // Waterham
        new(14.6f, 0f, 1.5f), // Goldby
        new(20.7f, 0f, -6.8f), // Griffindell
        new(10.8f, 0f, 0.8f), // Flowermeadow
        new(13.3f, 0f, 6.4f), // Waterdale
        new(-8.4f, 0f, 6.0f), // Violetmage
        new(-15.8f, 0f, -2.4f), // Ironwald
        new(-18.4f, 0f, -8.0f), // Pryport
        new(-12.0f, 0f, -4.6f), // Wildevale
        new(-1.3f, 0f, -8.4f), // Icedell
        new(16.5f, 0f, -6.7f), // Meadowbarrow
        new(-6.3f, 0f, 1.8f), // Silvercoast
        new(-11.0f, 0f, 8.5f), // Blackpine
        new(-13.3f, 0f, -8.1f), // Milllake
        new(-4.5f, 0f, -5.0f), // Faylea
        new(-22.7f, 0f, -7.9f), // Estercliff
        new(21.3f, 0f, 7.0f), // Strongmarble
        new(25.1f, 0f, -0.4f), // Reed Point
        new(0.3f, 0f, -3.2f), // Quinebaug
        new(24.6f, 0f, -4.5f), // Altona
        new(17.4f, 0f, 5.7f), // Forty Fort
        new(-11.9f, 0f, -0.4f), // Neahkahnie
        new(16.4f, 0f, -3.2f), // Davis Junction
        new(-7.5f, 0f, -6.9f), // Palmview South
        new(-2.9f, 0f, 5.4f), // Mantachie
        new(23.1f, 0f, 3.9f), // Marshmere
        new(-17.8f, 0f, 8.4f), // Glasshollow
        new(3.4f, 0f, 1.3f), // Topsfield
        new(0.3f, 0f, 7.8f), // Topsfield
        new(7.3f, 0f, 4.9f), // Stony River
        new(-24.0f, 0f, 0.8f), // Roxbury
        new(25.3f, 0f, -8.2f), // Westbury
        new(11.9f, 0f, -8.1f), // Texhoma
        new(-4.6f, 0f, 8.4f), // Littleville
        new(3.4f, 0f, -6.1f), // Dobbins
        new(-19.8f, 0f, -0.4f), // Oildale
        new(24.8f, 0f, 7.4f), // Hamtramck
        new(-3.0f, 0f, 0.1f), // Nanakuli
        new(-19.7f, 0f, 5.0f), // Astoria
        new(-15.9f, 0f, 1.3f), // Clontarf
        new(12.4f, 0f, -2.4f), // Adams Center
    ];

    /// <summary>The river's course from the north edge to the south one; towns keep 2 units from it.</summary>
    public static readonly Vector2[] River = [new(9.5f, 14.0f), new(8.0f, 9.0f), new(10.5f, 4.0f), new(7.5f, 0.0f), new(9.0f, -4.0f), new(6.5f, -9.0f), new(8.0f, -14.0f)];

    public static readonly Vector2 LakeCentre = new(-14.0f, 5.5f);
    public const float LakeRadius = 2.6f;

    /// <summary>The land's half extents; the hills rise beyond them.</summary>
    public const float HalfWidth = 34f;
    public const float HalfDepth = 16f;
}
