namespace Quillmoor.Engine.UI;

/// <summary>
/// Moves its content rectangle inside a clipping viewport when dragged or wheeled over, kept so the content
/// never leaves a gap at either end. Switched off, it lets the content be; code may still move the content.
/// </summary>
public sealed class ScrollView : Behaviour, IDragTarget
{
    private RectTransform? _viewport;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping window; this widget's own rectangle unless set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ??= Own();
        set => _viewport = value;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per notch of the mouse wheel.</summary>
    public float WheelStep { get; set; } = 40f;

    bool IDragTarget.DragsAtOnce => false;

    void IDragTarget.Drag(in PointerData p) => ScrollBy(p.Delta);

    internal void Wheel(float notches) => ScrollBy(new Vector2(0f, notches * WheelStep));

    protected internal override void Awake() => Viewport.ClipsChildren = true;

    private void ScrollBy(Vector2 canvasDelta)
    {
        if (!IsActiveAndEnabled || !UiWorld.GroupsAllow(GameObject) || !Content) return;
        var content = Content!;
        var mask = new Vector2(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
        var parentScale = ParentScale(content);
        content.AnchoredPosition += canvasDelta * mask / parentScale;

        var c = content.Rect;
        var v = Viewport.Rect;
        var fix = new Vector2(Gap(c.X, c.Width, v.X, v.Width), Gap(c.Y, c.Height, v.Y, v.Height));
        content.AnchoredPosition += fix * mask / parentScale;
    }

    // How far the content must move back so it covers the viewport (or, when smaller, sits at its start).
    private static float Gap(float contentMin, float contentSize, float viewMin, float viewSize)
    {
        if (contentSize <= viewSize || contentMin > viewMin) return viewMin - contentMin;
        float over = viewMin + viewSize - (contentMin + contentSize);
        return over > 0f ? over : 0f;
    }

    private static Vector2 ParentScale(RectTransform r)
    {
        var s = r.Place().Scale;
        var own = r.Transform.LocalScale;
        return new Vector2(own.X == 0f ? 1f : s.X / own.X, own.Y == 0f ? 1f : s.Y / own.Y);
    }

    private RectTransform Own() => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
}
