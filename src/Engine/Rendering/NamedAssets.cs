namespace Quillmoor.Engine;

/// <summary>Content made at start-up (meshes, textures, sprites, sounds), named by an id that content and the back end share.</summary>
public interface INamedAsset
{
    string Name { get; }
}

/// <summary>The registered assets of one kind, by id. The back end resolves ids here and keeps its own device copies.</summary>
public sealed class NamedAssets<T> where T : class, INamedAsset
{
    private readonly Dictionary<string, T> _byName = new(StringComparer.Ordinal);

    /// <summary>Registers <paramref name="asset"/>; an id can be registered once.</summary>
    public T Add(T asset)
    {
        if (!_byName.TryAdd(asset.Name, asset)) throw new ArgumentException($"'{asset.Name}' is already registered");
        return asset;
    }

    public T? Find(string name) => _byName.GetValueOrDefault(name);

    public IEnumerable<T> All => _byName.Values;
}
