using System.Diagnostics;

namespace Quillmoor.Bench;

/// <summary>
/// Memory after ten minutes of play: the sim suite's survival match with 200 units, topped up as they fall,
/// stepped headless at full speed for 36,000 frames of 1/60 s. The process's resident set is read as it is,
/// garbage and all, as a player's system would see it; then the live heap after a full collection. Run the
/// suite on its own, so no other suite's garbage is counted.
/// </summary>
public static class MemorySuite
{
    private const int Units = 200;
    private const int Frames = 10 * 60 * 60;

    public static void Run()
    {
        using var field = new SurvivalField(Units);
        for (int i = 0; i < Frames; i++)
        {
            field.TopUp();
            field.Step();
        }
        using var self = Process.GetCurrentProcess();
        Figures.Print("rss_mb", self.WorkingSet64 / (1024.0 * 1024.0), "MB");
        Figures.Print("gc_heap_live_mb", GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0), "MB");
        Figures.Print("memory_objects_live", field.World.ObjectCount, "objects");
    }
}
