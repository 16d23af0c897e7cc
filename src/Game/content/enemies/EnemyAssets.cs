using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>Every unit that is not the hero, what they throw and what they leave, by asset path.</summary>
public static class EnemyAssets
{
    public static void Register(ContentRegistry registry)
    {
        ZombieAssets.Register(registry);
        SoldierAssets.Register(registry);
        MeleeAssets.Register(registry);
        SpiderAssets.Register(registry);
        ProjectileAssets.Register(registry);
        LootAssets.Register(registry);
    }
}
