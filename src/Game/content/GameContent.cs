using Quillmoor.Engine;
using Quillmoor.Game.Content.Enemies;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content;

/// <summary>Every scene and asset the game names, registered by name and path.</summary>
public static class GameContent
{
    public const string FirstScene = MenuScene.Name;

    public static ContentRegistry Create()
    {
        var registry = new ContentRegistry();
        registry.AddScene(MenuScene.Name, MenuScene.Build);
        registry.AddScene(SelectTeamScene.Name, SelectTeamScene.Build);
        registry.AddScene(TeamVictoryScene.Name, TeamVictoryScene.Build);
        // Stands in until the world's own survival scene is registered here.
        registry.AddScene(SurvivalPlaceholderScene.Name, SurvivalPlaceholderScene.Build);
        // Everything the renderer draws in one view, to look at and to check screenshots by.
        registry.AddScene(ShowcaseScene.Name, ShowcaseScene.Build);
        PlayerAssets.Register(registry);
        PickupAssets.Register(registry);
        EnemyAssets.Register(registry);
        EnemyScenes.Register(registry);
        return registry;
    }
}
