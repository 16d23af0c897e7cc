namespace Quillmoor.Engine;

/// <summary>
/// Keeps agents apart: after each has chosen its step, any two that would overlap are pushed apart
/// by half the overlap each, twice over, as a push in a packed crowd makes new overlaps. Neighbours are
/// found once, before the first pass, through a hash of 2-unit bins, enough for radii up to 1, with a few
/// slots to every agent so a slot seldom holds more than one bin. The steps are worked on in arrays of
/// their own and handed back at the end, so a pass reads memory in order rather than the agents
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

    public void Separate(List<NavAgent> agents)
    {
        int count = agents.Count;
        Reserve(count);
        Array.Fill(_head, -1);
        int mask = _head.Length - 1;
        for (int i = 0; i < count; i++)
        {
            var agent = agents[i];
            _surface[i] = agent.OnMesh ? agent.Surface : null;
            if (_surface[i] is null) continue;
            var p = _next[i] = agent.Next;
            _radius[i] = agent.Radius;
            int x = _binX[i] = (int)MathF.Floor(p.X / BinSize), z = _binZ[i] = (int)MathF.Floor(p.Z / BinSize);
            int slot = Hash(x, z) & mask;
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

        for (int i = 0; i < count; i++)
            if (_surface[i] is not null) agents[i].Next = _next[i];
        Array.Clear(_surface, 0, count); // a surface left behind by a scene change is not kept alive here
    }

    private void Reserve(int count)
    {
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
