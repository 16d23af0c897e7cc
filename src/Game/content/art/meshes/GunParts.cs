using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// What guns share, in metres, in the gun's frame: barrel along +Z, up +Y, the trigger hand's grip at
/// the origin.
/// </summary>
internal static class GunParts
{
    public static readonly Color Steel = Tint.Hex(0x2E3034);
    public static readonly Color Black = Tint.Hex(0x1C1D20);

    /// <summary>A trigger guard hanging below <paramref name="top"/> from z0 to z1, with the trigger inside.</summary>
    public static void TriggerGuard(MeshBuilder b, Color colour, float z0, float z1, float top)
    {
        const float bar = 0.008f, depth = 0.045f;
        Parts.Block(b, colour, z0, z1, top - depth, top - depth + bar, 0.012f);
        Parts.Block(b, colour, z1 - bar, z1, top - depth, top, 0.012f);
        Parts.Block(b, colour, (z0 + z1) / 2f - 0.004f, (z0 + z1) / 2f + 0.004f, top - depth * 0.7f, top, 0.008f);
    }
}
