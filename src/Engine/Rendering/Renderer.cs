namespace Quillmoor.Engine;

/// <summary>
/// Something drawn in the world. While enabled in an active object it is in the render world's list of
/// its kind; after each frame the engine marks whether any camera's view volume holds it.
/// </summary>
public abstract class Renderer : Behaviour, ILiveItem
{
    private Material? _material;
    private bool _ownMaterial;

    private protected Renderer() { }

    int ILiveItem.LiveSlot { get; set; }

    /// <summary>Higher draws later, over lower; among equals the farther draws first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Seen by an enabled camera at the end of the last frame.</summary>
    public virtual bool IsVisible => Seen;

    /// <summary>This renderer's own mark from the last judgement.</summary>
    internal bool Seen;

    /// <summary>The material in use, shared with whoever else uses it; setting it drops an own copy.</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set { _material = value; _ownMaterial = false; }
    }

    /// <summary>This renderer's own material: the shared one is copied on first use, so changes stay here.</summary>
    public Material Material
    {
        get
        {
            if (!_ownMaterial)
            {
                _material = _material?.Clone() ?? new Material("Default");
                _ownMaterial = true;
            }
            return _material!;
        }
        set { _material = value; _ownMaterial = true; }
    }

    /// <summary>Placement in the world: scale, then rotation, then position.</summary>
    public Matrix4x4 WorldMatrix => MatrixOf(Transform);

    internal static Matrix4x4 MatrixOf(Transform place)
    {
        // The product scale x rotation x translation written out: the rotation's rows scaled, the position below.
        place.GetWorld(out var position, out var rotation, out var s);
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
        m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
        m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
        m.Translation = position;
        return m;
    }

    /// <summary>The box around what is drawn, in world space.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            // Kept while the object stays put: the field's walls and ground, the bodies of the fallen.
            long placement = Transform.Version;
            if (placement != _boundsPlacement)
            {
                _bounds = WorldBoundsNow();
                _boundsPlacement = placement;
            }
            return _bounds;
        }
    }

    private Bounds _bounds;
    private long _boundsPlacement = -1;

    /// <summary>What is drawn changed shape (a new mesh, sprite or text) though the object did not move.</summary>
    private protected void BoundsChanged()
    {
        _boundsPlacement = -1;
        if (((ILiveItem)this).LiveSlot != 0) GameObject.World.Render.Reshaped(this);
    }

    private protected virtual Bounds WorldBoundsNow() => LocalBounds.Transformed(WorldMatrix);

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>What is drawn, in the object's own space.</summary>
    internal Bounds LocalBox => LocalBounds;

    /// <summary>Whether to try the box about the figure first: <see cref="Bounds"/> keeps within <see cref="LocalReach"/> of the object.</summary>
    internal virtual bool TriesFigureBox => true;

    /// <summary>How far what is drawn reaches from the object, in its own units, however it is turned.</summary>
    internal virtual float LocalReach
    {
        get
        {
            var box = LocalBounds;
            var e = box.Extents;
            // the world box of a turned box reaches the sum of the extents along any axis
            return box.Center.Length() + MathF.Abs(e.X) + MathF.Abs(e.Y) + MathF.Abs(e.Z);
        }
    }

    internal override void KeptAside(World world)
    {
        base.KeptAside(world);
        world.Render.Promise(this);
    }

    protected internal override void OnEnable()
    {
        GameObject.World.Render.Join(this);
    }

    protected internal override void OnDisable()
    {
        GameObject.World.Render.Leave(this);
        Seen = false;
    }
}
