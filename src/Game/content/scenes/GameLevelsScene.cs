using Quillmoor.Engine;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content.Player;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content;

/// <summary>
/// "GameLevels", what every campaign level shares: the light and sky, the HUD, the hero with its cameras,
/// the lighting that follows the level's settings, the music and the controller, which adds the level's own
/// scene on top. The hero waits near the field's south-west corner until the level's start takes it in.
/// </summary>
public static class GameLevelsScene
{
    public const string Name = LoadGameController.CampaignScene;
    public const string Music = "Game/Levels/Music";

    // Near where the maps begin, so the camera has little way to come when the level puts the hero at its start.
    private static readonly Vector3 HeroWaits = new(-725f, WorldPieces.GroundY + LevelStart.BodyAboveGround, 36f);
    private static readonly Color Sky = Color.FromBytes(168, 206, 234);

    public static void Register(ContentRegistry registry)
    {
        registry.AddScene(Name, Build);
        registry.AddAsset(Music, () => MusicAssets.Looping(SoundNames.MusicCampaign));
        LevelScene.Register(registry);
    }

    public static void Build()
    {
        Light();
        var controller = new GameObject(LoadGameController.ControllerName).AddComponent<GameControllerLevels>();
        // The HUD before the hero: the hero takes its stick and pads from the HUD when it starts.
        controller.GameView = LevelsHud.Build(controller);
        var hero = GameObject.Instantiate(Assets.Load(StickmanAsset.Path), HeroWaits, Quaternion.Identity);
        var camera = hero ? hero!.GetComponentInChildren<Camera>() : null;
        if (camera) camera!.BackgroundColor = Sky;
        var lighting = new GameObject("ApplyLevelSettings").AddComponent<ApplyLevelSettings>();
        lighting.Camera = camera;
        controller.ApplyLevelSettings = lighting;
        controller.MusicTemplate = Assets.Load(Music);
    }

    private static void Light()
    {
        var settings = World.Current.Render.Settings;
        settings.AmbientLight = new Color(0.52f, 0.54f, 0.58f);
        settings.SunDirection = Vector3.Normalize(new Vector3(0.35f, -1f, 0.5f));
        settings.SunColor = new Color(1f, 0.96f, 0.9f);
        settings.Fog = false;
        settings.FogColor = Sky;
    }
}
