using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A fresh engine world for one test (in-memory store, a scripted random source that gives 0 until told otherwise, recording analytics) with
/// the game's static models and event handlers back at their process-start state. Disposing it fails the
/// test if any behaviour threw.
/// </summary>
public sealed class GameTestWorld : IDisposable
{
    public const string FirstScene = "Empty";

    public World World { get; }
    public ScriptedRandom Random { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    public GameTestWorld(Action<ContentRegistry>? content = null)
    {
        GameModel.Reset();
        WeaponsModel.Reset();
        UnitsRegistry.Init();
        InterstitialIntegration.Reset();
        AnalyticsIntegration.Reset();
        HouseInterstitial.Reset();
        ReviewDialog.Reset();
        HUDFPS.Reset();
        AdaptiveResolution.Reset();
        LevelGenerator.Reset();
        TerrainVisuals.Reset();
        FogColor.Reset();
        ServiceSettings.Current = new ServiceSettings();

        var registry = new ContentRegistry();
        registry.AddScene(FirstScene, () => { });
        content?.Invoke(registry);
        World = new World(registry, new MemoryPrefsStore()) { Random = Random, Analytics = Analytics };
        World.LoadFirstScene(FirstScene);
    }

    public void Step() => World.Step(1f / 60f);

    public void Dispose()
    {
        // Unloading the test's scene marks its objects destroyed, so the scene objects' static Instance
        // references read as absent in the next test.
        World.LoadFirstScene(FirstScene);
        var errors = World.ErrorCount;
        var first = string.Join("; ", World.FirstErrors);
        World.Dispose();
        Assert.True(errors == 0, $"behaviours threw {errors} time(s): {first}");
    }
}
