namespace Quillmoor.Engine;

/// <summary>
/// A* over a grid for an agent with a destination of its own, then string-pulling: the path becomes the
/// few corners from which the next stretch is in plain sight. One finder serves every grid in turn.
/// </summary>
internal sealed class PathFinder
{
    private Node[] _nodes = Array.Empty<Node>();
    private HeapEntry[] _heap = new HeapEntry[256];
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
        _cells.EnsureCapacity(maxExpansions + 1); // every cell of a path but its last was expanded: room once, not at the longest path yet
        for (int c = end; c != start; c = _nodes[c].Parent) _cells.Add(c);
        _cells.Reverse();
        Smooth(grid, from, reached ? to : grid.Centre(end), waypoints);
        return reached;
    }

    private bool Search(NavGrid grid, int start, int goal, int maxExpansions, out int nearest)
    {
        Prepare(grid.Count);
        Expanded = 0;
        _heapCount = 0;
        var nodes = _nodes;
        var moves = grid.MoveBits;
        var offsets = grid.MoveOffsets;
        int width = grid.Width;
        int opened = OpenMark, closed = ClosedMark;
        int gx = grid.X(goal), gz = grid.Z(goal);
        nearest = start;
        int nearestH = Heuristic(grid.X(start) - gx, grid.Z(start) - gz);
        Open(start, 0, -1, nearestH);
        while (_heapCount > 0 && Expanded < maxExpansions)
        {
            int cell = PopMin();
            ref var node = ref nodes[cell];
            if (node.State == closed) continue;
            node.State = closed;
            Expanded++;
            if (cell == goal)
            {
                nearest = goal;
                return true;
            }
            // The neighbours' places follow from the cell's and the move's, with no division for each.
            int cz = Math.DivRem(cell, width, out int cx);
            int h = Heuristic(cx - gx, cz - gz);
            if (h < nearestH)
            {
                nearestH = h;
                nearest = cell;
            }
            int g = node.G;
            for (int bits = moves[cell]; bits != 0; bits &= bits - 1)
            {
                int dir = System.Numerics.BitOperations.TrailingZeroCount(bits);
                int next = cell + offsets[dir];
                ref var to = ref nodes[next];
                if (to.State == closed) continue;
                int ng = g + 10 + (dir & 4); // straight moves 10, diagonal ones 14
                if (to.State == opened && to.G <= ng) continue;
                Open(next, ng, cell, ng + Heuristic(cx + NavGrid.MoveX(dir) - gx, cz + NavGrid.MoveZ(dir) - gz));
            }
        }
        return false;
    }

    /// <summary>Octile distance in move costs: exact on an open grid, never more than the real path.</summary>
    private static int Heuristic(int dx, int dz)
    {
        // Without branches, as the larger of the two changes from one neighbour to the next.
        dx = (dx ^ (dx >> 31)) - (dx >> 31);
        dz = (dz ^ (dz >> 31)) - (dz >> 31);
        int shorter = (dx - dz) & ((dx - dz) >> 31); // dx - dz when dx is the shorter, else 0
        return 10 * dx + 4 * dz - 6 * shorter;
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

    // Stamps tell this search's cells from older ones without clearing: 2 x stamp is open, one more closed.
    private int OpenMark => _stamp * 2;
    private int ClosedMark => _stamp * 2 + 1;

    private void Prepare(int count)
    {
        if (_nodes.Length < count)
        {
            _nodes = new Node[count];
            // A search's open list rarely holds more than a quarter of the grid; sized so, it seldom grows.
            _heap = new HeapEntry[Math.Max(_heap.Length, count / 4)];
            _stamp = 0;
        }
        _stamp++;
    }

    private void Open(int cell, int g, int parent, int key)
    {
        _nodes[cell] = new Node { State = OpenMark, G = g, Parent = parent };
        if (_heapCount == _heap.Length) Array.Resize(ref _heap, _heapCount * 2);
        var heap = _heap;
        int i = _heapCount++;
        while (i > 0)
        {
            int up = (i - 1) / 2;
            if (heap[up].Key <= key) break;
            heap[i] = heap[up];
            i = up;
        }
        heap[i] = new HeapEntry { Key = key, Cell = cell };
    }

    private int PopMin()
    {
        var heap = _heap;
        int top = heap[0].Cell;
        int count = --_heapCount;
        var last = heap[count];
        // The freed last slot gets a key above all others, standing in for a missing right child; the smaller
        // child is picked by the sign of the difference, as which one comes next is a guess often lost.
        heap[count].Key = int.MaxValue;
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= count) break;
            child += (int)((uint)(heap[child + 1].Key - heap[child].Key) >> 31);
            if (heap[child].Key >= last.Key) break;
            heap[i] = heap[child];
            i = child;
        }
        heap[i] = last;
        return top;
    }

    // A cell's part in the current search; read and written together as the search meets it.
    private struct Node
    {
        public int State;
        public int G;
        public int Parent;
    }

    private struct HeapEntry
    {
        public int Key;
        public int Cell;
    }
}
