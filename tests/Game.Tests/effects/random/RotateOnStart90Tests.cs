/*
 * Checks the odds with which props are turned to one of four right angles. One test feeds in all
 * 16 patterns of four coin flips and expects exact counts, the other runs many seeded props and
 * compares the shares. Both use Turn, which creates the props, steps once and counts them by
 * heading.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class RotateOnStart90Tests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Measures from +Z towards +X and rounds to the nearest quarter turn. Adding 360 before the
    /// remainder turns -90 into 270.
    /// </summary>
    private static int Heading(Transform t)
    {
        var f = t.Forward;
        float degrees = MathF.Atan2(f.X, f.Z) * MathX.Rad2Deg;
        return ((int)MathF.Round(degrees / 90f) * 90 + 360) % 360;
    }

    private Dictionary<int, int> Turn(int count)
    {
        var props = new List<Transform>();
        for (int i = 0; i < count; i++)
        {
            var prop = new GameObject("crate");
            prop.AddComponent<RotateOnStart90>();
            props.Add(prop.Transform);
        }
        _game.Step();
        return props.GroupBy(Heading).ToDictionary(g => g.Key, g => g.Count());
    }

    [Fact]
    public void Every_pattern_of_four_coin_flips_lands_on_a_right_angle_with_the_half_turn_most_often()
    {
        // Each crate uses four draws, one per bit of the pattern: 0.9 for a set bit and 0.1 for a
        // clear one.
        for (int pattern = 0; pattern < 16; pattern++)
            for (int flip = 0; flip < 4; flip++)
                _game.Random.Push((pattern >> flip & 1) == 1 ? 0.9f : 0.1f);

        var headings = Turn(16);

        // The counts match a quarter turn per flip: 1, 4, 6, 4 and 1 patterns have zero to four
        // turns, and zero and four both end at 0.
        Assert.Equal(new Dictionary<int, int> { [0] = 2, [90] = 4, [180] = 6, [270] = 4 }, headings);
    }

    [Fact]
    public void Over_a_seeded_run_the_headings_come_up_in_the_odds_6_4_4_2_in_16()
    {
        _game.World.Random = new SeededRandom(1010);
        const int count = 8000;

        var headings = Turn(count);

        Assert.Equal(4, headings.Count);
        // The tolerance is 200 of the 8000 props, here 3000 give or take 200.
        Assert.InRange(headings[180] / (float)count, 6 / 16f - 0.025f, 6 / 16f + 0.025f);
        Assert.InRange(headings[90] / (float)count, 4 / 16f - 0.025f, 4 / 16f + 0.025f);
        Assert.InRange(headings[270] / (float)count, 4 / 16f - 0.025f, 4 / 16f + 0.025f);
        Assert.InRange(headings[0] / (float)count, 2 / 16f - 0.025f, 2 / 16f + 0.025f);
    }
}
