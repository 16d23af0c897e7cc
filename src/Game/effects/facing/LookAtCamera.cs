using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Keeps its object looking straight at the main camera, which may arrive a moment after it.</summary>
public sealed class LookAtCamera : Behaviour
{
    internal Transform? _target;

    protected override void Start()
    {
        _target = Camera.Main?.Transform;
        if (_target == null) Invoke(LateSetCamera, 0.03f);
    }

    protected override void Update()
    {
        if (_target != null) Transform.LookAt(_target);
    }

    private void LateSetCamera() => _target = Camera.Main?.Transform;
}
