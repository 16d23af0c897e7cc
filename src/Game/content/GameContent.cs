using Quillmoor.Engine;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content;

/// <summary>Every scene and asset the game names, registered by name and path.</summary>
public static class GameContent
{
    public const string FirstScene = "Menu";

    public static ContentRegistry Create()
    {
        var registry = new ContentRegistry();
        registry.AddScene("Menu", BuildMenu);
        registry.AddScene(SelectTeamScene.Name, SelectTeamScene.Build);
        registry.AddScene(TeamVictoryScene.Name, TeamVictoryScene.Build);
        // Stands in until the world's own survival scene is registered here.
        registry.AddScene(SurvivalPlaceholderScene.Name, SurvivalPlaceholderScene.Build);
        PlayerAssets.Register(registry);
        return registry;
    }

    private static void BuildMenu()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = Color.FromBytes(96, 160, 214);
        var drift = camera.AddComponent<MoveTransform>();
        drift.SetSpeed(new Vector3(0.3f, 0f, 0.2f));
        camera.AddComponent<CameraMovementMenu>()._moveTransform = drift;

        FrameRateMeter.Build();
    }
}
