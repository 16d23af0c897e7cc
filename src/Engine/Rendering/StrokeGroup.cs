namespace Quillmoor.Engine;

/// <summary>
/// The enabled strokes under one <see cref="FigureBounds"/>, or the render world's strokes under none,
/// kept so a figure's visibility can be settled for all of them at once: all unseen, all seen, or each by
/// its own mark.
/// </summary>
internal sealed class StrokeGroup(FigureBounds? figure)
{
    // Room for a whole stick figure, so a figure's strokes joining (a body appearing at a death) allocate nothing.
    private LimbRenderer[] _items = new LimbRenderer[32];
    private int _promised;

    public FigureBounds? Figure { get; } = figure;

    public int Count { get; private set; }

    public ReadOnlySpan<LimbRenderer> Items => new(_items, 0, Count);

    /// <summary>Every stroke was marked unseen and none has joined since, so there is nothing to clear.</summary>
    public bool AllHidden { get; private set; }

    /// <summary>Every stroke is seen whatever its own mark says, so a figure in full view writes nothing a stroke.</summary>
    public bool AllSeen { get; private set; }

    public void Add(LimbRenderer limb)
    {
        // a stroke moving in keeps its own mark until the next judgement: seen only if it was, and never from a group out of view
        if (AllSeen)
        {
            MarkEach(true);
            AllSeen = false;
        }
        if (AllHidden) limb.Seen = false;
        if (Count == _items.Length) Array.Resize(ref _items, Count * 2);
        _items[Count++] = limb;
        limb.Group = this;
        limb.GroupSlot = Count - 1;
    }

    /// <summary>One more stroke waits in a kept copy and may join at any time: room is made for it now.</summary>
    public void Promise()
    {
        int wanted = Count + ++_promised;
        if (wanted > _items.Length) Array.Resize(ref _items, Math.Max(wanted, _items.Length * 2));
    }

    public void Remove(LimbRenderer limb)
    {
        // a stroke taken out stays as it was judged, as it would in a group judged stroke by stroke
        if (AllSeen) limb.Seen = true;
        int i = limb.GroupSlot;
        var last = _items[--Count];
        _items[i] = last;
        last.GroupSlot = i;
        _items[Count] = null!;
        limb.Group = null;
    }

    public void HideAll()
    {
        AllSeen = false;
        if (AllHidden) return;
        MarkEach(false);
        AllHidden = true;
    }

    public void ShowAll()
    {
        AllSeen = true;
        AllHidden = false;
    }

    /// <summary>The strokes are about to be marked one by one.</summary>
    public void JudgeEach()
    {
        AllSeen = false;
        AllHidden = false;
    }

    private void MarkEach(bool seen)
    {
        foreach (var limb in Items) limb.Seen = seen;
    }
}
