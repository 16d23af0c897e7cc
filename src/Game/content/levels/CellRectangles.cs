namespace Quillmoor.Game.Content.Levels;

/// <summary>Covers the cells a test picks with few rectangles, so a level's floor or wall is a handful of boxes, not one a cell.</summary>
internal static class CellRectangles
{
    public readonly record struct Area(int Row, int Column, int Rows, int Columns);

    public static List<Area> Cover(LevelMap map, Func<LegendEntry, bool> picks)
    {
        var taken = new bool[map.Rows, map.Columns];
        bool Open(int r, int c) => !taken[r, c] && map.At(r, c) is { } e && picks(e);
        var areas = new List<Area>();
        for (int r = 0; r < map.Rows; r++)
            for (int c = 0; c < map.Columns; c++)
            {
                if (!Open(r, c)) continue;
                int width = 1;
                while (c + width < map.Columns && Open(r, c + width)) width++;
                int height = 1;
                while (r + height < map.Rows && Enumerable.Range(c, width).All(x => Open(r + height, x))) height++;
                for (int y = r; y < r + height; y++)
                    for (int x = c; x < c + width; x++) taken[y, x] = true;
                areas.Add(new Area(r, c, height, width));
            }
        return areas;
    }
}
