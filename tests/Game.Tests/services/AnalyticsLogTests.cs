/*
 * Checks the analytics event log in two ways: as a file read directly, and as the screen a player
 * reaches from the settings. The first test writes the lines by hand and reads them with
 * AnalyticsLog.Read. The second lets FileAnalytics write an event, then clicks through the menu to
 * the view that lists the file and clears it. Both keep their file in the temporary folder that
 * Dispose removes after the test.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class AnalyticsLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_log_reads_back_newest_first_as_readable_lines_and_a_broken_line_is_named_not_fatal()
    {
        string path = _folder.File(FileAnalytics.FileName);
        File.WriteAllLines(path, new[]
        {
            """{"time":"2026-12-23T10:00:00+01:00","event":"LaunchApp","params":{},"timed":null}""",
            """{"time":"2026-12-23T10:05:30+01:00","event":"Completed Mission 3","params":{"level":"2"},"timed":"end"}""",
            """{"time": broken""",
            "",
        });

        // The 2 limits the lines returned, not the count. The file has three lines with text, so
        // the count is 3: the broken line is counted and the empty one is not. LaunchApp, the
        // oldest, falls outside the newest two.
        var (count, newest) = AnalyticsLog.Read(path, 2);

        Assert.Equal(3, count);
        // The time is expected as written, 10:05:30 with its +01:00 offset dropped, so the result
        // must not depend on the time zone of the machine.
        Assert.Equal(new[] { "(a line that does not read as an event)", "2026-12-23 10:05:30  Completed Mission 3  (level: 2, timed end)" }, newest);
        var (none, nothing) = AnalyticsLog.Read(_folder.File("missing.jsonl"), 2);
        Assert.Equal(0, none);
        Assert.Empty(nothing);
    }

    [Fact]
    public void From_the_settings_the_privacy_screen_shows_the_events_written_and_clears_them_on_a_second_press()
    {
        using var menu = new MenuWorld();
        var analytics = new FileAnalytics(_folder.Path, tracking: true);
        menu.World.Analytics = analytics;
        analytics.LogEvent("Completed Mission 1");
        menu.Open();
        menu.RunUntil(1f);

        menu.Click("ButtonSettings");
        menu.Click("Privacy");
        menu.Click("ButtonShowLog");
        var view = menu.The<AnalyticsLogView>();
        Assert.True(view.GameObject.ActiveInHierarchy);
        Assert.StartsWith("analytics.jsonl holds ", view.Summary!.Text);
        // Compares the end of the line because its start holds the time of writing, which the test
        // does not control.
        Assert.Contains(view.Lines, l => l.Text.EndsWith("  Completed Mission 1", StringComparison.Ordinal));

        menu.Click("ButtonClearLog");
        Assert.Equal(AnalyticsLogView.ConfirmText, view.ClearCaption!.Text);
        // The first press may change the caption but not the file; the second one empties it.
        Assert.NotEqual(0, new FileInfo(analytics.Path).Length);
        menu.Click("ButtonClearLog");

        // FileInfo.Length throws for a missing file, so clearing has to leave an empty file behind
        // rather than delete it.
        Assert.Equal(0, new FileInfo(analytics.Path).Length);
        Assert.Equal("analytics.jsonl is empty.", view.Summary.Text);
        Assert.All(view.Lines, l => Assert.Equal("", l.Text));

        menu.PressBack();
        Assert.False(view.GameObject.ActiveInHierarchy);
        Assert.True(PrivacyPolicy.Instance!.IsUIActive()); // back to the policy it was opened from
        Assert.False(menu.World.QuitRequested);
    }
}
