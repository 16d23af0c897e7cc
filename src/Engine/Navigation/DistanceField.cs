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
    private static readonly byte[] Back = { 1, 0, 3, 2, 7, 6, 5, 4 }; // the move that undoes each move

    private readonly NavGrid _grid;
    private readonly int[] _dist;
    private readonly int[] _mark; // 2 x generation: reached; one more: settled; anything less: untouched this time
    private readonly byte[] _toGoal;
    private readonly int[][] _bucket = new int[Buckets][];
    private readonly int[] _bucketCount = new int[Buckets];
    private int _queued;
    private int _current;
    private int _currentBucket;

    public DistanceField(NavGrid grid)
    {
        _grid = grid;
        _dist = new int[grid.Count];
        _mark = new int[grid.Count];
        _toGoal = new byte[grid.Count];
        // A front of cells grows about as long as the grid's edges; sized so, the buckets rarely need to grow.
        for (int i = 0; i < Buckets; i++) _bucket[i] = new int[2 * (grid.Width + grid.Depth)];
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
        Array.Clear(_bucketCount);
        _queued = 0;
        _current = 0;
        _currentBucket = 0;
        Wanted = true;
        if (goal < 0) return;
        _mark[goal] = ReachedMark;
        _dist[goal] = 0;
        Push(0, goal);
    }

    public bool Settled(int cell) => _mark[cell] == SettledMark;

    /// <summary>The next cell towards the goal from a settled cell; the goal itself gives -1.</summary>
    public int Next(int cell) => cell == Goal ? -1 : _grid.Neighbour(cell, _toGoal[cell]);

    /// <summary>Path length from a settled cell to the goal, in world units.</summary>
    public float Distance(int cell) => _dist[cell] * 0.1f * _grid.CellSize;

    /// <summary>Settles up to <paramref name="budget"/> more cells; returns how many it took.</summary>
    public int Advance(int budget)
    {
        var moves = _grid.MoveBits;
        var offsets = _grid.MoveOffsets;
        var dist = _dist;
        var mark = _mark;
        var toGoal = _toGoal;
        var counts = _bucketCount;
        int reached = ReachedMark, settled = SettledMark;
        int current = _current, bucket = _currentBucket, queued = _queued;
        int used = 0;
        while (used < budget && queued > 0)
        {
            if (counts[bucket] == 0)
            {
                current++;
                if (++bucket == Buckets) bucket = 0;
                continue;
            }
            int cell = _bucket[bucket][--counts[bucket]];
            queued--;
            if (mark[cell] == settled || dist[cell] != current) continue; // a stale entry: it was reached more cheaply since
            mark[cell] = settled;
            used++;
            int open = moves[cell];
            for (int dir = 0; dir < 8; dir++)
            {
                if ((open & (1 << dir)) == 0) continue;
                int next = cell + offsets[dir];
                int m = mark[next];
                int d = current + (dir < 4 ? 10 : 14);
                if (m == settled || (m == reached && dist[next] <= d)) continue;
                mark[next] = reached;
                dist[next] = d;
                toGoal[next] = Back[dir];
                int b = bucket + (dir < 4 ? 10 : 14);
                if (b >= Buckets) b -= Buckets;
                if (counts[b] == _bucket[b].Length) Array.Resize(ref _bucket[b], counts[b] * 2);
                _bucket[b][counts[b]++] = next;
                queued++;
            }
        }
        _current = current;
        _currentBucket = bucket;
        _queued = queued;
        return used;
    }

    /// <summary>Queues a cell <paramref name="ahead"/> (0 to 14) beyond the distance being settled.</summary>
    private void Push(int ahead, int cell)
    {
        int b = _currentBucket + ahead;
        if (b >= Buckets) b -= Buckets;
        if (_bucketCount[b] == _bucket[b].Length) Array.Resize(ref _bucket[b], _bucket[b].Length * 2);
        _bucket[b][_bucketCount[b]++] = cell;
        _queued++;
    }
}
