/*
 * Keeps a picture of fixed size in one byte array, which SetPixel and GetPixel index alike while
 * converting between colours and bytes.
 */
namespace Quillmoor.Engine;

/// <summary>A picture painted by content at start-up: RGBA bytes, top row first.</summary>
public sealed class Texture : INamedAsset
{
    public Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"texture '{name}' must have a size, not {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Pixel wrap for scrolled textures (muzzle flashes, water); clamped otherwise.</summary>
    public bool Repeat { get; set; }

    public void SetPixel(int x, int y, Color c)
    {
        // Rows follow one another, four bytes a pixel: at width 10, pixel (3, 2) starts at 92.
        // Keep x below Width, or it can land in the next row.
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>
    /// Clamping comes first so that a channel above 1 stays at 255; 0.5 gives 127.5, rounded to
    /// 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);
}
