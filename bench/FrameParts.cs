using System.Diagnostics;

namespace Quillmoor.Bench;

/// <summary>
/// A window frame's time in its parts, frame by frame: the simulation, the present of the frame before (the wait
/// for its pixels and the showing), the scene's drawing and the HUD's. Keeps the last frames it was made for, so
/// a warm-up before them drops out; prints each part's p50 and p99, and each part's share of the slowest hundredth
/// of frames.
/// </summary>
public sealed class FrameParts
{
    private static readonly string[] Names = { "sim", "present", "scene", "hud" };

    private readonly double[][] _ms;
    private int _count, _next;

    public FrameParts(int frames) => _ms = Array.ConvertAll(new int[Names.Length + 1], _ => new double[frames]);

    /// <summary>Five timestamps: the frame's start, the end of each part.</summary>
    public void Add(long start, long sim, long present, long scene, long end)
    {
        _ms[0][_next] = Ms(start, sim);
        _ms[1][_next] = Ms(sim, present);
        _ms[2][_next] = Ms(present, scene);
        _ms[3][_next] = Ms(scene, end);
        _ms[4][_next] = Ms(start, end);
        _next = (_next + 1) % _ms[0].Length;
        _count = Math.Min(_count + 1, _ms[0].Length);
    }

    public void Print(string prefix)
    {
        var total = _ms[Names.Length].AsSpan(0, _count);
        var order = new int[_count];
        for (int i = 0; i < _count; i++) order[i] = i;
        var sorted = total.ToArray();
        Array.Sort(sorted, order);
        int tail = Math.Max(1, _count / 100);
        double tailTotal = 0;
        for (int i = _count - tail; i < _count; i++) tailTotal += sorted[i];
        for (int p = 0; p < Names.Length; p++)
        {
            var part = _ms[p].AsSpan(0, _count).ToArray();
            double tailPart = 0;
            for (int i = _count - tail; i < _count; i++) tailPart += part[order[i]];
            Array.Sort(part);
            Figures.Print($"{prefix}_{Names[p]}_ms_p50", part[_count / 2], "ms");
            Figures.Print($"{prefix}_{Names[p]}_ms_p99", part[Math.Min(_count - 1, (int)(_count * 0.99))], "ms");
            Figures.Print($"{prefix}_tail_{Names[p]}_share", tailPart / tailTotal, "");
        }
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}
