namespace Quillmoor.Engine;

/// <summary>
/// A* over a grid for an agent with a destination of its own, then string-pulling: the path becomes the
/// few corners from which the next stretch is in plain sight. One finder serves every grid in turn.
/// </summary>
internal sealed class PathFinder
{
    private int[] _g = Array.Empty<int>();
    private int[] _parent = Array.Empty<int>();
    private int[] _seen = Array.Empty<int>();
    private int[] _closed = Array.Empty<int>();
    private int[] _heapCell = new int[256];
    private int[] _heapKey = new int[256];
    private int _heapCount;
    private int _stamp;
    private readonly List<int> _cells = new();

    /// <summary>Cells expanded by the last search.</summary>
    public int Expanded { get; private set; }

    /// <summary>
    /// Fills <paramref name="waypoints"/> with the corners from <paramref name="from"/> to <paramref name="to"/>.
    /// When the goal cannot be reached within <paramref name="maxExpansions"/>, the path leads to the
    /// reached cell nearest the goal instead, and the result is false.
    /// </summary>
    public bool Find(NavGrid grid, Vector3 from, int start, int goal, Vector3 to, int maxExpansions, List<Vector3> waypoints)
    {
        bool reached = Search(grid, start, goal, maxExpansions, out int end);
        _cells.Clear();
        for (int c = end; c != start; c = _parent[c]) _cells.Add(c);
        _cells.Reverse();
        Smooth(grid, from, reached ? to : grid.Centre(end), waypoints);
        return reached;
    }

    private bool Search(NavGrid grid, int start, int goal, int maxExpansions, out int nearest)
    {
        Prepare(grid.Count);
        Expanded = 0;
        _heapCount = 0;
        int gx = grid.X(goal), gz = grid.Z(goal);
        nearest = start;
        int nearestH = Heuristic(grid, start, gx, gz);
        Open(start, 0, -1, nearestH);
        while (_heapCount > 0 && Expanded < maxExpansions)
        {
            int cell = PopMin();
            if (_closed[cell] == _stamp) continue;
            _closed[cell] = _stamp;
            Expanded++;
            if (cell == goal)
            {
                nearest = goal;
                return true;
            }
            int h = Heuristic(grid, cell, gx, gz);
            if (h < nearestH)
            {
                nearestH = h;
                nearest = cell;
            }
            for (int dir = 0; dir < 8; dir++)
            {
                if (!grid.CanStep(cell, dir)) continue;
                int next = grid.Neighbour(cell, dir);
                if (_closed[next] == _stamp) continue;
                int g = _g[cell] + NavGrid.MoveCost(dir);
                if (_seen[next] == _stamp && _g[next] <= g) continue;
                Open(next, g, cell, g + Heuristic(grid, next, gx, gz));
            }
        }
        return false;
    }

    /// <summary>Octile distance in move costs: exact on an open grid, never more than the real path.</summary>
    private static int Heuristic(NavGrid grid, int cell, int gx, int gz)
    {
        int dx = Math.Abs(grid.X(cell) - gx), dz = Math.Abs(grid.Z(cell) - gz);
        return 10 * Math.Max(dx, dz) + 4 * Math.Min(dx, dz);
    }

    private void Smooth(NavGrid grid, Vector3 from, Vector3 to, List<Vector3> waypoints)
    {
        waypoints.Clear();
        var anchor = from;
        int at = -1; // the anchor's index in the cells; -1 is the start
        while (true)
        {
            // The cell after the anchor's is always in reach; look for the farthest one in sight.
            int j = at + 1;
            while (j + 1 < _cells.Count && grid.Clear(anchor, grid.Centre(_cells[j + 1]))) j++;
            if (j >= _cells.Count - 1) break;
            anchor = grid.Centre(_cells[j]);
            waypoints.Add(anchor);
            at = j;
        }
        waypoints.Add(to);
    }

    private void Prepare(int count)
    {
        if (_g.Length < count)
        {
            _g = new int[count];
            _parent = new int[count];
            _seen = new int[count];
            _closed = new int[count];
            // A search's open list rarely holds more than a quarter of the grid; sized so, it seldom grows.
            _heapCell = new int[Math.Max(_heapCell.Length, count / 4)];
            _heapKey = new int[_heapCell.Length];
            _stamp = 0;
        }
        _stamp++;
    }

    private void Open(int cell, int g, int parent, int key)
    {
        _seen[cell] = _stamp;
        _g[cell] = g;
        _parent[cell] = parent;
        if (_heapCount == _heapCell.Length)
        {
            Array.Resize(ref _heapCell, _heapCount * 2);
            Array.Resize(ref _heapKey, _heapCount * 2);
        }
        int i = _heapCount++;
        while (i > 0)
        {
            int up = (i - 1) / 2;
            if (_heapKey[up] <= key) break;
            _heapCell[i] = _heapCell[up];
            _heapKey[i] = _heapKey[up];
            i = up;
        }
        _heapCell[i] = cell;
        _heapKey[i] = key;
    }

    private int PopMin()
    {
        int top = _heapCell[0];
        int lastCell = _heapCell[--_heapCount], lastKey = _heapKey[_heapCount];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= _heapCount) break;
            if (child + 1 < _heapCount && _heapKey[child + 1] < _heapKey[child]) child++;
            if (_heapKey[child] >= lastKey) break;
            _heapCell[i] = _heapCell[child];
            _heapKey[i] = _heapKey[child];
            i = child;
        }
        _heapCell[i] = lastCell;
        _heapKey[i] = lastKey;
        return top;
    }
}
