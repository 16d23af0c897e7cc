namespace Quillmoor.Engine;

/// <summary>
/// The enabled strokes under one <see cref="FigureBounds"/>, or the render world's strokes under none,
/// kept so a figure's visibility can be settled for all of them at once.
/// </summary>
internal sealed class StrokeGroup(FigureBounds? figure)
{
    // Room for a whole stick figure, so a figure's strokes joining (a body appearing at a death) allocate nothing.
    private LimbRenderer[] _items = new LimbRenderer[32];

    public FigureBounds? Figure { get; } = figure;

    public int Count { get; private set; }

    public ReadOnlySpan<LimbRenderer> Items => new(_items, 0, Count);

    /// <summary>Every stroke was marked unseen and none has joined since, so there is nothing to clear.</summary>
    public bool AllHidden { get; set; }

    public void Add(LimbRenderer limb)
    {
        if (Count == _items.Length) Array.Resize(ref _items, Count * 2);
        _items[Count++] = limb;
        limb.Group = this;
        limb.GroupSlot = Count - 1;
        // a stroke moving in from a group in view must not stay marked seen
        if (AllHidden) limb.IsVisible = false;
    }

    public void Remove(LimbRenderer limb)
    {
        int i = limb.GroupSlot;
        var last = _items[--Count];
        _items[i] = last;
        last.GroupSlot = i;
        _items[Count] = null!;
        limb.Group = null;
    }

    public void HideAll()
    {
        if (AllHidden) return;
        foreach (var limb in Items) limb.IsVisible = false;
        AllHidden = true;
    }
}
