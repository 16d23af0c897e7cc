/*
 * Paints a mottled green base per pixel, then draws 2600 blades and finally 30 flowers, which
 * therefore lie on top of the grass. Two noise fields shape the base, one for light and dark
 * clumps and one for dry patches. Blades and flowers share one seeded generator, so changing the
 * number of blades also moves the flowers.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Style A: bright meadow grass with darker clumps, dry patches, blades and a few flowers.</summary>
internal static class GrassGround
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(GroundSize.Pixels, GroundSize.Pixels, wraps: true);
        var light = Tint.Hex(0x74C850);
        var dark = Tint.Hex(0x3F9434);
        var dry = Tint.Hex(0xB5C95A);
        var clumpField = NoiseField.Fractal(4, 4, 11);
        var patchField = NoiseField.Fractal(2, 3, 12);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float clumps = clumpField[u, v] * 0.5f + 0.5f;
            // Patches appear only where the noise exceeds 0.25, which leaves most middling values
            // plain green.
            float patches = Tint.Smooth(0.25f, 0.6f, patchField[u, v]);
            float grain = (Hash.Unit((int)(u * 4096), (int)(v * 4096), 13) - 0.5f) * 0.08f;
            var c = Tint.Mix(dark, light, Tint.Smooth(0.2f, 0.8f, clumps));
            return Tint.Scale(Tint.Mix(c, dry, patches * 0.55f), 1f + grain);
        });

        var random = new SeededRandom(14);
        for (int i = 0; i < 2600; i++)
        {
            var root = random.Anywhere(canvas);
            float angle = random.Range(-0.5f, 0.5f);
            float length = random.Range(3f, 8f);
            // The angle is measured from straight up: 0 gives (0, -1), and 0.5 leans an 8-pixel
            // blade about 3.8 pixels sideways and 7 up.
            var tip = root + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * length;
            // Dark blades are only darkened and light ones only brightened, so both stand out from
            // the base.
            var shade = random.Value() < 0.5f ? Tint.Scale(dark, random.Range(0.75f, 1f)) : Tint.Scale(light, random.Range(1f, 1.2f));
            canvas.Fill(Shape.Capsule(root, tip, random.Range(0.5f, 0.9f)), shade.WithAlpha(0.75f));
        }

        var petals = new[] { Tint.Hex(0xFFFFFF), Tint.Hex(0xFFE45C), Tint.Hex(0xF49AC1) };
        for (int i = 0; i < 30; i++)
        {
            var centre = random.Anywhere(canvas);
            canvas.Fill(Shape.Circle(centre, 1.8f), random.Pick(petals));
            canvas.Fill(Shape.Circle(centre, 0.7f), Tint.Hex(0xF2B21B));
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
