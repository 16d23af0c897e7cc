/*
 * Checks the mission overlay against a scene holding nothing else: the date it works out from
 * mission number and device clock, the label it picks, and its fade. A test sets the clock if it
 * needs another culture, then calls Load, which queues the random draw, loads the scene and steps
 * it. The texts are made during that load, so anything they depend on must be set before it.
 */
using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Tests;

public sealed class MapIntroUITests : IDisposable
{
    private const string Scene = "Intro";
    private readonly GameTestWorld _game = new(r => r.AddScene(Scene, Build));

    public MapIntroUITests() => _game.World.DeviceClock = new DeviceClock(new DateTime(2026, 5, 1), CultureInfo.GetCultureInfo("en-US"));

    public void Dispose() => _game.Dispose();

    private static MapIntroUI Intro => MapIntroUI.Instance!;

    // The overlay alone: three labels in a faded group on a canvas.
    private static void Build()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var intro = new GameObject("Intro", canvas.Transform);
        var ui = intro.AddComponent<MapIntroUI>();
        ui.OverlayGroup = intro.AddComponent<CanvasGroup>();
        ui.LevelText = new GameObject("Level", intro.Transform).AddComponent<Label>();
        ui.TextTop = new GameObject("Top", intro.Transform).AddComponent<Label>();
        ui.TextDown = new GameObject("Down", intro.Transform).AddComponent<Label>();
    }

    private void Load(int mission, float topOrBottom = 0.9f)
    {
        // The mission and the draw go in before the load, because the overlay uses both while the
        // scene comes up.
        GameModel.Mission = mission;
        _game.Random.Push(topOrBottom);
        SceneManager.LoadScene(Scene);
        _game.Step();
        _game.Step();
    }

    /// <summary>
    /// The dates fit four days per mission, month = days / 30 but at least 1, and day = days % 30 +
    /// 1. Mission 8 gives 32 days, so month 1 and day 3; mission 45 gives 180 days, so month 6 and
    /// day 1.
    /// </summary>
    [Theory]
    [InlineData(1, "en-US", "January 5 2028")]
    [InlineData(8, "en-US", "January 3 2028")]
    [InlineData(15, "en-US", "February 1 2028")] // 60 days: day 1 on a multiple of 30
    [InlineData(45, "en-US", "June 1 2028")]
    [InlineData(14, "en-US", "January 27 2028")] // 56 days: the first 60 days are January
    [InlineData(90, "en-US", "December 1 2028")] // 360 days
    [InlineData(91, "en-US", "December 5 2028")] // 364 days: still December, never a 13th month
    [InlineData(92, "en-US", "January 9 2029")] // 368 days: one year on
    [InlineData(1, "fr-FR", "janvier 5 2028")]
    public void Each_mission_moves_the_date_four_days_from_two_years_after_the_device_year(int mission, string culture, string date)
    {
        _game.World.DeviceClock = new DeviceClock(new DateTime(2026, 5, 1), CultureInfo.GetCultureInfo(culture));

        Load(mission);

        Assert.Equal("Level " + mission, Intro.LevelText!.Text);
        Assert.Equal(date, Intro.TextTop!.Text);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(0.2f, false)]
    public void The_date_shows_at_the_top_or_the_bottom_and_the_other_label_is_empty(float draw, bool top)
    {
        Load(1, draw);

        Assert.Equal(top ? "January 5 2028" : "", Intro.TextTop!.Text);
        Assert.Equal(top ? "" : "January 5 2028", Intro.TextDown!.Text);
        Assert.True(_game.World.Log.Contains("monthsInt = 1"));
    }

    [Fact]
    public void After_ten_seconds_the_overlay_fades_at_two_a_second_and_then_removes_itself()
    {
        Load(3);
        var group = Intro.OverlayGroup!;

        while (Time.TimeSinceLevelLoad < 9.95f) _game.Step();
        Assert.Equal(1f, group.Alpha);

        while (Time.TimeSinceLevelLoad < 10.25f) _game.Step();
        // A quarter of a second into the fade, 0.25 x 2 = 0.5 is gone. The range leaves room for
        // the frame that oversteps 10.25 s.
        Assert.InRange(group.Alpha, 0.45f, 0.55f);
        Assert.True(MapIntroUI.Instance);

        while (Time.TimeSinceLevelLoad < 10.5f) _game.Step();
        Assert.False(MapIntroUI.Instance);
    }
}
