using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// Pieces for models built from side views: outlines in the (z, y) plane given thickness across x, tubes
/// along +Z and blocks, each in its own colour.
/// </summary>
internal static class Parts
{
    /// <summary>A side outline given thickness <paramref name="width"/>, centred on x = 0.</summary>
    public static void Slab(MeshBuilder b, Color colour, float width, params Vector2[] outline)
    {
        b.Colour = colour;
        b.Extrude(outline, -width / 2f, width / 2f);
    }

    /// <summary>A tube along +Z at height <paramref name="y"/>, optionally narrowing to <paramref name="endRadius"/>.</summary>
    public static void Tube(MeshBuilder b, Color colour, float z0, float z1, float y, float radius, int sides = 8, float? endRadius = null)
    {
        b.Colour = colour;
        b.Rod(new Vector3(0f, y, z0), new Vector3(0f, y, z1), radius, sides, endRadius: endRadius);
    }

    public static void Block(MeshBuilder b, Color colour, float z0, float z1, float y0, float y1, float width, float x = 0f)
    {
        b.Colour = colour;
        b.Box(new Vector3(x, (y0 + y1) / 2f, (z0 + z1) / 2f), new Vector3(width, y1 - y0, z1 - z0));
    }
}
