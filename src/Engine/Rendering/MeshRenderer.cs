namespace Quillmoor.Engine;

/// <summary>Draws a registered mesh with its material (a plain white one when none is set).</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh
    {
        get => _mesh;
        set { _mesh = value; BoundsChanged(); }
    }

    private Mesh? _mesh;

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? Bounds.FromCenterExtents(Vector3.Zero, Vector3.Zero);
}
