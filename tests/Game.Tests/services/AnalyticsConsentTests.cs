/*
 * Tests that analytics events reach the file only while the player allows it, and in what form.
 * Some tests use FileAnalytics directly; others go through GameModel and AnalyticsIntegration, as
 * the game does, and one of these installs the desktop services on the same folder. A temporary
 * folder and a fixed device clock keep the output repeatable, and Lines and EventNames read the
 * file back. The last test looks at the recorded service starts instead of a file.
 */
using System.Globalization;
using System.Text.Json;
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class AnalyticsConsentTests : IDisposable
{
    private static readonly DateTime Now = new(2024, 3, 5, 10, 30, 0);

    /// <summary>
    /// The empty scene gives the opt-out test something to load, so it can log both before and
    /// after the first scene.
    /// </summary>
    private readonly GameTestWorld _game = new(content => content.AddScene("Plain", () => { }));
    private readonly TempFolder _folder = new();

    public AnalyticsConsentTests() => _game.World.DeviceClock = new DeviceClock(Now, CultureInfo.InvariantCulture);

    public void Dispose()
    {
        _folder.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// A file that was never created reads as no lines, so "nothing written" can be checked without
    /// a special case.
    /// </summary>
    private string[] Lines()
    {
        string path = _folder.File(FileAnalytics.FileName);
        return File.Exists(path) ? File.ReadAllLines(path) : Array.Empty<string>();
    }

    private string[] EventNames() => Lines().Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()!).ToArray();

    [Fact]
    public void Events_are_written_one_object_a_line_in_order_with_timed_events_marked()
    {
        _game.World.Analytics = new FileAnalytics(_folder.Path, tracking: true);

        GameModel.LogFlurryEvent("LaunchApp");
        GameModel.LogFlurryEventParams("LaunchAppCount = ", new Dictionary<string, string> { ["LaunchAppCount"] = "3" });
        GameModel.LogFlurryTimedEventStart("Mission");
        GameModel.LogFlurryTimedEventEnd("Mission");

        var lines = Lines().Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(4, lines.Length);
        Assert.All(lines, line =>
        {
            // Compares the names in order, so adding, dropping or moving a property fails the
            // test.
            Assert.Equal(new[] { "time", "event", "params", "timed" }, line.EnumerateObject().Select(p => p.Name));
            // Now has no time zone, so DateTimeOffset takes it as local time; the comparison is
            // between moments, not between texts.
            Assert.Equal(new DateTimeOffset(Now), line.GetProperty("time").GetDateTimeOffset());
        });
        // LaunchApp is written as it is, while events with parameters and timed events get the
        // version and difficulty in front.
        Assert.Equal(new[] { "LaunchApp", "v1.01  ( Hard ) LaunchAppCount = ", "v1.01  ( Hard ) Mission", "v1.01  ( Hard ) Mission" },
            lines.Select(l => l.GetProperty("event").GetString()));
        Assert.Equal(new[] { "{}", """{"LaunchAppCount":"3"}""", "{}", "{}" }, lines.Select(l => l.GetProperty("params").GetRawText()));
        // Start and end share one event name, so this mark is all that tells them apart; a plain
        // event has null here.
        Assert.Equal(new string?[] { null, null, "start", "end" }, lines.Select(l => l.GetProperty("timed").GetString()));
    }

    [Fact]
    public void Nothing_is_written_while_tracking_is_off()
    {
        var analytics = new FileAnalytics(_folder.Path, tracking: false);
        analytics.LogEvent("before");
        analytics.StartTimedEvent("timed before");
        Assert.False(File.Exists(analytics.Path));

        analytics.Tracking = true;
        analytics.LogEvent("on");
        analytics.Tracking = false;
        analytics.EndTimedEvent("off");
        analytics.LogEvent("off", new Dictionary<string, string> { ["k"] = "v" });
        analytics.Tracking = true;
        analytics.LogEvent("on again");

        // Events logged while tracking is off are dropped, not kept back: switching it on again
        // brings out none of them.
        Assert.Equal(new[] { "on", "on again" }, EventNames());
    }

    [Fact]
    public void An_opted_out_player_has_no_event_written_not_even_before_the_first_scene_applies_the_choice()
    {
        // The choice is stored before the services are installed, so it has to hold from the first
        // event, before any scene has loaded.
        Prefs.SetInt(PrivacyConsent.OPT_OUT_TOGGLE, 1);
        DesktopServices.Install(new ServiceSettings(), _folder.Path);

        AnalyticsIntegration.Init();
        GameModel.LogFlurryEvent("LaunchApp");
        SceneManager.LoadScene("Plain");
        _game.Step();
        AnalyticsIntegration.LogEvent("Completed Mission 1");
        GameModel.LogFlurryTimedEventStart("Mission");
        Assert.Empty(Lines());

        // The change applies to the next event without a new scene or a restart, in both
        // directions.
        PrivacyConsent.SetOptedOut(false);
        AnalyticsIntegration.LogEvent("Game Over Mission 2");
        PrivacyConsent.SetOptedOut(true);
        AnalyticsIntegration.LogEvent("Game Over Mission 3");

        Assert.Equal(new[] { "Game Over Mission 2" }, EventNames());
    }

    [Fact]
    public void Diagnostic_logging_echoes_written_lines_only_and_never_the_key()
    {
        var analytics = new FileAnalytics(_folder.Path, tracking: false);
        // Echoing is switched on while tracking is still off, to show that the echo follows what
        // is written and not what is logged.
        analytics.Start("KEY0123456789ABCDEFG", logging: true);
        analytics.LogEvent("not tracked");
        analytics.Tracking = true;
        analytics.LogEvent("tracked");

        Assert.False(_game.World.Log.Contains("not tracked"));
        Assert.True(_game.World.Log.Contains("analytics: {\"time\""));
        Assert.True(_game.World.Log.Contains("\"event\":\"tracked\""));
        Assert.False(_game.World.Log.Contains("KEY0123456789ABCDEFG"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_the_game_goes_on()
    {
        // The folder is never created, so both writes fail. The second event shows that the
        // warning is not repeated and that logging does not throw.
        var analytics = new FileAnalytics(_folder.File("missing-folder"), tracking: true);
        analytics.LogEvent("a");
        analytics.LogEvent("b");
        Assert.Single(_game.World.Log.Lines, l => l.StartsWith("warning: analytics could not be written", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "GPKEY")]
    [InlineData(true, "")]
    public void The_service_starts_once_a_run_with_the_builds_key_and_its_own_logging_off(bool amazon, string key)
    {
        GameModel.IsAmazon = amazon;
        ServiceSettings.Current = new ServiceSettings { AnalyticsKeyGooglePlay = "GPKEY", AnalyticsKeyAmazon = "AMKEY" };

        AnalyticsIntegration.Init();
        // Called again on purpose: the whole list of starts is compared, so a second start would
        // show up as an extra entry.
        AnalyticsIntegration.Init();

        Assert.Equal(new[] { (key, false) }, _game.Analytics.Starts);
    }
}
