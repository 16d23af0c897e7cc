namespace Quillmoor.Engine;

/// <summary>
/// A ball about an object that holds every stroke below it in every pose it takes: the render world tests
/// it first and walks the strokes one by one only when some camera sees the ball, so a crowd off screen
/// costs a test a figure. The radius is in the object's local units and grows with its scale.
/// </summary>
public sealed class FigureBounds : Component, ILiveItem
{
    int ILiveItem.LiveSlot { get; set; }

    public float Radius { get; set; } = 1f;

    internal StrokeGroup Strokes { get; }

    public FigureBounds() => Strokes = new StrokeGroup(this);

    internal Bounds WorldBounds
    {
        get
        {
            Transform.GetWorld(out var position, out _, out var s);
            float scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
            return Bounds.FromCenterExtents(position, new Vector3(Radius * scale));
        }
    }
}
