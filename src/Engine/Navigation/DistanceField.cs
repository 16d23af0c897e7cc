namespace Quillmoor.Engine;

/// <summary>
/// Distances to one goal cell over a grid, shared by every agent heading there. It is grown outward
/// from the goal a budget of cells at a time (Dijkstra with a bucket queue, as moves cost 10 or 14),
/// so cells near the goal are ready first and a far agent waits a frame or two at most. Each settled
/// cell knows its next cell towards the goal.
/// </summary>
internal sealed class DistanceField
{
    private const int Buckets = 15; // one more than the dearest move

    private readonly NavGrid _grid;
    private readonly Reach[] _reach;
    // The buckets are stacks side by side in one array, each _stackSize long; a bucket holds one distance.
    private int[] _stacks;
    private int _stackSize;
    private readonly int[] _stackCount = new int[Buckets];
    private int _queued;
    private int _current;
    private int _currentBucket;

    public DistanceField(NavGrid grid)
    {
        _grid = grid;
        _reach = new Reach[grid.Count];
        // A front of cells grows about as long as the grid's edges; sized so, the stacks rarely need to grow.
        _stackSize = 2 * (grid.Width + grid.Depth);
        _stacks = new int[Buckets * _stackSize];
    }

    public int Goal { get; private set; } = -1;

    /// <summary>Changes on every restart, so agents notice that the field they follow is another one now.</summary>
    public int Generation { get; private set; }

    public bool Complete => _queued == 0;

    /// <summary>Set by agents standing on cells not reached yet; only wanted fields grow.</summary>
    public bool Wanted { get; set; }

    public int LastUsedFrame { get; set; }

    private int ReachedMark => Generation * 2;
    private int SettledMark => Generation * 2 + 1;

    public void Restart(int goal)
    {
        Generation++;
        Goal = goal;
        Array.Clear(_stackCount);
        _queued = 0;
        _current = 0;
        _currentBucket = 0;
        Wanted = true;
        if (goal < 0) return;
        _reach[goal] = new Reach { Mark = ReachedMark, Way = 0 };
        _stacks[_stackCount[0]++] = goal;
        _queued = 1;
    }

    public bool Settled(int cell) => _reach[cell].Mark == SettledMark;

    /// <summary>The next cell towards the goal from a settled cell; the goal itself gives -1.</summary>
    public int Next(int cell) => cell == Goal ? -1 : _grid.Neighbour(cell, _reach[cell].Way & 7);

    /// <summary>Path length from a settled cell to the goal, in world units.</summary>
    public float Distance(int cell) => (_reach[cell].Way >> 3) * 0.1f * _grid.CellSize;

    /// <summary>Settles up to <paramref name="budget"/> more cells; returns how many it took.</summary>
    public int Advance(int budget)
    {
        var counts = _stackCount;
        int used = 0;
        while (used < budget && _queued > 0)
        {
            int bucket = _currentBucket;
            if (counts[bucket] == 0)
            {
                _current++;
                _currentBucket = bucket + 1 == Buckets ? 0 : bucket + 1;
                continue;
            }
            // Settling a cell pushes at most four entries on each of the two stacks a move further on.
            int straight = bucket + 10, diagonal = bucket + 14;
            if (straight >= Buckets) straight -= Buckets;
            if (diagonal >= Buckets) diagonal -= Buckets;
            int room = _stackSize - Math.Max(counts[straight], counts[diagonal]);
            if (room < 4)
            {
                GrowStacks();
                continue;
            }
            int popped = Math.Min(counts[bucket], room / 4);
            used += SettleLevel(bucket, straight, diagonal, popped, budget - used);
        }
        return used;
    }

    /// <summary>
    /// Pops up to <paramref name="popped"/> entries off the stack of the distance being settled, settling at
    /// most <paramref name="budget"/> cells; returns how many it settled.
    /// </summary>
    private int SettleLevel(int bucket, int straight, int diagonal, int popped, int budget)
    {
        var moves = _grid.MoveBits;
        var offsets = _grid.MoveOffsets;
        var reach = _reach;
        var stacks = _stacks;
        int reached = ReachedMark;
        // A way is 8 x a distance plus a move, so one below (d + 1) x 8 is d or nearer.
        int current = _current << 3, straightWay = (_current + 10) << 3, diagonalWay = (_current + 14) << 3;
        int top = bucket * _stackSize + _stackCount[bucket], bottom = top - popped;
        int straightBase = straight * _stackSize, diagonalBase = diagonal * _stackSize;
        int straightTop = straightBase + _stackCount[straight], diagonalTop = diagonalBase + _stackCount[diagonal];
        int used = 0;
        while (top > bottom && used < budget)
        {
            int cell = stacks[--top];
            ref var at = ref reach[cell];
            // A stale entry: the cell was reached more cheaply since. A cell is pushed once for each
            // distance it gets, so the one entry at its own distance settles it.
            if ((at.Way & ~7) != current) continue;
            at.Mark = reached + 1;
            used++;
            int open = moves[cell];
            // A settled cell is never nearer than the cell settling, so the distance alone tells whether
            // a move improves on what its end has. The undoing move: 0<->1 and 2<->3 straight, 4<->7 and 5<->6.
            for (int bits = open & 0xF; bits != 0; bits &= bits - 1)
            {
                int dir = System.Numerics.BitOperations.TrailingZeroCount(bits);
                int next = cell + offsets[dir];
                ref var to = ref reach[next];
                if (to.Mark >= reached && to.Way < straightWay + 8) continue;
                to = new Reach { Mark = reached, Way = straightWay | (dir ^ 1) };
                stacks[straightTop++] = next;
            }
            for (int bits = open & 0xF0; bits != 0; bits &= bits - 1)
            {
                int dir = System.Numerics.BitOperations.TrailingZeroCount(bits);
                int next = cell + offsets[dir];
                ref var to = ref reach[next];
                if (to.Mark >= reached && to.Way < diagonalWay + 8) continue;
                to = new Reach { Mark = reached, Way = diagonalWay | (11 - dir) };
                stacks[diagonalTop++] = next;
            }
        }
        int before = _stackCount[straight] + _stackCount[diagonal] + _stackCount[bucket];
        _stackCount[bucket] = top - bucket * _stackSize;
        _stackCount[straight] = straightTop - straightBase;
        _stackCount[diagonal] = diagonalTop - diagonalBase;
        _queued += _stackCount[straight] + _stackCount[diagonal] + _stackCount[bucket] - before;
        return used;
    }

    private void GrowStacks()
    {
        int size = _stackSize * 2;
        var grown = new int[Buckets * size];
        for (int b = 0; b < Buckets; b++) Array.Copy(_stacks, b * _stackSize, grown, b * size, _stackCount[b]);
        _stacks = grown;
        _stackSize = size;
    }

    // A cell as this generation found it, read and written together.
    private struct Reach
    {
        public int Mark; // 2 x generation: reached; one more: settled; anything less: untouched this time
        public int Way;  // 8 x its distance, plus the move towards the goal
    }
}
