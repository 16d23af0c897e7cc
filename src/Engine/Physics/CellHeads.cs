namespace Quillmoor.Engine;

/// <summary>
/// The first entry of each broadphase cell, or -1. The cells around what has been placed sit in a flat
/// window, read with no hashing, since every query and every ray step asks for them; the window grows to
/// take in new places, and cells too far out for it (something flung off the field) go in a dictionary.
/// </summary>
internal sealed class CellHeads
{
    private const int MaxWindowCells = 1 << 20;
    private const int Margin = 16;
    // Cells past this, thousands of kilometres out, never join the window, so its sums cannot overflow.
    private const int Limit = 1 << 20;

    private int[] _window = Array.Empty<int>();
    private int _x0, _z0, _width, _depth;
    private readonly Dictionary<long, int> _outside = new();

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    public int First(int x, int z)
    {
        int dx = x - _x0, dz = z - _z0;
        if ((uint)dx < (uint)_width && (uint)dz < (uint)_depth) return _window[dz * _width + dx];
        return _outside.Count > 0 && _outside.TryGetValue(Key(x, z), out int head) ? head : -1;
    }

    public void Set(int x, int z, int head)
    {
        int dx = x - _x0, dz = z - _z0;
        if ((uint)dx < (uint)_width && (uint)dz < (uint)_depth) _window[dz * _width + dx] = head;
        else if (head >= 0) _outside[Key(x, z)] = head;
        else _outside.Remove(Key(x, z));
    }

    /// <summary>Whether the window holds any cells, from (<paramref name="x0"/>, <paramref name="z0"/>) to (<paramref name="x1"/>, <paramref name="z1"/>).</summary>
    public bool Window(out int x0, out int z0, out int x1, out int z1)
    {
        (x0, z0, x1, z1) = (_x0, _z0, _x0 + _width - 1, _z0 + _depth - 1);
        return _width > 0;
    }

    /// <summary>Grows the window over the cells from (x0, z0) to (x1, z1) when it can, before they are filled.</summary>
    public void Cover(int x0, int z0, int x1, int z1)
    {
        if (x0 >= _x0 && z0 >= _z0 && x1 < _x0 + _width && z1 < _z0 + _depth) return;
        // A window grown now could take in cells already left out; until they empty, new far cells join them.
        if (_outside.Count > 0 || x0 < -Limit || z0 < -Limit || x1 > Limit || z1 > Limit) return;
        if (_width > 0)
        {
            x0 = Math.Min(x0, _x0);
            z0 = Math.Min(z0, _z0);
            x1 = Math.Max(x1, _x0 + _width - 1);
            z1 = Math.Max(z1, _z0 + _depth - 1);
        }
        // Room to spare on every side, so a crowd spreading out regrows it seldom.
        long width = (long)x1 - x0 + 1 + 2 * Margin, depth = (long)z1 - z0 + 1 + 2 * Margin;
        if (width * depth > MaxWindowCells) return;
        var old = _window;
        int oldX0 = _x0, oldZ0 = _z0, oldWidth = _width, oldDepth = _depth;
        _window = new int[width * depth];
        Array.Fill(_window, -1);
        _x0 = x0 - Margin;
        _z0 = z0 - Margin;
        _width = (int)width;
        _depth = (int)depth;
        for (int dz = 0; dz < oldDepth; dz++)
            Array.Copy(old, dz * oldWidth, _window, (oldZ0 + dz - _z0) * _width + (oldX0 - _x0), oldWidth);
    }
}
