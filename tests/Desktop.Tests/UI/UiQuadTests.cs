using Quillmoor.Desktop.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Tests.UI;

public class UiQuadTests
{
    private static readonly Vector2 TextureSize = new(200f, 100f);

    // Texels 40-60 across and 30-40 down drawn over 60 x 40 pixels at (5, 7), a negative size flipping that same window:
    // the texture coordinates of the corners in raylib's order (top left, bottom left, bottom right, top right).
    [Theory]
    [InlineData(20f, 10f, 0.2f, 0.3f, 0.2f, 0.4f, 0.3f, 0.4f, 0.3f, 0.3f)]   // upright
    [InlineData(-20f, 10f, 0.3f, 0.3f, 0.3f, 0.4f, 0.2f, 0.4f, 0.2f, 0.3f)]  // mirrored across
    [InlineData(20f, -10f, 0.2f, 0.4f, 0.2f, 0.3f, 0.3f, 0.3f, 0.3f, 0.4f)]  // upside down: the window reaches up from its corner... as raylib reads it
    [InlineData(-20f, -10f, 0.3f, 0.4f, 0.3f, 0.3f, 0.2f, 0.3f, 0.2f, 0.4f)] // both
    public void A_negative_source_size_mirrors_the_picture_and_leaves_the_rectangle_upright(float sourceWidth, float sourceHeight,
        float ua, float va, float ub, float vb, float uc, float vc, float ud, float vd)
    {
        var q = UiQuad.Textured(TextureSize, new Rectangle(40f, 30f, sourceWidth, sourceHeight), new Rectangle(5f, 7f, 60f, 40f));

        Assert.Equal((new Vector2(5f, 7f), new Vector2(5f, 47f), new Vector2(65f, 47f), new Vector2(65f, 7f)), (q.A, q.B, q.C, q.D));
        var expected = new[] { new Vector2(ua, va), new Vector2(ub, vb), new Vector2(uc, vc), new Vector2(ud, vd) };
        var actual = new[] { q.UvA, q.UvB, q.UvC, q.UvD };
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(expected[i].X, actual[i].X, 5);
            Assert.Equal(expected[i].Y, actual[i].Y, 5);
        }
    }
}
