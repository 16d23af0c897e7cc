namespace Quillmoor.Engine;

/// <summary>Asset loading by path from the current world's content.</summary>
public static class Assets
{
    /// <summary>The template at <paramref name="path"/>, or null when there is none.</summary>
    public static AssetTemplate? Load(string path) => World.Current.Content.Asset(path);
}
