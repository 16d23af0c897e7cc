/*
 * Builds three tree meshes standing on y = 0, starting with a tapering six-sided trunk and adding
 * foliage or branches that overlap it. All sizes, angles and lump seeds are fixed numbers in the
 * code. Colours and shapes sit in parallel arrays matched by index, so the two must grow together.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Low-poly trees: a layered pine, a round leafy tree and a bare dead one.</summary>
internal static class Trees
{
    /// <summary>
    /// Shared by the pine and the round tree; the dead one has its own greyer brown.
    /// </summary>
    private static readonly Color Bark = Tint.Hex(0x7A4E2C);

    public static MeshData Pine(string name)
    {
        var b = new MeshBuilder { Colour = Bark };
        b.Cylinder(0.13f, 0.08f, 0.9f, 6, smooth: false);
        var greens = new[] { Tint.Hex(0x2E7D3A), Tint.Hex(0x38904A), Tint.Hex(0x45A352) };
        // Base height, radius and height of each cone. Bases start below the previous tip: the
        // first ends at 0.55 + 1.3 = 1.85, the second starts at 1.25.
        var layers = new[] { (0.55f, 1.0f, 1.3f), (1.25f, 0.78f, 1.2f), (1.9f, 0.52f, 1.1f) };
        for (int i = 0; i < layers.Length; i++)
        {
            var (y, radius, height) = layers[i];
            b.Colour = greens[i];
            // Each layer turns a further 17 degrees so the corners of the eight-sided cones do not
            // line up.
            using (b.Place(Place.Turned(new Vector3(0f, y, 0f), 0f, i * 17f))) b.Cylinder(radius, 0f, height, 8, smooth: false);
        }
        return b.Build(name, withColours: true);
    }

    public static MeshData Round(string name)
    {
        var b = new MeshBuilder { Colour = Bark };
        b.Cylinder(0.16f, 0.1f, 1.5f, 6, smooth: false);
        // Both limbs end inside the smaller crowns, which hide their tips.
        b.Rod(new Vector3(0f, 1.0f, 0f), new Vector3(0.45f, 1.5f, 0.15f), 0.06f, 5, endRadius: 0.035f);
        b.Rod(new Vector3(0f, 1.1f, 0f), new Vector3(-0.4f, 1.55f, -0.2f), 0.06f, 5, endRadius: 0.035f);
        var leaves = new[] { Tint.Hex(0x5DB848), Tint.Hex(0x4CA63E), Tint.Hex(0x6CC452) };
        var crowns = new[] { (new Vector3(0f, 2.1f, 0f), 0.95f), (new Vector3(0.5f, 1.8f, 0.2f), 0.62f), (new Vector3(-0.45f, 1.85f, -0.25f), 0.66f) };
        for (int i = 0; i < crowns.Length; i++)
        {
            var (centre, radius) = crowns[i];
            // A different seed for each crown keeps their lumps from matching.
            var lumps = new Lumps(211 + i, 0.15f);
            var colour = leaves[i];
            b.Faceted(centre, radius, 1, lumps.At, d => Tint.Scale(colour, 0.82f + 0.22f * d.Y));
        }
        return b.Build(name, withColours: true);
    }

    public static MeshData Dead(string name)
    {
        var b = new MeshBuilder { Colour = Tint.Hex(0x6B5D50) };
        b.Cylinder(0.17f, 0.06f, 2.4f, 6, smooth: false);
        // Height on the trunk's axis, then the tip's position in the model, not an offset from the
        // start.
        var branches = new[]
        {
            (1.0f, new Vector3(0.7f, 1.7f, 0.1f)), (1.4f, new Vector3(-0.6f, 2.0f, 0.3f)),
            (1.8f, new Vector3(0.2f, 2.5f, -0.55f)), (0.7f, new Vector3(-0.45f, 1.1f, -0.4f)),
        };
        foreach (var (y, tip) in branches)
        {
            var start = new Vector3(0f, y, 0f);
            b.Rod(start, tip, 0.06f, 5, endRadius: 0.02f);
            // The twig leaves at 60% of the branch. For the first, that is (0.42, 1.42, 0.06), and
            // it ends at (0.63, 1.87, 0.09).
            var mid = Vector3.Lerp(start, tip, 0.6f);
            b.Rod(mid, mid + new Vector3(tip.X * 0.3f, 0.45f, tip.Z * 0.3f), 0.03f, 4, endRadius: 0.01f);
        }
        return b.Build(name, withColours: true);
    }
}
