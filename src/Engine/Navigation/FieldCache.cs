namespace Quillmoor.Engine;

/// <summary>
/// The distance fields of one grid, one per goal cell that several agents share. A few are kept; a new
/// goal takes over the one used longest ago.
/// </summary>
internal sealed class FieldCache
{
    private const int MaxFields = 6;

    private readonly NavGrid _grid;
    private readonly List<DistanceField> _fields = new();

    public FieldCache(NavGrid grid) => _grid = grid;

    public DistanceField? Find(int goal)
    {
        foreach (var f in _fields)
            if (f.Goal == goal) return f;
        return null;
    }

    public DistanceField Acquire(int goal, int frame)
    {
        var field = Find(goal);
        if (field is null)
        {
            if (_fields.Count < MaxFields)
            {
                field = new DistanceField(_grid);
                _fields.Add(field);
            }
            else
            {
                field = _fields[0];
                foreach (var f in _fields)
                    if (f.LastUsedFrame < field.LastUsedFrame) field = f;
            }
            field.Restart(goal);
        }
        field.LastUsedFrame = frame;
        return field;
    }

    /// <summary>The grid changed: every field starts over from its goal.</summary>
    public void Restart()
    {
        foreach (var f in _fields) f.Restart(f.Goal >= 0 && _grid.Walkable(f.Goal) ? f.Goal : -1);
    }

    /// <summary>Grows the wanted fields, sharing the budget between them.</summary>
    public void Advance(int budget)
    {
        int wanted = 0;
        foreach (var f in _fields)
            if (f.Wanted && !f.Complete) wanted++;
        if (wanted == 0) return;
        foreach (var f in _fields)
        {
            if (!f.Wanted || f.Complete) continue;
            f.Advance(budget / wanted);
            f.Wanted = false;
        }
    }
}
