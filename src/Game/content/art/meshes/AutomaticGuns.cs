/*
 * Models each gun in its own MeshBuilder, in metres, with the hand's grip at the origin and the
 * barrel along +Z. Outline points are (z, y) pairs, and a block takes its z range, its y range and
 * its width across X. The Parts helpers are handed a colour, while Rod and Box use the builder's
 * current Colour, so that must be set before them. Parts overlap by a few millimetres to leave no
 * gaps between them.
 */
namespace Quillmoor.Game.Content.Art;

/// <summary>The two extremes of automatic fire: a stubby sub-machine gun and a belt-fed machine gun on a bipod.</summary>
internal static class AutomaticGuns
{
    /// <summary>A small box with the magazine in its grip, a short barrel and a wire stock.</summary>
    public static MeshData Uzi(string name)
    {
        var b = new MeshBuilder();
        var black = Tint.Hex(0x2A2B2E);
        Parts.Block(b, black, -0.09f, 0.17f, 0.042f, 0.108f, 0.05f);
        Parts.Tube(b, GunParts.Black, 0.165f, 0.182f, 0.07f, 0.017f);
        Parts.Tube(b, GunParts.Black, 0.17f, 0.225f, 0.07f, 0.01f);
        Parts.Slab(b, GunParts.Black, 0.032f, new(-0.005f, 0.045f), new(0.04f, 0.045f), new(0.034f, -0.17f), new(-0.011f, -0.17f));
        Parts.Block(b, black, -0.015f, 0.044f, -0.18f, -0.165f, 0.036f);
        Parts.Block(b, GunParts.Black, 0.095f, 0.115f, 0.108f, 0.122f, 0.014f);
        Parts.Block(b, black, 0.1f, 0.15f, 0.02f, 0.045f, 0.04f);
        GunParts.TriggerGuard(b, GunParts.Black, 0.04f, 0.095f, 0.042f);
        b.Colour = GunParts.Black;
        // The wires end at z = -0.3 and y = 0.05, inside the butt plate added next (z -0.315 to
        // -0.295, y -0.005 to 0.085); move both together or the stock comes apart.
        foreach (var x in new[] { -0.02f, 0.02f }) b.Rod(new Vector3(x, 0.09f, -0.09f), new Vector3(x, 0.05f, -0.3f), 0.005f, 5);
        Parts.Block(b, GunParts.Black, -0.315f, -0.295f, -0.005f, 0.085f, 0.05f);
        return b.Build(name, withColours: true);
    }

    /// <summary>A heavy gun: big receiver, ribbed barrel jacket, carry handle, bipod, ammunition box and belt.</summary>
    public static MeshData MachineGun(string name)
    {
        var b = new MeshBuilder();
        var steel = Tint.Hex(0x2C2E31);
        Parts.Slab(b, steel, 0.07f, new(-0.12f, 0f), new(0.3f, 0f), new(0.3f, 0.12f), new(0f, 0.132f), new(-0.12f, 0.122f));
        Parts.Block(b, GunParts.Black, -0.02f, 0.2f, 0.128f, 0.15f, 0.062f);
        Parts.Slab(b, GunParts.Black, 0.015f, new(0.14f, 0.13f), new(0.16f, 0.13f), new(0.17f, 0.17f), new(0.27f, 0.17f), new(0.28f, 0.13f), new(0.3f, 0.13f), new(0.29f, 0.19f), new(0.15f, 0.19f));
        Parts.Tube(b, steel, 0.3f, 0.62f, 0.07f, 0.03f, 8);
        // Ribs start at z = 0.33, 0.39, 0.45, 0.51 and 0.57. The next, 0.63, is past the jacket's
        // end at 0.62, so the last rib stops at 0.588. Their radius of 0.033 stands 3 mm proud of
        // the jacket's 0.03.
        for (float z = 0.33f; z < 0.62f; z += 0.06f) Parts.Tube(b, GunParts.Black, z, z + 0.018f, 0.07f, 0.033f, 8);
        Parts.Tube(b, GunParts.Black, 0.62f, 0.95f, 0.07f, 0.012f);
        Parts.Tube(b, GunParts.Black, 0.93f, 1.0f, 0.07f, 0.019f, 6, 0.014f);
        Parts.Slab(b, GunParts.Black, 0.012f, new(0.86f, 0.08f), new(0.9f, 0.08f), new(0.89f, 0.125f), new(0.875f, 0.125f));
        b.Colour = GunParts.Black;
        foreach (var side in new[] { -1f, 1f })
        {
            // Each leg starts inside the jacket, whose underside is near y = 0.04, and ends at y =
            // -0.22, within the foot's height of -0.231 to -0.219.
            b.Rod(new Vector3(side * 0.02f, 0.045f, 0.6f), new Vector3(side * 0.09f, -0.22f, 0.72f), 0.008f, 5);
            b.Box(new Vector3(side * 0.09f, -0.225f, 0.72f), new Vector3(0.03f, 0.012f, 0.04f));
        }
        var olive = Tint.Hex(0x56612C);
        Parts.Block(b, olive, 0.06f, 0.22f, -0.15f, 0.005f, 0.1f, -0.035f);
        Parts.Block(b, Tint.Scale(olive, 1.15f), 0.055f, 0.225f, 0.005f, 0.02f, 0.104f, -0.035f);
        // The belt climbs from the box into the receiver's side.
        var brass = Tint.Hex(0xD9A521);
        // Each step rises 16 mm and moves 8 mm towards the gun: i = 0 starts at y = 0.022, just
        // over the lid's top at 0.02, and i = 4 lies at x = -0.043, where its half width of 0.01
        // reaches past the receiver's side at -0.035.
        for (int i = 0; i < 5; i++)
            Parts.Block(b, brass, 0.1f + i * 0.002f, 0.15f + i * 0.002f, 0.022f + i * 0.016f, 0.034f + i * 0.016f, 0.02f, -0.075f + i * 0.008f);
        Parts.Slab(b, GunParts.Black, 0.035f, new(-0.03f, 0.005f), new(0.01f, 0.005f), new(-0.015f, -0.11f), new(-0.055f, -0.105f));
        Parts.Slab(b, Tint.Hex(0x2F3328), 0.05f, new(-0.12f, 0.11f), new(-0.12f, 0.02f), new(-0.46f, -0.015f), new(-0.48f, -0.015f), new(-0.48f, 0.1f), new(-0.3f, 0.112f));
        GunParts.TriggerGuard(b, GunParts.Black, 0.0f, 0.06f, 0.005f);
        return b.Build(name, withColours: true);
    }
}
