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
        Register(registry);
        return registry;
    }

    /// <summary>Adds every scene and asset to <paramref name="registry"/>.</summary>
    public static void Register(ContentRegistry registry)
    {
        registry.AddScene(MenuScene.Name, MenuScene.Build);
        registry.AddScene(SelectTeamScene.Name, SelectTeamScene.Build);
        registry.AddScene(TeamVictoryScene.Name, TeamVictoryScene.Build);
        registry.AddScene(SurvivalScene.Name, SurvivalScene.Build);
        GameLevelsScene.Register(registry);
        // Everything the renderer draws in one view, to look at and to check screenshots by.
        registry.AddScene(ShowcaseScene.Name, ShowcaseScene.Build);
        PlayerAssets.Register(registry);
        PickupAssets.Register(registry);
        ObstacleAssets.Register(registry);
        RoomAssets.Register(registry);
        MusicAssets.Register(registry);
        EnemyAssets.Register(registry);
        EnemyScenes.Register(registry);
    }
}
