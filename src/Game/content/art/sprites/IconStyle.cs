using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>The shared look of pickup icons: a dark outline around each part and a soft top light.</summary>
internal static class IconStyle
{
    public const int Size = 128;
    public const float OutlineWidth = 3f;
    public static readonly Color Outline = Tint.Hex(0x2E1C10);

    /// <summary>Fills a part of an icon, lighter towards its top between <paramref name="top"/> and <paramref name="bottom"/> (pixel rows).</summary>
    public static void Part(Canvas canvas, Shape shape, Color colour, float top, float bottom) =>
        canvas.FillOutlined(shape, p => Tint.Scale(colour, 1.15f - 0.3f * MathX.Clamp01((p.Y - top) / (bottom - top))), Outline, OutlineWidth);

    public static void Shine(Canvas canvas, Vector2 centre, Vector2 radii, float angle = -0.3f) =>
        canvas.Fill(Shape.Ellipse(centre, radii, angle).Softened(radii.Y), Color.White.WithAlpha(0.45f));
}
