namespace Quillmoor.Engine;

/// <summary>Draws a registered mesh with its material (a plain white one when none is set).</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? Bounds.FromCenterExtents(Vector3.Zero, Vector3.Zero);
}
