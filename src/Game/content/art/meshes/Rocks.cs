using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Faceted grey rocks: a boulder, a flat slab and a cluster of a tall stone with a small one.</summary>
internal static class Rocks
{
    private static readonly Color Stone = Tint.Hex(0x8E8B86);

    public static MeshData Boulder(string name)
    {
        var b = new MeshBuilder();
        Rock(b, new Vector3(0f, 0.35f, 0f), new Vector3(0.6f, 0.5f, 0.55f), 201);
        return b.Build(name, withColours: true);
    }

    public static MeshData Slab(string name)
    {
        var b = new MeshBuilder();
        Rock(b, new Vector3(0f, 0.15f, 0f), new Vector3(0.9f, 0.28f, 0.65f), 202);
        return b.Build(name, withColours: true);
    }

    public static MeshData Cluster(string name)
    {
        var b = new MeshBuilder();
        Rock(b, new Vector3(0f, 0.6f, 0f), new Vector3(0.4f, 0.75f, 0.38f), 203);
        Rock(b, new Vector3(0.45f, 0.18f, 0.25f), new Vector3(0.3f, 0.25f, 0.28f), 204);
        Rock(b, new Vector3(-0.35f, 0.12f, 0.3f), new Vector3(0.2f, 0.16f, 0.22f), 205);
        return b.Build(name, withColours: true);
    }

    // Sunk a little into the ground so no gap shows under it; tops catch the light, faces vary a little.
    private static void Rock(MeshBuilder b, Vector3 centre, Vector3 size, int seed)
    {
        var lumps = new Lumps(seed, 0.4f, 6);
        var random = new SeededRandom(seed);
        using var _ = b.Place(Place.Scaled(size, centre));
        b.Faceted(Vector3.Zero, 1f, 1, lumps.At, d => Tint.Scale(Stone, 0.85f + d.Y * 0.15f + random.Range(-0.06f, 0.06f)));
    }
}
