namespace Quillmoor.Engine;

/// <summary>
/// Curves sampled at every time any of them has a key. Between two neighbouring times each curve is one
/// straight line, so a sample finds its segment once for all of them and then takes one lerp per curve.
/// A curve may jump at a time where it has two keys, so each time keeps two rows: the values at that time
/// and the values just after it.
/// </summary>
internal sealed class TrackTable
{
    private readonly float[] _times;  // ascending, each once
    private readonly float[] _rows;   // time k's values at it in row 2k, just after it in row 2k + 1
    private readonly int _width;

    public TrackTable(IReadOnlyList<AnimationCurve> curves)
    {
        _width = curves.Count;
        var times = new SortedSet<float>();
        foreach (var c in curves)
            foreach (var k in c.Keys)
                times.Add(k.Time);
        _times = times.Count > 0 ? times.ToArray() : [0f];
        _rows = new float[2 * _times.Length * _width];
        for (int k = 0; k < _times.Length; k++)
        {
            for (int j = 0; j < _width; j++)
            {
                _rows[2 * k * _width + j] = curves[j].Evaluate(_times[k]);
                _rows[(2 * k + 1) * _width + j] = After(curves[j], _times[k]);
            }
        }
    }

    /// <summary>
    /// Writes curve j's value at <paramref name="time"/> into <paramref name="into"/>[<paramref name="slots"/>[j]].
    /// <paramref name="segment"/> is where the last sample was, so time running on needs no search.
    /// </summary>
    public void Sample(float time, ref int segment, ReadOnlySpan<int> slots, Span<float> into)
    {
        int s = Find(time, segment);
        segment = s;
        int width = _width;
        if (s < 0 || s == _times.Length - 1)
        {
            var row = new ReadOnlySpan<float>(_rows, s < 0 ? 0 : (2 * s + 1) * width, width);
            for (int j = 0; j < width; j++) into[slots[j]] = row[j];
            return;
        }
        // From just after time s to the value at time s + 1: rows 2s + 1 and 2s + 2, side by side.
        float t0 = _times[s];
        float u = (time - t0) / (_times[s + 1] - t0);
        var from = new ReadOnlySpan<float>(_rows, (2 * s + 1) * width, width);
        var to = new ReadOnlySpan<float>(_rows, (2 * s + 2) * width, width);
        for (int j = 0; j < width; j++) into[slots[j]] = from[j] + (to[j] - from[j]) * u;
    }

    /// <summary>The s with times[s] &lt; time &lt;= times[s + 1]; -1 before the first time, the last index after the last.</summary>
    private int Find(float time, int hint)
    {
        var times = _times;
        int last = times.Length - 1;
        if ((uint)hint <= (uint)last && time > times[hint])
        {
            while (hint < last && time > times[hint + 1]) hint++;
            return hint;
        }
        if (hint < 0 && time <= times[0]) return -1;
        int at = Array.BinarySearch(times, time);
        return (at >= 0 ? at : ~at) - 1;
    }

    /// <summary>The curve's value just after <paramref name="time"/>: at a key, the last key at that time.</summary>
    private static float After(AnimationCurve curve, float time)
    {
        var keys = curve.Keys;
        for (int i = keys.Length - 1; i >= 0; i--)
            if (keys[i].Time == time) return keys[i].Value;
        return curve.Evaluate(time);
    }
}
