using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Turns its object to a random whole-degree heading.</summary>
public sealed class RotateOnStart : Behaviour
{
    protected override void Start() => Transform.Rotate(Vector3.UnitY, GameRandom.RangeInclusive(0, 359), Space.World);
}
