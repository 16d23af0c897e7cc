/*
 * Paints a checkerboard of glazed tiles in a single pixel pass: each pixel finds its tile and its
 * place inside it, then becomes grout or glaze. The board is 256 / 64 = 4 tiles wide; an even
 * count keeps the colours alternating where the texture repeats.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Glazed checkerboard floor tiles with grout lines and a soft sheen.</summary>
internal static class TileFloor
{
    private const int Size = 256;
    private const int Tile = 64;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: true);
        var light = Tint.Hex(0xEDE7D6);
        var dark = Tint.Hex(0x4F7FA8);
        var grout = Tint.Hex(0x9A958A);
        var dirt = NoiseField.Fractal(4, 3, 81);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float x = u * Size, y = v * Size;
            int tx = (int)(x / Tile), ty = (int)(y / Tile);
            float lx = x - tx * Tile, ly = y - ty * Tile;
            float grain = (Hash.Unit((int)x, (int)y, 82) - 0.5f) * 0.04f;
            // Grout lies on the two low edges of a tile; the next tile's grout closes the other
            // two.
            if (lx < 2f || ly < 2f) return Tint.Scale(grout, 1f + grain + dirt[u, v] * 0.1f);
            var c = (tx + ty) % 2 == 0 ? light : dark;
            c = Tint.Scale(c, 0.96f + Hash.Unit(tx, ty, 83) * 0.08f + grain);
            // A diagonal highlight across each tile reads as glaze.
            float sheen = Tint.Smooth(0.35f, 0f, MathF.Abs((lx + ly) / Tile - 0.7f)) * 0.1f;
            float rim = lx < 4f || ly < 4f ? 0.08f : lx > Tile - 3f || ly > Tile - 3f ? -0.08f : 0f;
            return Tint.Scale(c, 1f + sheen + rim - MathF.Max(0f, dirt[u, v]) * 0.08f);
        });
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
