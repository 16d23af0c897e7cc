namespace Quillmoor.Engine;

/// <summary>
/// The walkable grid of one navigation surface: square cells over its ground, numbered x + z * Width,
/// each with the height of the ground where there is ground. A cell is blocked where an agent standing
/// on it would touch an obstacle, so agents can be treated as points that keep to open cells.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>Obstacles lower than this are stepped over.</summary>
    public const float StepHeight = 0.3f;
    public const float AgentHeight = 1.8f;
    public const int MaxCells = 4_000_000;

    // The eight moves: four straight ones (cost 10), then four diagonals (cost 14).
    private static readonly int[] DirX = { 1, -1, 0, 0, 1, 1, -1, -1 };
    private static readonly int[] DirZ = { 0, 0, 1, -1, 1, -1, 1, -1 };

    private readonly float[] _ground;
    private readonly bool[] _walkable;
    private readonly byte[] _moves; // per cell, a bit for each open move, found when the cells are marked
    private readonly int[] _offset = new int[8];

    public NavGrid(float minX, float minZ, int width, int depth, float cellSize, float clearance)
    {
        MinX = minX;
        MinZ = minZ;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        Clearance = clearance;
        _ground = new float[width * depth];
        _walkable = new bool[width * depth];
        _moves = new byte[width * depth];
        Array.Fill(_ground, float.NaN);
        for (int d = 0; d < 8; d++) _offset[d] = DirX[d] + DirZ[d] * width;
    }

    public float MinX { get; }
    public float MinZ { get; }
    public int Width { get; }
    public int Depth { get; }
    public int Count => _walkable.Length;
    public float CellSize { get; }
    public float Clearance { get; }

    /// <summary>Changes whenever the blocked cells are marked again.</summary>
    public int Version { get; private set; }

    public static int MoveX(int dir) => DirX[dir];
    public static int MoveZ(int dir) => DirZ[dir];

    /// <summary>For the hot loops of the searches: the open-move bits of each cell, and each move's step in cell numbers.</summary>
    internal byte[] MoveBits => _moves;
    internal int[] MoveOffsets => _offset;

    public int X(int cell) => cell % Width;
    public int Z(int cell) => cell / Width;

    public int Neighbour(int cell, int dir) => cell + _offset[dir];

    public bool Walkable(int cell) => _walkable[cell];
    public bool HasGround(int cell) => !float.IsNaN(_ground[cell]);
    public float Ground(int cell) => _ground[cell];

    private bool Walkable(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && _walkable[x + z * Width];

    /// <summary>The cell under a point, or -1 off the grid.</summary>
    public int CellAt(Vector3 p)
    {
        int x = (int)MathF.Floor((p.X - MinX) / CellSize), z = (int)MathF.Floor((p.Z - MinZ) / CellSize);
        return x >= 0 && z >= 0 && x < Width && z < Depth ? x + z * Width : -1;
    }

    /// <summary>The cell under a point, or the nearest edge cell for a point off the grid.</summary>
    public int ClampedCellAt(Vector3 p)
    {
        int x = Math.Clamp((int)MathF.Floor((p.X - MinX) / CellSize), 0, Width - 1);
        int z = Math.Clamp((int)MathF.Floor((p.Z - MinZ) / CellSize), 0, Depth - 1);
        return x + z * Width;
    }

    public Vector3 Centre(int cell) =>
        new(MinX + (X(cell) + 0.5f) * CellSize, HasGround(cell) ? _ground[cell] : 0f, MinZ + (Z(cell) + 0.5f) * CellSize);

    /// <summary>Whether a move from <paramref name="cell"/> in direction <paramref name="dir"/> is open; diagonals may not cut corners.</summary>
    public bool CanStep(int cell, int dir) => (_moves[cell] & (1 << dir)) != 0;

    private void FindMoves()
    {
        for (int z = 0; z < Depth; z++)
        for (int x = 0; x < Width; x++)
        {
            int bits = 0;
            for (int dir = 0; dir < 8; dir++)
            {
                int nx = x + DirX[dir], nz = z + DirZ[dir];
                bool open = Walkable(nx, nz) && (dir < 4 || (Walkable(nx, z) && Walkable(x, nz)));
                if (open) bits |= 1 << dir;
            }
            _moves[x + z * Width] = (byte)bits;
        }
        Version++;
    }

    /// <summary>The open cell nearest to <paramref name="cell"/> within <paramref name="radius"/> rings, or -1.</summary>
    public int NearestWalkable(int cell, int radius)
    {
        if (_walkable[cell]) return cell;
        int cx = X(cell), cz = Z(cell);
        for (int r = 1; r <= radius; r++)
        {
            int best = -1;
            float bestDist = float.MaxValue;
            // The ring's cells row by row, left to right: all of the first and last rows, the two ends of the others.
            for (int dz = -r; dz <= r; dz++)
            for (int dx = -r, step = dz == -r || dz == r ? 1 : 2 * r; dx <= r; dx += step)
            {
                if (!Walkable(cx + dx, cz + dz)) continue;
                float d = dx * dx + dz * dz;
                if (d < bestDist)
                {
                    bestDist = d;
                    best = cx + dx + (cz + dz) * Width;
                }
            }
            if (best >= 0) return best;
        }
        return -1;
    }

    /// <summary>
    /// Whether the straight line between two points keeps to open cells. The first cell is not tested,
    /// so an agent pushed into a blocked cell can still see its way out. A line through a cell corner
    /// needs both cells beside the corner open.
    /// </summary>
    public bool Clear(Vector3 from, Vector3 to)
    {
        float fx = (from.X - MinX) / CellSize, fz = (from.Z - MinZ) / CellSize;
        float tx = (to.X - MinX) / CellSize, tz = (to.Z - MinZ) / CellSize;
        int x = (int)MathF.Floor(fx), z = (int)MathF.Floor(fz);
        int endX = (int)MathF.Floor(tx), endZ = (int)MathF.Floor(tz);
        float dx = tx - fx, dz = tz - fz;
        int stepX = dx > 0f ? 1 : dx < 0f ? -1 : 0, stepZ = dz > 0f ? 1 : dz < 0f ? -1 : 0;
        float nextX = stepX > 0 ? (x + 1 - fx) / dx : stepX < 0 ? (fx - x) / -dx : float.PositiveInfinity;
        float nextZ = stepZ > 0 ? (z + 1 - fz) / dz : stepZ < 0 ? (fz - z) / -dz : float.PositiveInfinity;
        float deltaX = stepX != 0 ? 1f / MathF.Abs(dx) : float.PositiveInfinity;
        float deltaZ = stepZ != 0 ? 1f / MathF.Abs(dz) : float.PositiveInfinity;
        // Each move goes one cell nearer the end, so the walk always ends there.
        while (x != endX || z != endZ)
        {
            if (x != endX && z != endZ && MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                if (!Walkable(x + stepX, z) || !Walkable(x, z + stepZ)) return false;
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (z == endZ || (x != endX && nextX < nextZ))
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
            }
            if (!Walkable(x, z)) return false;
        }
        return true;
    }

    /// <summary>Reads the ground's height under each cell centre: the highest top of the given shapes.</summary>
    public void SampleGround(List<WorldShape> ground, float top)
    {
        Array.Fill(_ground, float.NaN);
        foreach (var shape in ground)
        {
            var b = shape.Bounds;
            CellRange(b, 0f, out int x0, out int z0, out int x1, out int z1);
            for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                int cell = x + z * Width;
                var origin = new Vector3(MinX + (x + 0.5f) * CellSize, top, MinZ + (z + 0.5f) * CellSize);
                if (!ShapeRay.Cast(shape, origin, -Vector3.UnitY, float.PositiveInfinity, out float t, out _)) continue;
                float y = top - t;
                if (float.IsNaN(_ground[cell]) || y > _ground[cell]) _ground[cell] = y;
            }
        }
        for (int i = 0; i < _walkable.Length; i++) _walkable[i] = HasGround(i);
        FindMoves();
    }

    /// <summary>Opens every cell with ground, then closes those where an agent would touch one of the obstacles.</summary>
    public void MarkObstacles(IReadOnlyList<Collider> obstacles)
    {
        for (int i = 0; i < _walkable.Length; i++) _walkable[i] = HasGround(i);
        float r = Clearance;
        for (int o = 0; o < obstacles.Count; o++)
        {
            var shape = obstacles[o].Shape;
            CellRange(shape.Bounds, r, out int x0, out int z0, out int x1, out int z1);
            for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                int cell = x + z * Width;
                if (!_walkable[cell]) continue;
                // The agent as a capsule of the clearance radius standing on this cell.
                var c = Centre(cell);
                float low = c.Y + StepHeight + r, high = MathF.Max(low, c.Y + AgentHeight - r);
                var agent = WorldShape.Capsule(new Vector3(c.X, low, c.Z), new Vector3(c.X, high, c.Z), r);
                if (ShapeContact.Overlaps(agent, shape)) _walkable[cell] = false;
            }
        }
        FindMoves();
    }

    private void CellRange(in Bounds b, float margin, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - margin - MinX) / CellSize));
        z0 = Math.Max(0, (int)MathF.Floor((b.Min.Z - margin - MinZ) / CellSize));
        x1 = Math.Min(Width - 1, (int)MathF.Floor((b.Max.X + margin - MinX) / CellSize));
        z1 = Math.Min(Depth - 1, (int)MathF.Floor((b.Max.Z + margin - MinZ) / CellSize));
    }
}
