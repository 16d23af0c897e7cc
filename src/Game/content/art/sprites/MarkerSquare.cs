using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A white rounded square with a brighter rim, tinted by its material (the map's destination square).</summary>
internal static class MarkerSquare
{
    private const int Size = 64;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        canvas.Fill(Shape.Box(c, new Vector2(28f), 9f), Color.White);
        canvas.Fill(Shape.Box(c, new Vector2(22f), 6f).Softened(4f), Tint.Hex(0xD8D8D8));
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
