/*
 * Hands the registry each hero, ragdoll and the target marker as a path paired with its build
 * method, passed uncalled; impacts and sounds go through their own Register methods, which add
 * them as pooled assets.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Player;

/// <summary>The heroes and what they leave, make and hear, by asset path.</summary>
public static class PlayerAssets
{
    public static void Register(ContentRegistry registry)
    {
        registry.AddAsset(StickmanAsset.Path, StickmanAsset.Build);
        registry.AddAsset(StickmanZombieAsset.Path, StickmanZombieAsset.Build);
        registry.AddAsset(RagdollAssets.Human, RagdollAssets.BuildHuman);
        registry.AddAsset(RagdollAssets.Zombie, RagdollAssets.BuildZombie);
        ImpactAssets.Register(registry);
        SoundAssets.Register(registry);
        registry.AddAsset(TargetIndicatorAsset.Path, TargetIndicatorAsset.Build);
    }
}
