namespace Quillmoor.Engine;

/// <summary>Something kept in one <see cref="LiveList{T}"/>; the slot is its index plus one, 0 when not listed.</summary>
internal interface ILiveItem
{
    int LiveSlot { get; set; }
}

/// <summary>
/// The live members of one kind (cameras, sprite renderers, voices...), joined and left in constant time
/// and read as a span, so walking them each frame allocates nothing. Order is not kept.
/// </summary>
internal sealed class LiveList<T> where T : class, ILiveItem
{
    private T[] _items = new T[16];
    private int _promised;

    public int Count { get; private set; }

    public ReadOnlySpan<T> Items => new(_items, 0, Count);

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        if (item.LiveSlot != 0) return;
        if (Count == _items.Length) Array.Resize(ref _items, Count * 2);
        _items[Count++] = item;
        item.LiveSlot = Count;
    }

    /// <summary>
    /// One more member waits out of the world and may join at any time: room is made for it now, beside the
    /// members and every one promised before, so it joins without growing the list.
    /// </summary>
    public void Promise()
    {
        int wanted = Count + ++_promised;
        if (wanted > _items.Length) Array.Resize(ref _items, Math.Max(wanted, _items.Length * 2));
    }

    public void Remove(T item)
    {
        int i = item.LiveSlot - 1;
        if (i < 0) return;
        var last = _items[--Count];
        _items[i] = last;
        last.LiveSlot = i + 1;
        _items[Count] = null!;
        item.LiveSlot = 0;
    }

    /// <summary>Insertion sort: the lists are short and nearly sorted from frame to frame, and it allocates nothing.</summary>
    public void Sort(Comparison<T> compare)
    {
        for (int i = 1; i < Count; i++)
        {
            var item = _items[i];
            int j = i - 1;
            while (j >= 0 && compare(_items[j], item) > 0)
            {
                _items[j + 1] = _items[j];
                _items[j + 1].LiveSlot = j + 2;
                j--;
            }
            _items[j + 1] = item;
            item.LiveSlot = j + 2;
        }
    }
}
