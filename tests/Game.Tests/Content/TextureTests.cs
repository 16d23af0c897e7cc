/*
 * Checks the generated textures in BuiltArt's shared set: the size of their pixel data, tiling
 * without a seam, opaque surfaces and sprites with clear corners and blended edges. TextureSeam
 * supplies the seam ratio, and one test feeds it a picture that cannot tile, to prove that the
 * limit tells good from bad.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Tests.Content;

public class TextureTests
{
    /// <summary>
    /// Largest accepted ratio of the step across the wrapped edge to the largest step inside the
    /// picture. A value of 1.2 lets the edge exceed the interior by a fifth.
    /// </summary>
    private const double SeamLimit = 1.2;

    [Fact]
    public void Every_texture_holds_its_stated_size_in_a_power_of_two()
    {
        foreach (var t in BuiltArt.Set.Textures.Values)
        {
            // Pixels are four bytes each, with alpha last.
            Assert.Equal(t.Width * t.Height * 4, t.Pixels.Length);
            Assert.True(BitOperationsIsPow2(t.Width) && BitOperationsIsPow2(t.Height), $"{t.Name} is {t.Width}x{t.Height}");
        }
    }

    [Theory]
    [MemberData(nameof(BuiltArt.TilingTextures), MemberType = typeof(BuiltArt))]
    public void Tiling_texture_repeats_without_a_seam(string name)
    {
        var t = BuiltArt.Set.Textures[name];
        Assert.InRange(TextureSeam.Across(t), 0, SeamLimit);
        Assert.InRange(TextureSeam.Down(t), 0, SeamLimit);
    }

    [Fact]
    public void The_seam_measure_sees_a_picture_that_does_not_repeat()
    {
        // Noise that is not periodic, as a painter that forgot to wrap would make.
        var noise = new SeededRandom(5);
        var pixels = new byte[64 * 64 * 4];
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++)
            {
                int i = (y * 64 + x) * 4;
                // Red climbs by 3 a column, up to 189 plus a little noise, so the cast to byte
                // does not overflow. An overflow would put a big jump inside the picture and hide
                // the one at the edge. Green does the same down the rows, so both directions have
                // a seam.
                pixels[i] = (byte)(x * 3 + noise.Range(0, 8));
                pixels[i + 1] = (byte)(y * 3 + noise.Range(0, 8));
                pixels[i + 3] = 255;
            }
        }
        var gradient = new TextureData("gradient", 64, 64, pixels, TextureKind.Tiling);
        // Wrapping from the last column to the first drops red by about 189 against a few units
        // between neighbours, far beyond the 3.6 asked for.
        Assert.True(TextureSeam.Across(gradient) > SeamLimit * 3);
        Assert.True(TextureSeam.Down(gradient) > SeamLimit * 3);
    }

    [Fact]
    public void Tiles_and_surfaces_are_opaque()
    {
        foreach (var t in BuiltArt.Set.Textures.Values.Where(t => t.Kind != TextureKind.Sprite))
        {
            // Starting at 3 and moving by 4 visits just the alpha bytes.
            for (int i = 3; i < t.Pixels.Length; i += 4) Assert.True(t.Pixels[i] == 255, $"{t.Name} has a see-through pixel");
        }
    }

    [Theory]
    [MemberData(nameof(BuiltArt.Sprites), MemberType = typeof(BuiltArt))]
    public void Sprite_stands_on_a_clear_background_with_soft_edges(string name)
    {
        var t = BuiltArt.Set.Textures[name];
        foreach (var (x, y) in new[] { (0, 0), (t.Width - 1, 0), (0, t.Height - 1), (t.Width - 1, t.Height - 1) })
            Assert.Equal(0f, t.PixelAt(x, y).A);
        var alphas = Enumerable.Range(0, t.Width * t.Height).Select(i => t.Pixels[i * 4 + 3]).ToArray();
        // The most solid pixel needs an alpha of 150 out of 255, so a translucent sprite such as a
        // glow can pass.
        Assert.True(alphas.Max() >= 150, "nothing to see");
        // Edges that fall on pixel boundaries are crisp anyway; curves and slants must blend.
        Assert.True(alphas.Count(a => a is > 0 and < 255) >= 16, "hard, aliased edges");
    }

    private static bool BitOperationsIsPow2(int v) => System.Numerics.BitOperations.IsPow2(v);
}
