namespace Quillmoor.Game.Content.Art;

/// <summary>Everything the art library paints and builds, by name (see <see cref="ArtNames"/>).</summary>
public sealed record ArtSet(
    IReadOnlyDictionary<string, TextureData> Textures,
    IReadOnlyDictionary<string, MeshData> Meshes);
