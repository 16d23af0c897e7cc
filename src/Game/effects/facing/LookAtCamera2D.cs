using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Keeps its object turned toward the main camera while staying upright.</summary>
public sealed class LookAtCamera2D : Behaviour
{
    internal Transform? _target;

    protected override void Start() => _target = Camera.Main?.Transform;

    protected override void Update()
    {
        if (_target != null) Facing.TurnAboutVertical(Transform, _target.Position);
    }
}
