/*
 * Layers dust, then sparks, then flash on a small canvas so that the bright core covers the
 * sparks' inner ends, with a constant seed so that repeated calls draw the same picture.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A bullet striking something hard: a flash, sparks flying out and a puff of grey dust.</summary>
internal static class BulletImpact
{
    private const int Size = 64;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        var random = new SeededRandom(151);
        for (int i = 0; i < 7; i++)
            canvas.Fill(Shape.Circle(c + random.Direction(random.Range(4f, 10f)), random.Range(7f, 11f)).Softened(6f), Tint.Hex(0x9A948C, 0.35f));
        for (int i = 0; i < 10; i++)
        {
            var direction = random.Direction(1f);
            // The longest spark reaches 28 + 1.5 radius + 1.5 softening = 31 pixels, inside the 32
            // from centre to border.
            float length = random.Range(14f, 28f);
            // Dividing by the spark's own length makes short and long sparks alike reach full
            // orange at the tip.
            canvas.Fill(Shape.Capsule(c + direction * 4f, c + direction * length, random.Range(0.8f, 1.5f)).Softened(1.5f),
                p => Tint.Mix(Color.White, Tint.Hex(0xFFB030), Vector2.Distance(p, c) / length));
        }
        canvas.Fill(Shape.Circle(c, 9f).Softened(8f), Tint.Hex(0xFFD060, 0.9f));
        canvas.Fill(Shape.Circle(c, 4f).Softened(3f), Color.White);
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
