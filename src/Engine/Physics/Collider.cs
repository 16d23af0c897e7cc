namespace Quillmoor.Engine;

/// <summary>
/// Base of the physics shapes. A shape is placed by its object's transform (position, rotation, scale)
/// and offset by <see cref="Center"/> in the object's own axes; its tag and layer are its object's.
/// A solid collider stops character movers and rigid bodies; a trigger stops nothing and reports
/// overlaps to the behaviours on both objects. A collider takes part while it is enabled and its object
/// is active.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private bool _enabled = true;
    private bool _blocksNavigation;
    private Vector3 _center;

    // Kept by the physics world while the collider is in it.
    internal int Slot = -1;
    internal int Serial;
    internal WorldShape Shape;
    internal SpatialHash.Footprint Footprint;
    internal Transform? CachedTransform;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Rejoin();
        }
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            UpdateMembership();
        }
    }

    /// <summary>Marks a static obstacle: navigation grids keep agents out of the ground it stands on.</summary>
    public bool BlocksNavigation
    {
        get => _blocksNavigation;
        set
        {
            if (_blocksNavigation == value) return;
            _blocksNavigation = value;
            Rejoin();
        }
    }

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    public int Layer => GameObject.Layer;

    /// <summary>The world-space box around the shape where it stands now.</summary>
    public Bounds Bounds => Place().Bounds;

    internal bool InWorld => Slot >= 0;

    /// <summary>The shape where the transform puts it now.</summary>
    internal abstract WorldShape Place();

    /// <summary>Size properties call this so queries see the new shape at once.</summary>
    protected void ShapeChanged()
    {
        if (InWorld) GameObject.World.Physics.Refresh(this);
    }

    protected internal override void OnActiveChanged(bool active) => UpdateMembership();

    protected internal override void OnRemoved() => GameObject.World.Physics.Leave(this);

    private void UpdateMembership()
    {
        bool wanted = Activated && _enabled && !IsDestroyed;
        if (wanted == InWorld) return;
        if (wanted) GameObject.World.Physics.Join(this);
        else GameObject.World.Physics.Leave(this);
    }

    private void Rejoin()
    {
        if (!InWorld) return;
        var physics = GameObject.World.Physics;
        physics.Leave(this);
        physics.Join(this);
    }
}
