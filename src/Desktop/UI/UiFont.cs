using System.Reflection;
using Raylib_cs;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// The shipped UI font (DejaVu Sans Bold), rasterised by raylib at each pixel size the canvases need, the first
/// time it is needed. Glyphs are placed by the font's own advances (<see cref="Metrics"/>), so text sits exactly
/// where the engine laid it out; large sizes share a few rasterised steps, scaled a little.
/// </summary>
internal sealed unsafe class UiFont : IDisposable
{
    private const string Resource = "DejaVuSans-Bold.ttf";
    private const int LargestSize = 256;
    /// <summary>Texels round a glyph that the bilinear filter can still reach from a pixel it colours.</summary>
    private const int FilterMargin = 1;

    private static readonly Vector2[] OutlineDirections = BuildDirections();

    private readonly byte[] _file;
    private readonly Dictionary<int, Font> _sizes = new();

    public UiFont()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Resource)
            ?? throw new InvalidOperationException($"the UI font {Resource} is not in the program");
        _file = new byte[stream.Length];
        stream.ReadExactly(_file);
        Metrics = new TrueTypeMetrics(_file);
    }

    public TrueTypeMetrics Metrics { get; }

    /// <summary>
    /// Draws <paramref name="length"/> characters of <paramref name="text"/> from <paramref name="start"/>, the line's
    /// top-left at <paramref name="origin"/> (pixels), an em of <paramref name="em"/> pixels across and
    /// <paramref name="emHigh"/> down; with an outline <paramref name="outlineWidth"/> pixels wide when it is above 0.
    /// </summary>
    public void DrawRun(UiQuads quads, ReadOnlySpan<char> text, int start, int length, Vector2 origin, float em, float emHigh,
        Raylib_cs.Color color, Raylib_cs.Color outline, float outlineWidth)
    {
        float pixels = emHigh * Metrics.AscentToDescent;
        var font = Sized(pixels);
        float scale = pixels / font.BaseSize;
        float stretch = em / emHigh;
        origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
        if (outlineWidth > 0f)
            foreach (var d in OutlineDirections)
                Glyphs(quads, font, text, start, length, origin + d * outlineWidth, em, scale, stretch, outline);
        Glyphs(quads, font, text, start, length, origin, em, scale, stretch, color);
    }

    private void Glyphs(UiQuads quads, Font font, ReadOnlySpan<char> text, int start, int length, Vector2 origin, float em, float scale, float stretch, Raylib_cs.Color tint)
    {
        float x = origin.X;
        int pad = font.GlyphPadding;
        int margin = Math.Min(pad, FilterMargin), trim = pad - margin;
        for (int i = start; i < start + length; i++)
        {
            char c = text[i];
            if (c != ' ')
            {
                int slot = GlyphSet.SlotOf(c);
                var glyph = font.Glyphs[slot];
                var rec = font.Recs[slot];
                // Placed by the padded cell, but drawn over the glyph and one texel round it: the rest of the
                // padding is empty, so the filter reads nothing from it, and skipping it saves a good part of the pixels
                // of the outline's many copies.
                float left = MathF.Round(x + (glyph.OffsetX - pad) * scale * stretch) + trim * scale * stretch;
                float top = origin.Y + (glyph.OffsetY - pad) * scale + trim * scale;
                var source = new Rectangle(rec.X - margin, rec.Y - margin, rec.Width + 2 * margin, rec.Height + 2 * margin);
                var dest = new Rectangle(left, top, source.Width * scale * stretch, source.Height * scale);
                quads.Texture(font.Texture, source, dest, tint);
            }
            x += Metrics.Advance(c, em);
        }
    }

    private Font Sized(float pixels)
    {
        int size = (int)MathF.Round(pixels);
        size = size <= 40 ? Math.Max(size, 6) : Math.Min(LargestSize, (size + 4) / 8 * 8);
        if (_sizes.TryGetValue(size, out var font)) return font;
        font = Raylib.LoadFontFromMemory(".ttf", _file, size, GlyphSet.Codepoints, GlyphSet.Codepoints.Length);
        if (font.GlyphCount != GlyphSet.Codepoints.Length) throw new InvalidOperationException($"the UI font did not load at {size} px");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _sizes.Add(size, font);
        return font;
    }

    private static Vector2[] BuildDirections()
    {
        var d = new Vector2[8];
        for (int i = 0; i < d.Length; i++) d[i] = new Vector2(MathF.Cos(i * MathF.Tau / 8), MathF.Sin(i * MathF.Tau / 8));
        return d;
    }

    public void Dispose()
    {
        foreach (var font in _sizes.Values) Raylib.UnloadFont(font);
        _sizes.Clear();
    }
}
