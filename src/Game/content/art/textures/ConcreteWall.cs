/*
 * Paints stained concrete and its seams in one per-pixel pass, then stamps four tie holes on each
 * of the four panels. The holes need that order, since they are drawn over the finished surface.
 * Size is a multiple of Panel, so the seam grid carries on across the repeat.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Cast concrete panels: grey with soft stains, rain streaks, panel seams and tie holes.</summary>
internal static class ConcreteWall
{
    private const int Size = 256;
    private const int Panel = 128;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: true);
        var grey = Tint.Hex(0xB8B5AD);
        var dark = Tint.Hex(0x7D7A74);
        var stains = NoiseField.Fractal(3, 4, 71);
        var streaks = NoiseField.Fractal(16, 1, 3, 72);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float x = u * Size, y = v * Size;
            float grain = (Hash.Unit((int)x, (int)y, 73) - 0.5f) * 0.08f;
            var c = Tint.Mix(grey, dark, Tint.Smooth(0.1f, 0.8f, stains[u, v]) * 0.45f);
            // Only the positive half of the streak noise counts, so streaks darken the wall and
            // never lighten it.
            c = Tint.Scale(c, 1f + grain - MathF.Max(0f, streaks[u, v]) * 0.18f);
            float sx = x % Panel, sy = y % Panel;
            // A seam is a dark groove with a lit lower lip.
            if (sx < 2f || sy < 2f) return Tint.Scale(c, 0.6f);
            // This test relies on the darker one running first. Where seams cross, sx = 2.5 with
            // sy = 1 has already returned as groove, so the lit lip does not cut through it.
            if (sx < 3f || sy < 3f) return Tint.Scale(c, 1.12f);
            return c;
        });
        var hole = Tint.Hex(0x55524D);
        for (int px = 0; px < Size; px += Panel)
        {
            for (int py = 0; py < Size; py += Panel)
            {
                foreach (var (hx, hy) in new[] { (0.25f, 0.25f), (0.75f, 0.25f), (0.25f, 0.75f), (0.75f, 0.75f) })
                {
                    // The quarter points put holes at 32, 96, 160 and 224 on both axes, an even 64
                    // apart and well clear of the seams.
                    var centre = new Vector2(px + hx * Panel, py + hy * Panel);
                    canvas.Fill(Shape.Circle(centre, 5f).Softened(3f), dark.WithAlpha(0.35f));
                    canvas.Fill(Shape.Circle(centre, 3f), hole);
                    canvas.Fill(Shape.Circle(centre + new Vector2(0.8f, 0.8f), 1.6f), Tint.Scale(hole, 0.7f));
                }
            }
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
