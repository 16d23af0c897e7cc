using Quillmoor.Engine;
using Quillmoor.Game.Content.Enemies;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content;

/// <summary>Every scene and asset the game names, registered by name and path.</summary>
public static class GameContent
{
    public const string FirstScene = "Menu";

    public static ContentRegistry Create()
    {
        var registry = new ContentRegistry();
        registry.AddScene(MenuScene.Name, MenuScene.Build);
        registry.AddScene(SelectTeamScene.Name, SelectTeamScene.Build);
        registry.AddScene(TeamVictoryScene.Name, TeamVictoryScene.Build);
        // Stands in until the world's own survival scene is registered here.
        registry.AddScene(SurvivalPlaceholderScene.Name, SurvivalPlaceholderScene.Build);
        PlayerAssets.Register(registry);
        EnemyAssets.Register(registry);
        EnemyScenes.Register(registry);
        return registry;
    }
}
