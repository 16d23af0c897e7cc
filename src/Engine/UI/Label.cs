namespace Quillmoor.Engine.UI;

/// <summary>
/// Text on a canvas, laid out in its rectangle by the font's metrics: broken at spaces to fit the width
/// (and at line breaks), each line placed by the alignment. The layout is kept until the text, size,
/// alignment, width or font change, so reading it each frame costs nothing.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<TextLine> _lines = new();
    private (string Text, float Size, TextAnchor Align, bool Wrap, float Width, IFontMetrics? Font) _laidOut;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 32f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool Wrap { get; set; } = true;

    /// <summary>Drawn around the glyphs to keep text readable over the scene; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The lines, laid out in the label's own units from its top-left corner.</summary>
    public ReadOnlySpan<TextLine> Lines
    {
        get
        {
            Layout();
            return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_lines);
        }
    }

    private void Layout()
    {
        var font = GameObject.World.UI.Font;
        var box = RectTransform.Place().Local;
        var key = (Text, FontSize, Alignment, Wrap, box.Width, font);
        if (key == _laidOut) return;
        _laidOut = key;
        _lines.Clear();

        float lineHeight = font.LineHeight(FontSize);
        int start = 0;
        while (start <= Text.Length)
        {
            int end = LineEnd(start, box.Width, font, out int next);
            _lines.Add(new TextLine(start, end - start, Vector2.Zero, Measure(start, end, font)));
            if (next > Text.Length) break;
            start = next;
        }

        float blockHeight = _lines.Count * lineHeight;
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float top = row * 0.5f * (box.Height - blockHeight);
        for (int i = 0; i < _lines.Count; i++)
        {
            var l = _lines[i];
            float x = column * 0.5f * (box.Width - l.Width);
            _lines[i] = l with { Position = new Vector2(x, top + i * lineHeight) };
        }
    }

    // The end (exclusive) of the line starting at start, and where the next line starts (past Text.Length when none).
    private int LineEnd(int start, float width, IFontMetrics font, out int next)
    {
        float x = 0f;
        int lastSpace = -1;
        for (int i = start; i < Text.Length; i++)
        {
            char c = Text[i];
            if (c == '\n') { next = i + 1; return i; }
            if (c == ' ') lastSpace = i;
            x += font.Advance(c, FontSize);
            if (Wrap && x > width && i > start && lastSpace > start)
            {
                next = lastSpace + 1;
                return lastSpace;
            }
        }
        next = Text.Length + 1;
        return Text.Length;
    }

    private float Measure(int start, int end, IFontMetrics font)
    {
        float w = 0f;
        for (int i = start; i < end; i++) w += font.Advance(Text[i], FontSize);
        return w;
    }
}
