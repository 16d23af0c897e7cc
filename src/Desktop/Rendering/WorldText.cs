using Raylib_cs;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Lays a 3D text out in its object's XY plane, line by line around its anchor, as one glyph quad a character.</summary>
public sealed unsafe class WorldText
{
    private readonly Font _font;
    private readonly float _spacing;

    /// <summary>Raylib's built-in font; it spaces its glyphs a pixel apart per 10 pixels of size, as raylib's own text does.</summary>
    public WorldText()
    {
        _font = Raylib.GetFontDefault();
        _spacing = _font.BaseSize / 10f;
    }

    public void Draw(TextMesh text, QuadBatch quads)
    {
        float scale = text.CharacterSize / _font.BaseSize;
        var world = text.WorldMatrix;
        var colour = RaylibValues.ToRaylib(text.Color);
        int column = (int)text.Anchor % 3, row = (int)text.Anchor / 3;

        var all = text.Text.AsSpan();
        int lines = all.Count('\n') + 1;
        float top = row * 0.5f * lines * text.CharacterSize;
        var rest = all;
        for (int line = 0; line < lines; line++)
        {
            int end = rest.IndexOf('\n');
            var chars = end < 0 ? rest : rest[..end];
            rest = end < 0 ? default : rest[(end + 1)..];

            float x = -column * 0.5f * Width(chars) * scale;
            float lineTop = top - line * text.CharacterSize;
            foreach (char c in chars)
            {
                int i = Raylib.GetGlyphIndex(_font, c);
                var glyph = _font.Glyphs[i];
                var rec = _font.Recs[i];
                if (c != ' ' && rec.Width > 0)
                {
                    float left = x + glyph.OffsetX * scale, right = left + rec.Width * scale;
                    float upper = lineTop - glyph.OffsetY * scale, lower = upper - rec.Height * scale;
                    var tex = _font.Texture;
                    quads.Quad(tex,
                        Vector3.Transform(new Vector3(left, lower, 0f), world), Vector3.Transform(new Vector3(right, lower, 0f), world),
                        Vector3.Transform(new Vector3(right, upper, 0f), world), Vector3.Transform(new Vector3(left, upper, 0f), world),
                        new Vector2(rec.X / tex.Width, rec.Y / tex.Height), new Vector2((rec.X + rec.Width) / tex.Width, (rec.Y + rec.Height) / tex.Height),
                        colour);
                }
                x += (Advance(i) + _spacing) * scale;
            }
        }
    }

    private float Width(ReadOnlySpan<char> chars)
    {
        float w = 0f;
        foreach (char c in chars) w += Advance(Raylib.GetGlyphIndex(_font, c)) + _spacing;
        return chars.IsEmpty ? 0f : w - _spacing;
    }

    private float Advance(int glyph) => _font.Glyphs[glyph].AdvanceX != 0 ? _font.Glyphs[glyph].AdvanceX : _font.Recs[glyph].Width;
}
