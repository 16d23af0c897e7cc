using Quillmoor.Engine;

namespace Quillmoor.Game;

public sealed class FoodSpawner : FarPickupSpawner
{
    protected override void Fill()
    {
        var kinds = Enum.GetValues<FoodTypes>();
        var kind = kinds[GameRandom.RangeOfNewGenerator(0, kinds.Length)];
        Hold(GameFactory.CreateFoodPickup(kind, Transform.Position));
    }
}
