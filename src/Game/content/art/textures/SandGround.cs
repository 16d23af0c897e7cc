using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Style B: warm desert sand with wind ripples, fine grain and scattered pebbles.</summary>
internal static class SandGround
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(GroundSize.Pixels, GroundSize.Pixels, wraps: true);
        var pale = Tint.Hex(0xF3DDA6);
        var warm = Tint.Hex(0xE2B86E);
        var shadow = Tint.Hex(0xC99A55);
        var toneField = NoiseField.Fractal(3, 4, 21);
        var bendField = NoiseField.Fractal(2, 3, 22);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float tone = toneField[u, v] * 0.5f + 0.5f;
            // Ripples run across the tile a whole number of times, bent by noise that tiles too.
            float bend = bendField[u, v] * 2.2f;
            float ripple = MathF.Sin((v * 14f + u * 2f + bend) * MathF.Tau);
            float crest = Tint.Smooth(0.55f, 1f, ripple) - Tint.Smooth(-0.2f, -1f, ripple) * 0.6f;
            float grain = (Hash.Unit((int)(u * 4096), (int)(v * 4096), 23) - 0.5f) * 0.07f;
            var c = Tint.Mix(warm, pale, Tint.Smooth(0.25f, 0.75f, tone));
            c = crest >= 0f ? Tint.Mix(c, pale, crest * 0.35f) : Tint.Mix(c, shadow, -crest * 0.5f);
            return Tint.Scale(c, 1f + grain);
        });

        var random = new SeededRandom(24);
        var stones = new[] { Tint.Hex(0xA88A66), Tint.Hex(0x8F7B68), Tint.Hex(0xC4A77F) };
        for (int i = 0; i < 45; i++)
        {
            var centre = random.Anywhere(canvas);
            var radii = new Vector2(random.Range(1.2f, 3.2f), random.Range(1f, 2.4f));
            float angle = random.Range(0f, MathF.PI);
            var colour = random.Pick(stones);
            canvas.Fill(Shape.Ellipse(centre + new Vector2(0.8f, 1f), radii, angle).Softened(1.5f), shadow.WithAlpha(0.6f));
            canvas.Fill(Shape.Ellipse(centre, radii, angle), colour);
            canvas.Fill(Shape.Ellipse(centre - radii * 0.3f, radii * 0.45f, angle).Softened(1.5f), Tint.Scale(colour, 1.25f).WithAlpha(0.7f));
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
