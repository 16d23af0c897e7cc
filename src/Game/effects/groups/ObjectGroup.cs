using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Objects shown and hidden together (one weapon model, one pose of the arms).</summary>
public sealed class ObjectGroup : Behaviour
{
    internal GameObject?[] _objects = [];
    internal bool _onByDefault;
    internal bool _isActive;

    public bool IsGroupEnabled => _isActive;

    protected override void Start() => SetObjectGroupEnabled(_onByDefault);

    public void SetObjectGroupEnabled(bool flag)
    {
        _isActive = flag;
        foreach (var o in _objects)
            if (o) o!.SetActive(flag);
    }
}
