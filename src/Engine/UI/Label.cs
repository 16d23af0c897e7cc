namespace Quillmoor.Engine.UI;

/// <summary>
/// Text on a canvas, laid out in its rectangle by the font's metrics: broken at spaces to fit the width
/// (and at line breaks), each line placed by the alignment. The layout is kept until the text, size,
/// alignment, width or font change, so reading it each frame costs nothing. The label keeps its characters in a
/// buffer of its own, so a counter written with <see cref="SetText"/> as it changes allocates nothing.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<TextLine> _lines = new();
    private (int Version, float Size, TextAnchor Align, bool Wrap, float Width, IFontMetrics? Font) _laidOut = (-1, 0f, default, false, 0f, null);
    private const int FirstRoom = 32; // a counter's text grows by a digit now and then: room for it from the first write
    private char[] _chars = new char[FirstRoom]; // made with the label, so its first text mid-match allocates nothing
    private int _length;
    private string? _text = "";
    private int _version;

    /// <summary>The text; after a <see cref="SetText"/> the string is made once, when first read.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            SetText(value ?? "");
            _text = value ?? "";
        }
    }

    /// <summary>What is drawn, without making a string.</summary>
    public ReadOnlySpan<char> Chars => new(_chars, 0, _length);

    /// <summary>Writes the text from <paramref name="text"/>; the same text again changes nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars)) return;
        if (text.Length > _chars.Length) _chars = new char[Math.Max(Math.Max(text.Length, FirstRoom), _chars.Length * 2)];
        text.CopyTo(_chars);
        _length = text.Length;
        _text = null;
        _version++;
    }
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
        var key = (_version, FontSize, Alignment, Wrap, box.Width, font);
        if (key == _laidOut) return;
        _laidOut = key;
        _lines.Clear();

        float lineHeight = font.LineHeight(FontSize);
        int start = 0;
        while (start <= _length)
        {
            int end = LineEnd(start, box.Width, font, out int next);
            _lines.Add(new TextLine(start, end - start, Vector2.Zero, Measure(start, end, font)));
            if (next > _length) break;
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

    // The end (exclusive) of the line starting at start, and where the next line starts (past the length when none).
    private int LineEnd(int start, float width, IFontMetrics font, out int next)
    {
        float x = 0f;
        int lastSpace = -1;
        for (int i = start; i < _length; i++)
        {
            char c = _chars[i];
            if (c == '\n') { next = i + 1; return i; }
            if (c == ' ') lastSpace = i;
            x += font.Advance(c, FontSize);
            if (Wrap && x > width && i > start && lastSpace > start)
            {
                next = lastSpace + 1;
                return lastSpace;
            }
        }
        next = _length + 1;
        return _length;
    }

    private float Measure(int start, int end, IFontMetrics font)
    {
        float w = 0f;
        for (int i = start; i < end; i++) w += font.Advance(_chars[i], FontSize);
        return w;
    }
}
