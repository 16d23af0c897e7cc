using System.Diagnostics;

namespace Quillmoor.Bench;

/// <summary>Frame timing helpers shared by the suites.</summary>
public static class Figures
{
    public static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.####} {unit}"));

    /// <summary>
    /// Runs <paramref name="frame"/> after a warm-up and gives the p50 and p99 in ms and the bytes allocated per frame.
    /// The warm-up lasts at least <paramref name="warmUpSeconds"/> too, so the runtime has put in its optimised code by then;
    /// a suite that warms up elsewhere (a run that changes as it goes) passes 0 for both.
    /// </summary>
    public static (double P50, double P99, double AllocPerFrame) Measure(Action frame, int frames, int warmUp = 200, double warmUpSeconds = 1.0)
    {
        long warmStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < warmUp || Stopwatch.GetElapsedTime(warmStart).TotalSeconds < warmUpSeconds; i++) frame();
        var ms = new double[frames];
        long alloc = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t = Stopwatch.GetTimestamp();
            frame();
            ms[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }
        alloc = GC.GetAllocatedBytesForCurrentThread() - alloc;
        Array.Sort(ms);
        return (ms[frames / 2], ms[Math.Min(frames - 1, (int)(frames * 0.99))], alloc / (double)frames);
    }
}
