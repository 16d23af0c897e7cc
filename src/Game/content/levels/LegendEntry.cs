namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// One line of a map's legend: the symbol, what it builds, and for a button the gate symbol it opens, for an
/// acid volume its damage scale and whether it goes on hurting while something stays inside.
/// </summary>
public sealed record LegendEntry(char Symbol, LevelPiece Piece, char Gate = '\0', float Amount = 1f, bool OnStay = false);
