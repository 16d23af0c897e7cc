/*
 * Computes the ground colour per pixel from cell and noise fields, then scatters ember dots over
 * it. Ash cover and heat come from separate fields: ash greys the crust and mutes the cracks,
 * while heat widens and lights them. The canvas wraps because the result is a tiling texture.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Style E: burnt ground of grey ash over cooled crust, with cracks and embers that still glow.</summary>
internal static class AshGround
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(GroundSize.Pixels, GroundSize.Pixels, wraps: true);
        var crust = Tint.Hex(0x3A3A3F);
        var ash = Tint.Hex(0x8C8B8F);
        var ember = Tint.Hex(0xE0401A);
        var glow = Tint.Hex(0xFFB23A);
        var plates = new Cells(7, 51, 1f);
        var bendU = NoiseField.Fractal(4, 2, 56);
        var bendV = NoiseField.Fractal(4, 2, 57);
        var ashField = NoiseField.Fractal(4, 4, 52);
        var heatField = NoiseField.Fractal(2, 3, 53);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            var plate = plates.Sample(u + bendU[u, v] * 0.025f, v + bendV[u, v] * 0.025f);
            float ashCover = Tint.Smooth(-0.05f, 0.45f, ashField[u, v]);
            float heat = Tint.Smooth(0.05f, 0.4f, heatField[u, v]);
            // At 256 pixels, a factor of 4096 moves 16 hash cells per pixel, so neighbouring
            // pixels get unrelated grain.
            float grain = (Hash.Unit((int)(u * 4096), (int)(v * 4096), 54) - 0.5f) * 0.08f;
            var c = Tint.Mix(crust, ash, ashCover * 0.8f);
            c = Tint.Scale(c, 1f + grain + (plate.CellValue - 0.5f) * 0.12f);
            // Cracks between the crust plates glow only where the ground is still hot.
            float inCrack = 1f - Tint.Smooth(0.0f, 0.05f + heat * 0.04f, plate.Edge);
            // The glowing core is narrower than the crack around it: at heat 0.5 the crack fades
            // out at edge distance 0.07 and the core at 0.015.
            float core = 1f - Tint.Smooth(0.0f, 0.03f * heat, plate.Edge);
            var crack = Tint.Mix(Tint.Hex(0x1A1414), Tint.Mix(ember, glow, core), heat);
            // Bare ground at full heat shows the crack at full strength, while cold ground under
            // full ash keeps only 0.3 * 0.35, about a tenth.
            return Tint.Mix(c, crack, inCrack * (1f - ashCover * 0.7f) * (0.35f + heat * 0.65f));
        });

        var random = new SeededRandom(55);
        for (int i = 0; i < 70; i++)
        {
            var centre = random.Anywhere(canvas);
            float r = random.Range(0.6f, 1.6f);
            canvas.Fill(Shape.Circle(centre, r * 3.5f).Softened(r * 5f), ember.WithAlpha(0.35f));
            canvas.Fill(Shape.Circle(centre, r), Tint.Mix(glow, Color.White, random.Range(0f, 0.5f)));
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
