using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The registered units' places, binned on the ground, so the search for the nearest hostile unit looks at
/// the units around the searcher rather than at all of them. Units move only with their agents, after the
/// frame's updates, so the places read at the first search of a frame hold until navigation steps again;
/// the grid is read anew then. Between two readings the registry tells the grid of each unit it lists or
/// drops: a dropped unit's slot is emptied and a newly listed one is looked at where it stands, so the
/// slots stay in the list's order. Sides are read from the units at each search, and a unit destroyed since
/// is passed over. Among units at the same distance the one listed first wins, as in the list itself.
/// </summary>
internal sealed class TargetGrid
{
    private const float MinCellSize = 8f;
    private const int MaxCellsAcross = 128;
    private const int UnitsPerCell = 2;
    private const float Slack = 0.5f; // for the rounding of distances near a ring's edge

    public static TargetGrid Shared { get; } = new();

    private World? _world;
    private List<EnemyBase>? _list;
    private int _frame, _navigationSteps;
    private bool _stale = true;
    // What the list's count should be after the changes the registry told of; anything else means a change behind its back.
    private int _expected;

    // Slots in list order: the ones read at the last reading, then those listed since. Units destroyed by
    // then keep their slot, so a later drop finds them, but no cell.
    private Slot[] _slots = new Slot[64];
    private int _placed, _count;
    // The slots by cell, in list order within a cell; a cell's run starts at _cellStart[cell].
    private int[] _byCell = new int[64];
    private int[] _cellStart = new int[2];
    private float _minX, _minZ, _cellSize = MinCellSize;
    private int _width, _depth;

    /// <summary>The registry appended <paramref name="unit"/> to its list.</summary>
    public void Listed(EnemyBase unit)
    {
        if (_stale) return;
        if (_count == _slots.Length) Array.Resize(ref _slots, _count * 2);
        _slots[_count++] = new Slot { Unit = unit, Cell = -1 };
        _expected++;
    }

    /// <summary>The registry dropped the first listing of <paramref name="unit"/>.</summary>
    public void Unlisted(EnemyBase unit)
    {
        if (_stale) return;
        for (int i = 0; i < _count; i++)
        {
            if (!ReferenceEquals(_slots[i].Unit, unit)) continue;
            _slots[i].Unit = null;
            _expected--;
            return;
        }
        _stale = true;
    }

    /// <summary>The registry changed its list some other way: read it anew at the next search.</summary>
    public void Forget() => _stale = true;

    /// <summary>
    /// The unit nearest <paramref name="position"/>, closer than <paramref name="within"/>, hostile to
    /// <paramref name="team"/> and not <paramref name="searcher"/>; null when there is none.
    /// </summary>
    public EnemyBase? Nearest(EnemyBase searcher, Vector3 position, int team, float within)
    {
        Refresh();
        float best = within;
        int bestIndex = -1;
        if (_width > 0) SearchCells(searcher, position, team, ref best, ref bestIndex);
        for (int i = _placed; i < _count; i++)
        {
            var unit = _slots[i].Unit;
            if (unit is null) continue;
            float d = Vector3.Distance(position, unit.Transform.Position);
            if (Better(d, i, best, bestIndex) && Hostile(unit, searcher, team))
            {
                best = d;
                bestIndex = i;
            }
        }
        return bestIndex < 0 ? null : _slots[bestIndex].Unit;
    }

    private void SearchCells(EnemyBase searcher, Vector3 position, int team, ref float best, ref int bestIndex)
    {
        int cx = Math.Clamp((int)MathF.Floor((position.X - _minX) / _cellSize), 0, _width - 1);
        int cz = Math.Clamp((int)MathF.Floor((position.Z - _minZ) / _cellSize), 0, _depth - 1);
        int rings = Math.Max(Math.Max(cx, _width - 1 - cx), Math.Max(cz, _depth - 1 - cz));
        for (int r = 0; r <= rings; r++)
        {
            // Every cell of ring r lies at least r - 1 cells away from the searcher.
            if ((r - 1) * _cellSize - Slack > best) break;
            for (int dz = -r; dz <= r; dz++)
            {
                int z = cz + dz;
                if (z < 0 || z >= _depth) continue;
                int step = dz == -r || dz == r ? 1 : 2 * r;
                for (int dx = -r; dx <= r; dx += step)
                {
                    int x = cx + dx;
                    if (x < 0 || x >= _width) continue;
                    int cell = x + z * _width;
                    for (int k = _cellStart[cell]; k < _cellStart[cell + 1]; k++)
                    {
                        int i = _byCell[k];
                        ref readonly var slot = ref _slots[i];
                        var unit = slot.Unit;
                        if (unit is null) continue;
                        float d = Vector3.Distance(position, slot.Place);
                        if (!Better(d, i, best, bestIndex) || !Hostile(unit, searcher, team)) continue;
                        best = d;
                        bestIndex = i;
                    }
                }
            }
        }
    }

    private static bool Better(float d, int i, float best, int bestIndex) => d < best || (d == best && bestIndex >= 0 && i < bestIndex);

    private static bool Hostile(EnemyBase unit, EnemyBase searcher, int team) =>
        !ReferenceEquals(unit, searcher) && GameModel.IsEnemy(team, unit.Team) && unit;

    private void Refresh()
    {
        var world = World.Current;
        var list = GameModel.EnemiesList;
        if (!_stale && ReferenceEquals(world, _world) && ReferenceEquals(list, _list) && list.Count == _expected
            && world.Clock.FrameCount == _frame && world.NavigationSteps == _navigationSteps)
            return;
        _world = world;
        _list = list;
        _frame = world.Clock.FrameCount;
        _navigationSteps = world.NavigationSteps;
        _stale = false;
        _expected = list.Count;
        Build(list);
    }

    private void Build(List<EnemyBase> list)
    {
        int n = list.Count;
        if (_slots.Length < n) _slots = new Slot[Math.Max(n, _slots.Length * 2)];
        else if (_count > n) Array.Clear(_slots, n, _count - n);
        if (_byCell.Length < n) _byCell = new int[_slots.Length];
        // There are never more cells than the listed units' share and a row and a column of the widest grid (and
        // one for the rounding): room for them comes with the units, so a crowd spreading out grows nothing.
        int most = n / UnitsPerCell + 2 * MaxCellsAcross + 4;
        if (_cellStart.Length < most) _cellStart = new int[Math.Max(most, _cellStart.Length * 2)];
        _placed = _count = n;
        int live = 0;
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            ref var slot = ref _slots[i];
            var unit = slot.Unit = list[i];
            slot.Cell = -1;
            if (!unit) continue;
            var p = slot.Place = unit.Transform.Position;
            slot.Cell = 0;
            live++;
            minX = MathF.Min(minX, p.X);
            minZ = MathF.Min(minZ, p.Z);
            maxX = MathF.Max(maxX, p.X);
            maxZ = MathF.Max(maxZ, p.Z);
        }
        if (live == 0)
        {
            _width = _depth = 0;
            return;
        }

        // About two units to a cell over the ground they cover, and no more than MaxCellsAcross cells along a side.
        float spanX = maxX - minX, spanZ = maxZ - minZ;
        float cellSize = MathF.Sqrt(spanX * spanZ * UnitsPerCell / live);
        cellSize = MathF.Max(cellSize, MathF.Max(spanX, spanZ) / MaxCellsAcross);
        _cellSize = MathF.Max(MinCellSize, cellSize);
        _minX = minX;
        _minZ = minZ;
        _width = (int)(spanX / _cellSize) + 1;
        _depth = (int)(spanZ / _cellSize) + 1;
        int cells = _width * _depth;
        if (_cellStart.Length < cells + 1) _cellStart = new int[Math.Max(cells + 1, _cellStart.Length * 2)];
        Array.Clear(_cellStart, 0, cells + 1);
        for (int i = 0; i < n; i++)
        {
            ref var slot = ref _slots[i];
            if (slot.Cell < 0) continue;
            int x = Math.Min((int)((slot.Place.X - minX) / _cellSize), _width - 1);
            int z = Math.Min((int)((slot.Place.Z - minZ) / _cellSize), _depth - 1);
            _cellStart[slot.Cell = x + z * _width]++;
        }
        for (int c = 1; c < cells; c++) _cellStart[c] += _cellStart[c - 1];
        _cellStart[cells] = _cellStart[cells - 1];
        // Each run is filled from its end, back to front, so it keeps the list order; its start is left behind.
        for (int i = n - 1; i >= 0; i--)
            if (_slots[i].Cell >= 0) _byCell[--_cellStart[_slots[i].Cell]] = i;
    }

    // A unit with the place it was read at and its cell; a unit destroyed by the reading, or listed since, has no cell.
    private struct Slot
    {
        public EnemyBase? Unit;
        public Vector3 Place;
        public int Cell;
    }
}
