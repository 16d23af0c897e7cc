namespace Quillmoor.Engine;

/// <summary>The scenes and asset templates the game's content provides, by name and by path.</summary>
public sealed class ContentRegistry
{
    private readonly Dictionary<string, Action> _scenes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AssetTemplate> _assets = new(StringComparer.Ordinal);

    public void AddScene(string name, Action build) => _scenes[name] = build;

    public void AddAsset(string path, Func<GameObject> build) => _assets[path] = new AssetTemplate(path, build);

    /// <summary>
    /// An asset whose destroyed copies are kept and made new again for the next Instantiate: the engine puts back
    /// the names, flags, places and lifecycle of the copy's objects, and <paramref name="reset"/> the values the
    /// builder gave its components. Only for what is made and let go: a copy's builder makes nothing outside the
    /// copy, and nobody keeps a reference to a copy once it is destroyed, since the next copy may be the same object.
    /// </summary>
    public void AddPooledAsset(string path, Func<GameObject> build, Action<GameObject> reset) =>
        _assets[path] = new AssetTemplate(path, build, reset);

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    internal Action? Scene(string name) => _scenes.GetValueOrDefault(name);

    /// <summary>The template at <paramref name="path"/>, or null for a path nothing provides.</summary>
    public AssetTemplate? Asset(string path) => _assets.GetValueOrDefault(path);

    public IEnumerable<string> SceneNames => _scenes.Keys;
    public IEnumerable<string> AssetPaths => _assets.Keys;
}
