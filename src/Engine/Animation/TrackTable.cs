namespace Quillmoor.Engine;

/// <summary>
/// Curves cut at every time any of them has a key. Between two neighbouring times each curve is held or on
/// one of its own straight lines, so a sample finds its place once for all of them. Each line is kept as the
/// curve has it (its start, its rise, its keys' times), and most curves of a clip share their keys' times, so
/// the fraction along a line is worked out once per distinct line and the values come out exactly as
/// <see cref="AnimationCurve.Evaluate"/> gives them.
/// </summary>
internal sealed class TrackTable
{
    private readonly float[] _times;       // ascending, each once
    private readonly float[] _first;       // each curve's value up to the first time
    private readonly float[] _last;        // and after the last one
    // Between times s and s + 1, curve j is _from + _rise * (fraction s's line _line picks); a held curve rises by a zero.
    private readonly float[] _from;
    private readonly float[] _rise;
    private readonly int[] _line;
    private readonly int[] _linesStart;    // segment s's lines are _lineStart/_lineSpan[_linesStart[s] .. _linesStart[s + 1]]
    private readonly float[] _lineStart;
    private readonly float[] _lineSpan;
    private readonly int _width;
    private readonly int _mostLines;

    public TrackTable(IReadOnlyList<AnimationCurve> curves)
    {
        _width = curves.Count;
        var times = new SortedSet<float>();
        foreach (var c in curves)
            foreach (var k in c.Keys)
                times.Add(k.Time);
        _times = times.Count > 0 ? times.ToArray() : [0f];
        _first = new float[_width];
        _last = new float[_width];
        for (int j = 0; j < _width; j++) (_first[j], _last[j]) = (curves[j].Keys[0].Value, curves[j].Keys[^1].Value);

        int segments = _times.Length - 1;
        _from = new float[segments * _width];
        _rise = new float[segments * _width];
        _line = new int[segments * _width];
        _linesStart = new int[segments + 1];
        var lineStart = new List<float>();
        var lineSpan = new List<float>();
        for (int s = 0; s < segments; s++)
        {
            int firstLine = lineStart.Count;
            for (int j = 0; j < _width; j++)
            {
                int at = s * _width + j;
                var keys = curves[j].Keys;
                int b = LineEnd(keys, _times[s + 1]);
                if (b < 0)
                {
                    float held = b == -1 ? keys[0].Value : keys[^1].Value;
                    // A zero rise of the held value's own sign, so the sum keeps a negative zero.
                    (_from[at], _rise[at], _line[at]) = (held, MathF.CopySign(0f, held), 0);
                    continue;
                }
                var (start, end) = (keys[b - 1], keys[b]);
                (_from[at], _rise[at]) = (start.Value, end.Value - start.Value);
                float span = end.Time - start.Time;
                int line = firstLine;
                while (line < lineStart.Count && !(lineStart[line] == start.Time && lineSpan[line] == span)) line++;
                if (line == lineStart.Count)
                {
                    lineStart.Add(start.Time);
                    lineSpan.Add(span);
                }
                _line[at] = line - firstLine;
            }
            if (lineStart.Count == firstLine) // all held: any fraction will do
            {
                lineStart.Add(_times[s]);
                lineSpan.Add(_times[s + 1] - _times[s]);
            }
            _mostLines = Math.Max(_mostLines, lineStart.Count - firstLine);
            _linesStart[s + 1] = lineStart.Count;
        }
        _lineStart = lineStart.ToArray();
        _lineSpan = lineSpan.ToArray();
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
            var row = s < 0 ? _first : _last;
            for (int j = 0; j < width; j++) into[slots[j]] = row[j];
            return;
        }

        Span<float> fractions = stackalloc float[_mostLines];
        int lines = _linesStart[s];
        for (int k = 0; k < _linesStart[s + 1] - lines; k++)
            fractions[k] = (time - _lineStart[lines + k]) / _lineSpan[lines + k];
        var from = new ReadOnlySpan<float>(_from, s * width, width);
        var rise = new ReadOnlySpan<float>(_rise, s * width, width);
        var line = new ReadOnlySpan<int>(_line, s * width, width);
        for (int j = 0; j < width; j++) into[slots[j]] = from[j] + rise[j] * fractions[line[j]];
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

    /// <summary>
    /// For a time just up to <paramref name="end"/> and past the key time before it, the key ending the line the
    /// curve evaluates on, as <see cref="AnimationCurve.Evaluate"/> finds it; -1 before the first key, -2 after the last.
    /// </summary>
    private static int LineEnd(ReadOnlySpan<Keyframe> keys, float end)
    {
        if (end <= keys[0].Time) return -1;
        for (int i = 1; i < keys.Length; i++)
            if (end <= keys[i].Time) return i;
        return -2;
    }
}
