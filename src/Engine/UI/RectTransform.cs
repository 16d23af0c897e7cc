namespace Quillmoor.Engine.UI;

/// <summary>
/// A widget's rectangle, placed in its parent's rectangle (or the canvas) by anchors, pivot and size, all
/// measured from the top-left with y growing down, in canvas units (1280x720 reference). The anchored
/// position is the object's local position (x, y), and the object's local scale scales the rectangle and
/// everything in it about the pivot, so animations of position and scale move widgets too.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Where the rectangle's corners hang in the parent, 0..1 across it; apart they stretch with it.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the rectangle is placed and scaled by, 0..1 across it.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size beyond the anchors' spread; with the anchors together, the size itself.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Children are drawn and hit only inside this rectangle (a scroll view's viewport).</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>Anchors at the parent's corners and no size of its own: fills the parent.</summary>
    public RectTransform Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>The rectangle on its canvas as it stands now, in canvas units.</summary>
    public Rect Rect => Place().CanvasRect;

    internal Placement Place()
    {
        if (GetComponent<Canvas>() is { } canvas) return Placement.Root(canvas.Size);
        var parent = Transform.Parent;
        while (parent is not null && parent.GetComponent<RectTransform>() is null) parent = parent.Parent;
        var parentPlacement = parent is null ? Placement.Root(UiWorld.CanvasSizeFor(GameObject.World)) : parent.GetComponent<RectTransform>()!.Place();
        return parentPlacement.Child(this);
    }
}
