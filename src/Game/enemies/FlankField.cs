namespace Quillmoor.Game;

/// <summary>
/// The story scene's playing field, which flank points are kept inside; other scenes get the same bounds.
/// Below the near edge the point goes to 26, one short of the edge itself.
/// </summary>
internal static class FlankField
{
    public const float MinX = -790f;
    public const float MaxX = -505f;
    public const float NearZ = 27f;
    public const float NearZClamped = 26f;
    public const float FarZ = 160f;
}
