namespace Quillmoor.Engine.UI;

/// <summary>
/// A picture on a canvas (a plain tinted rectangle without a sprite). With a fill method it shows only the
/// share <see cref="FillAmount"/> of itself, as bars and rings do; <see cref="FilledRect"/> and
/// <see cref="RadialFan"/> give the back end the part to draw.
/// </summary>
public sealed class Image : Graphic
{
    private float _fill = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Stretch only the middle of the sprite, keeping its border (rounded panels).</summary>
    public bool Sliced { get; set; }

    /// <summary>Rounds the corners of an image drawn without a sprite (panels, buttons, bars), in its own units.</summary>
    public float CornerRadius { get; set; }

    public ImageFill FillMethod { get; set; }

    /// <summary>Fill from the right, the top, or anticlockwise.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Share shown, in [0, 1].</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = MathX.Clamp01(value);
    }

    /// <summary>The part of the rectangle shown by a horizontal or vertical fill; the whole rectangle for the other methods.</summary>
    public Rect FilledRect => Portion(DrawRect);

    /// <summary>The same part in the picture's own 0..1 coordinates (from its top-left), to cut the texture alike.</summary>
    public Rect FilledUv => Portion(new Rect(0, 0, 1, 1));

    /// <summary>
    /// The shown part of a radial fill as a fan: the rectangle's centre, then the points along its edge from
    /// twelve o'clock round to the end of the sweep. Writes at most 7 points and returns how many.
    /// </summary>
    public int RadialFan(Span<Vector2> points)
    {
        var r = DrawRect;
        var c = r.Center;
        var half = r.Size * 0.5f;
        points[0] = c;
        points[1] = new Vector2(c.X, r.Y);
        int n = 2;
        float sweep = _fill * MathF.Tau;
        float sign = FillFromEnd ? -1f : 1f;
        float corner = MathF.Atan2(half.X, half.Y); // angle from twelve o'clock to the top-right corner
        Span<float> corners = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner };
        foreach (float a in corners)
        {
            if (a >= sweep) break;
            points[n++] = EdgePoint(c, half, sign * a);
        }
        points[n++] = EdgePoint(c, half, sign * sweep);
        return n;
    }

    // Clockwise from twelve o'clock, on a canvas whose y grows down.
    private static Vector2 EdgePoint(Vector2 center, Vector2 half, float angle)
    {
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(d.X);
        float ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(d.Y);
        return center + d * MathF.Min(tx, ty);
    }

    private Rect Portion(Rect r)
    {
        switch (FillMethod)
        {
            case ImageFill.Horizontal:
                float w = r.Width * _fill;
                return new Rect(FillFromEnd ? r.X + r.Width - w : r.X, r.Y, w, r.Height);
            case ImageFill.Vertical:
                float h = r.Height * _fill;
                return new Rect(r.X, FillFromEnd ? r.Y : r.Y + r.Height - h, r.Width, h);
            default:
                return r;
        }
    }
}
