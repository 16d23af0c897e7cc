namespace Quillmoor.Engine;

/// <summary>
/// Keeps agents apart: after each has chosen its step, any two that would overlap are pushed apart
/// by half the overlap each, twice over, as a push in a packed crowd makes new overlaps. Neighbours are
/// found once, before the first pass, through a hash of 2-unit bins, enough for radii up to 1, with a few
/// slots to every agent so a slot seldom holds more than one bin. The steps are handed in, numbered as the
/// agents are walked, into arrays of their own, so a pass reads memory in order rather than the agents
/// scattered over the heap.
/// </summary>
internal sealed class AgentCrowd
{
    private const int MinSlots = 1024;
    private const float BinSize = 2f;
    private const int Passes = 2;
    private const int PairsPerAgent = 4; // a packed crowd of this game's fights meets about two

    private int[] _head = new int[MinSlots];
    private int[] _nextInBin = new int[64];
    private int[] _binX = new int[64];
    private int[] _binZ = new int[64];
    private Vector3[] _next = new Vector3[64];
    private float[] _radius = new float[64];
    private NavSurface?[] _surface = new NavSurface?[64]; // null for an agent off the mesh
    private Pair[] _pairs = new Pair[256]; // agents of one surface in neighbouring bins, in the order they are parted
    private int _count;

    /// <summary>Makes room for this frame's <paramref name="count"/> agents; before any step is handed in.</summary>
    public void Reserve(int count)
    {
        _count = count;
        int slots = MinSlots;
        while (slots < 4 * count) slots *= 2;
        if (_head.Length < slots) _head = new int[slots];
        if (_nextInBin.Length >= count) return;
        int size = Math.Max(count, _nextInBin.Length * 2);
        // a packed crowd meets a few neighbours an agent: room for them comes with the agents, not mid-crowd
        if (_pairs.Length < PairsPerAgent * size) Array.Resize(ref _pairs, PairsPerAgent * size);
        _nextInBin = new int[size];
        _binX = new int[size];
        _binZ = new int[size];
        _next = new Vector3[size];
        _radius = new float[size];
        _surface = new NavSurface?[size];
    }

    /// <summary>Agent <paramref name="i"/>'s step, to <paramref name="next"/>; a null surface leaves it out.</summary>
    public void Take(int i, NavSurface? surface, Vector3 next, float radius)
    {
        _surface[i] = surface;
        if (surface is null) return;
        _next[i] = next;
        _radius[i] = radius;
        _binX[i] = (int)MathF.Floor(next.X / BinSize);
        _binZ[i] = (int)MathF.Floor(next.Z / BinSize);
    }

    /// <summary>Where agent <paramref name="i"/>'s step takes it now that it has been kept apart from the others.</summary>
    public Vector3 Next(int i) => _next[i];

    public void Separate()
    {
        int count = _count;
        Array.Fill(_head, -1);
        int mask = _head.Length - 1;
        for (int i = 0; i < count; i++)
        {
            if (_surface[i] is null) continue;
            int slot = Hash(_binX[i], _binZ[i]) & mask;
            _nextInBin[i] = _head[slot];
            _head[slot] = i;
        }

        // The bins stay as they were at the start, so every pass meets the same pairs in the same order.
        int pairs = 0;
        for (int i = 0; i < count; i++)
        {
            if (_surface[i] is null) continue;
            for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int x = _binX[i] + dx, z = _binZ[i] + dz;
                // Bins share hash slots; an agent counts only in the bin it is really in, so none is met twice.
                // A slot lists its agents latest first, so past the first one not after i there are no more.
                for (int j = _head[Hash(x, z) & mask]; j > i; j = _nextInBin[j])
                {
                    if (_binX[j] != x || _binZ[j] != z || !ReferenceEquals(_surface[i], _surface[j])) continue;
                    if (pairs == _pairs.Length) Array.Resize(ref _pairs, pairs * 2);
                    _pairs[pairs++] = new Pair(i, j);
                }
            }
        }

        for (int pass = 0; pass < Passes; pass++)
            for (int k = 0; k < pairs; k++) Part(_pairs[k].I, _pairs[k].J);
    }

    /// <summary>Lets go of the surfaces handed in, so one left behind by a scene change is not kept alive here.</summary>
    public void Forget() => Array.Clear(_surface, 0, _count);

    private void Part(int i, int j)
    {
        var d = _next[j] - _next[i];
        d.Y = 0f;
        float reach = _radius[i] + _radius[j];
        float dist2 = d.LengthSquared();
        if (dist2 >= reach * reach) return;
        float dist = MathF.Sqrt(dist2);
        // Two agents on the same spot part along x, the way depending on which is first.
        var away = dist > 1e-5f ? d / dist : new Vector3((i & 1) == 0 ? 1f : -1f, 0f, 0f);
        var push = away * ((reach - dist) * 0.5f);
        _next[i] -= push;
        _next[j] += push;
    }

    private readonly record struct Pair(int I, int J);

    private static int Hash(int x, int z) => x * 73856093 ^ z * 19349663;
}
