using System.Diagnostics;

namespace Quillmoor.Desktop;

/// <summary>
/// What each simulated frame cost: time in milliseconds and bytes allocated, after a warm-up. Times are
/// counted in microsecond bins up to 100 ms (longer frames share the last), so a run of hours keeps the
/// same small table and its percentiles stay exact to the microsecond.
/// </summary>
public sealed class FrameTimings
{
    private const int WarmUpFrames = 120;
    private const int Bins = 100_000;

    private readonly int[] _bins = new int[Bins];
    private long _counted;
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
            double micros = Stopwatch.GetElapsedTime(_started).TotalMicroseconds;
            _bins[Math.Clamp((int)micros, 0, Bins - 1)]++;
            _counted++;
            _allocEnd = GC.GetAllocatedBytesForCurrentThread();
        }
        _frames++;
    }

    /// <summary>The frame time in milliseconds that a share <paramref name="p"/> of the frames stayed within.</summary>
    public double Percentile(double p)
    {
        if (_counted == 0) return 0;
        long rank = Math.Min(_counted - 1, (long)(p * _counted));
        long seen = 0;
        for (int i = 0; i < Bins; i++)
        {
            seen += _bins[i];
            if (seen > rank) return (i + 1) / 1000.0;
        }
        return Bins / 1000.0;
    }

    public double AllocBytesPerFrame =>
        _counted == 0 ? 0 : (_allocEnd - _allocStart) / (double)_counted;
}
