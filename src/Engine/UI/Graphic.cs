namespace Quillmoor.Engine.UI;

/// <summary>
/// A widget that draws on its canvas. After each frame the engine walks the canvas and stores here what the
/// back end draws and what the pointer hits: the rectangle on the canvas, the scale it is drawn at, the
/// opacity after every opacity group above it, and the clip of any clipping parent.
/// </summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? _rect;

    private protected Graphic() { }

    /// <summary>Tint; its alpha multiplies the groups' opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this widget; an invisible one still catches it when set.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rect ??= GetComponent<RectTransform>()!;

    /// <summary>Canvas rectangle at the last walk.</summary>
    public Rect DrawRect { get; private set; }

    /// <summary>Canvas units per unit of the widget's own: the product of the scales above it.</summary>
    public Vector2 DrawScale { get; private set; }

    /// <summary>The colour's alpha times every group's opacity above it, at the last walk.</summary>
    public float Opacity { get; private set; }

    /// <summary>The clipping parents' rectangle, when there is one.</summary>
    public Rect? ClipRect { get; private set; }

    internal bool BlocksPointer { get; private set; }

    internal void Placed(in Placement p, float groupAlpha, bool blocks, Rect? clip)
    {
        DrawRect = p.CanvasRect;
        DrawScale = p.Scale;
        Opacity = groupAlpha * Color.A;
        BlocksPointer = blocks;
        ClipRect = clip;
    }

    internal bool Hit(Vector2 point) =>
        RaycastTarget && BlocksPointer && IsActiveAndEnabled && DrawRect.Contains(point) && (ClipRect is not { } c || c.Contains(point));

    protected internal override void OnAttached()
    {
        if (GetComponent<RectTransform>() is null) GameObject.AddComponent<RectTransform>();
    }
}
