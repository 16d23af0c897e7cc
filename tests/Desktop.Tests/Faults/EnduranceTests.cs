/*
 * Runs the game for a long time in a child process, once under random input and once under the
 * bot, and checks that it neither fails nor keeps growing. Run holds what both need: a fresh
 * profile, a clean exit and a report without errors.
 */
using System.Globalization;
using Quillmoor.Desktop.Tests.Autoplay;
using Xunit.Abstractions;

namespace Quillmoor.Desktop.Tests.Faults;

public class EnduranceTests(ITestOutputHelper log)
{
    [Fact]
    public void AMonkeyOnEveryScreenFindsNoErrors()
    {
        int frames = LongRuns.Pick(20_000, 100_000);
        var r = Run("--monkey", frames / 60.0, seed: 5);
        // A run cut short would also report no errors, so the frame count has to be checked too.
        Assert.True(r.GetProperty("frames").GetInt32() >= frames, "the monkey found a way out of the game: " + r);
        Assert.True(r.GetProperty("scenesLoaded").GetArrayLength() > 3, "the monkey never left the first screens: " + r);
    }

    // Hours of game time: the live memory after the first ten minutes is what it stays at.
    [Fact]
    public void ALongAutoplayKeepsItsMemory()
    {
        // Even the short run must pass ten minutes, when the early figure is taken; 900 s is
        // fifteen.
        double seconds = LongRuns.Pick(900, 7200);
        var r = Run("--autoplay", seconds, seed: 11);
        double early = r.GetProperty("heapMb10Min").GetDouble(), late = r.GetProperty("heapMbEnd").GetDouble();
        Assert.True(late <= early * 1.10, $"the heap grew from {early} MB to {late} MB");
        Assert.True(r.GetProperty("missionsCompleted").GetInt32() > 0);
    }

    private System.Text.Json.JsonElement Run(string controls, double seconds, int seed)
    {
        using var dir = new ScratchFolder();
        var (status, _, errors) = GameProcess.Run("--headless", controls, "--seconds", seconds.ToString(CultureInfo.InvariantCulture),
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--profile-dir", dir["profile"], "--report", dir["report.json"]);
        Assert.True(status == 0, errors);
        var r = GameProcess.Report(dir["report.json"]);
        // Written before the error check, so a failing run still shows its whole report.
        log.WriteLine(r.ToString());
        Assert.True(r.GetProperty("errors").GetInt32() == 0, r.GetProperty("firstErrors").ToString());
        return r;
    }
}
