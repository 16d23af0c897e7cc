/*
 * Paints a square snow texture that repeats without a seam, in layers on one wrapping canvas. The
 * pixel pass lays hollows, drift light and grain; soft ellipse pairs then model small mounds, and
 * tiny white circles go on last as glints. Mounds and glints draw from one seeded generator, so
 * adding or reordering a draw moves whatever is drawn after it.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Style C: fresh snow with blue hollows, soft drifts and glints.</summary>
internal static class SnowGround
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(GroundSize.Pixels, GroundSize.Pixels, wraps: true);
        var white = Tint.Hex(0xF7FAFF);
        var hollow = Tint.Hex(0xC7D9F0);
        var drift = Tint.Hex(0x9FB8DC);
        var hollowField = NoiseField.Fractal(3, 4, 31);
        // Wind-blown drifts: long soft ridges across the tile.
        var driftLight = NoiseField.Fractal(2, 6, 4, 32).Relief(0.04f);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float hollows = Tint.Smooth(0.05f, 0.6f, hollowField[u, v]);
            float light = driftLight[u, v];
            float grain = (Hash.Unit((int)(u * 4096), (int)(v * 4096), 33) - 0.5f) * 0.03f;
            var c = Tint.Mix(white, hollow, hollows * 0.8f);
            c = light >= 0f ? Tint.Mix(c, Color.White, light * 0.6f) : Tint.Mix(c, drift, -light * 1.2f);
            return Tint.Scale(c, 1f + grain);
        });

        var random = new SeededRandom(34);
        for (int i = 0; i < 40; i++)
        {
            var centre = random.Anywhere(canvas);
            var radii = new Vector2(random.Range(6f, 16f), random.Range(2f, 5f));
            canvas.Fill(Shape.Ellipse(centre, radii).Softened(radii.Y * 1.5f), hollow.WithAlpha(0.25f));
            // The white ellipse is smaller and shifted, so the blue one stays visible along one
            // side as shade. With radii.Y at 5 the blue spans -5 to 5 around the centre and the
            // white -7 to 1, before softening.
            canvas.Fill(Shape.Ellipse(centre - new Vector2(0f, radii.Y * 0.6f), radii * 0.8f).Softened(radii.Y), white.WithAlpha(0.6f));
        }
        for (int i = 0; i < 220; i++)
        {
            var glint = random.Anywhere(canvas);
            canvas.Fill(Shape.Circle(glint, random.Range(0.4f, 0.9f)), Color.White);
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
