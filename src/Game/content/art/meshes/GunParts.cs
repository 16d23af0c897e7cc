using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// The pieces guns are made of, in metres, in the gun's frame: barrel along +Z, up +Y, the trigger hand's
/// grip at the origin. Outlines are side views in (z, y).
/// </summary>
internal static class GunParts
{
    public static readonly Color Steel = Tint.Hex(0x2E3034);
    public static readonly Color Black = Tint.Hex(0x1C1D20);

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

    /// <summary>A trigger guard hanging below <paramref name="top"/> from z0 to z1, with the trigger inside.</summary>
    public static void TriggerGuard(MeshBuilder b, Color colour, float z0, float z1, float top)
    {
        const float bar = 0.008f, depth = 0.045f;
        Block(b, colour, z0, z1, top - depth, top - depth + bar, 0.012f);
        Block(b, colour, z1 - bar, z1, top - depth, top, 0.012f);
        Block(b, colour, (z0 + z1) / 2f - 0.004f, (z0 + z1) / 2f + 0.004f, top - depth * 0.7f, top, 0.008f);
    }
}
