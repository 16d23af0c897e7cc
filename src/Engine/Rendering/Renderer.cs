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
    public bool IsVisible { get; internal set; }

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
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var t = Transform;
            return Matrix4x4.CreateScale(t.LossyScale) * Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
        }
    }

    /// <summary>The box around what is drawn, in world space.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(WorldMatrix);

    private protected abstract Bounds LocalBounds { get; }

    protected internal override void OnEnable() => GameObject.World.Render.Join(this);

    protected internal override void OnDisable()
    {
        GameObject.World.Render.Leave(this);
        IsVisible = false;
    }
}
