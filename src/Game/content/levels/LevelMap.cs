namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// A parsed campaign level: its number, lighting, ground and wall looks, and the grid of cells, row 0 the
/// far (north) edge. Cells outside a short row are <see cref="LevelPiece.Void"/>.
/// </summary>
public sealed class LevelMap
{
    private readonly LegendEntry?[][] _cells;

    public LevelMap(string file, int number, LevelLightingStyle lighting, string floor, string wall, string tip, LegendEntry?[][] cells)
    {
        File = file;
        Number = number;
        Lighting = lighting;
        Floor = floor;
        Wall = wall;
        Tip = tip;
        _cells = cells;
        Columns = cells.Length == 0 ? 0 : cells.Max(r => r.Length);
    }

    public string File { get; }
    public int Number { get; }
    public LevelLightingStyle Lighting { get; }

    /// <summary>The art library's texture names for the floor and the walls.</summary>
    public string Floor { get; }
    public string Wall { get; }

    /// <summary>The tip shown as the level opens, empty for none; braces name actions (see <see cref="LevelTip"/>).</summary>
    public string Tip { get; }

    public int Rows => _cells.Length;
    public int Columns { get; }

    /// <summary>The legend entry of the cell, or null for an empty cell.</summary>
    public LegendEntry? At(int row, int column) => column < _cells[row].Length ? _cells[row][column] : null;

    public LevelPiece PieceAt(int row, int column) => At(row, column)?.Piece ?? LevelPiece.Void;

    /// <summary>Every cell holding <paramref name="piece"/>, row by row.</summary>
    public IEnumerable<(int Row, int Column, LegendEntry Entry)> Cells(LevelPiece piece)
    {
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < _cells[r].Length; c++)
                if (_cells[r][c] is { } e && e.Piece == piece) yield return (r, c, e);
    }
}
