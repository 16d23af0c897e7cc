/*
 * Paints the soil per pixel, then scatters pebbles and tufts of moss over it. One dryness field
 * steers the dust, the width of the cracks and their strength, so dusty ground is also the cracked
 * ground. Pebbles and moss share a seeded generator, so draws made for the pebbles also affect
 * where the moss lands.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Style D: dark, rich earth in clods with cracks between them, stones and tufts of moss.</summary>
internal static class EarthGround
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(GroundSize.Pixels, GroundSize.Pixels, wraps: true);
        var soil = Tint.Hex(0x5A3D2A);
        var rich = Tint.Hex(0x3C281C);
        var crack = Tint.Hex(0x22160F);
        var dust = Tint.Hex(0x7A5A40);
        var clods = new Cells(10, 41, 1f);
        var bendU = NoiseField.Fractal(4, 2, 45);
        var bendV = NoiseField.Fractal(4, 2, 46);
        var toneField = NoiseField.Fractal(4, 4, 42);
        var dryField = NoiseField.Fractal(2, 3, 47);
        var lumps = NoiseField.Fractal(8, 4, 48).Relief(0.03f);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            // Bent sampling makes the cracks wander instead of drawing straight-edged tiles.
            var clod = clods.Sample(u + bendU[u, v] * 0.03f, v + bendV[u, v] * 0.03f);
            // Shifts the noise, centred on zero, to be centred on 0.5 for the thresholds below.
            float tone = toneField[u, v] * 0.5f + 0.5f;
            float dry = Tint.Smooth(0.0f, 0.3f, dryField[u, v]);
            float light = lumps[u, v];
            var c = Tint.Mix(rich, soil, Tint.Smooth(0.2f, 0.8f, tone));
            c = Tint.Mix(c, dust, dry * (0.35f + clod.CellValue * 0.3f));
            c = Tint.Scale(c, 1f + light * 0.5f);
            // At full dryness the crack is solid up to an edge distance of about 0.02 and gone by
            // 0.065.
            float crackWidth = 0.015f + dry * 0.05f;
            // The final factor of dry removes the cracks altogether where dry is 0, although
            // crackWidth never reaches zero.
            return Tint.Mix(c, crack, (1f - Tint.Smooth(crackWidth * 0.3f, crackWidth, clod.Edge)) * dry);
        });

        var random = new SeededRandom(44);
        Pebbles.Scatter(canvas, random, 70, new[] { Tint.Hex(0x8A7F76), Tint.Hex(0x6E665F), Tint.Hex(0x9C8C7A) }, crack.WithAlpha(0.7f));
        var moss = new[] { Tint.Hex(0x3F6B2A), Tint.Hex(0x557F30) };
        for (int i = 0; i < 14; i++)
        {
            var centre = random.Anywhere(canvas);
            for (int k = 0; k < 12; k++)
            {
                // Roots lie within 5 pixels of the tuft's centre, and the negative y below makes
                // the blades point up, since rows count downwards.
                var root = centre + random.Direction(random.Range(0f, 5f));
                canvas.Fill(Shape.Capsule(root, root + new Vector2(random.Range(-1.5f, 1.5f), -random.Range(2f, 4.5f)), 0.6f), random.Pick(moss));
            }
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
