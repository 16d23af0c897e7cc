using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Colour arithmetic for painting.</summary>
internal static class Tint
{
    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Brighter above 1, darker below; alpha unchanged.</summary>
    public static Color Scale(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>A smooth 0-to-1 step between two edges.</summary>
    public static float Smooth(float edge0, float edge1, float x)
    {
        float t = MathX.Clamp01((x - edge0) / (edge1 - edge0));
        return t * t * (3f - 2f * t);
    }
}
