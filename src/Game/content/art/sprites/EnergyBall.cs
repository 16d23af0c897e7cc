/*
 * Builds the sprite in layers on one canvas, so the order of the fills decides what shows. The
 * halo and body lie at the bottom, the arcs over them, and the white core goes last to cover
 * strokes near the middle. One seeded generator shapes the arcs, so an extra or reordered draw
 * changes the strokes that follow.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A ball of crackling energy: white core, cyan body fading to violet, bright arcs and a halo.</summary>
internal static class EnergyBall
{
    private const int Size = 64;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        var cyan = Tint.Hex(0x5CE1FF);
        var violet = Tint.Hex(0x7A5CFF);
        canvas.Fill(Shape.Circle(c, 24f).Softened(16f), violet.WithAlpha(0.5f));
        canvas.Fill(Shape.Circle(c, 17f).Softened(4f), p => Tint.Mix(cyan, violet, Vector2.Distance(p, c) / 17f));
        var random = new SeededRandom(171);
        for (int i = 0; i < 5; i++)
        {
            // A jagged arc: short strokes that step round the ball.
            float angle = random.Range(0f, MathF.Tau);
            float r = random.Range(9f, 16f);
            var previous = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
            for (int k = 0; k < 4; k++)
            {
                angle += random.Range(0.25f, 0.45f);
                // Without the clamp, four steps of up to 3 could carry a start of 16 out to 28,
                // far beyond the body's radius of 17.
                r = Math.Clamp(r + random.Range(-3f, 3f), 6f, 18f);
                var next = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
                canvas.Fill(Shape.Capsule(previous, next, 0.9f).Softened(1.5f), Color.White.WithAlpha(0.85f));
                previous = next;
            }
        }
        canvas.Fill(Shape.Circle(c, 8f).Softened(8f), Color.White);
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
