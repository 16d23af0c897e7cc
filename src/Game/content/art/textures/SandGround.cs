/*
 * Paints a square sand texture that repeats without a seam, since the noise and the canvas both
 * wrap. A per-pixel function first mixes tone, ripples and grain, then the pebbles are scattered
 * over the finished sand, so the two steps cannot be swapped. Fixed seeds give the same picture on
 * each run.
 */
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
            // Crest is 1 on a ripple's top, 0 on the plain slope and -0.6 in the trough: a sine of
            // -1 gives 0 - 1 * 0.6. The shadow colour is therefore mixed in by 0.3 at the deepest.
            float crest = Tint.Smooth(0.55f, 1f, ripple) - Tint.Smooth(-0.2f, -1f, ripple) * 0.6f;
            float grain = (Hash.Unit((int)(u * 4096), (int)(v * 4096), 23) - 0.5f) * 0.07f;
            var c = Tint.Mix(warm, pale, Tint.Smooth(0.25f, 0.75f, tone));
            c = crest >= 0f ? Tint.Mix(c, pale, crest * 0.35f) : Tint.Mix(c, shadow, -crest * 0.5f);
            return Tint.Scale(c, 1f + grain);
        });

        var random = new SeededRandom(24);
        Pebbles.Scatter(canvas, random, 45, new[] { Tint.Hex(0xA88A66), Tint.Hex(0x8F7B68), Tint.Hex(0xC4A77F) }, shadow.WithAlpha(0.6f));
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
