namespace Quillmoor.Engine;

/// <summary>For tests: hands out the given values in turn, then repeats the last one.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<float> _values = new();
    private float _last;

    public ScriptedRandom(params float[] values)
    {
        Push(values);
    }

    public void Push(params float[] values)
    {
        foreach (var v in values) _values.Enqueue(v);
    }

    public int Remaining => _values.Count;

    public float Value()
    {
        if (_values.Count > 0) _last = _values.Dequeue();
        return _last;
    }
}
