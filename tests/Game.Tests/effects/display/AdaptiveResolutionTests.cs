/*
 * Checks that the render scale drops to 0.4 when the first two seconds run slowly, and that this
 * is decided once until Reset is called. Each test places a frame-rate meter, adds the component,
 * steps the world past two seconds and reads RenderScale back.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class AdaptiveResolutionTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    private void Run(float seconds, float frame)
    {
        // The step that crosses the limit still runs, so 2.2 leaves a margin beyond the two
        // measured seconds.
        for (float t = 0; t < seconds; t += frame) _game.World.Step(frame);
    }

    private static void Add() => new GameObject("Quality").AddComponent<AdaptiveResolution>();

    [Theory]
    [InlineData(1f / 20, 0.4f)]
    [InlineData(1f / 24, 0.4f)]
    [InlineData(1f / 26, 1f)]
    [InlineData(1f / 60, 1f)]
    public void Draws_the_scene_at_0_4_when_the_first_two_seconds_average_below_25_fps(float frame, float scale)
    {
        HUDFPSTests.Meter(out _);
        Add();
        Run(2.2f, frame);

        Assert.Equal(scale, _game.World.Render.RenderScale);
        Assert.Null(_game.World.Render.RequestedResolution);
    }

    [Fact]
    public void Acts_at_most_once_per_run()
    {
        HUDFPSTests.Meter(out _);
        Add();
        // The fast first run uses up the one decision, so the slow run after it must leave the
        // scale at 1.
        Run(2.2f, 1f / 60);
        Add();
        Run(3f, 1f / 20);
        Assert.Equal(1f, _game.World.Render.RenderScale);

        AdaptiveResolution.Reset();
        Add();
        Run(2.2f, 1f / 20);
        Assert.Equal(0.4f, _game.World.Render.RenderScale);
        // Put back by hand, so that a second drop would be visible.
        _game.World.Render.RenderScale = 1f;
        Add();
        Run(3f, 1f / 20);
        Assert.Equal(1f, _game.World.Render.RenderScale);
    }

    [Fact]
    public void A_meter_without_a_text_measures_nothing_so_the_scale_stays()
    {
        new GameObject("FPS").AddComponent<HUDFPS>();
        Add();
        Run(2.2f, 1f / 20);

        Assert.Equal(1f, _game.World.Render.RenderScale);
    }
}
