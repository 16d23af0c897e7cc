/*
 * Builds the coin, food, health and ammo models out of rods, boxes, cylinders and extrusions. Each
 * public method fills a MeshBuilder of its own and ends in Build with vertex colours on, so calls
 * do not affect one another. The builder's colour is running state: a solid takes the colour set
 * before it, so moving a line can recolour a part. Heights are worked out by hand from y = 0
 * upwards, so resizing one part means shifting those that rest on it.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Pickups as small solid models, about half a metre across, resting on the origin.</summary>
internal static class Pickups
{
    private static readonly Color Gold = Tint.Hex(0xF2B629);

    /// <summary>A coin standing on its edge, faces towards ±Z, centred half a metre up so it can spin in place.</summary>
    public static MeshData Coin(string name)
    {
        var b = new MeshBuilder { Colour = Tint.Scale(Gold, 0.85f) };
        b.Rod(new Vector3(0f, 0.5f, -0.025f), new Vector3(0f, 0.5f, 0.025f), 0.25f, 20);
        // The brighter disc is smaller but longer than the coin, so it stands 7 mm proud of both
        // faces and leaves a darker rim.
        b.Colour = Tint.Scale(Gold, 1.12f);
        b.Rod(new Vector3(0f, 0.5f, -0.032f), new Vector3(0f, 0.5f, 0.032f), 0.19f, 20);
        return b.Build(name, withColours: true);
    }

    public static MeshData Burger(string name)
    {
        var b = new MeshBuilder();
        var bun = Tint.Hex(0xE39A45);
        // Layers stack by hand: each y is about the sum of the heights below, so the bun fills 0
        // to 0.07 and the patty 0.07 to 0.13.
        Layer(b, bun, 0f, 0.23f, 0.22f, 0.07f);
        Layer(b, Tint.Hex(0x6B3A1E), 0.07f, 0.25f, 0.25f, 0.06f);
        b.Colour = Tint.Hex(0xFFC928);
        // Turned by 45 degrees, the square's corners reach 0.36 × 0.707 = 0.255 from the centre,
        // just past the patty's 0.25.
        using (b.Place(Place.Turned(new Vector3(0f, 0.135f, 0f), 0f, 45f))) b.Box(Vector3.Zero, new Vector3(0.36f, 0.015f, 0.36f));
        Layer(b, Tint.Hex(0x6CC444), 0.14f, 0.26f, 0.26f, 0.015f);
        Layer(b, Tint.Hex(0xE8432E), 0.155f, 0.22f, 0.22f, 0.025f);
        b.Colour = bun;
        // Directions below the middle shrink to a hundredth of the radius, which flattens the ball
        // into a dome; the scale then squashes it to 0.55 of its height.
        using (b.Place(Place.Scaled(new Vector3(1f, 0.55f, 1f), new Vector3(0f, 0.18f, 0f))))
            b.Faceted(Vector3.Zero, 0.235f, 1, d => d.Y < 0f ? 0.01f : 1f, d => Tint.Scale(bun, 0.9f + 0.2f * d.Y));
        // Needed because the dome's face colours have overwritten the builder's colour.
        b.Colour = Tint.Hex(0xFFF3D0);
        // Seeds sink with the square of their distance from the middle to follow the dome: at
        // (0.06, 0.05) the height is 0.298 - 0.0061 × 1.6 = 0.288.
        foreach (var (x, z) in new[] { (0.06f, 0.05f), (-0.08f, 0.03f), (0.02f, -0.09f), (-0.03f, 0.11f), (0.1f, -0.04f) })
            b.Box(new Vector3(x, 0.298f - (x * x + z * z) * 1.6f, z), new Vector3(0.025f, 0.012f, 0.014f));
        return b.Build(name, withColours: true);
    }

    /// <summary>A slice lying flat, tip towards +Z.</summary>
    public static MeshData Pizza(string name)
    {
        var b = new MeshBuilder { Colour = Tint.Hex(0xFFCF45) };
        // The quarter turn about Z maps x to height, so the extrusion from 0 to 0.04 becomes the
        // thickness and the profile lies flat.
        using (b.Place(Place.Turned(Vector3.Zero, 0f, 0f, 90f)))
            b.Extrude([new(-0.2f, -0.17f), new(-0.2f, 0.17f), new(0.25f, 0f)], 0f, 0.04f);
        b.Colour = Tint.Hex(0xD98A38);
        b.Rod(new Vector3(-0.19f, 0.035f, -0.2f), new Vector3(0.19f, 0.035f, -0.2f), 0.035f, 8);
        b.Colour = Tint.Hex(0xC7331F);
        // The topping nearest the tip is smallest because the slice is only about 0.034 wide to
        // either side at z = 0.16.
        foreach (var (x, z, r) in new[] { (-0.07f, -0.09f, 0.045f), (0.07f, -0.1f, 0.04f), (0f, 0.04f, 0.04f), (0.01f, 0.16f, 0.025f) })
            b.Rod(new Vector3(x, 0.04f, z), new Vector3(x, 0.05f, z), r, 10);
        return b.Build(name, withColours: true);
    }

    public static MeshData HealthPack(string name)
    {
        var b = new MeshBuilder { Colour = Tint.Hex(0xF2F2F0) };
        b.Box(new Vector3(0f, 0.17f, 0f), new Vector3(0.5f, 0.34f, 0.22f));
        b.Colour = Tint.Hex(0xE53935);
        // Bars centred on the front and back faces at z = ±0.11 stick out by half their thickness,
        // 6 mm.
        foreach (var z in new[] { 0.11f, -0.11f })
        {
            b.Box(new Vector3(0f, 0.17f, z), new Vector3(0.24f, 0.07f, 0.012f));
            b.Box(new Vector3(0f, 0.17f, z), new Vector3(0.07f, 0.24f, 0.012f));
        }
        b.Colour = Tint.Hex(0x5A5F66);
        b.Box(new Vector3(0f, 0.42f, 0f), new Vector3(0.2f, 0.03f, 0.05f));
        // The posts run from 0.33 to 0.41, sinking into both the case top at 0.34 and the bar's
        // underside at 0.405.
        foreach (var x in new[] { -0.085f, 0.085f }) b.Box(new Vector3(x, 0.37f, 0f), new Vector3(0.03f, 0.08f, 0.05f));
        return b.Build(name, withColours: true);
    }

    /// <summary>An olive case with three rounds standing on its lid.</summary>
    public static MeshData AmmoBox(string name)
    {
        var olive = Tint.Hex(0x6E7E36);
        var b = new MeshBuilder { Colour = olive };
        b.Box(new Vector3(0f, 0.13f, 0f), new Vector3(0.5f, 0.26f, 0.28f));
        b.Colour = Tint.Scale(olive, 1.12f);
        b.Box(new Vector3(0f, 0.28f, 0f), new Vector3(0.52f, 0.05f, 0.3f));
        b.Colour = Tint.Hex(0xEAD54A);
        b.Box(new Vector3(-0.06f, 0.14f, 0.141f), new Vector3(0.26f, 0.06f, 0.004f));
        b.Colour = Tint.Hex(0x8C9196);
        // The latch spans the seam below the lid and reaches z = 0.1525, just beyond the lid's
        // front at 0.15.
        b.Box(new Vector3(0.17f, 0.24f, 0.145f), new Vector3(0.06f, 0.08f, 0.015f));
        foreach (var x in new[] { -0.1f, 0f, 0.1f })
        {
            b.Colour = Tint.Hex(0xE2AE2A);
            b.Rod(new Vector3(x, 0.305f, 0f), new Vector3(x, 0.41f, 0f), 0.022f, 8);
            b.Colour = Tint.Hex(0xC8672E);
            b.Rod(new Vector3(x, 0.41f, 0f), new Vector3(x, 0.47f, 0f), 0.022f, 8, endRadius: 0f);
        }
        return b.Build(name, withColours: true);
    }

    /// <summary>
    /// The cylinder stands on the origin, so the placement lifts its base to y; the colour stays
    /// set on the builder afterwards.
    /// </summary>
    private static void Layer(MeshBuilder b, Color colour, float y, float bottomRadius, float topRadius, float height)
    {
        b.Colour = colour;
        using (b.Place(Place.At(0f, y, 0f))) b.Cylinder(bottomRadius, topRadius, height, 14, smooth: false);
    }
}
