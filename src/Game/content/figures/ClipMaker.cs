using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// A clip in the making: a fixed list of channels (a property of a bone, by its path from the figure's
/// root), each held at its rest value until given a curve. Makes the clip for a player on the root, or
/// the part of it for a player on the upper body or on the legs of a split figure.
/// </summary>
internal sealed class ClipMaker(string name, float length, bool loop)
{
    private readonly Dictionary<(string Path, AnimatedProperty Property), AnimationCurve> _channels = new();

    public float Length => length;
    public bool Loop => loop;

    public void Channel(string path, AnimatedProperty property, float rest) => _channels[(path, property)] = Keys.Hold(rest);

    public void Set(string path, AnimatedProperty property, AnimationCurve curve)
    {
        if (!_channels.ContainsKey((path, property))) throw new ArgumentException($"{path} {property} is not a channel of clip '{name}'");
        _channels[(path, property)] = curve;
    }

    public float Value(string path, AnimatedProperty property, float time) => _channels[(path, property)].Evaluate(time);

    /// <summary>For a player on the figure's root.</summary>
    public AnimationClip Whole() => Make(_ => true, "");

    /// <summary>For a player on the spine: the tracks of the spine and all above it.</summary>
    public AnimationClip Upper() => Make(IsUpper, FigureBones.UpperPath);

    /// <summary>For a player on the body pivot: every track but the upper body's.</summary>
    public AnimationClip Legs() => Make(path => !IsUpper(path), FigureBones.Body);

    private static bool IsUpper(string path) => path == FigureBones.UpperPath || path.StartsWith(FigureBones.UpperPath + "/", StringComparison.Ordinal);

    private AnimationClip Make(Func<string, bool> takes, string mount)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var ((path, property), curve) in _channels)
            if (takes(path)) clip.Track(Rebase(path, mount), property, curve);
        return clip;
    }

    private static string Rebase(string path, string mount)
    {
        if (mount.Length == 0) return path;
        if (path == mount) return "";
        if (path.StartsWith(mount + "/", StringComparison.Ordinal)) return path[(mount.Length + 1)..];
        throw new InvalidOperationException($"track '{path}' is not below '{mount}'");
    }
}
