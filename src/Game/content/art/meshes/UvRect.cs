namespace Quillmoor.Game.Content.Art;

/// <summary>A rectangle of texture space, (0, 0) at the top left, that a face is mapped onto.</summary>
internal readonly record struct UvRect(Vector2 Min, Vector2 Max)
{
    public static readonly UvRect Whole = new(Vector2.Zero, Vector2.One);

    public Vector2 BottomLeft => new(Min.X, Max.Y);
    public Vector2 BottomRight => Max;
    public Vector2 TopRight => new(Max.X, Min.Y);
    public Vector2 TopLeft => Min;
}
