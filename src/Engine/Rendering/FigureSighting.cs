namespace Quillmoor.Engine;

/// <summary>What the end of frame last found for one figure: its place and ball, and how its strokes were left.</summary>
internal struct FigureSighting(Transform place, float radius)
{
    public readonly Transform Place = place;
    public float Radius = radius;
    public StrokesLeft Left;
    public Bounds Ball; // as last located

    /// <summary>Puts the ball where the figure is now: the radius grows with the largest scale.</summary>
    public void Locate()
    {
        Place.GetWorld(out var position, out _, out var s);
        float scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        Ball = Bounds.FromCenterExtents(position, new Vector3(Radius * scale));
    }
}
