using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Moves its object steadily, in units per second along its own axes.</summary>
public sealed class MoveTransform : Behaviour
{
    internal Vector3 _direction;

    protected override void Update() => Transform.Translate(_direction * Time.DeltaTime, Space.Self);

    public void SetSpeed(Vector3 direction) => _direction = direction;
}
