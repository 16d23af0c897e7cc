using System.Diagnostics;

namespace Quillmoor.Desktop;

/// <summary>What each simulated frame cost: time in milliseconds and bytes allocated, after a warm-up.</summary>
public sealed class FrameTimings
{
    private const int WarmUpFrames = 120;
    private readonly List<double> _ms = new(1 << 16);
    private long _allocStart;
    private long _allocEnd;
    private int _frames;
    private long _started;

    public void Begin()
    {
        if (_frames == WarmUpFrames) _allocStart = GC.GetAllocatedBytesForCurrentThread();
        _started = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        if (_frames >= WarmUpFrames)
        {
            _ms.Add(Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
            _allocEnd = GC.GetAllocatedBytesForCurrentThread();
        }
        _frames++;
    }

    public double Percentile(double p)
    {
        if (_ms.Count == 0) return 0;
        var sorted = _ms.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }

    public double AllocBytesPerFrame =>
        _ms.Count == 0 ? 0 : (_allocEnd - _allocStart) / (double)_ms.Count;
}
