namespace Quillmoor.Engine.UI;

/// <summary>
/// Where a rectangle's own frame lies on the canvas: canvas point = <see cref="Offset"/> + <see cref="Scale"/>
/// times a point of its frame, whose origin is the rectangle's pivot. <see cref="Local"/> is the rectangle in that frame.
/// </summary>
internal readonly record struct Placement(Vector2 Offset, Vector2 Scale, Rect Local)
{
    public Rect CanvasRect
    {
        get
        {
            var a = Offset + Scale * Local.Min;
            var b = Offset + Scale * Local.Max;
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The whole canvas, at its own scale of one.</summary>
    public static Placement Root(Vector2 canvasSize) => new(Vector2.Zero, Vector2.One, new Rect(0, 0, canvasSize.X, canvasSize.Y));

    /// <summary>Places <paramref name="child"/> inside this rectangle by its anchors, pivot, size and anchored position.</summary>
    public Placement Child(RectTransform child)
    {
        var anchorMin = Local.PointAt(child.AnchorMin);
        var anchorMax = Local.PointAt(child.AnchorMax);
        var size = anchorMax - anchorMin + child.SizeDelta;
        var pivotAt = Vector2.Lerp(anchorMin, anchorMax, child.Pivot) + child.AnchoredPosition;
        var s = child.Transform.LocalScale;
        var local = new Rect(-size.X * child.Pivot.X, -size.Y * child.Pivot.Y, size.X, size.Y);
        return new Placement(Offset + Scale * pivotAt, Scale * new Vector2(s.X, s.Y), local);
    }
}
