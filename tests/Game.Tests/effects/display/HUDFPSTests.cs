/*
 * Checks the frame-rate meter: the number and colour it writes, its behaviour in slow motion, when
 * paused and without a label, and the F3 key that toggles the label. Most of the setup goes
 * through Meter, which AdaptiveResolutionTests also uses, and the tests then step the world for
 * longer than the half second that one reading covers.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Tests;

public sealed class HUDFPSTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    internal static HUDFPS Meter(out Label text)
    {
        var canvas = new GameObject("HUD");
        canvas.AddComponent<Canvas>();
        var go = new GameObject("FPS", canvas.Transform);
        text = go.AddComponent<Label>();
        var meter = go.AddComponent<HUDFPS>();
        meter._text = text;
        return meter;
    }

    [Theory]
    [InlineData(1f / 40, 1f, "40.00 FPS", true)]
    [InlineData(1f / 25, 1f, "25.00 FPS", false)]
    [InlineData(1f / 40, 0.5f, "40.00 FPS", true)] // slow motion does not slow the reading
    public void Writes_the_average_rate_of_each_half_second_green_from_30_and_yellow_below(float frame, float timeScale, string shown, bool green)
    {
        var meter = Meter(out var text);
        Time.TimeScale = timeScale;
        // Enough frames to fill half a second of game time, plus one against rounding. At 1/25
        // that is 12.5, rounded up to 13, so 14 frames; at time scale 0.5 about twice as many are
        // needed.
        for (int i = 0; i < (int)MathF.Ceiling(0.5f / (frame * timeScale)) + 1; i++) _game.World.Step(frame);

        Assert.Equal(shown, text.Text);
        Assert.Equal(green ? Color.Green : Color.Yellow, text.Color);
        Assert.Same(meter, HUDFPS.Instance);
    }

    [Fact]
    public void A_paused_game_leaves_the_reading_a_number()
    {
        var meter = Meter(out var text);
        _game.World.Step(1f / 50);
        Time.TimeScale = 0f;
        // These 60 frames add no game time, so an average taken over them could divide by zero and
        // leave Fps without a usable number.
        for (int i = 0; i < 60; i++) _game.World.Step(1f / 50);
        Time.TimeScale = 1f;
        // 30 frames of 1/50 make 0.6 seconds, enough to complete a fresh reading after the pause.
        for (int i = 0; i < 30; i++) _game.World.Step(1f / 50);

        Assert.Equal(50f, meter.Fps, 1);
        Assert.Equal("50.00 FPS", text.Text);
    }

    [Fact]
    public void Without_a_text_the_meter_switches_itself_off_and_reads_0()
    {
        var meter = new GameObject("FPS").AddComponent<HUDFPS>();
        for (int i = 0; i < 60; i++) _game.Step();

        Assert.False(meter.Enabled);
        Assert.Equal(0f, meter.Fps);
        Assert.Same(meter, HUDFPS.Instance);
    }

    [Fact]
    public void F3_shows_and_hides_the_text_while_the_meter_keeps_measuring()
    {
        var meter = Meter(out var text);
        text.Enabled = false;
        meter.GameObject.AddComponent<FrameRateMeterKey>()._text = text;
        // 40 frames at 60 per second last 0.67 seconds, so a reading is finished although the
        // hidden label stays empty.
        for (int i = 0; i < 40; i++) _game.Step();
        Assert.Equal(60f, meter.Fps, 1);
        Assert.Equal("", text.Text);

        var input = new InputFrame { [Key.F3] = true };
        _game.World.Step(1f / 60, input);
        Assert.True(text.Enabled);
        // Releasing the key makes the later F3 a new press, and the frames between show that the
        // label stays on.
        input[Key.F3] = false;
        for (int i = 0; i < 40; i++) _game.World.Step(1f / 60, input);
        Assert.Equal("60.00 FPS", text.Text);

        input[Key.F3] = true;
        _game.World.Step(1f / 60, input);
        Assert.False(text.Enabled);
    }
}
