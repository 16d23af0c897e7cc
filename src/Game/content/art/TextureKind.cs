namespace Quillmoor.Game.Content.Art;

/// <summary>How a texture is meant to be sampled.</summary>
public enum TextureKind
{
    /// <summary>Repeats across a surface: its left edge continues its right edge and its top its bottom.</summary>
    Tiling,

    /// <summary>Opaque, stretched once over a face (a door, a crate side).</summary>
    Surface,

    /// <summary>A picture on a transparent background with soft edges: billboards, decals and icons.</summary>
    Sprite,
}
