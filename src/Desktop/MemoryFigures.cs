using System.Diagnostics;
using System.Runtime;

namespace Quillmoor.Desktop;

/// <summary>
/// The game's memory ten minutes of game time into a headless run and at its end, each read after a full
/// compacting collection (large objects too), so that a long run shows whether anything live keeps growing
/// rather than how the heap happens to be cut up by a scene's grids coming and going.
/// </summary>
public sealed class MemoryFigures
{
    private const long TenMinutesOfFrames = 10 * 60 * 60;

    public double HeapMb10Min { get; private set; }
    public double RssMb10Min { get; private set; }
    public double HeapMbEnd { get; private set; }
    public double RssMbEnd { get; private set; }

    /// <summary>Called after each headless frame with the frames run so far.</summary>
    public void AfterFrame(long frames)
    {
        if (frames == TenMinutesOfFrames) (HeapMb10Min, RssMb10Min) = Read();
    }

    /// <summary>Called once when a run that reached ten minutes ends.</summary>
    public void AtEnd(long frames)
    {
        if (frames >= TenMinutesOfFrames) (HeapMbEnd, RssMbEnd) = Read();
    }

    private static (double Heap, double Rss) Read()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        using var self = Process.GetCurrentProcess();
        const double mb = 1024.0 * 1024.0;
        return (Math.Round(GC.GetTotalMemory(false) / mb, 1), Math.Round(self.WorkingSet64 / mb, 1));
    }
}
