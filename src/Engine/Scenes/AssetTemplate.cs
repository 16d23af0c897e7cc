namespace Quillmoor.Engine;

/// <summary>
/// An asset by path: a builder that makes a fresh copy of the object. Copies are named after the template
/// with the copy suffix, and their behaviours wake once the whole copy is built and placed.
/// A template with a reset keeps its destroyed copies for the next ones (see <see cref="ContentRegistry.AddPooledAsset"/>).
/// </summary>
public sealed class AssetTemplate
{
    public const string CopySuffix = "(Clone)";

    private readonly Func<GameObject> _build;

    public AssetTemplate(string path, Func<GameObject> build, Action<GameObject>? reset = null)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        CopyName = Name + CopySuffix;
        _build = build;
        Reset = reset;
    }

    public string Path { get; }
    public string Name { get; }

    /// <summary>Made once, so copies cost no name of their own.</summary>
    internal string CopyName { get; }

    /// <summary>Puts a used copy's own values back as the builder set them; null when copies are not kept.</summary>
    internal Action<GameObject>? Reset { get; }

    internal GameObject Build() => _build();

    public override string ToString() => Path;
}
