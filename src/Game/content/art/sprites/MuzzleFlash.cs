/*
 * Layers a soft orange glow, six jittered petals and two shrinking discs, the last ones hiding
 * where the petals meet, with a seeded generator setting the petals' angles and sizes.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A muzzle flash seen from the front: a white-hot core, six flame petals and an orange glow.</summary>
internal static class MuzzleFlash
{
    private const int Size = 128;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        var orange = Tint.Hex(0xFF8A1E);
        var yellow = Tint.Hex(0xFFE27A);
        canvas.Fill(Shape.Circle(c, 34f).Softened(26f), orange.WithAlpha(0.45f));
        var random = new SeededRandom(141);
        for (int i = 0; i < 6; i++)
        {
            float angle = i * MathF.Tau / 6f + random.Range(-0.2f, 0.2f);
            float length = random.Range(40f, 54f);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // A half length of 0.55 about a centre at 0.5 makes the petal run from just behind the
            // middle to 1.05 of length. At the longest, 54, it ends near 57 pixels, inside the 64
            // available.
            var petal = Shape.Ellipse(c + direction * length * 0.5f, new Vector2(length * 0.55f, random.Range(6f, 9f)), angle);
            canvas.Fill(petal.Softened(4f), p => Tint.Mix(yellow, orange, Vector2.Distance(p, c) / length));
        }
        canvas.Fill(Shape.Circle(c, 20f).Softened(8f), yellow);
        canvas.Fill(Shape.Circle(c, 11f).Softened(6f), Color.White);
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
