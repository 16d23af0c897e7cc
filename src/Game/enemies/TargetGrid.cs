using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The registered units' places and sides, binned on the ground, so the search for the nearest hostile
/// unit looks at the units around the searcher rather than at all of them. Units move only with their
/// agents, after the frame's updates, so the places read at the first search hold until navigation steps
/// again; the grid is read anew then, and whenever the list, a side or the frame changes. A unit destroyed
/// since is passed over. Among units at the same distance the one listed first wins, as in the list itself.
/// </summary>
internal sealed class TargetGrid
{
    private const float MinCellSize = 8f;
    private const int MaxCellsAcross = 128;
    private const float Slack = 0.5f; // for the rounding of distances near a ring's edge

    public static TargetGrid Shared { get; } = new();

    private World? _world;
    private List<EnemyBase>? _list;
    private int _count = -1, _listChanges, _teamChanges, _frame, _navigationSteps;

    // By list index.
    private EnemyBase?[] _units = new EnemyBase?[64];
    private Vector3[] _places = new Vector3[64];
    private int[] _teams = new int[64];
    private int[] _cellOf = new int[64];
    // The list indexes by cell, in list order within a cell; a cell's run starts at _cellStart[cell].
    private int[] _byCell = new int[64];
    private int[] _cellStart = new int[2];
    private float _minX, _minZ, _cellSize = MinCellSize;
    private int _width, _depth;

    /// <summary>
    /// The unit nearest <paramref name="position"/>, closer than <paramref name="within"/>, hostile to
    /// <paramref name="team"/> and not <paramref name="searcher"/>; null when there is none.
    /// </summary>
    public EnemyBase? Nearest(EnemyBase searcher, Vector3 position, int team, float within)
    {
        Refresh();
        if (_width == 0) return null;
        int cx = Math.Clamp((int)MathF.Floor((position.X - _minX) / _cellSize), 0, _width - 1);
        int cz = Math.Clamp((int)MathF.Floor((position.Z - _minZ) / _cellSize), 0, _depth - 1);
        int rings = Math.Max(Math.Max(cx, _width - 1 - cx), Math.Max(cz, _depth - 1 - cz));
        float best = within;
        int bestIndex = -1;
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
                        if (!GameModel.IsEnemy(team, _teams[i])) continue;
                        var unit = _units[i];
                        if (ReferenceEquals(unit, searcher)) continue;
                        float d = Vector3.Distance(position, _places[i]);
                        if (d > best || (d == best && (bestIndex < 0 || i > bestIndex))) continue;
                        if (!unit) continue;
                        best = d;
                        bestIndex = i;
                    }
                }
            }
        }
        return bestIndex < 0 ? null : _units[bestIndex];
    }

    private void Refresh()
    {
        var world = World.Current;
        var list = GameModel.EnemiesList;
        if (ReferenceEquals(world, _world) && ReferenceEquals(list, _list) && list.Count == _count
            && GameModel.EnemiesListChanges == _listChanges && EnemyBase.TeamChanges == _teamChanges
            && world.Clock.FrameCount == _frame && world.NavigationSteps == _navigationSteps)
            return;
        _world = world;
        _list = list;
        _count = list.Count;
        _listChanges = GameModel.EnemiesListChanges;
        _teamChanges = EnemyBase.TeamChanges;
        _frame = world.Clock.FrameCount;
        _navigationSteps = world.NavigationSteps;
        Build(list);
    }

    private void Build(List<EnemyBase> list)
    {
        int n = list.Count;
        if (_units.Length < n)
        {
            int size = Math.Max(n, _units.Length * 2);
            _units = new EnemyBase?[size];
            _places = new Vector3[size];
            _teams = new int[size];
            _cellOf = new int[size];
            _byCell = new int[size];
        }
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            var unit = list[i];
            if (!unit)
            {
                _units[i] = null;
                continue;
            }
            _units[i] = unit;
            var p = _places[i] = unit.Transform.Position;
            _teams[i] = unit.Team;
            minX = MathF.Min(minX, p.X);
            minZ = MathF.Min(minZ, p.Z);
            maxX = MathF.Max(maxX, p.X);
            maxZ = MathF.Max(maxZ, p.Z);
        }
        Array.Clear(_units, n, _units.Length - n);
        if (minX > maxX)
        {
            _width = _depth = 0;
            return;
        }

        _minX = minX;
        _minZ = minZ;
        _cellSize = MathF.Max(MinCellSize, MathF.Max(maxX - minX, maxZ - minZ) / MaxCellsAcross);
        _width = (int)((maxX - minX) / _cellSize) + 1;
        _depth = (int)((maxZ - minZ) / _cellSize) + 1;
        int cells = _width * _depth;
        if (_cellStart.Length < cells + 1) _cellStart = new int[Math.Max(cells + 1, _cellStart.Length * 2)];
        Array.Clear(_cellStart, 0, cells + 1);
        for (int i = 0; i < n; i++)
        {
            if (_units[i] is null) continue;
            int x = Math.Min((int)((_places[i].X - minX) / _cellSize), _width - 1);
            int z = Math.Min((int)((_places[i].Z - minZ) / _cellSize), _depth - 1);
            _cellStart[_cellOf[i] = x + z * _width]++;
        }
        for (int c = 1; c < cells; c++) _cellStart[c] += _cellStart[c - 1];
        _cellStart[cells] = _cellStart[cells - 1];
        // Each run is filled from its end, back to front, so it keeps the list order; its start is left behind.
        for (int i = n - 1; i >= 0; i--)
            if (_units[i] is not null) _byCell[--_cellStart[_cellOf[i]]] = i;
    }
}
