namespace Quillmoor.Engine;

/// <summary>
/// A part of a texture shown as a flat picture: in the world by a <see cref="SpriteRenderer"/> (sized by its
/// pixels per unit) or on a canvas by an image. The border (left, top, right, bottom, in pixels) marks the
/// edges that stay unstretched when an image is sliced, as for rounded panels.
/// </summary>
public sealed class Sprite : INamedAsset
{
    public Sprite(string name, Texture texture, Rect? area = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Area = area ?? new Rect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>The sprite's pixels within its texture.</summary>
    public Rect Area { get; }

    /// <summary>The point the sprite is placed by, 0..1 across its area from the top-left corner.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }
    public Vector4 Border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => Area.Size / PixelsPerUnit;
}
