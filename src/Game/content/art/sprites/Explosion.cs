using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A fireball: billowing puffs, yellow at the heart, through orange and red to sooty smoke at the rim.</summary>
internal static class Explosion
{
    private const int Size = 128;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        var ramp = new[] { Tint.Hex(0xFFF2A0), Tint.Hex(0xFFB82E), Tint.Hex(0xF0541C), Tint.Hex(0x8A2A14), Tint.Hex(0x3A302C) };
        var random = new SeededRandom(181);
        // Outer puffs first, so the hot middle is painted over the smoke.
        for (int i = 0; i < 34; i++)
        {
            float reach = 46f * (1f - i / 34f);
            var at = c + random.Direction(random.Range(0.6f, 1f) * reach);
            float r = random.Range(9f, 16f);
            float heat = Vector2.Distance(at, c) / 40f + random.Range(-0.1f, 0.15f);
            var colour = Ramp(ramp, heat);
            canvas.Fill(Shape.Circle(at, r).Softened(4f), p => Tint.Scale(colour, 1.1f - 0.25f * MathX.Clamp01((p.Y - at.Y + r) / (2f * r))));
        }
        canvas.Fill(Shape.Circle(c, 9f).Softened(12f), ramp[0].WithAlpha(0.8f));
        return canvas.ToTexture(name, TextureKind.Sprite);
    }

    private static Color Ramp(Color[] ramp, float t)
    {
        float x = MathX.Clamp01(t) * (ramp.Length - 1);
        int i = Math.Min((int)x, ramp.Length - 2);
        return Tint.Mix(ramp[i], ramp[i + 1], x - i);
    }
}
