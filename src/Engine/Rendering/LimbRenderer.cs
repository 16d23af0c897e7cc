namespace Quillmoor.Engine;

/// <summary>
/// One stroke of a stick figure: a round-capped ribbon that always faces the camera, from the object's
/// position to <see cref="End"/> in its local space, in the colour of its material. A stroke of zero length
/// is a disc (a head). The back end draws every stroke of every figure in one batch.
/// </summary>
public sealed class LimbRenderer : Renderer
{
    private Vector3 _end = new(0f, -0.3f, 0f);
    private float _thickness = 0.08f;

    /// <summary>The far end of the stroke in local space; children usually sit there.</summary>
    public Vector3 End
    {
        get => _end;
        set { _end = value; BoundsChanged(); }
    }

    /// <summary>Width of the ribbon (the diameter of a disc), in world units at scale 1.</summary>
    public float Thickness
    {
        get => _thickness;
        set { _thickness = value; BoundsChanged(); }
    }

    public override bool IsVisible => Seen || Group is { AllSeen: true };

    // Its figure's ball judges it first already.
    internal override bool TriesFigureBox => false;

    /// <summary>The figure's strokes (or the loose ones) this one is judged with while enabled.</summary>
    internal StrokeGroup? Group;
    internal int GroupSlot;

    /// <summary>The stroke's two ends and its half width in world space.</summary>
    public (Vector3 Start, Vector3 End, float Radius) WorldStroke
    {
        get
        {
            Transform.GetWorld(out var position, out var rotation, out var s);
            float scale = (MathF.Abs(s.X) + MathF.Abs(s.Y) + MathF.Abs(s.Z)) / 3f;
            return (position, position + Vector3.Transform(End * s, rotation), Thickness * 0.5f * scale);
        }
    }

    private protected override Bounds WorldBoundsNow()
    {
        var (a, b, r) = WorldStroke;
        var pad = new Vector3(r);
        return Bounds.FromMinMax(Vector3.Min(a, b) - pad, Vector3.Max(a, b) + pad);
    }

    private protected override Bounds LocalBounds
    {
        get
        {
            var pad = new Vector3(Thickness * 0.5f);
            return Bounds.FromMinMax(Vector3.Min(Vector3.Zero, End) - pad, Vector3.Max(Vector3.Zero, End) + pad);
        }
    }
}
