using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A spawner that refills only out of the hero's way, so supplies never appear under the hero's feet.</summary>
public abstract class FarPickupSpawner : PickupSpawner
{
    private const float RefillDistance = 120f;

    protected override bool MayRefill()
    {
        var hero = GameModel.Player;
        return hero && Vector3.Distance(hero!.Transform.Position, Transform.Position) > RefillDistance;
    }
}
