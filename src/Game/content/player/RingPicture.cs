using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Player;

/// <summary>A soft white ring, tinted by whoever draws it: the mark of the hero's side under its feet. Painted once per world.</summary>
internal static class RingPicture
{
    public const string Name = "Hero/Ring";

    private const int Size = 64;

    public static Sprite Sprite()
    {
        var render = World.Current.Render;
        if (render.Sprites.Find(Name) is { } found) return found;
        var texture = new Texture(Name, Size, Size);
        var centre = new Vector2(Size * 0.5f);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / (Size * 0.5f);
                float band = 1f - MathF.Abs(r - 0.82f) / 0.12f;
                texture.SetPixel(x, y, Color.White.WithAlpha(MathX.Clamp01(band * 2f)));
            }
        render.Textures.Add(texture);
        return render.Sprites.Add(new Sprite(Name, texture, pixelsPerUnit: Size));
    }
}
