using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Red brick in running bond: bricks of slightly different reds, pale mortar, worn edges.</summary>
internal static class BrickWall
{
    private const int Size = 256;
    private const int RowHeight = 32;
    private const int BrickWidth = 64;
    private const float Mortar = 3f;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: true);
        var reds = new[] { Tint.Hex(0xB5503A), Tint.Hex(0xA44632), Tint.Hex(0xC2643F), Tint.Hex(0x94402F), Tint.Hex(0xB85A46) };
        var mortar = Tint.Hex(0xD8D0C2);
        var wear = NoiseField.Fractal(8, 3, 61);
        var stain = NoiseField.Fractal(2, 3, 62);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float x = u * Size, y = v * Size;
            int row = (int)(y / RowHeight);
            float shifted = x + (row % 2) * (BrickWidth / 2f);
            int column = (int)(shifted / BrickWidth) % (Size / BrickWidth);
            float lx = shifted % BrickWidth, ly = y % RowHeight;
            // Distance to the nearest mortar joint, roughened so the bricks look chipped.
            float edge = MathF.Min(MathF.Min(lx, BrickWidth - lx), MathF.Min(ly, RowHeight - ly)) + wear[u, v] * 2.5f;
            float grain = (Hash.Unit((int)x, (int)y, 63) - 0.5f) * 0.1f;
            if (edge < Mortar) return Tint.Scale(mortar, 0.92f + grain + wear[u, v] * 0.1f);
            var brick = reds[Hash.Of(column, row, 64) % reds.Length];
            // Top and left faces catch the light, bottom and right sit in shadow.
            float bevel = ly < Mortar + 2f ? 0.12f : ly > RowHeight - Mortar - 2f ? -0.15f : 0f;
            float speck = Hash.Unit((int)x / 2, (int)y / 2, 65) < 0.04f ? -0.2f : 0f;
            return Tint.Scale(brick, 1f + grain + bevel + speck + stain[u, v] * 0.12f + wear[u, v] * 0.08f);
        });
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
