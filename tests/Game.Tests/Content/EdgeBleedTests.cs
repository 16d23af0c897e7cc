/*
 * Checks on a 4 by 4 image that colour spreads into clear neighbours without changing any alpha.
 */
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Tests.Content;

public class EdgeBleedTests
{
    [Fact]
    public void Clear_pixels_next_to_a_visible_one_take_its_colour_and_stay_clear()
    {
        var rgba = new byte[4 * 4 * 4];
        Set(rgba, 1, 1, 200, 40, 20, 128);
        EdgeBleed.Apply(rgba, 4, 4);

        // (2, 2) touches the painted pixel only at a corner, yet takes its colour; (3, 3) is two
        // steps away and stays black.
        Assert.Equal(new byte[] { 200, 40, 20, 0 }, Get(rgba, 2, 2));
        Assert.Equal(new byte[] { 200, 40, 20, 0 }, Get(rgba, 0, 1));
        Assert.Equal(new byte[] { 200, 40, 20, 128 }, Get(rgba, 1, 1));
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, Get(rgba, 3, 3));
    }

    private static void Set(byte[] rgba, int x, int y, byte r, byte g, byte b, byte a)
    {
        // Four bytes a pixel, rows of four: (1, 1) starts at byte 20.
        int i = (y * 4 + x) * 4;
        (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
    }

    private static byte[] Get(byte[] rgba, int x, int y) => rgba[((y * 4 + x) * 4)..((y * 4 + x) * 4 + 4)];
}
