namespace Quillmoor.Game.Content.Art;

/// <summary>Integer hashing for lattice noise: the same inputs give the same value on every run and machine.</summary>
internal static class Hash
{
    public static uint Of(int x, int y, int seed)
    {
        uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
        h ^= h >> 13;
        h *= 0x5BD1E995u;
        h ^= h >> 15;
        h *= 0x27D4EB2Du;
        return h ^ (h >> 16);
    }

    /// <summary>A value in [0, 1) from the hash of (x, y, seed).</summary>
    public static float Unit(int x, int y, int seed) => (Of(x, y, seed) & 0xFFFFFF) / 16777216f;
}
