using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A gold coin seen face on: a bright rim, a sunken face with an embossed star and a shine.</summary>
internal static class CoinIcon
{
    private const int Size = 128;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        var rimTop = Tint.Hex(0xFFD44D);
        var rimBottom = Tint.Hex(0xC9860F);
        canvas.FillOutlined(Shape.Circle(c, 56f), p => Tint.Mix(rimTop, rimBottom, (p.Y - 8f) / 112f), Tint.Hex(0x7A4E08), 3f);
        // The face is lit the other way round from the rim, which makes it read as sunken.
        canvas.Fill(Shape.Circle(c, 45f), p => Tint.Mix(Tint.Hex(0xE0A21E), Tint.Hex(0xFFE07A), (p.Y - 19f) / 90f));
        var star = Star(c, 27f, 11.5f);
        canvas.Fill(Star(c + new Vector2(2f, 3f), 27f, 11.5f).Softened(2f), Tint.Hex(0x9A6410, 0.6f));
        canvas.Fill(star, p => Tint.Mix(Tint.Hex(0xFFF2B0), Tint.Hex(0xF5C23A), (p.Y - 37f) / 54f));
        canvas.Fill(Shape.Ellipse(c + new Vector2(-20f, -26f), new Vector2(16f, 7f), -0.6f).Softened(6f), Color.White.WithAlpha(0.55f));
        return canvas.ToTexture(name, TextureKind.Sprite);
    }

    private static Shape Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return Shape.Polygon(points);
    }
}
