namespace Quillmoor.Engine;

/// <summary>
/// A <see cref="LiveList{T}"/> with what the end of frame last found for each member in a second array in
/// the same order, so the walk over a crowd reads that array and the transforms and touches a member only
/// when it needs it. Joined and left in constant time, in the order a live list keeps.
/// </summary>
internal sealed class SightedList<T, TSighting> where T : class, ILiveItem where TSighting : struct
{
    private T[] _items = new T[16];
    private TSighting[] _sightings = new TSighting[16];
    private int _promised;

    public int Count { get; private set; }

    public ReadOnlySpan<T> Items => new(_items, 0, Count);

    public Span<TSighting> Sightings => new(_sightings, 0, Count);

    public bool Add(T item, in TSighting sighting)
    {
        if (item.LiveSlot != 0) return false;
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _sightings, Count * 2);
        }
        _items[Count] = item;
        _sightings[Count] = sighting;
        item.LiveSlot = ++Count;
        return true;
    }

    /// <summary>One more member waits out of the world and may join at any time: room is made for it now.</summary>
    public void Promise()
    {
        int wanted = Count + ++_promised;
        if (wanted <= _items.Length) return;
        int size = Math.Max(wanted, _items.Length * 2);
        Array.Resize(ref _items, size);
        Array.Resize(ref _sightings, size);
    }

    public void Remove(T item)
    {
        int i = item.LiveSlot - 1;
        if (i < 0) return;
        var last = _items[--Count];
        _items[i] = last;
        _sightings[i] = _sightings[Count];
        last.LiveSlot = i + 1;
        _items[Count] = null!;
        _sightings[Count] = default;
        item.LiveSlot = 0;
    }

    /// <summary>The member's sighting; <paramref name="item"/> must be listed.</summary>
    public ref TSighting SightingOf(T item) => ref _sightings[item.LiveSlot - 1];
}
