/*
 * Pins the journey text tables and the way GetStoryText builds a sentence from them. The table
 * sizes matter beyond the data itself: a random value is scaled by the table length to choose an
 * entry, so adding a line shifts which entry a given draw selects.
 */
namespace Quillmoor.Game.Tests;

public sealed class MapRegistryTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tables_hold_52_towns_14_destination_lines_and_43_fillers_with_their_spaces()
    {
        MapRegistry.Init();

        Assert.Equal(52, MapRegistry.DestinationNames.Length);
        // One fewer than the length, because Topsfield stands at both 38 and 39.
        Assert.Equal(51, MapRegistry.DestinationNames.Distinct().Count());
        Assert.Equal(("Sticktown", "Cube Town", "Topsfield", "Topsfield", "Adams Center"),
            (MapRegistry.DestinationNames[0], MapRegistry.DestinationNames[3], MapRegistry.DestinationNames[38],
                MapRegistry.DestinationNames[39], MapRegistry.DestinationNames[51]));
        Assert.Equal(14, MapRegistry.StoryDestinationLines.Length);
        Assert.All(MapRegistry.StoryDestinationLines, line => Assert.Contains("{0}", line));
        // The trailing space belongs to the data, as line and filler are joined without a
        // separator.
        Assert.Equal("Must go to {0}. ", MapRegistry.StoryDestinationLines[1]);
        Assert.Equal("{0}??? I hope so...", MapRegistry.StoryDestinationLines[13]);
        Assert.Equal(43, MapRegistry.FillerLines.Length);
        Assert.Equal("I'm tired. ", MapRegistry.FillerLines[13]);
        Assert.Equal(" Where do I go after that? ", MapRegistry.FillerLines[42]);
    }

    [Fact]
    public void Init_makes_new_tables_equal_to_the_old()
    {
        // The references are kept from before Init, so NotSame fails if the arrays are merely
        // refilled in place.
        var names = MapRegistry.DestinationNames;
        var fillers = MapRegistry.FillerLines;

        MapRegistry.Init();

        Assert.NotSame(names, MapRegistry.DestinationNames);
        Assert.Equal(names, MapRegistry.DestinationNames);
        Assert.Equal(fillers, MapRegistry.FillerLines);
    }

    // Line 1 and filler 13 are drawn for town 3; the last two values choose how they are joined.
    [Theory]
    [InlineData(0.9f, 0.9f, "Must go to Cube Town. I'm tired. ")]
    [InlineData(0.2f, 0.9f, "I'm tired. Must go to Cube Town. ")]
    [InlineData(0.2f, 0.2f, "Must go to Cube Town. ")]
    public void A_journey_line_is_the_destination_line_with_the_filler_after_before_or_left_out(float first, float second, string expected)
    {
        MapRegistry.Init();
        _game.Random.Push(1.5f / 14f, 13.5f / 43f, first, second);

        Assert.Equal(expected, MapRegistry.GetStoryText(3));
    }
}
