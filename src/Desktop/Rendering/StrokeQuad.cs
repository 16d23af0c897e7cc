namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The camera-facing quad that holds one round-capped stroke: corners go round from (-along, -across),
/// and the shader cuts the capsule out of it by distance from the middle segment, measured in radii.
/// </summary>
public readonly struct StrokeQuad
{
    public Vector3 Corner0 { get; init; }
    public Vector3 Corner1 { get; init; }
    public Vector3 Corner2 { get; init; }
    public Vector3 Corner3 { get; init; }

    /// <summary>Half the seen length of the middle segment, in radii; 0 for a disc.</summary>
    public float HalfLength { get; init; }

    /// <summary>Distance along the view axis, for drawing far strokes first.</summary>
    public float Depth { get; init; }

    /// <summary>
    /// The quad for the stroke from <paramref name="start"/> to <paramref name="end"/> of half width
    /// <paramref name="radius"/>, as the camera sees it: the length is what shows across the view, so a
    /// limb pointing at the camera becomes a disc, and the quad sits a radius in front of the limb's axis,
    /// where the near side of a round limb would be.
    /// </summary>
    public static StrokeQuad Facing(in CameraView view, Vector3 start, Vector3 end, float radius)
    {
        var forward = view.Forward;
        var axis = end - start;
        var across = axis - Vector3.Dot(axis, forward) * forward;
        float length = across.Length();
        var along = length > radius * 1e-4f ? across / length : view.Up;
        if (length <= radius * 1e-4f) length = 0f;
        var side = Vector3.Cross(forward, along);

        var centre = (start + end) * 0.5f - forward * radius;
        var a = along * (length * 0.5f + radius);
        var s = side * radius;
        return new StrokeQuad
        {
            Corner0 = centre - a - s,
            Corner1 = centre + a - s,
            Corner2 = centre + a + s,
            Corner3 = centre - a + s,
            HalfLength = radius > 0f ? length * 0.5f / radius : 0f,
            Depth = Vector3.Dot(centre - view.Eye, forward),
        };
    }
}
