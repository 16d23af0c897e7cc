using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// An image being painted, in straight alpha. A wrapping canvas draws shapes that cross an edge on the
/// opposite edge as well, which is what keeps tiling textures seamless.
/// </summary>
internal sealed class Canvas
{
    private readonly Color[] _pixels;
    private readonly bool _wraps;

    public Canvas(int width, int height, bool wraps)
    {
        Width = width;
        Height = height;
        _wraps = wraps;
        _pixels = new Color[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Sets every pixel from its centre in texture space, u and v in [0, 1).</summary>
    /// <remarks>
    /// Painting runs once, at start-up, before the runtime has optimised anything; the loops over every
    /// pixel (and the painters' per-pixel functions) therefore ask to be compiled optimised at once.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Func<float, float, Color> colourAt)
    {
        for (int y = 0; y < Height; y++)
        {
            float v = (y + 0.5f) / Height;
            for (int x = 0; x < Width; x++) _pixels[y * Width + x] = colourAt((x + 0.5f) / Width, v);
        }
    }

    /// <summary>Lays <paramref name="colour"/> over the pixel at the given share of coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Blend(int x, int y, Color colour, float coverage)
    {
        if (_wraps)
        {
            x = Wrap(x, Width);
            y = Wrap(y, Height);
        }
        else if (x < 0 || y < 0 || x >= Width || y >= Height) return;

        float a = colour.A * coverage;
        if (a <= 0f) return;
        int i = y * Width + x;
        var d = _pixels[i];
        float keep = d.A * (1f - a);
        float outA = a + keep;
        float share = 1f / outA;
        _pixels[i] = new Color(
            (colour.R * a + d.R * keep) * share,
            (colour.G * a + d.G * keep) * share,
            (colour.B * a + d.B * keep) * share,
            outA);
    }

    /// <summary>Fills a shape, its edge softened over the shape's softness in pixels, with a colour that may vary over it.</summary>
    public void Fill(Shape shape, Func<Vector2, Color> colourAt) => Fill(shape, colourAt, default);

    public void Fill(Shape shape, Color colour) => Fill(shape, null, colour);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Shape shape, Func<Vector2, Color>? colourAt, Color colour)
    {
        int x0 = (int)MathF.Floor(shape.Min.X - 1), x1 = (int)MathF.Ceiling(shape.Max.X + 1);
        int y0 = (int)MathF.Floor(shape.Min.Y - 1), y1 = (int)MathF.Ceiling(shape.Max.Y + 1);
        float sharpness = 1f / shape.Softness;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float coverage = MathX.Clamp01(0.5f - shape.Distance(p) * sharpness);
                if (coverage > 0f) Blend(x, y, colourAt == null ? colour : colourAt(p), coverage);
            }
        }
    }

    /// <summary>Fills a shape with a dark rim around it, the sticker look that keeps icons readable.</summary>
    public void FillOutlined(Shape shape, Func<Vector2, Color> colourAt, Color outline, float width)
    {
        Fill(shape.Grown(width), outline);
        Fill(shape, colourAt);
    }

    public void FillOutlined(Shape shape, Color colour, Color outline, float width) =>
        FillOutlined(shape, _ => colour, outline, width);

    public TextureData ToTexture(string name, TextureKind kind)
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < _pixels.Length; i++)
        {
            var c = kind == TextureKind.Sprite ? _pixels[i] : _pixels[i].WithAlpha(1f);
            bytes[i * 4] = ToByte(c.R);
            bytes[i * 4 + 1] = ToByte(c.G);
            bytes[i * 4 + 2] = ToByte(c.B);
            bytes[i * 4 + 3] = ToByte(c.A);
        }
        if (kind == TextureKind.Sprite) EdgeBleed.Apply(bytes, Width, Height);
        return new TextureData(name, Width, Height, bytes, kind);
    }

    private static byte ToByte(float v) => (byte)(MathX.Clamp01(v) * 255f + 0.5f);

    // Shapes stick out of the canvas by far less than its size, so one step back in is enough.
    private static int Wrap(int v, int n) => v < 0 ? v + n : v >= n ? v - n : v;
}
