/*
 * Turns a level's text into a LevelMap in one walk down its lines, for LevelScene to build from.
 * Parse reads the header itself, then passes its line index to ReadLegend, which leaves it on the
 * "map" line; ReadCells takes the rows below that, and Check judges the finished grid. The order
 * matters, since cells are looked up in the completed legend. The first broken rule throws a
 * LevelMapException, so a caller gets a whole map or none. Indices count from 0 but reported lines
 * and columns from 1, hence the many "+ 1"s.
 */
using System.Globalization;
using Quillmoor.Game.Content.Art;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// Reads a level map: a header (<c>level</c>, <c>lighting</c>, <c>floor</c>, <c>wall</c>, <c>tip</c>), a <c>legend</c>
/// of one symbol a line with the piece it builds, then the <c>map</c> itself, one character a cell. Lines
/// starting with ';' before the map are notes. Anything that breaks these rules, or the legend, is refused
/// with the file, line and column where it goes wrong.
/// </summary>
public static class LevelMapParser
{
    /// <summary>The field the levels are laid out in holds this many cells across and deep.</summary>
    public const int MaxColumns = 94;
    /// <summary>
    /// Both limits go with LevelScene.Cell: at 3 units a cell, 94 columns reach 282 units east of
    /// its Corner and 44 rows reach 132 north, so raising a limit or the cell size carries maps
    /// further out.
    /// </summary>
    public const int MaxRows = 44;

    /// <summary>
    /// A texture has to be listed here before a map can name it, even if the art library holds it.
    /// </summary>
    private static readonly string[] Floors =
    {
        ArtNames.GroundA, ArtNames.GroundB, ArtNames.GroundC, ArtNames.GroundD, ArtNames.GroundE,
        ArtNames.FloorTiles, ArtNames.FloorWood, ArtNames.FloorMetal,
    };

    private static readonly string[] Walls = { ArtNames.WallBrick, ArtNames.WallConcrete, ArtNames.WallPlanks };

    public static LevelMap Parse(string file, string text)
    {
        // Folding Windows line ends first keeps a stray carriage return out of the words and
        // cells, and leaves the line count unchanged.
        var lines = text.Replace("\r\n", "\n").Split('\n');
        int number = 0;
        var lighting = LevelLightingStyle.Default;
        string floor = ArtNames.GroundA, wall = ArtNames.WallConcrete, tip = "";
        int i = 0;

        // Header lines may come in any order, and a repeated one replaces the earlier value. Those
        // left out keep the defaults above, except the level number, which is required.
        for (; i < lines.Length && !IsWord(lines[i], "legend"); i++)
        {
            var (word, value, valueColumn) = Split(lines[i]);
            if (word.Length == 0 || word[0] == ';') continue;
            int line = i + 1;
            switch (word)
            {
                case "level":
                    // NumberStyles.None takes digits alone, so a sign or inner space is refused
                    // along with 0 and anything past the last level.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out number) || number < 1 || number > GameModel.LevelIndexMax)
                        throw new LevelMapException(file, line, valueColumn, $"the level number must be 1 to {GameModel.LevelIndexMax}, not '{value}'");
                    if (NumberInName(file) is { } named && named != number)
                        throw new LevelMapException(file, line, valueColumn, $"the file is level {named} but says level {number}");
                    break;
                case "lighting":
                    // TryParse also accepts numerals, so IsDefined is needed to turn away a number
                    // that matches no style.
                    if (!Enum.TryParse(value, ignoreCase: false, out lighting) || !Enum.IsDefined(lighting))
                        throw new LevelMapException(file, line, valueColumn, $"no lighting style '{value}' (use {string.Join(", ", Enum.GetNames<LevelLightingStyle>())})");
                    break;
                case "floor": floor = OneOf(file, line, valueColumn, value, Floors, "floor"); break;
                case "wall": wall = OneOf(file, line, valueColumn, value, Walls, "wall"); break;
                case "tip": tip = Tip(file, line, valueColumn, value); break;
                default: throw new LevelMapException(file, line, 1, $"'{word}' is not a header line (level, lighting, floor, wall, tip, legend)");
            }
        }
        if (i == lines.Length) throw new LevelMapException(file, lines.Length, 1, "no legend");
        // A level line is accepted only from 1 up, so 0 here means there was none; the error
        // points at the "legend" line.
        if (number == 0) throw new LevelMapException(file, i + 1, 1, "no level number before the legend");

        var legend = ReadLegend(file, lines, ref i);
        // This is both the "map" line counted from 1 and the index from 0 of the first row below
        // it, so row r stands on line mapLine + r + 1.
        int mapLine = i + 1;
        var cells = ReadCells(file, lines, mapLine, legend);

        var map = new LevelMap(file, number, lighting, floor, wall, tip, cells);
        Check(map, mapLine);
        return map;
    }

    // From the line after "legend" up to "map", which i is left on; every symbol once, every button naming a gate.
    private static Dictionary<char, LegendEntry> ReadLegend(string file, string[] lines, ref int i)
    {
        var legend = new Dictionary<char, (LegendEntry Entry, int Line)>();
        for (i++; i < lines.Length && !IsWord(lines[i], "map"); i++)
        {
            var line = lines[i];
            // The blank test comes first so that line[0] exists. As ';' opens a note, it can't
            // serve as a symbol.
            if (line.Trim().Length == 0 || line[0] == ';') continue;
            var entry = LegendLine(file, i + 1, line);
            if (legend.TryGetValue(entry.Symbol, out var earlier))
                throw new LevelMapException(file, i + 1, 1, $"'{entry.Symbol}' is in the legend already, on line {earlier.Line}");
            legend[entry.Symbol] = (entry, i + 1);
        }
        if (i == lines.Length) throw new LevelMapException(file, lines.Length, 1, "no map after the legend");
        // Gates are checked only once the whole legend is read, so a button may stand above the
        // gate it names. The stored line number lets the error point back at the button.
        foreach (var (entry, line) in legend.Values)
            if (entry.Piece == LevelPiece.Button && (!legend.TryGetValue(entry.Gate, out var gate) || gate.Entry.Piece != LevelPiece.Gate))
                throw new LevelMapException(file, line, lines[line - 1].LastIndexOf(entry.Gate) + 1, $"the button opens '{entry.Gate}', which the legend does not make a gate");
        return legend.ToDictionary(e => e.Key, e => e.Value.Entry);
    }

    // The rows after "map" (trailing blank lines dropped), each cell looked up in the legend; a space is empty.
    private static LegendEntry?[][] ReadCells(string file, string[] lines, int mapLine, Dictionary<char, LegendEntry> legend)
    {
        // Reversing twice drops blank lines from the end only; one between rows stays as an empty
        // row, so the rows below keep their place and line number.
        var rows = lines.Skip(mapLine).Reverse().SkipWhile(l => l.Trim().Length == 0).Reverse().ToArray();
        if (rows.Length == 0) throw new LevelMapException(file, mapLine, 1, "the map is empty");
        if (rows.Length > MaxRows) throw new LevelMapException(file, mapLine + MaxRows + 1, 1, $"the map is deeper than the field's {MaxRows} rows");

        var cells = new LegendEntry?[rows.Length][];
        for (int r = 0; r < rows.Length; r++)
        {
            // Rows may end up with different lengths; LevelMap.At answers null past the end of a
            // short one.
            var row = rows[r].TrimEnd();
            int line = mapLine + r + 1;
            if (row.Length > MaxColumns) throw new LevelMapException(file, line, MaxColumns + 1, $"the row is wider than the field's {MaxColumns} columns");
            cells[r] = new LegendEntry?[row.Length];
            for (int c = 0; c < row.Length; c++)
            {
                if (row[c] == ' ') continue;
                cells[r][c] = legend.TryGetValue(row[c], out var found) ? found : throw new LevelMapException(file, line, c + 1, $"'{row[c]}' is not in the legend");
            }
        }
        return cells;
    }

    // The map as a whole: one start, a finish, a dummy for every wake line.
    private static void Check(LevelMap map, int mapLine)
    {
        var starts = map.Cells(LevelPiece.Start).ToList();
        if (starts.Count == 0) throw new LevelMapException(map.File, mapLine, 1, "the map has no start");
        if (starts.Count > 1) throw new LevelMapException(map.File, mapLine + starts[1].Row + 1, starts[1].Column + 1, "a second start");
        if (!map.Cells(LevelPiece.Finish).Any()) throw new LevelMapException(map.File, mapLine, 1, "the map has no finish");
        // With no wake line FirstOrDefault gives a tuple whose Entry is null, which is why Entry
        // is tested and not the tuple.
        var wake = map.Cells(LevelPiece.Wake).FirstOrDefault();
        if (wake.Entry is not null && !map.Cells(LevelPiece.Dummy).Any())
            throw new LevelMapException(map.File, mapLine + wake.Row + 1, wake.Column + 1, "a wake line with no dummy to wake");
    }

    private static LegendEntry LegendLine(string file, int line, string text)
    {
        char symbol = text[0];
        if (symbol == ' ') throw new LevelMapException(file, line, 1, "a space is always empty ground and takes no legend line");
        var words = text[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) throw new LevelMapException(file, line, 2, $"'{symbol}' has no piece");
        // The search starts after the symbol so that it can't match there: in "# wall" the piece
        // is found at index 2 and reported as column 3.
        int column = text.IndexOf(words[0], 1, StringComparison.Ordinal) + 1;
        if (!Enum.TryParse<LevelPiece>(words[0], ignoreCase: true, out var piece) || !Enum.IsDefined(piece))
            throw new LevelMapException(file, line, column, $"no piece '{words[0]}' (use {string.Join(", ", Enum.GetNames<LevelPiece>().Select(n => n.ToLowerInvariant()))})");

        var args = words[1..];
        // The counts checked here make the later indexing of words valid: a button has exactly one
        // one-letter argument, and acid at most two.
        bool fits = piece switch
        {
            LevelPiece.Button => args.Length == 1 && args[0].Length == 1,
            LevelPiece.Acid => args.Length <= 2,
            _ => args.Length == 0,
        };
        if (!fits)
            throw new LevelMapException(file, line, column, piece switch
            {
                LevelPiece.Button => "a button names the one symbol of the gate it opens",
                LevelPiece.Acid => "acid takes a damage scale and, if it hurts while something stays, 'stay'",
                _ => $"{words[0]} takes nothing after it",
            });
        if (piece == LevelPiece.Button) return new LegendEntry(symbol, piece, Gate: words[1][0]);
        if (piece != LevelPiece.Acid) return new LegendEntry(symbol, piece);

        // Plain "acid" keeps a scale of 1 and doesn't go on hurting, while "acid 0.5 stay" gives
        // 0.5 and does. "acid stay" is refused, as the scale must come before "stay".
        float amount = 1f;
        if (words.Length > 1 && !float.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out amount))
            throw new LevelMapException(file, line, text.IndexOf(words[1], column, StringComparison.Ordinal) + 1, $"'{words[1]}' is not a number");
        bool stay = words.Length > 2;
        if (stay && words[2] != "stay")
            throw new LevelMapException(file, line, text.LastIndexOf(words[2], StringComparison.Ordinal) + 1, $"'{words[2]}' should be 'stay'");
        return new LegendEntry(symbol, piece, Amount: amount, OnStay: stay);
    }

    /// <summary>
    /// Cuts a header line at its first space: "level 7" gives "level", "7" and column 7. With no
    /// value the column is just past the word, and a line that begins with a space gives an empty
    /// word, which Parse skips.
    /// </summary>
    private static (string Word, string Value, int ValueColumn) Split(string line)
    {
        var trimmed = line.TrimEnd();
        int blank = trimmed.IndexOf(' ');
        if (blank < 0) return (trimmed, "", trimmed.Length + 1);
        int start = blank;
        while (start < trimmed.Length && trimmed[start] == ' ') start++;
        return (trimmed[..blank], trimmed[start..], start + 1);
    }

    /// <summary>
    /// Trailing blanks are forgiven but nothing else may share the line, so "legend x" does not end
    /// the header and is refused there as an unknown line.
    /// </summary>
    private static bool IsWord(string line, string word) => line.TrimEnd() == word;

    // Every word in braces must name an action, so a typing slip shows here rather than on the player's screen.
    private static string Tip(string file, int line, int column, string value)
    {
        // An unclosed brace gives an empty name, which fails the parse and so is refused too. The
        // column adds the brace's index to the value's: index 4 in a value starting at column 5 is
        // column 9.
        for (int open = value.IndexOf('{'); open >= 0; open = value.IndexOf('{', open + 1))
        {
            int close = value.IndexOf('}', open);
            string name = close < 0 ? "" : value[(open + 1)..close];
            if (!Enum.TryParse<InputAction>(name, ignoreCase: false, out var action) || !Enum.IsDefined(action))
                throw new LevelMapException(file, line, column + open, $"'{{{name}' in the tip is not an action (use {string.Join(", ", Enum.GetNames<InputAction>())})");
        }
        return value;
    }

    /// <summary>
    /// Names must match exactly, capitals included; the error lists the allowed ones.
    /// </summary>
    private static string OneOf(string file, int line, int column, string value, string[] allowed, string what) =>
        allowed.Contains(value) ? value : throw new LevelMapException(file, line, column, $"no {what} '{value}' (use {string.Join(", ", allowed)})");

    /// <summary>
    /// "Level7.txt" gives 7. A name without the "Level" prefix, or with anything but digits after
    /// it, gives null, and Parse then takes the level line's number as it is.
    /// </summary>
    private static int? NumberInName(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return name.StartsWith("Level", StringComparison.Ordinal) && int.TryParse(name[5..], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;
    }
}
