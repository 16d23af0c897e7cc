namespace Quillmoor.Engine.UI;

/// <summary>How an image shows only part of itself by its fill amount.</summary>
public enum ImageFill
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    None,
    /// <summary>From the left edge (or the right, filling from the end).</summary>
    Horizontal,
    /// <summary>From the bottom edge (or the top, filling from the end).</summary>
    Vertical,
    /// <summary>A sweep from twelve o'clock, clockwise (or anticlockwise, filling from the end).</summary>
    Radial,
}
