namespace Quillmoor.Engine;

/// <summary>
/// An asset by path: a builder that makes a fresh copy of the object. Copies are named after the template
/// with the copy suffix, and their behaviours wake once the whole copy is built and placed.
/// </summary>
public sealed class AssetTemplate
{
    public const string CopySuffix = "(Clone)";

    private readonly Func<GameObject> _build;

    public AssetTemplate(string path, Func<GameObject> build)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        _build = build;
    }

    public string Path { get; }
    public string Name { get; }

    internal GameObject Build() => _build();

    public override string ToString() => Path;
}
