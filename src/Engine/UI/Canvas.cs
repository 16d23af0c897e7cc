namespace Quillmoor.Engine.UI;

/// <summary>
/// The root of a widget tree, laid out on a 1280x720 reference scaled to fit the window (the longer side
/// gains room). After each frame the engine walks the tree and lists its drawn widgets in drawing order:
/// parents before children, earlier siblings before later. Canvases draw in order of <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Behaviour, ILiveItem
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    private readonly List<Graphic> _drawList = new();

    int ILiveItem.LiveSlot { get; set; }

    public int SortOrder { get; set; }

    /// <summary>The canvas in its own units: the reference size, widened or heightened to the window's shape.</summary>
    public Vector2 Size => UiWorld.CanvasSizeFor(GameObject.World);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => UiWorld.ScaleFor(GameObject.World);

    /// <summary>The widgets drawn at the last walk, first to last.</summary>
    public ReadOnlySpan<Graphic> DrawList => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_drawList);

    internal void ClearDrawList() => _drawList.Clear();
    internal void AddToDrawList(Graphic g) => _drawList.Add(g);

    protected internal override void OnAttached()
    {
        if (GetComponent<RectTransform>() is null) GameObject.AddComponent<RectTransform>();
    }

    protected internal override void OnEnable() => GameObject.World.UI.Join(this);

    protected internal override void OnDisable()
    {
        GameObject.World.UI.Leave(this);
        _drawList.Clear();
    }
}
