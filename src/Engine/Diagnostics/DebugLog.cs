namespace Quillmoor.Engine;

/// <summary>The debug log: plain lines, kept (the most recent ones) for tests and echoed to a writer if set.</summary>
public sealed class DebugLog
{
    private const int Kept = 4000;
    private readonly Queue<string> _lines = new();

    public TextWriter? Echo { get; set; }

    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(string line)
    {
        if (_lines.Count == Kept) _lines.Dequeue();
        _lines.Enqueue(line);
        Echo?.WriteLine(line);
    }

    public bool Contains(string text)
    {
        foreach (var l in _lines)
            if (l.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    public void Clear() => _lines.Clear();
}
