using Raylib_cs;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// One quad of the canvases in window pixels, its corners in the order raylib's batch takes them (top left, bottom
/// left, bottom right, top right for a rectangle), each with its texture coordinate.
/// </summary>
internal readonly record struct UiQuad(Vector2 A, Vector2 UvA, Vector2 B, Vector2 UvB, Vector2 C, Vector2 UvC, Vector2 D, Vector2 UvD)
{
    /// <summary>
    /// The <paramref name="source"/> texels of a texture <paramref name="textureSize"/> texels big over the
    /// <paramref name="dest"/> pixels, worked out as raylib's DrawTexturePro does unrotated, sum for sum: a negative
    /// source width mirrors the picture across, a negative source height upside down.
    /// </summary>
    public static UiQuad Textured(Vector2 textureSize, Rectangle source, Rectangle dest)
    {
        bool flipX = false;
        if (source.Width < 0) { flipX = true; source.Width *= -1; }
        if (source.Height < 0) source.Y -= source.Height;
        if (dest.Width < 0) dest.Width *= -1;
        if (dest.Height < 0) dest.Height *= -1;
        float left = source.X / textureSize.X, right = (source.X + source.Width) / textureSize.X;
        if (flipX) (left, right) = (right, left);
        float top = source.Y / textureSize.Y, bottom = (source.Y + source.Height) / textureSize.Y;
        float x = dest.X, y = dest.Y;
        return new UiQuad(
            new Vector2(x, y), new Vector2(left, top),
            new Vector2(x, y + dest.Height), new Vector2(left, bottom),
            new Vector2(x + dest.Width, y + dest.Height), new Vector2(right, bottom),
            new Vector2(x + dest.Width, y), new Vector2(right, top));
    }
}
