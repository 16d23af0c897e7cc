using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// A painted image: <paramref name="Pixels"/> holds RGBA8, four bytes per pixel, row 0 at the top,
/// in straight (not premultiplied) alpha.
/// </summary>
public sealed record TextureData(string Name, int Width, int Height, byte[] Pixels, TextureKind Kind)
{
    public bool Tiles => Kind == TextureKind.Tiling;

    /// <summary>The pixel at column x, row y (row 0 at the top).</summary>
    public Color PixelAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
