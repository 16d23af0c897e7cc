namespace Quillmoor.Engine;

/// <summary>
/// The behaviours visited for one frame call, in the order they joined. Leaving leaves a hole, so the
/// list can change while it is being walked. The end of the frame closes the holes once they are a
/// quarter of the list: a crowd loses members every frame, and closing each time would move every
/// behaviour behind the first hole every frame.
/// </summary>
internal sealed class CallList
{
    private Behaviour?[] _items = new Behaviour?[64];
    private readonly int _slot;
    private int _promised;
    private int _holes;
    private int _firstHole = int.MaxValue;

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

    /// <summary>One more behaviour waits in a kept copy and may join at any time: room is made for it now.</summary>
    public void Promise()
    {
        int wanted = Count + ++_promised;
        if (wanted > _items.Length) Array.Resize(ref _items, Math.Max(wanted, _items.Length * 2));
    }

    public void Remove(Behaviour b)
    {
        int i = b.Slots[_slot];
        if (i < 0) return;
        _items[i] = null;
        b.Slots[_slot] = -1;
        _holes++;
        _firstHole = Math.Min(_firstHole, i);
    }

    public void Compact()
    {
        if (_holes == 0 || _holes * 4 < Count) return;
        int n = _firstHole;
        for (int i = _firstHole; i < Count; i++)
        {
            var b = _items[i];
            if (b is null) continue;
            b.Slots[_slot] = n;
            _items[n++] = b;
        }
        Array.Clear(_items, n, Count - n);
        Count = n;
        _holes = 0;
        _firstHole = int.MaxValue;
    }
}
