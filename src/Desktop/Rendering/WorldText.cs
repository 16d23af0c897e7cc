/*
 * Turns a text into quads of a font atlas that is loaded once from an embedded resource. Draw
 * places the lines from the anchor, walks each line with a pen position and adds a quad per
 * visible character to the caller's batch; nothing reaches the screen until that batch is drawn.
 */
using Raylib_cs;
using Quillmoor.Desktop.UI;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Lays a 3D text out in its object's XY plane, line by line around its anchor, as one glyph quad a
/// character, in the UI's font rasterised once and scaled (mipmapped, so far texts stay smooth).
/// </summary>
public sealed unsafe class WorldText : IDisposable
{
    private const string FontFile = "DejaVuSans-Bold.ttf";
    private const int Pixels = 64;

    private readonly Font _font;

    public WorldText()
    {
        using var stream = typeof(WorldText).Assembly.GetManifestResourceStream(FontFile)
            ?? throw new InvalidOperationException($"the font {FontFile} is not in the program");
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        _font = Raylib.LoadFontFromMemory(".ttf", file, Pixels, GlyphSet.Codepoints, GlyphSet.Codepoints.Length);
        var texture = MipmappedTexture.Remade(_font.Texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        // Put back into the font so that Draw samples this texture and UnloadFont in Dispose frees
        // it.
        _font.Texture = texture;
    }

    public void Draw(TextMesh text, QuadBatch quads)
    {
        // World units per font pixel: a CharacterSize of 0.5 at a base size of 64 gives 1/128.
        float scale = text.CharacterSize / _font.BaseSize;
        var world = text.WorldMatrix;
        var colour = RaylibValues.ToRaylib(text.Color);
        var atlas = _font.Texture;
        int pad = _font.GlyphPadding;
        // Anchors count row by row, three to a row: 5 is column 2, row 1, the middle of the right
        // edge.
        int column = (int)text.Anchor % 3, row = (int)text.Anchor / 3;

        var rest = text.Text.AsSpan();
        int lines = rest.Count('\n') + 1;
        // Rows 0, 1 and 2 put the origin at the block's top, middle and bottom. Two lines of size
        // 1 in row 1 start at y = 1 and end at -1.
        float top = row * 0.5f * lines * text.CharacterSize;
        for (int line = 0; line < lines; line++)
        {
            int end = rest.IndexOf('\n');
            var chars = end < 0 ? rest : rest[..end];
            rest = end < 0 ? default : rest[(end + 1)..];

            float x = -column * 0.5f * Width(chars) * scale;
            float lineTop = top - line * text.CharacterSize;
            foreach (char c in chars)
            {
                int slot = GlyphSet.SlotOf(c);
                var glyph = _font.Glyphs[slot];
                if (c != ' ')
                {
                    var rec = _font.Recs[slot];
                    // The quad and its texture coordinates widen by the same padding, so the glyph
                    // keeps its size and its soft edge isn't cut off.
                    float left = x + (glyph.OffsetX - pad) * scale, right = left + (rec.Width + 2 * pad) * scale;
                    float upper = lineTop - (glyph.OffsetY - pad) * scale, lower = upper - (rec.Height + 2 * pad) * scale;
                    quads.Add(atlas,
                        Vector3.Transform(new Vector3(left, lower, 0f), world), Vector3.Transform(new Vector3(right, lower, 0f), world),
                        Vector3.Transform(new Vector3(right, upper, 0f), world), Vector3.Transform(new Vector3(left, upper, 0f), world),
                        new Vector2((rec.X - pad) / atlas.Width, (rec.Y - pad) / atlas.Height),
                        new Vector2((rec.X + rec.Width + pad) / atlas.Width, (rec.Y + rec.Height + pad) / atlas.Height),
                        colour);
                }
                x += glyph.AdvanceX * scale;
            }
        }
    }

    /// <summary>
    /// In unscaled font pixels, from the same advances that move the pen in Draw; alignment drifts
    /// if the two differ.
    /// </summary>
    private float Width(ReadOnlySpan<char> chars)
    {
        float w = 0f;
        foreach (char c in chars) w += _font.Glyphs[GlyphSet.SlotOf(c)].AdvanceX;
        return w;
    }

    public void Dispose() => Raylib.UnloadFont(_font);
}
