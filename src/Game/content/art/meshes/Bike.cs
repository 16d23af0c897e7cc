/*
 * Assembles the bike from rods, boxes and side outlines in one MeshBuilder, with outline points
 * given as (z, y) pairs. Rods and boxes take the builder's current Colour, so the order of the
 * colour changes matters, while slabs are handed theirs. Frame, forks and wheels meet at hubs set
 * by the two constants.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A red dirt bike, 2 m long, nose along +Z, wheels on the ground at y = 0.</summary>
internal static class Bike
{
    /// <summary>
    /// Also the height of both hubs, which is what rests the wheels on y = 0; the swing arm and the
    /// forks end at this height too.
    /// </summary>
    private const float WheelRadius = 0.34f;
    /// <summary>
    /// Half the wheelbase: hubs at z = ±0.68 plus the radius of 0.34 reach ±1.02, the 2 m length.
    /// </summary>
    private const float Axle = 0.68f;

    public static MeshData Build(string name)
    {
        var b = new MeshBuilder();
        var red = Tint.Hex(0xD8322A);
        var chrome = Tint.Hex(0xC4CAD2);
        var black = Tint.Hex(0x222326);
        foreach (var z in new[] { -Axle, Axle })
        {
            var hub = new Vector3(0f, WheelRadius, z);
            b.Colour = black;
            b.Rod(hub - new Vector3(0.06f, 0f, 0f), hub + new Vector3(0.06f, 0f, 0f), WheelRadius, 14);
            b.Colour = chrome;
            // The chrome disc is 0.13 m wide against the tyre's 0.12, so it shows 5 mm proud on
            // either side instead of being buried in it.
            b.Rod(hub - new Vector3(0.065f, 0f, 0f), hub + new Vector3(0.065f, 0f, 0f), WheelRadius * 0.55f, 10);
        }
        // Frame, engine and swing arm.
        b.Colour = Tint.Hex(0x3A3C40);
        b.Rod(new Vector3(0f, 0.62f, 0.38f), new Vector3(0f, 0.42f, -0.25f), 0.035f, 6);
        b.Rod(new Vector3(0f, 0.4f, -0.1f), new Vector3(0f, WheelRadius, -Axle), 0.03f, 6);
        b.Colour = Tint.Hex(0x6A6E74);
        b.Box(new Vector3(0f, 0.38f, 0.05f), new Vector3(0.22f, 0.24f, 0.32f));
        b.Colour = chrome;
        b.Rod(new Vector3(0.13f, 0.3f, 0.05f), new Vector3(0.13f, 0.42f, -0.62f), 0.035f, 8);
        // Tank and seat.
        Parts.Slab(b, red, 0.26f, new(0.42f, 0.58f), new(0.1f, 0.54f), new(0.02f, 0.62f), new(0.12f, 0.74f), new(0.38f, 0.72f));
        Parts.Slab(b, black, 0.22f, new(0.06f, 0.6f), new(-0.55f, 0.62f), new(-0.6f, 0.67f), new(0.02f, 0.68f));
        Parts.Slab(b, red, 0.16f, new(-0.45f, 0.62f), new(-0.85f, 0.66f), new(-0.8f, 0.7f), new(-0.5f, 0.66f));
        // Forks, handlebar, headlight and front mudguard.
        b.Colour = chrome;
        foreach (var x in new[] { -0.08f, 0.08f }) b.Rod(new Vector3(x, WheelRadius, Axle), new Vector3(x, 0.9f, 0.48f), 0.022f, 6);
        b.Colour = black;
        b.Rod(new Vector3(-0.34f, 0.95f, 0.46f), new Vector3(0.34f, 0.95f, 0.46f), 0.018f, 6);
        b.Rod(new Vector3(0f, 0.9f, 0.48f), new Vector3(0f, 0.96f, 0.46f), 0.03f, 6);
        b.Colour = Tint.Hex(0xFFF2B0);
        b.Rod(new Vector3(0f, 0.8f, 0.55f), new Vector3(0f, 0.8f, 0.62f), 0.07f, 10);
        Parts.Slab(b, red, 0.16f, new(0.5f, 0.74f), new(0.95f, 0.66f), new(0.98f, 0.6f), new(0.55f, 0.7f));
        return b.Build(name, withColours: true);
    }
}
