using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>After a delay, on a coin flip, removes its object together with the objects listed with it.</summary>
public sealed class DestroyRandom : Behaviour
{
    internal GameObject?[] _additional = Array.Empty<GameObject?>();
    internal float _delay;

    protected override void Start() => Invoke(Init, _delay);

    private void Init()
    {
        if (GameRandom.Value <= 0.5f) return;
        foreach (var o in _additional) GameObject.Destroy(o);
        GameObject.Destroy(GameObject);
    }
}
