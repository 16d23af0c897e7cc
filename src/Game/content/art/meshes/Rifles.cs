/*
 * Models four long guns as overlapping solids, with the muzzle towards +Z, the stock towards -Z
 * and y up. The Parts helpers take a colour and set it on the builder, while solids added straight
 * to the builder use whatever colour was set last. Slab outlines are (z, y) pairs and may be
 * listed in either direction, since the extrusion orients them itself. Parts are sunk slightly
 * into their neighbours to hide the joins, so moving one usually means checking those it touches.
 * Every method uses its own builder and finishes with Build.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>The long guns: each has the outline that names it at a glance.</summary>
internal static class Rifles
{
    /// <summary>
    /// Used by Ak47; Shotgun mixes a darker brown of its own.
    /// </summary>
    private static readonly Color Wood = Tint.Hex(0xA65A2A);

    /// <summary>Wooden furniture, a gas tube over the barrel and the curved magazine.</summary>
    public static MeshData Ak47(string name)
    {
        var b = new MeshBuilder();
        Parts.Slab(b, GunParts.Steel, 0.045f, new(-0.06f, 0.02f), new(0.22f, 0.02f), new(0.22f, 0.08f), new(0f, 0.092f), new(-0.06f, 0.086f));
        Parts.Tube(b, GunParts.Steel, 0.22f, 0.62f, 0.062f, 0.009f);
        // The muzzle ring starts 2 cm before the barrel's end, so it wraps the tip instead of
        // merely touching it.
        Parts.Tube(b, GunParts.Steel, 0.6f, 0.645f, 0.062f, 0.013f);
        Parts.Tube(b, GunParts.Steel, 0.22f, 0.46f, 0.088f, 0.009f);
        // A wider sleeve round the rear of the gas tube; the steel shows again from z = 0.37 to
        // 0.46.
        Parts.Tube(b, Wood, 0.22f, 0.37f, 0.088f, 0.014f);
        Parts.Slab(b, Wood, 0.05f, new(0.22f, 0.03f), new(0.42f, 0.037f), new(0.42f, 0.078f), new(0.22f, 0.08f));
        Parts.Slab(b, GunParts.Steel, 0.012f, new(0.56f, 0.07f), new(0.6f, 0.07f), new(0.588f, 0.112f), new(0.572f, 0.112f));
        Parts.Block(b, GunParts.Steel, 0.19f, 0.22f, 0.088f, 0.1f, 0.02f);
        // The curve comes from a bend halfway down each long side, which makes the outline concave
        // at (0.2, -0.07). The top at y = 0.025 reaches 5 mm into the receiver.
        Parts.Slab(b, Tint.Hex(0x3A3B40), 0.03f, new(0.1f, 0.025f), new(0.165f, 0.025f), new(0.2f, -0.07f), new(0.245f, -0.16f), new(0.2f, -0.185f), new(0.158f, -0.09f), new(0.11f, 0f));
        Parts.Slab(b, Wood, 0.03f, new(-0.02f, 0.025f), new(0.02f, 0.025f), new(-0.005f, -0.08f), new(-0.045f, -0.075f));
        Parts.Slab(b, Wood, 0.04f, new(-0.06f, 0.08f), new(-0.06f, 0.03f), new(-0.36f, -0.045f), new(-0.385f, -0.045f), new(-0.385f, 0.058f), new(-0.3f, 0.066f));
        GunParts.TriggerGuard(b, GunParts.Steel, 0.02f, 0.09f, 0.022f);
        return b.Build(name, withColours: true);
    }

    /// <summary>All black: carry handle on top, triangular front sight, round handguard, straight magazine.</summary>
    public static MeshData M16(string name)
    {
        var b = new MeshBuilder();
        var dark = Tint.Hex(0x2A2C30);
        Parts.Slab(b, GunParts.Black, 0.042f, new(-0.06f, 0.02f), new(0.18f, 0.02f), new(0.18f, 0.07f), new(-0.06f, 0.07f));
        Parts.Slab(b, dark, 0.04f, new(-0.07f, 0.07f), new(0.2f, 0.07f), new(0.2f, 0.1f), new(-0.07f, 0.1f));
        // One concave outline makes both feet and the grip: the underside rises from 0.1 to 0.13
        // between the feet, leaving an open window above the receiver.
        Parts.Slab(b, GunParts.Black, 0.02f, new(-0.03f, 0.1f), new(-0.01f, 0.1f), new(0f, 0.13f), new(0.12f, 0.13f), new(0.13f, 0.1f), new(0.15f, 0.1f), new(0.14f, 0.145f), new(-0.04f, 0.145f));
        Parts.Tube(b, dark, 0.2f, 0.46f, 0.078f, 0.026f, 10);
        Parts.Tube(b, GunParts.Black, 0.46f, 0.72f, 0.078f, 0.008f);
        Parts.Tube(b, GunParts.Black, 0.7f, 0.745f, 0.078f, 0.011f, 6);
        // The foot at y = 0.072 lies inside the barrel, whose underside is at 0.07, so the sight
        // does not float.
        Parts.Slab(b, GunParts.Black, 0.012f, new(0.5f, 0.072f), new(0.55f, 0.072f), new(0.532f, 0.14f), new(0.518f, 0.14f));
        Parts.Slab(b, GunParts.Black, 0.028f, new(0.08f, 0.025f), new(0.14f, 0.025f), new(0.152f, -0.15f), new(0.096f, -0.15f));
        Parts.Slab(b, GunParts.Black, 0.03f, new(-0.02f, 0.025f), new(0.015f, 0.025f), new(-0.01f, -0.085f), new(-0.045f, -0.08f));
        Parts.Slab(b, GunParts.Black, 0.04f, new(-0.07f, 0.095f), new(-0.07f, 0.03f), new(-0.38f, -0.02f), new(-0.4f, -0.02f), new(-0.4f, 0.095f));
        GunParts.TriggerGuard(b, GunParts.Black, 0.02f, 0.075f, 0.022f);
        return b.Build(name, withColours: true);
    }

    /// <summary>A long barrel under a big scope, an olive stock with a cheek rest, a bolt handle and a folded-down bipod.</summary>
    public static MeshData Sniper(string name)
    {
        var b = new MeshBuilder();
        var olive = Tint.Hex(0x5A6E32);
        // Fore-end, cheek rest, butt and grip are a single outline, so its points must stay in
        // order round the edge without crossing.
        Parts.Slab(b, olive, 0.045f, new(0.36f, 0.035f), new(0.36f, 0.07f), new(-0.02f, 0.075f), new(-0.08f, 0.09f), new(-0.3f, 0.095f), new(-0.48f, 0.085f),
            new(-0.48f, -0.06f), new(-0.42f, -0.06f), new(-0.15f, 0f), new(-0.07f, -0.085f), new(-0.025f, -0.085f), new(0f, 0.025f));
        Parts.Block(b, GunParts.Black, -0.05f, 0.15f, 0.07f, 0.1f, 0.035f);
        // The last two arguments are the side count and the end radius: the barrel narrows from 11
        // mm to 8 mm.
        Parts.Tube(b, GunParts.Black, 0.15f, 1.0f, 0.085f, 0.011f, 8, 0.008f);
        Parts.Tube(b, GunParts.Black, 0.98f, 1.035f, 0.085f, 0.014f, 6);
        Parts.Block(b, GunParts.Black, 0.03f, 0.09f, 0f, 0.07f, 0.03f);
        // The two mounts end at y = 0.135, 3 mm above the scope tube's underside at 0.152 - 0.02 =
        // 0.132.
        Parts.Block(b, GunParts.Black, -0.01f, 0.015f, 0.1f, 0.135f, 0.02f);
        Parts.Block(b, GunParts.Black, 0.16f, 0.185f, 0.1f, 0.135f, 0.02f);
        Parts.Tube(b, GunParts.Steel, -0.06f, 0.2f, 0.152f, 0.02f, 10);
        // The front flares from 0.02 to 0.031, and the next tube carries on at that radius; change
        // the shared radii and z values together.
        Parts.Tube(b, GunParts.Steel, 0.2f, 0.26f, 0.152f, 0.02f, 10, 0.031f);
        Parts.Tube(b, GunParts.Steel, 0.26f, 0.3f, 0.152f, 0.031f, 10);
        Parts.Tube(b, GunParts.Steel, -0.1f, -0.06f, 0.152f, 0.025f, 10);
        Parts.Block(b, GunParts.Steel, 0.08f, 0.11f, 0.17f, 0.19f, 0.025f);
        // Rod and Faceted take no colour here, so without this line the bolt would come out in the
        // steel of the scope.
        b.Colour = GunParts.Black;
        b.Rod(new Vector3(0.018f, 0.085f, -0.02f), new Vector3(0.06f, 0.06f, -0.03f), 0.006f, 6);
        // Zero subdivisions and a constant shape leave a plain icosahedron as the knob.
        b.Faceted(new Vector3(0.062f, 0.058f, -0.031f), 0.012f, 0, _ => 1f);
        // The legs mirror each other across x = 0, starting inside the stock and spreading
        // outwards, down and forwards.
        foreach (var side in new[] { -1f, 1f })
            b.Rod(new Vector3(side * 0.015f, 0.04f, 0.3f), new Vector3(side * 0.05f, -0.15f, 0.38f), 0.006f, 5);
        return b.Build(name, withColours: true);
    }

    /// <summary>A pump gun: wooden stock and ribbed fore-end, a magazine tube under the barrel, a bead sight.</summary>
    public static MeshData Shotgun(string name)
    {
        var b = new MeshBuilder();
        var wood = Tint.Hex(0x8B4A22);
        Parts.Slab(b, GunParts.Steel, 0.045f, new(-0.06f, 0.03f), new(0.15f, 0.03f), new(0.15f, 0.092f), new(-0.06f, 0.092f));
        Parts.Tube(b, GunParts.Steel, 0.15f, 0.78f, 0.075f, 0.013f, 10);
        // The bead's base is at the barrel's top, 0.075 + 0.013 = 0.088, just behind the muzzle.
        Parts.Block(b, Tint.Hex(0xD8C07A), 0.765f, 0.775f, 0.088f, 0.096f, 0.006f);
        Parts.Tube(b, GunParts.Steel, 0.15f, 0.7f, 0.045f, 0.012f);
        Parts.Tube(b, GunParts.Steel, 0.7f, 0.72f, 0.045f, 0.014f);
        Parts.Tube(b, wood, 0.32f, 0.52f, 0.045f, 0.024f, 10);
        // Ribs share the fore-end's axis but are 2 mm larger in radius, so they show as rings. The
        // last ends at 0.512, inside the fore-end's 0.52.
        foreach (var z in new[] { 0.35f, 0.4f, 0.45f, 0.5f }) Parts.Tube(b, Tint.Scale(wood, 0.7f), z, z + 0.012f, 0.045f, 0.026f, 10);
        Parts.Slab(b, wood, 0.042f, new(-0.06f, 0.088f), new(-0.06f, 0.03f), new(-0.1f, -0.005f), new(-0.42f, -0.075f), new(-0.445f, -0.075f), new(-0.445f, 0.05f), new(-0.2f, 0.072f));
        GunParts.TriggerGuard(b, GunParts.Steel, 0f, 0.06f, 0.032f);
        return b.Build(name, withColours: true);
    }
}
