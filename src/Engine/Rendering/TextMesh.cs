namespace Quillmoor.Engine;

/// <summary>
/// Text in the world (town names on the journey map), one or more lines placed around the object by its
/// anchor in its local XY plane. <see cref="CharacterSize"/> is the world height of a line.
/// </summary>
public sealed class TextMesh : Renderer
{
    private string _text = "";
    private float _characterSize = 1f;
    private TextAnchor _anchor = TextAnchor.MiddleCenter;

    public string Text
    {
        get => _text;
        set { _text = value; BoundsChanged(); }
    }

    public float CharacterSize
    {
        get => _characterSize;
        set { _characterSize = value; BoundsChanged(); }
    }

    public Color Color { get; set; } = Color.White;

    public TextAnchor Anchor
    {
        get => _anchor;
        set { _anchor = value; BoundsChanged(); }
    }

    // Only for culling: the back end lays the glyphs out with the real font.
    private protected override Bounds LocalBounds
    {
        get
        {
            int lines = 1, longest = 0, run = 0;
            foreach (char c in Text)
            {
                if (c == '\n') { lines++; run = 0; continue; }
                if (++run > longest) longest = run;
            }
            var half = new Vector3(longest * CharacterSize * 0.3f, lines * CharacterSize * 0.5f, 0.01f);
            int column = (int)Anchor % 3, row = (int)Anchor / 3;
            var center = new Vector3((1 - column) * half.X, (row - 1) * half.Y, 0f);
            return Bounds.FromCenterExtents(center, half);
        }
    }
}
