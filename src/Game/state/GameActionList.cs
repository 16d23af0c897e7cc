namespace Quillmoor.Game;

/// <summary>
/// The handlers of an event that every unit joins and leaves, such as the hero's friendly speech: kept in a list,
/// so a crowd coming and going allocates nothing, where a delegate would be made anew for each change. It raises
/// as a delegate does: a handler added or removed while raising counts from the next raising, and removing takes
/// the last one equal to it.
/// </summary>
internal sealed class GameActionList
{
    private GameModel.GameAction[] _handlers = new GameModel.GameAction[16];
    private int _count;
    private int _raising;

    public void Add(GameModel.GameAction? handler)
    {
        if (handler is null) return;
        if (_raising > 0 || _count == _handlers.Length) Resize(Math.Max(_handlers.Length, _count * 2));
        _handlers[_count++] = handler;
    }

    /// <summary>
    /// Room for as many handlers again as there are now, made when a listener is on its way (a unit enabled, which
    /// adds its handler at its start), so a crowd reaching a new size grows the list before its units start.
    /// </summary>
    public void MakeRoom()
    {
        int wanted = 2 * (_count + 1);
        if (_handlers.Length < wanted) Resize(wanted);
    }

    public void Remove(GameModel.GameAction? handler)
    {
        if (handler is null) return;
        int i = _count - 1;
        while (i >= 0 && !_handlers[i].Equals(handler)) i--;
        if (i < 0) return;
        if (_raising > 0) Resize(_handlers.Length);
        Array.Copy(_handlers, i + 1, _handlers, i, _count - i - 1);
        _handlers[--_count] = null!;
    }

    public void Clear()
    {
        if (_raising > 0) Resize(_handlers.Length);
        Array.Clear(_handlers, 0, _count);
        _count = 0;
    }

    public void Invoke()
    {
        var handlers = _handlers;
        int count = _count;
        _raising++;
        try
        {
            for (int i = 0; i < count; i++) handlers[i]();
        }
        finally
        {
            _raising--;
        }
    }

    // A raising under way keeps the array it began with.
    private void Resize(int length)
    {
        var next = new GameModel.GameAction[length];
        Array.Copy(_handlers, next, _count);
        _handlers = next;
    }
}
