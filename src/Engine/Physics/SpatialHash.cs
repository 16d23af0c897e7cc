namespace Quillmoor.Engine;

/// <summary>
/// The broadphase: a hash of square cells over the ground plane (x, z), each listing the ids whose
/// bounds reach into it. The game's worlds are flat fields, so a column per cell is enough; very large
/// shapes (floors) sit in one list that every query visits instead of in thousands of cells.
/// </summary>
internal sealed class SpatialHash
{
    public const float CellSize = 4f;
    private const int MaxCellsPerItem = 256;

    public struct Footprint
    {
        public int X0, Z0, X1, Z1;
        public bool Large;
        public bool Placed;
    }

    private readonly Dictionary<long, List<int>> _cells = new();
    private readonly Stack<List<int>> _spareLists = new(); // emptied cells give their lists back, so moving things allocate nothing
    private readonly List<int> _large = new();
    private int[] _marks = new int[64];
    private int _stamp;

    public List<int> Large => _large;

    public static int CellOf(float v) => (int)MathF.Floor(v / CellSize);

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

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
        if (old.Placed && old.Large == f.Large && (f.Large || (old.X0 == f.X0 && old.Z0 == f.Z0 && old.X1 == f.X1 && old.Z1 == f.Z1)))
            return old;
        Remove(id, old);
        if (id >= _marks.Length) Array.Resize(ref _marks, Math.Max(id + 1, _marks.Length * 2));
        if (f.Large)
        {
            _large.Add(id);
            return f;
        }
        for (int x = f.X0; x <= f.X1; x++)
        for (int z = f.Z0; z <= f.Z1; z++)
        {
            if (!_cells.TryGetValue(Key(x, z), out var list))
                _cells[Key(x, z)] = list = _spareLists.Count > 0 ? _spareLists.Pop() : new List<int>(4);
            list.Add(id);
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
            var list = _cells[Key(x, z)];
            int i = list.IndexOf(id);
            list[i] = list[^1];
            list.RemoveAt(list.Count - 1);
            if (list.Count > 0) continue;
            _cells.Remove(Key(x, z));
            _spareLists.Push(list);
        }
    }

    public List<int>? Cell(int x, int z) => _cells.TryGetValue(Key(x, z), out var list) ? list : null;

    /// <summary>Starts a fresh visit: each id passes <see cref="FirstVisit"/> once until the next call.</summary>
    public void BeginVisit() => _stamp++;

    public bool FirstVisit(int id)
    {
        if (_marks[id] == _stamp) return false;
        _marks[id] = _stamp;
        return true;
    }

    /// <summary>Fills <paramref name="into"/> with every id, once each, whose cells meet <paramref name="b"/>.</summary>
    public void Query(in Bounds b, List<int> into)
    {
        into.Clear();
        BeginVisit();
        foreach (int id in _large)
            if (FirstVisit(id)) into.Add(id);
        int x0 = CellOf(b.Min.X), x1 = CellOf(b.Max.X), z0 = CellOf(b.Min.Z), z1 = CellOf(b.Max.Z);
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
        {
            var list = Cell(x, z);
            if (list is null) continue;
            foreach (int id in list)
                if (FirstVisit(id)) into.Add(id);
        }
    }
}
