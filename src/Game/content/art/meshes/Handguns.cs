/*
 * Builds both sidearms from slabs, blocks and tubes, with the hand's grip at the origin and the
 * barrel along +Z. Outline points are (z, y) pairs, and the number before them is the width across
 * X. Every part is handed its colour, so their order is free.
 */
namespace Quillmoor.Game.Content.Art;

/// <summary>The two sidearms: a black automatic and a silver revolver with a wooden grip.</summary>
internal static class Handguns
{
    /// <summary>A square-slided semi-automatic pistol.</summary>
    public static MeshData Pistol1(string name)
    {
        var b = new MeshBuilder();
        Parts.Slab(b, Tint.Hex(0x34373C), 0.03f, new(-0.035f, 0.065f), new(0.165f, 0.065f), new(0.165f, 0.1f), new(0.155f, 0.108f), new(-0.025f, 0.108f), new(-0.035f, 0.1f));
        // The frame's top at 0.066 overlaps the slide's underside at 0.065 by 1 mm, and its
        // smaller width lets the slide stand out.
        Parts.Slab(b, GunParts.Black, 0.026f, new(-0.03f, 0.04f), new(0.15f, 0.04f), new(0.15f, 0.066f), new(-0.03f, 0.066f));
        Parts.Slab(b, GunParts.Black, 0.03f, new(-0.038f, 0.045f), new(0.022f, 0.045f), new(0.004f, -0.075f), new(-0.062f, -0.07f));
        // The guard's top lies 2 mm inside the frame, whose underside is at y = 0.04, so that it
        // does not hang loose.
        GunParts.TriggerGuard(b, GunParts.Black, 0.022f, 0.07f, 0.042f);
        Parts.Block(b, GunParts.Black, 0.148f, 0.158f, 0.108f, 0.116f, 0.006f);
        Parts.Block(b, GunParts.Black, -0.03f, -0.018f, 0.108f, 0.116f, 0.02f);
        return b.Build(name, withColours: true);
    }

    /// <summary>A long-barrelled revolver: a hexagonal cylinder, a top rib, a hammer and a curved wooden grip.</summary>
    public static MeshData Pistol2(string name)
    {
        var b = new MeshBuilder();
        var silver = Tint.Hex(0xB9BFC7);
        Parts.Tube(b, silver, 0.05f, 0.235f, 0.085f, 0.011f);
        Parts.Block(b, silver, 0.05f, 0.235f, 0.092f, 0.102f, 0.009f);
        Parts.Block(b, silver, 0.222f, 0.232f, 0.1f, 0.112f, 0.005f);
        // Its axis is 11 mm below the barrel's. With a radius of 0.027 it bulges out on both sides
        // of the frame, which is 0.02 wide.
        Parts.Tube(b, Tint.Hex(0x9AA1AA), 0f, 0.052f, 0.074f, 0.027f, 6);
        Parts.Slab(b, silver, 0.02f, new(-0.042f, 0.045f), new(0.056f, 0.045f), new(0.056f, 0.1f), new(-0.01f, 0.106f), new(-0.042f, 0.092f));
        Parts.Slab(b, silver, 0.008f, new(-0.045f, 0.095f), new(-0.03f, 0.098f), new(-0.05f, 0.122f), new(-0.06f, 0.118f));
        Parts.Slab(b, Tint.Hex(0x8B5A2B), 0.03f, new(-0.042f, 0.05f), new(0.002f, 0.05f), new(-0.004f, -0.02f), new(-0.02f, -0.068f), new(-0.056f, -0.07f), new(-0.064f, -0.02f), new(-0.054f, 0.03f));
        GunParts.TriggerGuard(b, silver, 0.004f, 0.05f, 0.046f);
        return b.Build(name, withColours: true);
    }
}
