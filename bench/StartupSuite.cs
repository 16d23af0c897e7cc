using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Bench;

/// <summary>
/// Start-up: from starting the game's own executable to its first drawn frame of the menu, as `--first-frame`
/// reports it. One start warms the disk cache and makes the profile; the figure is the median of the next five,
/// a returning player's start. It opens a window, so without a screen run it under Xvfb.
/// </summary>
public static class StartupSuite
{
    private const int Starts = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Run()
    {
        string game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "quillmoor.exe" : "quillmoor");
        string profile = Directory.CreateTempSubdirectory("quillmoor-startup").FullName;
        try
        {
            TimeStart(game, profile);
            var ms = new double[Starts];
            for (int i = 0; i < Starts; i++) ms[i] = TimeStart(game, profile);
            Array.Sort(ms);
            Figures.Print("startup_ms", ms[Starts / 2], "ms");
            Figures.Print("startup_ms_max", ms[^1], "ms");
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>Milliseconds from starting the process to reading its first-frame line.</summary>
    private static double TimeStart(string game, string profile)
    {
        var info = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--first-frame", "--profile-dir", profile, "--width", "1280", "--height", "720" }) info.ArgumentList.Add(a);
        long started = Stopwatch.GetTimestamp();
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"could not start {game}");
        process.ErrorDataReceived += (_, _) => { }; // drained, so a chatty start cannot block on a full pipe
        process.BeginErrorReadLine();
        var seen = new TaskCompletionSource<double>();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == WindowRunner.FirstFrameLine) seen.TrySetResult(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        };
        process.BeginOutputReadLine();
        if (!seen.Task.Wait(Patience))
        {
            process.Kill();
            throw new InvalidOperationException($"{game} drew no first frame within {Patience.TotalSeconds} s");
        }
        process.WaitForExit();
        return seen.Task.Result;
    }
}
