/*
 * Paints the icon back to front on one canvas and returns it as a sprite texture. The rounds go
 * first, so the case and then the lid cover their lower ends. The two closing numbers of each Part
 * call equal the shape's top and bottom, so they must move with it.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>An olive ammunition case with three rounds standing behind its lid.</summary>
internal static class AmmoBoxIcon
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(IconStyle.Size, IconStyle.Size, wraps: false);
        foreach (var x in new[] { 42f, 64f, 86f })
        {
            IconStyle.Part(canvas, Shape.Box(new Vector2(x, 42f), new Vector2(7.5f, 16f), 1.5f), Tint.Hex(0xE2AE2A), 26f, 58f);
            // The box cuts an ellipse spanning y 12 to 40 off at 27, leaving a rounded nose that
            // overlaps the cartridge top at 26 by one pixel.
            var tip = Shape.Ellipse(new Vector2(x, 26f), new Vector2(7.5f, 14f)).Intersect(Shape.Box(new Vector2(x, 19f), new Vector2(9f, 8f)));
            IconStyle.Part(canvas, tip, Tint.Hex(0xC8672E), 12f, 27f);
            canvas.Fill(Shape.Box(new Vector2(x - 3f, 42f), new Vector2(1.5f, 13f)).Softened(2f), Color.White.WithAlpha(0.45f));
        }
        var olive = Tint.Hex(0x6E7E36);
        IconStyle.Part(canvas, Shape.Box(new Vector2(64f, 86f), new Vector2(52f, 28f), 5f), olive, 58f, 114f);
        IconStyle.Part(canvas, Shape.Box(new Vector2(64f, 60f), new Vector2(55f, 8f), 4f), Tint.Scale(olive, 1.1f), 52f, 68f);
        // Stencilled marking and a latch.
        var paint = Tint.Hex(0xEAD54A);
        // Bars 7 wide every 10 pixels leave gaps of 3; the last ends at x 73.5, clear of the latch
        // at 86.
        for (int i = 0; i < 5; i++) canvas.Fill(Shape.Box(new Vector2(30f + i * 10f, 88f), new Vector2(3.5f, 6f), 1f), paint);
        IconStyle.Part(canvas, Shape.Box(new Vector2(94f, 80f), new Vector2(8f, 10f), 2f), Tint.Hex(0x8C9196), 70f, 90f);
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
