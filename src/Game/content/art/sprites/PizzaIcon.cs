/*
 * Paints the slice from the bottom up: cheese-coloured body, drips, crust, then toppings.
 * IconStyle supplies the outline and shading of the two large parts, while the toppings use
 * thinner outlines of their own. Later fills cover earlier ones, so the order matters.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A slice of pizza, tip down: golden crust, melted cheese, pepperoni and a few basil leaves.</summary>
internal static class PizzaIcon
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(IconStyle.Size, IconStyle.Size, wraps: false);
        var slice = Shape.Polygon(new(14f, 28f), new(114f, 28f), new(64f, 118f));
        IconStyle.Part(canvas, slice, Tint.Hex(0xFFD24A), 28f, 118f);
        // Cheese melting over the crust edge.
        for (float x = 26f; x <= 100f; x += 19f)
            canvas.Fill(Shape.Ellipse(new Vector2(x, 36f), new Vector2(8f, 6f)), Tint.Hex(0xFFE27A));
        // The radius of 10 about row 26 gives the shading range 16 to 36. Drawn after the drips,
        // which are centred on row 36, the crust hides their upper halves.
        IconStyle.Part(canvas, Shape.Capsule(new Vector2(16f, 26f), new Vector2(112f, 26f), 10f), Tint.Hex(0xD98A38), 16f, 36f);
        IconStyle.Shine(canvas, new Vector2(48f, 21f), new Vector2(20f, 3.5f), 0f);

        var pepperoni = Tint.Hex(0xC7331F);
        foreach (var (x, y, r) in new[] { (42f, 52f, 10f), (80f, 50f, 9f), (62f, 76f, 9.5f), (58f, 100f, 6f), (86f, 72f, 5f) })
        {
            canvas.FillOutlined(Shape.Circle(new Vector2(x, y), r), pepperoni, Tint.Hex(0x7A1A10), 1.5f);
            // The highlight scales with the slice: radius 10 at (42, 52) gets a spot of 3.5 at
            // (39, 49).
            canvas.Fill(Shape.Circle(new Vector2(x - r * 0.3f, y - r * 0.3f), r * 0.35f).Softened(2f), Tint.Hex(0xE86A50, 0.8f));
        }
        var basil = Tint.Hex(0x3E9A2E);
        foreach (var (x, y, a) in new[] { (60f, 58f, 0.6f), (46f, 78f, -0.4f), (72f, 92f, 0.2f) })
            canvas.FillOutlined(Shape.Ellipse(new Vector2(x, y), new Vector2(5f, 2.5f), a), basil, Tint.Hex(0x1E5A18), 1f);
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
