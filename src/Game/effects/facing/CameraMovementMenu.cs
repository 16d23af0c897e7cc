using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The menu camera's slow drift: each time the camera is switched on again it goes back to where it first
/// stood and drifts off a new random way (any way across, never downward).
/// </summary>
public sealed class CameraMovementMenu : Behaviour
{
    internal MoveTransform? _moveTransform;
    internal Vector3 _startPos;
    internal bool _positionSet;

    protected override void Start()
    {
        _startPos = Transform.Position;
        _positionSet = true;
    }

    protected override void OnEnable()
    {
        if (!_positionSet) return;
        Transform.Position = _startPos;
        float a = GameRandom.Value, b = GameRandom.Value, c = GameRandom.Value;
        if (_moveTransform != null) _moveTransform.SetSpeed(new Vector3(1f - 2f * a, b, 1f - 2f * c));
    }
}
