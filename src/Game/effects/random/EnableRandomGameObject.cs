using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Keeps exactly one of a set of alternative objects, chosen at random, switched on.</summary>
public sealed class EnableRandomGameObject : Behaviour
{
    internal GameObject?[] _objects = Array.Empty<GameObject?>();

    protected override void Start()
    {
        foreach (var o in _objects)
            if (o != null) o.SetActive(false);
        if (_objects.Length == 0) return;
        var chosen = _objects[GameRandom.Range(0, _objects.Length)];
        if (chosen != null) chosen.SetActive(true);
    }
}
