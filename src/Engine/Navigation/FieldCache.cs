namespace Quillmoor.Engine;

/// <summary>
/// The distance fields of one grid, one per goal cell that several agents share. A few are kept; a new
/// goal takes over the one used longest ago. All of them are made with the grid, so a goal that comes up
/// in the middle of a fight finds its field waiting.
/// </summary>
internal sealed class FieldCache
{
    private const int MaxFields = 6;

    private readonly NavGrid _grid;
    private readonly DistanceField[] _made = new DistanceField[MaxFields];
    private int _used;

    public FieldCache(NavGrid grid)
    {
        _grid = grid;
        for (int i = 0; i < MaxFields; i++) _made[i] = new DistanceField(grid);
    }

    // the fields given out so far, in the order they were first given
    private ReadOnlySpan<DistanceField> Fields => new(_made, 0, _used);

    public DistanceField? Find(int goal)
    {
        foreach (var f in Fields)
            if (f.Goal == goal) return f;
        return null;
    }

    public DistanceField Acquire(int goal, int frame)
    {
        var field = Find(goal);
        if (field is null)
        {
            if (_used < MaxFields)
            {
                field = _made[_used++];
            }
            else
            {
                field = _made[0];
                foreach (var f in Fields)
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
        foreach (var f in Fields) f.Restart(f.Goal >= 0 && _grid.Walkable(f.Goal) ? f.Goal : -1);
    }

    /// <summary>Grows the wanted fields, sharing the budget between them.</summary>
    public void Advance(int budget)
    {
        int wanted = 0;
        foreach (var f in Fields)
            if (f.Wanted && !f.Complete) wanted++;
        if (wanted == 0) return;
        foreach (var f in Fields)
        {
            if (!f.Wanted || f.Complete) continue;
            f.Advance(budget / wanted);
            f.Wanted = false;
        }
    }
}
