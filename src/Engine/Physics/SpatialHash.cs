namespace Quillmoor.Engine;

/// <summary>
/// The broadphase: square cells over the ground plane (x, z), each listing the ids whose bounds reach
/// into it. The game's worlds are flat fields, so a column per cell is enough; very large
/// shapes (floors) sit in one list that every query visits instead of in thousands of cells.
/// </summary>
internal sealed class SpatialHash
{
    private const int MaxCellsPerItem = 256;
    private readonly float _perMetre;

    /// <summary>Cells <paramref name="cellSize"/> metres square, a power of two, so finding a cell is exact.</summary>
    public SpatialHash(float cellSize)
    {
        CellSize = cellSize;
        _perMetre = 1f / cellSize;
    }

    public float CellSize { get; }

    public struct Footprint
    {
        public int X0, Z0, X1, Z1;
        public bool Large;
        public bool Placed;
    }

    // Each occupied cell heads a chain of entries, one per id in it; entries are pooled, so things
    // moving from cell to cell allocate nothing once the pool is as large as the busiest moment.
    private readonly CellHeads _heads = new();
    private int[] _entryId = new int[256];
    private int[] _entryNext = new int[256];
    private int _entryCount;
    private int _freeEntry = -1;
    private readonly List<int> _large = new();
    // Each id's bounds as last placed, so queries that want only what meets a box read no collider.
    private Bounds[] _bounds = Array.Empty<Bounds>();
    // Each id's first cell: a query takes an id in the first of its cells it visits and writes nothing, so
    // queries may run on several threads at once.
    private (int X, int Z)[] _firstCell = Array.Empty<(int X, int Z)>();
    private int[] _marks = Array.Empty<int>();
    private int _stamp;

    public List<int> Large => _large;

    /// <summary>The bounds <paramref name="id"/> was last placed with.</summary>
    public ref readonly Bounds BoundsOf(int id) => ref _bounds[id];

    /// <summary>Room for ids below <paramref name="ids"/>; every id placed must have it.</summary>
    public void Reserve(int ids)
    {
        if (ids <= _marks.Length) return;
        Array.Resize(ref _marks, ids);
        Array.Resize(ref _bounds, ids);
        Array.Resize(ref _firstCell, ids);
    }

    public int CellOf(float v) => (int)MathF.Floor(v * _perMetre);

    /// <summary>Room for <paramref name="entries"/> placings of ids in cells, so a crowd to come grows nothing.</summary>
    public void ReserveEntries(int entries)
    {
        if (entries <= _entryId.Length) return;
        Array.Resize(ref _entryId, entries);
        Array.Resize(ref _entryNext, entries);
    }

    /// <summary>The ground the flat window of cells covers now, if any: queries there read a cell with no hashing.</summary>
    public bool Window(out Bounds area)
    {
        bool any = _heads.Window(out int x0, out int z0, out int x1, out int z1);
        area = Bounds.FromMinMax(new Vector3(x0 * CellSize, 0f, z0 * CellSize), new Vector3((x1 + 1) * CellSize, 0f, (z1 + 1) * CellSize));
        return any;
    }

    /// <summary>Grows the flat window of cells over <paramref name="area"/> before anything is placed there.</summary>
    public void Cover(in Bounds area) => _heads.Cover(CellOf(area.Min.X), CellOf(area.Min.Z), CellOf(area.Max.X), CellOf(area.Max.Z));

    /// <summary>How many cells a query of <paramref name="b"/> walks.</summary>
    public long CellsMeeting(in Bounds b) => ((long)CellOf(b.Max.X) - CellOf(b.Min.X) + 1) * ((long)CellOf(b.Max.Z) - CellOf(b.Min.Z) + 1);

    public Footprint Place(int id, in Bounds b, in Footprint old)
    {
        var f = new Footprint
        {
            X0 = CellOf(b.Min.X),
            Z0 = CellOf(b.Min.Z),
            X1 = CellOf(b.Max.X),
            Z1 = CellOf(b.Max.Z),
            Placed = true,
        };
        f.Large = (long)(f.X1 - f.X0 + 1) * (f.Z1 - f.Z0 + 1) > MaxCellsPerItem;
        _bounds[id] = b;
        _firstCell[id] = (f.X0, f.Z0);
        if (old.Placed && old.Large == f.Large && (f.Large || (old.X0 == f.X0 && old.Z0 == f.Z0 && old.X1 == f.X1 && old.Z1 == f.Z1)))
            return old;
        Remove(id, old);
        if (f.Large)
        {
            _large.Add(id);
            return f;
        }
        _heads.Cover(f.X0, f.Z0, f.X1, f.Z1);
        for (int x = f.X0; x <= f.X1; x++)
        for (int z = f.Z0; z <= f.Z1; z++)
        {
            int e = NewEntry(id);
            _entryNext[e] = _heads.First(x, z);
            _heads.Set(x, z, e);
        }
        return f;
    }

    public void Remove(int id, in Footprint f)
    {
        if (!f.Placed) return;
        if (f.Large)
        {
            _large.Remove(id);
            return;
        }
        for (int x = f.X0; x <= f.X1; x++)
        for (int z = f.Z0; z <= f.Z1; z++)
        {
            int e = _heads.First(x, z), before = -1;
            while (_entryId[e] != id)
            {
                before = e;
                e = _entryNext[e];
            }
            int after = _entryNext[e];
            if (before >= 0) _entryNext[before] = after;
            else _heads.Set(x, z, after);
            _entryNext[e] = _freeEntry;
            _freeEntry = e;
        }
    }

    private int NewEntry(int id)
    {
        int e = _freeEntry;
        if (e >= 0) _freeEntry = _entryNext[e];
        else
        {
            if (_entryCount == _entryId.Length)
            {
                Array.Resize(ref _entryId, _entryCount * 2);
                Array.Resize(ref _entryNext, _entryCount * 2);
            }
            e = _entryCount++;
        }
        _entryId[e] = id;
        return e;
    }

    /// <summary>The first entry of a cell, or -1; walk on with <see cref="NextEntry"/> and read ids with <see cref="IdOf"/>.</summary>
    public int FirstEntry(int x, int z) => _heads.First(x, z);

    public int NextEntry(int entry) => _entryNext[entry];

    public int IdOf(int entry) => _entryId[entry];

    /// <summary>Starts a fresh visit for a ray's walk: each id passes <see cref="FirstVisit"/> once until the next call.</summary>
    public void BeginVisit() => _stamp++;

    public bool FirstVisit(int id)
    {
        if (_marks[id] == _stamp) return false;
        _marks[id] = _stamp;
        return true;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with every id, once each, whose cells meet <paramref name="b"/>: the large ones,
    /// then cell by cell. It only reads the broadphase, so queries into lists of their own may run on several
    /// threads at once while nothing is placed.
    /// </summary>
    public void Query(in Bounds b, List<int> into) => Query(b, into, meetingOnly: false);

    /// <summary>As <see cref="Query(in Bounds, List{int})"/>, keeping only the ids whose own bounds meet <paramref name="b"/>.</summary>
    public void QueryMeeting(in Bounds b, List<int> into) => Query(b, into, meetingOnly: true);

    private void Query(in Bounds b, List<int> into, bool meetingOnly)
    {
        into.Clear();
        foreach (int id in _large)
            if (!meetingOnly || _bounds[id].Intersects(b)) into.Add(id);
        int x0 = CellOf(b.Min.X), x1 = CellOf(b.Max.X), z0 = CellOf(b.Min.Z), z1 = CellOf(b.Max.Z);
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
        {
            for (int e = FirstEntry(x, z); e >= 0; e = _entryNext[e])
            {
                int id = _entryId[e];
                // Taken in the first of its cells the query reaches: the ones before it in this order hold it not.
                var first = _firstCell[id];
                if ((x != x0 && x != first.X) || (z != z0 && z != first.Z)) continue;
                if (!meetingOnly || _bounds[id].Intersects(b)) into.Add(id);
            }
        }
    }
}
