/*
 * Stacks the icon from back to front: the handle first, then the case over its lower end, then the
 * shaded base strip, the cross and the shine.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A white first-aid case with a carrying handle and a bold red cross.</summary>
internal static class HealthPackIcon
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(IconStyle.Size, IconStyle.Size, wraps: false);
        // Box takes a centre and half extents, so the handle spans rows 18 to 46, the same range
        // passed to Part for shading. The case starts at row 38 and hides the handle's bottom bar.
        var handle = Shape.Box(new Vector2(64f, 32f), new Vector2(22f, 14f), 8f).Minus(Shape.Box(new Vector2(64f, 36f), new Vector2(13f, 8f), 4f));
        IconStyle.Part(canvas, handle, Tint.Hex(0x5A5F66), 18f, 46f);
        IconStyle.Part(canvas, Shape.Box(new Vector2(64f, 76f), new Vector2(52f, 38f), 10f), Tint.Hex(0xF2F2F0), 38f, 114f);
        canvas.Fill(Shape.Box(new Vector2(64f, 106f), new Vector2(50f, 6f), 5f), Tint.Hex(0xC9CDD2, 0.8f));
        var cross = Shape.Box(new Vector2(64f, 74f), new Vector2(24f, 8f), 2f).Union(Shape.Box(new Vector2(64f, 74f), new Vector2(8f, 24f), 2f));
        // The cross spans rows 50 to 98, so this ratio runs from 0 at its top to 1 at its foot.
        canvas.FillOutlined(cross, p => Tint.Mix(Tint.Hex(0xFF4A3D), Tint.Hex(0xC62020), (p.Y - 50f) / 48f), Tint.Hex(0x7A1010), 2f);
        IconStyle.Shine(canvas, new Vector2(34f, 48f), new Vector2(16f, 5f));
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
