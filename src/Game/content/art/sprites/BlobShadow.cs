using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A soft round shadow to lay under figures and pickups, so they sit on the ground.</summary>
internal static class BlobShadow
{
    private const int Size = 64;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        canvas.Fill(Shape.Circle(c, 16f).Softened(28f), Color.Black.WithAlpha(0.6f));
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
