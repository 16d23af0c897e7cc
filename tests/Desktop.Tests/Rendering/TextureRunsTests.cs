/*
 * Checks how TextureRuns sorts items, given in drawing order, into runs that share a texture. Add
 * returns the number of the run an item went to, and an item may go back to an earlier run of its
 * texture only if nothing in a later run may cover it. Fixed cases pin the exact numbers, while a
 * random test checks the rule behind them: drawing run by run must look the same as drawing item
 * by item.
 */
using Quillmoor.Desktop.Rendering;

namespace Quillmoor.Desktop.Tests.Rendering;

public class TextureRunsTests
{
    private const int Width = 640, Height = 360;

    // An item: its texture and the pixels it may touch.
    public readonly record struct Item(uint Texture, float X0, float Y0, float X1, float Y1);

    /// <summary>
    /// The answer for an item depends on those added before it, so each call starts with a fresh
    /// TextureRuns, and ToArray makes the adds happen once and in order.
    /// </summary>
    private static int[] Runs(params Item[] items)
    {
        var runs = new TextureRuns();
        runs.Begin(Width, Height);
        return items.Select(i => runs.Add(i.Texture, new Vector2(i.X0, i.Y0), new Vector2(i.X1, i.Y1))).ToArray();
    }

    private static Item At(uint texture, float x, float y, float size = 20f) => new(texture, x, y, x + size, y + size);

    /// <summary>
    /// In the whole-picture case the third item covers the second, so it cannot go back to run 0
    /// and opens run 2. The fourth then lies under run 2, cannot return to run 1 and opens run 3.
    /// In the coarse-cell case no pixels are shared, yet the order is still kept.
    /// </summary>
    public static TheoryData<string, Item[], int[]> Cases => new()
    {
        { "apart, two textures in turn: one run each", new[] { At(1, 10, 10), At(2, 200, 10), At(1, 400, 10), At(2, 10, 200) }, new[] { 0, 1, 0, 1 } },
        { "one over another in turn: every change is kept", new[] { At(1, 100, 100), At(2, 105, 105), At(1, 110, 110) }, new[] { 0, 1, 2 } },
        { "the third clears the second: it goes back to the first's run", new[] { At(1, 100, 100), At(2, 105, 105), At(1, 400, 300) }, new[] { 0, 1, 0 } },
        { "behind an item of its own run only: it stays in that run", new[] { At(1, 100, 100), At(2, 400, 10), At(1, 105, 105) }, new[] { 0, 1, 0 } },
        { "off the picture: it can go anywhere, so it joins its texture's run", new[] { At(1, 100, 100), At(2, 100, 100), At(1, -500, -500) }, new[] { 0, 1, 0 } },
        { "the whole picture: it comes after everything", new[] { At(1, 10, 10), At(2, 400, 300), new Item(1, 0, 0, Width, Height), At(2, 10, 300) }, new[] { 0, 1, 2, 3 } },
        { "near but in the same coarse cell: kept in order", new[] { At(1, 0, 0, 5), At(2, 10, 10, 5), At(1, 20, 20, 5) }, new[] { 0, 1, 2 } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Items_join_the_last_run_of_their_texture_unless_something_since_covers_them(string name, Item[] items, int[] expected)
    {
        Assert.True(expected.SequenceEqual(Runs(items)), $"{name}: got {string.Join(",", Runs(items))}");
    }

    [Fact]
    public void Drawn_run_by_run_every_two_items_that_overlap_keep_their_order()
    {
        // The fixed seed repeats the same layouts on every test run, so a failing round can be
        // found again.
        var random = new System.Random(3);
        for (int round = 0; round < 50; round++)
        {
            var items = Enumerable.Range(0, 60).Select(_ =>
            {
                // Positions from -40 and sizes up to 119 let items hang over the picture's edges.
                float x = random.Next(-40, Width), y = random.Next(-40, Height), size = random.Next(1, 120);
                return At((uint)random.Next(1, 5), x, y, size);
            }).ToArray();
            var runs = Runs(items);
            for (int a = 0; a < items.Length; a++)
                for (int b = a + 1; b < items.Length; b++)
                {
                    var (p, q) = (items[a], items[b]);
                    // Only a shared pixel of the picture can tell their order.
                    float x0 = Math.Max(Math.Max(p.X0, q.X0), 0f), x1 = Math.Min(Math.Min(p.X1, q.X1), Width - 1);
                    float y0 = Math.Max(Math.Max(p.Y0, q.Y0), 0f), y1 = Math.Min(Math.Min(p.Y1, q.Y1), Height - 1);
                    // Equal run numbers are fine, because items within a run keep the order they
                    // were added in. Touching edges count as overlap.
                    if (x0 <= x1 && y0 <= y1) Assert.True(runs[a] <= runs[b], $"round {round}: item {a} (run {runs[a]}) overlaps item {b} (run {runs[b]})");
                }
            Assert.True(runs.Max() < items.Length);
            // A run is drawn with one texture, so two items may share a number only if their
            // textures match.
            for (int a = 0; a < items.Length; a++)
                for (int b = 0; b < items.Length; b++)
                    if (runs[a] == runs[b]) Assert.Equal(items[a].Texture, items[b].Texture);
        }
    }
}
