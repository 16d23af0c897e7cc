using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Gives its renderer a fixed draw order.</summary>
public sealed class SetSortingOrder : Behaviour
{
    internal int _setSortingOrderLayer;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer != null) renderer.SortingOrder = _setSortingOrderLayer;
    }
}
