namespace Quillmoor.Engine;

/// <summary>
/// The destroyed copies of one pooled template, waiting to be made new, and how many copies are reserved:
/// promised to Instantiates to come, which then take a kept copy and build nothing in their frame.
/// </summary>
internal sealed class CopyPool
{
    // A few hundred at most beyond the reserved ones; the rest go.
    private const int MaxSpare = 256;

    private readonly Stack<GameObject> _kept = new();
    private int _copies;

    public int Count => _kept.Count;

    /// <summary>Colliders in each copy, known once the first is built.</summary>
    public int CollidersPerCopy { get; private set; }

    /// <summary>Copies promised and not yet let go.</summary>
    public int Reserved { get; set; }

    /// <summary>Whether a reservation has no kept copy to meet it.</summary>
    public bool Short => _kept.Count < Reserved;

    /// <summary>Whether a copy that goes now would be kept.</summary>
    public bool HasRoom => _kept.Count < MaxSpare || Short;

    /// <summary>
    /// A copy is built: the kept ones make room for it now, as far as they would keep it, so copies going back
    /// at a peak of the fight grow nothing.
    /// </summary>
    public void CountCopy(CopyState copy)
    {
        CollidersPerCopy = copy.Colliders;
        _kept.EnsureCapacity(Math.Min(++_copies, Math.Max(MaxSpare, Reserved)));
    }

    public bool TryKeep(GameObject copy)
    {
        if (!HasRoom)
        {
            _copies--;
            return false;
        }
        _kept.Push(copy);
        return true;
    }

    public GameObject? Take() => _kept.Count > 0 ? _kept.Pop() : null;
}
