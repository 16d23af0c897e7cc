/*
 * Stacks coaxial cylinders from y = 0 up, each coloured by the Colour set before it. Every raised
 * part has its own placement scope, so its height counts from the ground and not from the part
 * before.
 */
namespace Quillmoor.Game.Content.Art;

/// <summary>A red steel drum with rolled ribs, a yellow band and a lid with its bung.</summary>
internal static class Barrel
{
    public static MeshData Build(string name)
    {
        var b = new MeshBuilder { Colour = Tint.Hex(0xC8302A) };
        const int sides = 16;
        b.Cylinder(0.29f, 0.29f, 0.9f, sides, smooth: true);
        b.Colour = Tint.Hex(0xF2C230);
        // A radius 3 mm over the body's keeps the two surfaces from coinciding and flickering; the
        // ribs, at 0.305, stand out further still.
        using (b.Place(Place.At(0f, 0.41f, 0f))) b.Cylinder(0.293f, 0.293f, 0.08f, sides, smooth: true);
        b.Colour = Tint.Hex(0x9A2420);
        foreach (var y in new[] { 0.02f, 0.29f, 0.59f, 0.86f })
        {
            using (b.Place(Place.At(0f, y, 0f))) b.Cylinder(0.305f, 0.305f, 0.03f, sides, smooth: true);
        }
        b.Colour = Tint.Hex(0x8A9098);
        using (b.Place(Place.At(0f, 0.9f, 0f))) b.Cylinder(0.26f, 0.26f, 0.01f, sides, smooth: false);
        using (b.Place(Place.At(0.14f, 0.9f, 0.05f))) b.Cylinder(0.04f, 0.04f, 0.025f, 8, smooth: false);
        return b.Build(name, withColours: true);
    }
}
