namespace Quillmoor.Game.Content.Art;

/// <summary>
/// Distances from a point to the nearest and second nearest feature point of a cell pattern, in cells,
/// and a random value of the nearest cell. Edge = F2 - F1 is small along the borders between cells.
/// </summary>
internal readonly record struct CellSample(float F1, float F2, float CellValue)
{
    public float Edge => F2 - F1;
}
