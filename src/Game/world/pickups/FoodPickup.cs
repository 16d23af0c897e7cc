using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Food: fills the food bar, and heals the hero when it fills it past the top.</summary>
public sealed class FoodPickup : Pickup
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other) && !RefusedToZombie())
        {
            CreateEffect();
            var gain = 0.4f + 0.4f * GameRandom.Value;
            var before = GameModel.Food;
            GameModel.Food = before + gain + 0.1f;
            if (gain + before - 1f > 0f) GameModel.RestoreHealthStickman();
            GameModel.LogFlurryEvent("Pickup Food");
            GameObject.Destroy(GameObject);
        }
        TellSpawner<FoodSpawner>();
    }
}
