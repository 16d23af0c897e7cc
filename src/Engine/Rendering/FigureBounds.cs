namespace Quillmoor.Engine;

/// <summary>
/// A ball about an object that holds every stroke below it in every pose it takes: the render world tests
/// it first and walks the strokes one by one only when some camera sees the ball, so a crowd off screen
/// costs a test a figure. The radius is in the object's local units and grows with its scale.
/// </summary>
public sealed class FigureBounds : Component, ILiveItem
{
    int ILiveItem.LiveSlot { get; set; }

    private float _radius = 1f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            if (((ILiveItem)this).LiveSlot != 0) GameObject.World.Render.Resized(this);
        }
    }

    internal StrokeGroup Strokes { get; }

    public FigureBounds() => Strokes = new StrokeGroup(this);

    internal override void KeptAside(World world) => world.Render.Promise(this);
}
