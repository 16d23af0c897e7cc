namespace Quillmoor.Engine;

/// <summary>
/// Keeps agents apart: after each has chosen its step, any two that would overlap are pushed apart
/// by half the overlap each, twice over, as a push in a packed crowd makes new overlaps. Agents are
/// found through a small hash of 2-unit bins, enough for radii up to 1.
/// </summary>
internal sealed class AgentCrowd
{
    private const int BinCount = 1024;
    private const float BinSize = 2f;
    private const int Passes = 2;

    private readonly int[] _head = new int[BinCount];
    private int[] _nextInBin = new int[64];
    private int[] _binX = new int[64];
    private int[] _binZ = new int[64];

    public void Separate(List<NavAgent> agents)
    {
        if (_nextInBin.Length < agents.Count)
        {
            int size = Math.Max(agents.Count, _nextInBin.Length * 2);
            _nextInBin = new int[size];
            _binX = new int[size];
            _binZ = new int[size];
        }
        Array.Fill(_head, -1);
        for (int i = 0; i < agents.Count; i++)
        {
            if (!agents[i].OnMesh) continue;
            var p = agents[i].Next;
            int x = _binX[i] = (int)MathF.Floor(p.X / BinSize), z = _binZ[i] = (int)MathF.Floor(p.Z / BinSize);
            int bin = Hash(x, z);
            _nextInBin[i] = _head[bin];
            _head[bin] = i;
        }

        for (int pass = 0; pass < Passes; pass++)
        for (int i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            if (!a.OnMesh) continue;
            for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int x = _binX[i] + dx, z = _binZ[i] + dz;
                // Bins share hash slots; an agent counts only in the bin it is really in, so none is met twice.
                for (int j = _head[Hash(x, z)]; j >= 0; j = _nextInBin[j])
                    if (j > i && _binX[j] == x && _binZ[j] == z) Part(a, agents[j], i);
            }
        }
    }

    private static void Part(NavAgent a, NavAgent b, int i)
    {
        if (!ReferenceEquals(a.Surface, b.Surface)) return;
        var d = b.Next - a.Next;
        d.Y = 0f;
        float reach = a.Radius + b.Radius;
        float dist2 = d.LengthSquared();
        if (dist2 >= reach * reach) return;
        float dist = MathF.Sqrt(dist2);
        // Two agents on the same spot part along x, the way depending on which is first.
        var away = dist > 1e-5f ? d / dist : new Vector3((i & 1) == 0 ? 1f : -1f, 0f, 0f);
        var push = away * ((reach - dist) * 0.5f);
        a.Next -= push;
        b.Next += push;
    }

    private static int Hash(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % BinCount);
}
