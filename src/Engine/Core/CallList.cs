namespace Quillmoor.Engine;

/// <summary>
/// The behaviours visited for one frame call, in the order they joined. Leaving leaves a hole that the
/// end of the frame closes, so the list can change while it is being walked.
/// </summary>
internal sealed class CallList
{
    private Behaviour?[] _items = new Behaviour?[64];
    private readonly int _slot;
    private bool _holes;

    public CallList(int slot) => _slot = slot;

    public int Count { get; private set; }

    public Behaviour? this[int index] => _items[index];

    public void Add(Behaviour b)
    {
        if (b.Slots[_slot] >= 0) return;
        if (Count == _items.Length) Array.Resize(ref _items, Count * 2);
        b.Slots[_slot] = Count;
        _items[Count++] = b;
    }

    public void Remove(Behaviour b)
    {
        int i = b.Slots[_slot];
        if (i < 0) return;
        _items[i] = null;
        b.Slots[_slot] = -1;
        _holes = true;
    }

    public void Compact()
    {
        if (!_holes) return;
        int n = 0;
        for (int i = 0; i < Count; i++)
        {
            var b = _items[i];
            if (b is null) continue;
            b.Slots[_slot] = n;
            _items[n++] = b;
        }
        Array.Clear(_items, n, Count - n);
        Count = n;
        _holes = false;
    }
}
