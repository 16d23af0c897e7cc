using Raylib_cs;
using Quillmoor.Desktop.Rendering;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// The GPU copies of the textures the canvases show, each uploaded the first time an image needs it, and the
/// white rounded square that rounded panels and buttons are cut from. Mipmapped, so icons and corners drawn
/// small stay smooth.
/// </summary>
internal sealed class UiTextures : IDisposable
{
    /// <summary>The corner radius of <see cref="Rounded"/> in its pixels; its middle is two solid pixels.</summary>
    public const int RoundedRadius = 127;

    private readonly Dictionary<Engine.Texture, Texture2D> _uploaded = new();

    public UiTextures() => Rounded = Upload(RoundedSquare(), 2 * RoundedRadius + 2, 2 * RoundedRadius + 2, repeat: false);

    public Texture2D Rounded { get; }

    public Texture2D Of(Engine.Texture texture)
    {
        if (_uploaded.TryGetValue(texture, out var gpu)) return gpu;
        gpu = Upload(texture.Pixels, texture.Width, texture.Height, texture.Repeat);
        _uploaded.Add(texture, gpu);
        return gpu;
    }

    private static Texture2D Upload(byte[] rgba, int width, int height, bool repeat)
    {
        var gpu = MipmappedTexture.FromPixels(rgba, width, height);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    // White everywhere, so filtering never darkens the edge; the alpha is the pixel's coverage of the shape.
    private static byte[] RoundedSquare()
    {
        int size = 2 * RoundedRadius + 2;
        var rgba = new byte[size * size * 4];
        float low = RoundedRadius, high = RoundedRadius + 2;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float px = x + 0.5f, py = y + 0.5f;
            float dx = px < low ? low - px : px > high ? px - high : 0f;
            float dy = py < low ? low - py : py > high ? py - high : 0f;
            float coverage = Math.Clamp(RoundedRadius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
            int i = (y * size + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            rgba[i + 3] = (byte)MathF.Round(coverage * 255f);
        }
        return rgba;
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) Raylib.UnloadTexture(gpu);
        _uploaded.Clear();
        Raylib.UnloadTexture(Rounded);
    }
}
