namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Puts blended items, given in the order they must be drawn, into runs of one texture, as few as that order allows:
/// each texture change is a draw call of its own, and software GL pays dearly for every one. Two items that share no
/// pixel blend the same whichever is drawn first, so an item may go back to the end of the last run of its texture
/// when nothing put in a later run covers its part of the screen. The screen is judged in coarse cells, so items that
/// only come near each other keep their order too; drawn run by run, the picture is the one the given order makes.
/// </summary>
public sealed class TextureRuns
{
    /// <summary>Side of a cell, in pixels.</summary>
    public const int CellPixels = 32;

    private readonly Dictionary<uint, int> _lastRun = new();
    private int[] _cells = Array.Empty<int>(); // the latest run that covers each cell, -1 for none
    private int _columns, _rows, _runs;

    /// <summary>Starts afresh for a picture <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public void Begin(int width, int height)
    {
        _columns = Math.Max(1, (width + CellPixels - 1) / CellPixels);
        _rows = Math.Max(1, (height + CellPixels - 1) / CellPixels);
        if (_cells.Length < _columns * _rows) _cells = new int[_columns * _rows];
        _cells.AsSpan(0, _columns * _rows).Fill(-1);
        _lastRun.Clear();
        _runs = 0;
    }

    /// <summary>
    /// The run for the next item, in <paramref name="texture"/>, which draws nowhere outside the pixels from
    /// <paramref name="min"/> to <paramref name="max"/> (counted from the picture's corner; either may lie off it).
    /// Runs are numbered in the order they are to be drawn; within a run, items keep the order they came in.
    /// </summary>
    public int Add(uint texture, Vector2 min, Vector2 max)
    {
        int x0 = Cell(min.X, _columns), x1 = Cell(max.X, _columns);
        int y0 = Cell(min.Y, _rows), y1 = Cell(max.Y, _rows);
        bool seen = max.X >= 0f && max.Y >= 0f && min.X < _columns * CellPixels && min.Y < _rows * CellPixels;

        int latest = -1;
        if (seen)
            for (int y = y0; y <= y1; y++)
                foreach (int run in _cells.AsSpan(y * _columns + x0, x1 - x0 + 1)) latest = Math.Max(latest, run);

        if (!_lastRun.TryGetValue(texture, out int chosen) || chosen < latest)
        {
            chosen = _runs++;
            _lastRun[texture] = chosen;
        }
        if (seen)
            for (int y = y0; y <= y1; y++)
                foreach (ref int run in _cells.AsSpan(y * _columns + x0, x1 - x0 + 1)) run = Math.Max(run, chosen);
        return chosen;
    }

    /// <summary>Runs handed out since <see cref="Begin"/>.</summary>
    public int Count => _runs;

    private static int Cell(float pixel, int cells) => Math.Clamp((int)MathF.Floor(pixel / CellPixels), 0, cells - 1);
}
