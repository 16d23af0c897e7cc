using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Spins its object steadily, in degrees per second about its own axes.</summary>
public sealed class Rotate : Behaviour
{
    internal Vector3 _vector;

    protected override void Update() => Transform.Rotate(_vector * Time.DeltaTime, Space.Self);
}
