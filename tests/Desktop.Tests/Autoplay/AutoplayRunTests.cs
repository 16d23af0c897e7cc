/*
 * Runs the built game in child processes under the autoplay bot and judges each run by its exit
 * status and the JSON report it writes. The seeds are fixed and each run has a profile folder of
 * its own, so progress saved by one cannot change another. The minimum counts of missions, kills
 * and levels guard against a run that ends cleanly without having played.
 */
using System.Text.Json;

namespace Quillmoor.Desktop.Tests.Autoplay;

public class AutoplayRunTests
{
    [Fact]
    public void FromTheMenuWithAFreshProfileTheBotAcceptsThePolicyAndCompletesStoryMissions()
    {
        using var dir = new ScratchFolder();
        var (status, _, errors) = GameProcess.Run("--headless", "--autoplay", "--scene", "Menu", "--seconds", "240", "--seed", "1",
            "--profile-dir", dir["profile"], "--report", dir["report.json"]);
        // The status comes first: a failed run may have left no report to read, and its error
        // output is the better message.
        Assert.True(status == 0, errors);
        var r = GameProcess.Report(dir["report.json"]);
        Assert.Equal(0, r.GetProperty("errors").GetInt32());
        Assert.True(r.GetProperty("missionsCompleted").GetInt32() >= 2, r.ToString());
        Assert.True(r.GetProperty("kills").GetInt32() > 0, r.ToString());
        Assert.Equal(0, r.GetProperty("deaths").GetInt32());
    }

    [Fact]
    public void TwoSeededRunsGiveTheSameReportAndTheRecordingReplaysIt()
    {
        using var dir = new ScratchFolder();
        // The runs share scene, length and seed but not the profile folder; with a shared one the
        // second would start from the first one's progress.
        foreach (var run in new[] { "a", "b" })
        {
            var (status, _, errors) = GameProcess.Run("--headless", "--autoplay", "--scene", "Survival", "--seconds", "120", "--seed", "9",
                "--profile-dir", dir[run], "--report", dir[run + ".json"], "--record", dir[run + ".rec"]);
            Assert.True(status == 0, errors);
        }
        // No scene, length or seed is passed, since a replay takes them from the recording.
        var (replayStatus, _, replayErrors) = GameProcess.Run("--replay", dir["a.rec"], "--report", dir["replay.json"]);
        Assert.True(replayStatus == 0, replayErrors);

        var a = Outcome(dir["a.json"]);
        Assert.Equal(a, Outcome(dir["b.json"]));
        Assert.Equal(a, Outcome(dir["replay.json"]));
        // Equal recordings are a stricter check than equal reports, as two different courses of
        // play could end in the same totals.
        Assert.Equal(File.ReadAllText(dir["a.rec"]), File.ReadAllText(dir["b.rec"]));
        Assert.True(GameProcess.Report(dir["a.json"]).GetProperty("missionsCompleted").GetInt32() >= 1);
    }

    // The campaign: after each win the bot goes back to the menu and takes the next level from the level list.
    [Fact]
    public void FromLevelOneTheBotWinsTheFirstFiveLevelsFromTheLevelList()
    {
        using var dir = new ScratchFolder();
        var (status, _, errors) = GameProcess.Run("--headless", "--autoplay", "--scene", "Level1", "--seconds", "1800", "--seed", "1",
            "--profile-dir", dir["profile"], "--report", dir["report.json"]);
        Assert.True(status == 0, errors);
        var r = GameProcess.Report(dir["report.json"]);
        Assert.Equal(0, r.GetProperty("errors").GetInt32());
        Assert.True(r.GetProperty("levelsWon").GetInt32() >= 5, r.ToString());
        // Winning level five opens level six, hence one more than the wins.
        Assert.True(r.GetProperty("levelUnlocked").GetInt32() >= 6, r.ToString());
        Assert.Contains("Menu", r.GetProperty("scenesLoaded").EnumerateArray().Select(s => s.GetString()));
    }

    /// <summary>
    /// Joins the raw JSON of the chosen fields into one string, so that two runs compare in a
    /// single assertion and a mismatch shows both. Fields outside the list may differ between equal
    /// runs without failing the test.
    /// </summary>
    private static string Outcome(string report)
    {
        var r = GameProcess.Report(report);
        string[] fields = { "scenesLoaded", "frames", "errors", "missionsCompleted", "deaths", "kills", "coins", "mission", "peakUnits" };
        return string.Join(" ", fields.Select(f => r.GetProperty(f).GetRawText()));
    }
}
