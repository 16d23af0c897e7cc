namespace Quillmoor.Engine;

/// <summary>
/// Draws a sprite as a flat picture in the object's local XY plane, placed by the sprite's pivot and tinted
/// by <see cref="Color"/>; a material, when set, takes the place of the sprite's own texture.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; BoundsChanged(); }
    }

    private Sprite? _sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    private protected override Bounds LocalBounds
    {
        get
        {
            if (Sprite is null) return Bounds.FromCenterExtents(Vector3.Zero, Vector3.Zero);
            var size = Sprite.WorldSize;
            // The pivot counts from the top-left, world y grows up.
            var center = new Vector2((0.5f - Sprite.Pivot.X) * size.X, (Sprite.Pivot.Y - 0.5f) * size.Y);
            return Bounds.FromCenterExtents(new Vector3(center, 0f), new Vector3(size * 0.5f, 0.01f));
        }
    }
}
