/*
 * Supplies a spot with food of a kind drawn anew at each fill, under the base class's countdown
 * and distance rule.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

public sealed class FoodSpawner : FarPickupSpawner
{
    private static readonly FoodTypes[] Kinds = Enum.GetValues<FoodTypes>();

    protected override void Stock()
    {
        // Every kind is stocked because Fill draws the kind only when it runs.
        foreach (var kind in Kinds) Stock(PickupPaths.Food(kind), RefillsInStock);
        Stock(GameFactory.SPAWN_PICKUP, RefillsInStock);
    }

    protected override void Fill()
    {
        var kind = Kinds[GameRandom.RangeOfNewGenerator(0, Kinds.Length)];
        Hold(GameFactory.CreateFoodPickup(kind, Transform.Position));
    }
}
