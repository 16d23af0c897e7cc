using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests;

/// <summary>
/// A fresh headless world for one test: in-memory store, scripted random source, frames of a chosen length.
/// Disposing it fails the test if any behaviour threw.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public World World { get; }
    public ContentRegistry Content { get; }
    public InputFrame Input { get; } = new();
    public ScriptedRandom Random { get; } = new(0.5f);
    public bool AllowErrors { get; set; }

    public TestWorld(Action<ContentRegistry>? content = null, IPrefsStore? store = null)
    {
        Content = new ContentRegistry();
        Content.AddScene("Empty", () => { });
        content?.Invoke(Content);
        World = new World(Content, store) { Random = Random, RandomFactory = new RandomFactory(1) };
        World.LoadFirstScene("Empty");
    }

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (int i = 0; i < frames; i++) World.Step(seconds, Input);
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void Run(float seconds, float frame = Frame)
    {
        int n = (int)MathF.Ceiling(seconds / frame - 1e-4f);
        Step(n, frame);
    }

    public void Dispose()
    {
        var errors = World.ErrorCount;
        var first = string.Join("; ", World.FirstErrors);
        World.Dispose();
        if (!AllowErrors) Assert.True(errors == 0, $"behaviours threw {errors} time(s): {first}");
    }
}
