using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Turns its object to one of the four right angles by four coin flips of a quarter turn each, so the half
/// turn comes up most often (6 in 16), the quarter turns 4 in 16 each and no turn 2 in 16.
/// </summary>
public sealed class RotateOnStart90 : Behaviour
{
    protected override void Start()
    {
        for (int i = 0; i < 4; i++)
            if (GameRandom.Value > 0.5f) Transform.Rotate(Vector3.UnitY, 90f, Space.World);
    }
}
