/*
 * Follows level text from parser to walkable map. Broken texts must be refused with the exact line
 * and column, and good ones must yield the right cells, settings and tip. The final theory reads
 * each level's own file and searches it from the start, opening gates as their buttons are
 * reached, to show that a finish can be walked to.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Levels;

namespace Quillmoor.Game.Tests;

public sealed class LevelMapTests
{
    private const string Header = "level 2\nlegend\n# wall\n. floor\nS start\nF finish\n1 button A\nA gate\nmap\n";

    [Theory]
    [InlineData("#####\n#.F.#\n#.x.#\n#.S.#\n#####", 12, 3, "'x' is not in the legend")]
    [InlineData("#####\n#.F.#\n#.S.#\n#S..#\n#####", 13, 2, "a second start")]
    [InlineData("#####\n#...#\n#.S.#\n#####", 9, 1, "the map has no finish")]
    public void A_map_that_breaks_its_legend_is_refused_where_it_does(string rows, int line, int column, string problem)
    {
        var e = Assert.Throws<LevelMapException>(() => LevelMapParser.Parse("Level2.txt", Header + rows));

        Assert.Equal((line, column, problem), (e.Line, e.Column, e.Problem));
        Assert.StartsWith($"Level2.txt:{line}:{column}: ", e.Message);
    }

    [Theory]
    [InlineData("level 2\nlegend\n# wal\nmap\n#", 3, 3)]
    [InlineData("level 2\nlegend\n# wall\n# floor\nmap\n#", 4, 1)]
    [InlineData("level 2\nlegend\n1 button B\nA gate\nmap\n1", 3, 10)]
    [InlineData("level 2\nlegend\n~ acid much\nmap\n~", 3, 8)]
    [InlineData("level 3\nlegend\nmap\n", 1, 7)]
    [InlineData("level 2\nlighting Gloomy\nlegend\nmap\n", 2, 10)]
    [InlineData("level 2\nlegend\n# wall\n", 4, 1)]
    [InlineData("level 2\ntip Press {Jump} to jump\nlegend\nmap\n", 2, 11)]
    public void A_broken_header_or_legend_is_refused_with_its_place(string text, int line, int column)
    {
        var e = Assert.Throws<LevelMapException>(() => LevelMapParser.Parse("Level2.txt", text));

        Assert.Equal((line, column), (e.Line, e.Column));
    }

    [Fact]
    public void A_map_reads_into_its_cells_with_the_far_row_first()
    {
        // The rows are 3, 2 and 2 cells wide. The longest sets the column count and the shorter
        // ones end in Void, which is why cell (1, 2) is Void.
        var map = LevelMapParser.Parse("Level2.txt", "level 2\nlighting FogFar\nlegend\n. floor\nS start\nF finish\n~ acid 0.5 stay\nmap\n.F.\n~~\n.S");

        Assert.Equal((2, LevelLightingStyle.FogFar, 3, 3), (map.Number, map.Lighting, map.Rows, map.Columns));
        Assert.Equal(LevelPiece.Finish, map.PieceAt(0, 1));
        Assert.Equal(LevelPiece.Void, map.PieceAt(1, 2));
        Assert.Equal(new LegendEntry('~', LevelPiece.Acid, Amount: 0.5f, OnStay: true), map.At(1, 0));
        // Row 0, the first line of the map text, lies farthest along Z, so Z falls as the row
        // number rises.
        Assert.True(LevelScene.Ground(map, 2, 1).Z < LevelScene.Ground(map, 0, 1).Z);
    }

    [Fact]
    public void A_tip_names_the_keys_the_player_has_bound()
    {
        var map = LevelMapParser.Parse("Level2.txt", "level 2\ntip {Shoot} shoots, {TurnAbout} turns\nlegend\nS start\nF finish\nmap\nF\nS");
        var bindings = new InputBindings();
        // Only Shoot is rebound; Q for TurnAbout comes from the default bindings.
        bindings.SetKeys(InputAction.Shoot, new[] { Key.K });

        Assert.Equal("K shoots, Q turns", LevelTip.Fill(map.Tip, bindings));
    }

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, GameModel.LevelIndexMax));

    // On foot from the start to a finish, over no pit, through a gate only once its button has been reached.
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevel_lies_in_the_field_and_its_finish_can_be_walked_to(int level)
    {
        var map = LevelMapParser.Parse(LevelScene.FileName(level), LevelScene.Read(LevelScene.FileName(level)));
        Assert.Equal(level, map.Number);

        var opened = new HashSet<char>();
        HashSet<(int, int)> reached;
        int before;
        // Walks again from the start with the gates opened so far, until a pass finds no new
        // button. If a button opens the one gate in the way, the first pass takes the count from 0
        // to 1, the second goes through the gate, and the loop ends as the count stays at 1.
        do
        {
            before = opened.Count;
            reached = Walk(map, opened);
            foreach (var (r, c) in reached)
                if (map.At(r, c) is { Piece: LevelPiece.Button } button) opened.Add(button.Gate);
        } while (opened.Count > before);

        Assert.Contains(reached, cell => map.PieceAt(cell.Item1, cell.Item2) == LevelPiece.Finish);
        foreach (var (r, c) in reached)
        {
            var ground = LevelScene.Ground(map, r, c);
            Assert.InRange(ground.X, -790f, -505f);
            Assert.InRange(ground.Z, 26f, 160f);
        }
    }

    /// <summary>
    /// Breadth-first search in four directions from the start cell. Single throws unless the map
    /// has exactly one start.
    /// </summary>
    private static HashSet<(int, int)> Walk(LevelMap map, HashSet<char> openGates)
    {
        var start = map.Cells(LevelPiece.Start).Single();
        var seen = new HashSet<(int, int)> { (start.Row, start.Column) };
        var open = new Queue<(int Row, int Column)>(seen);
        while (open.Count > 0)
        {
            var (r, c) = open.Dequeue();
            foreach (var (nr, nc) in new[] { (r - 1, c), (r + 1, c), (r, c - 1), (r, c + 1) })
            {
                // Stepping off the grid or onto an empty cell fails the test instead of counting
                // as blocked, so walls, gaps or closed gates must enclose whatever can be reached.
                // The message counts rows within the map, not lines of the file.
                var entry = nr >= 0 && nc >= 0 && nr < map.Rows && nc < map.Columns ? map.At(nr, nc) : null;
                Assert.True(entry is not null, $"the way leaves the map at row {nr + 1}, column {nc + 1}");
                // A gate is known by its own symbol, which must match the Gate letter collected
                // from a button.
                bool blocked = entry!.Piece is LevelPiece.Wall or LevelPiece.Gap || (entry.Piece == LevelPiece.Gate && !openGates.Contains(entry.Symbol));
                // Cells are marked as seen when queued, not when visited, so none enters the queue
                // twice.
                if (!blocked && seen.Add((nr, nc))) open.Enqueue((nr, nc));
            }
        }
        return seen;
    }
}
