using System.Diagnostics;

namespace Quillmoor.Bench;

/// <summary>
/// The whole game's frame: the "Survival" scene with the scripted hero among 50, 200 and 1,000 units, after a
/// warm-up in which the crowd closes in, and how the cost grows from 200 to 1,000 units. Fallen units are
/// replaced between frames, outside the timing. Allocation is given over every frame, with the bodies, blood
/// and pickups the fighting leaves (the factory copies a template for each, by design), and over the steady
/// frames alone, those in which the game made no object.
/// </summary>
public static class SimSuite
{
    private const int WarmUpFrames = 300;
    private const int Frames = 1200;

    public static void Run()
    {
        // A first crowd only to warm the runtime up, so the smallest crowd measured runs optimised code too.
        using (var warm = new SurvivalField(200))
            for (int i = 0; i < WarmUpFrames * 2; i++)
            {
                warm.TopUp();
                warm.Step();
            }

        double p50At200 = 0;
        foreach (int units in new[] { 50, 200, 1000 })
        {
            var run = Measure(units);
            string name = $"sim_{units}";
            Figures.Print(name + "_ms_p50", run.P50, "ms");
            Figures.Print(name + "_ms_p99", run.P99, "ms");
            Figures.Print(name + "_alloc_bytes_per_frame", run.AllAlloc, "B");
            Figures.Print(name + "_alloc_bytes_per_steady_frame", run.SteadyAlloc, "B");
            Figures.Print(name + "_steady_frames", run.SteadyFrames, "frames");
            Figures.Print(name + "_units_alive_min", run.FewestAlive, "units");
            if (units == 200) p50At200 = run.P50;
            if (units == 1000) Figures.Print("sim_scaling", run.P50 / (5 * p50At200), "");
        }
    }

    private readonly record struct Crowd(double P50, double P99, double SteadyAlloc, double AllAlloc, int SteadyFrames, int FewestAlive);

    private static Crowd Measure(int units)
    {
        using var field = new SurvivalField(units);
        var world = field.World;
        var warm = Stopwatch.StartNew();
        for (int i = 0; i < WarmUpFrames || warm.Elapsed.TotalSeconds < 1.0; i++)
        {
            field.TopUp();
            field.Step();
        }

        var ms = new double[Frames];
        long steadyBytes = 0, allBytes = 0;
        int steady = 0, fewest = units;
        for (int i = 0; i < Frames; i++)
        {
            field.TopUp();
            fewest = Math.Min(fewest, field.Alive);
            long made = world.ObjectsMade;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t = Stopwatch.GetTimestamp();
            field.Step();
            ms[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            allBytes += bytes;
            if (world.ObjectsMade != made) continue;
            steady++;
            steadyBytes += bytes;
        }
        Array.Sort(ms);
        return new Crowd(ms[Frames / 2], ms[(int)(Frames * 0.99)], steady == 0 ? 0 : steadyBytes / (double)steady, allBytes / (double)Frames, steady, fewest);
    }
}
