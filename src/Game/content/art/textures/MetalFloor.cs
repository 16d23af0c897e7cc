/*
 * Paints scuffed, rusty steel per pixel, then stamps one raised bar in the middle of each 32-pixel
 * cell. A bar is three capsules drawn in order: a shadow shifted down and right, the bar itself,
 * and a thin highlight shifted up and left. The bars cover the rust beneath them, so they stay
 * clean steel.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Steel tread plate: raised diagonal bars in alternating directions, scuffed and lightly rusty.</summary>
internal static class MetalFloor
{
    private const int Size = 256;
    private const int Cell = 32;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: true);
        var steel = Tint.Hex(0x9AA2AA);
        var rust = Tint.Hex(0x8A5A3C);
        var scuffs = NoiseField.Fractal(4, 4, 91);
        var rustField = NoiseField.Fractal(3, 3, 92);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float grain = (Hash.Unit((int)(u * Size), (int)(v * Size), 93) - 0.5f) * 0.05f;
            var c = Tint.Scale(steel, 1f + grain + scuffs[u, v] * 0.12f);
            // Rust starts where the noise passes 0.3 and is capped at half strength, so steel
            // still shows through.
            return Tint.Mix(c, rust, Tint.Smooth(0.3f, 0.7f, rustField[u, v]) * 0.5f);
        });
        var highlight = Color.White.WithAlpha(0.55f);
        var shadow = Tint.Hex(0x3C4248, 0.6f);
        for (int cy = 0; cy < Size / Cell; cy++)
        {
            for (int cx = 0; cx < Size / Cell; cx++)
            {
                var centre = new Vector2((cx + 0.5f) * Cell, (cy + 0.5f) * Cell);
                // The parity test alternates directions like a chessboard. Eight cells a side is
                // an even number, so the alternation also holds across the texture's repeat.
                float angle = (cx + cy) % 2 == 0 ? MathF.PI / 4f : -MathF.PI / 4f;
                // On the diagonal, 9 pixels reach about 6.4 along each axis, plus the radius of 3,
                // so a bar stays within the 16 pixels to its cell's border.
                var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 9f;
                var bar = Shape.Capsule(centre - along, centre + along, 3f);
                canvas.Fill(Shape.Capsule(centre - along + new Vector2(1.5f), centre + along + new Vector2(1.5f), 3f).Softened(2f), shadow);
                canvas.Fill(bar, Tint.Scale(steel, 1.05f));
                canvas.Fill(Shape.Capsule(centre - along - new Vector2(1f), centre + along - new Vector2(1f), 1.3f).Softened(1.5f), highlight);
            }
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
