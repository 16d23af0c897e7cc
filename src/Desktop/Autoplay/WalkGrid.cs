using Quillmoor.Engine;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>
/// The bot's picture of where it can walk: square cells over an area, each open when there is ground under
/// it and nothing solid at the hero's height, as a glance over the scene tells a person. Ways through it
/// are found with A* and pulled straight wherever the line between two corners is clear.
/// </summary>
internal sealed class WalkGrid
{
    private const float Cell = 2f;
    private const float BodyRadius = 0.9f;
    private const float GroundBelow = 3f;
    private const int MaxCells = 200_000;
    private const int HazardStepCost = 300;

    // What a person sees as a floor that hurts: a level's acid and hurting floors.
    private static readonly string[] HazardNames = { "GameHealthDecreaseTrigger", "GameEnemyHealthDecreaseTrigger" };

    private static readonly int[] StepX = { 1, -1, 0, 0, 1, 1, -1, -1 };
    private static readonly int[] StepZ = { 0, 0, 1, -1, 1, -1, 1, -1 };
    private static readonly int[] StepCost = { 10, 10, 10, 10, 14, 14, 14, 14 };

    private readonly Collider[] _hits = new Collider[16];
    private readonly PriorityQueue<int, int> _frontier = new();
    private bool[] _walkable = Array.Empty<bool>();
    private bool[] _hazard = Array.Empty<bool>();
    private int[] _cost = Array.Empty<int>();
    private int[] _from = Array.Empty<int>();
    private readonly List<int> _cells = new();
    private float _minX, _minZ, _height;
    private int _width, _depth;

    /// <summary>
    /// Looks over the area that holds every one of <paramref name="points"/>, with a margin, at the hero's height;
    /// cells within <paramref name="keepAway"/> of any of <paramref name="avoid"/> count as closed.
    /// </summary>
    public void Survey(IReadOnlyList<Vector3> points, float margin, float height, IReadOnlyList<Vector3> avoid, float keepAway)
    {
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            minZ = MathF.Min(minZ, p.Z);
            maxX = MathF.Max(maxX, p.X);
            maxZ = MathF.Max(maxZ, p.Z);
        }
        _minX = minX - margin;
        _minZ = minZ - margin;
        _width = (int)((maxX - minX + 2f * margin) / Cell) + 1;
        _depth = (int)((maxZ - minZ + 2f * margin) / Cell) + 1;
        if (_width * _depth > MaxCells) _depth = MaxCells / _width;
        _height = height;
        int count = _width * _depth;
        if (_walkable.Length < count)
        {
            _walkable = new bool[count];
            _hazard = new bool[count];
            _cost = new int[count];
            _from = new int[count];
        }
        Physics.SyncTransforms();
        for (int c = 0; c < count; c++)
        {
            _walkable[c] = Walkable(Centre(c)) && !Near(Centre(c), avoid, keepAway);
            _hazard[c] = _walkable[c] && Hurts(Centre(c));
        }
    }

    // A straight stretch that would cut across a hurting floor the planned way goes round.
    private bool CrossesHazard(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        for (float d = 0f; d < length; d += Cell * 0.5f)
        {
            int c = CellAt(Vector3.Lerp(from, to, d / length));
            if (c >= 0 && _hazard[c]) return true;
        }
        return false;
    }

    private bool Hurts(Vector3 at)
    {
        int n = Physics.OverlapSphere(at, BodyRadius, _hits, Physics.AllLayers, QueryTriggers.Hit);
        for (int i = 0; i < n; i++)
            if (Array.IndexOf(HazardNames, _hits[i].GameObject.Name) >= 0) return true;
        return false;
    }

    private static bool Near(Vector3 at, IReadOnlyList<Vector3> points, float within)
    {
        foreach (var p in points)
            if (MathF.Abs(p.X - at.X) < within && MathF.Abs(p.Z - at.Z) < within) return true;
        return false;
    }

    /// <summary>
    /// Nothing solid stands between the two points at the first one's height. Looked at from both ends, since a
    /// ray that starts against a wall does not see it.
    /// </summary>
    public static bool Clear(Vector3 from, Vector3 to)
    {
        to.Y = from.Y;
        var line = to - from;
        float distance = line.Length();
        if (distance < 0.5f) return true;
        var dir = line / distance;
        return !Physics.Raycast(from, dir, out _, distance, Physics.DefaultRaycastLayers, QueryTriggers.Ignore)
            && !Physics.Raycast(to, -dir, out _, distance, Physics.DefaultRaycastLayers, QueryTriggers.Ignore);
    }

    /// <summary>
    /// Fills <paramref name="way"/> with the corners from <paramref name="from"/> to <paramref name="to"/>, and says
    /// whether they reach it; when they cannot, the way leads to the open cell nearest the goal, and it is empty
    /// when the hero stands off the grid.
    /// </summary>
    public bool FindWay(Vector3 from, Vector3 to, List<Vector3> way)
    {
        way.Clear();
        int start = CellAt(from), goal = CellAt(to);
        if (start < 0) return false;
        int end = Search(start, goal < 0 ? NearestCell(to) : goal, to);
        _cells.Clear();
        for (int c = end; c != start; c = _from[c]) _cells.Add(c);
        _cells.Reverse();

        // Keep a corner only where the straight line from the last kept one to the next cell is blocked.
        var anchor = from;
        for (int i = 0; i < _cells.Count; i++)
        {
            var next = i + 1 < _cells.Count ? Centre(_cells[i + 1]) : (end == goal ? to : Centre(_cells[i]));
            if (i + 1 < _cells.Count && Clear(anchor, next) && !CrossesHazard(anchor, next)) continue;
            anchor = Centre(_cells[i]);
            way.Add(anchor);
        }
        if (end != goal) return false;
        way.Add(to);
        return true;
    }

    private int Search(int start, int goal, Vector3 to)
    {
        int count = _width * _depth;
        Array.Fill(_cost, int.MaxValue, 0, count);
        _frontier.Clear();
        _cost[start] = 0;
        _from[start] = start;
        _frontier.Enqueue(start, 0);
        int nearest = start;
        float nearestDistance = float.MaxValue;
        while (_frontier.TryDequeue(out int cell, out int priority))
        {
            if (cell == goal) return goal;
            if (priority > _cost[cell] + Heuristic(cell, goal)) continue;
            float d = Vector3.DistanceSquared(Centre(cell), to);
            if (d < nearestDistance)
            {
                nearestDistance = d;
                nearest = cell;
            }
            int x = cell % _width, z = cell / _width;
            for (int dir = 0; dir < 8; dir++)
            {
                int nx = x + StepX[dir], nz = z + StepZ[dir];
                if (nx < 0 || nz < 0 || nx >= _width || nz >= _depth) continue;
                int next = nx + nz * _width;
                // A diagonal step may not cut the corner of a blocked cell.
                if (!_walkable[next] || dir >= 4 && (!_walkable[nx + z * _width] || !_walkable[x + nz * _width])) continue;
                // Through a hurting floor only when there is no other way, or a long way round.
                int cost = _cost[cell] + StepCost[dir] + (_hazard[next] ? HazardStepCost : 0);
                if (cost >= _cost[next]) continue;
                _cost[next] = cost;
                _from[next] = cell;
                _frontier.Enqueue(next, cost + Heuristic(next, goal));
            }
        }
        return nearest;
    }

    private int Heuristic(int cell, int goal)
    {
        int dx = Math.Abs(cell % _width - goal % _width), dz = Math.Abs(cell / _width - goal / _width);
        return 10 * Math.Max(dx, dz) + 4 * Math.Min(dx, dz);
    }

    private int NearestCell(Vector3 p)
    {
        int x = Math.Clamp((int)((p.X - _minX) / Cell), 0, _width - 1);
        int z = Math.Clamp((int)((p.Z - _minZ) / Cell), 0, _depth - 1);
        return x + z * _width;
    }

    private int CellAt(Vector3 p)
    {
        int x = (int)MathF.Floor((p.X - _minX) / Cell), z = (int)MathF.Floor((p.Z - _minZ) / Cell);
        return x < 0 || z < 0 || x >= _width || z >= _depth ? -1 : x + z * _width;
    }

    private Vector3 Centre(int cell) => new(_minX + (cell % _width + 0.5f) * Cell, _height, _minZ + (cell / _width + 0.5f) * Cell);

    // Ground underfoot, and no wall, crate or closed gate where the body would be; units and pickups do not count.
    private bool Walkable(Vector3 at)
    {
        if (!Physics.Raycast(at, -Vector3.UnitY, out _, GroundBelow, Physics.DefaultRaycastLayers, QueryTriggers.Ignore)) return false;
        int n = Physics.OverlapSphere(at, BodyRadius, _hits, Physics.DefaultRaycastLayers, QueryTriggers.Ignore);
        for (int i = 0; i < n; i++)
        {
            var tag = _hits[i].GameObject.Tag;
            if (tag is not ("Player" or "Enemy" or "EnemyHitZone")) return false;
        }
        return true;
    }
}
