namespace Quillmoor.Engine;

/// <summary>The scenes and asset templates the game's content provides, by name and by path.</summary>
public sealed class ContentRegistry
{
    private readonly Dictionary<string, Action> _scenes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AssetTemplate> _assets = new(StringComparer.Ordinal);

    public void AddScene(string name, Action build) => _scenes[name] = build;

    public void AddAsset(string path, Func<GameObject> build) => _assets[path] = new AssetTemplate(path, build);

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    internal Action? Scene(string name) => _scenes.GetValueOrDefault(name);

    /// <summary>The template at <paramref name="path"/>, or null for a path nothing provides.</summary>
    public AssetTemplate? Asset(string path) => _assets.GetValueOrDefault(path);

    public IEnumerable<string> SceneNames => _scenes.Keys;
    public IEnumerable<string> AssetPaths => _assets.Keys;
}
