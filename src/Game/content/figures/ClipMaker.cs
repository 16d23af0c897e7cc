using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Gathers a clip's tracks with paths from the figure's root, then makes the clip for a player on the
/// root, or the part of it for a player on the upper body or on the legs of a split figure.
/// </summary>
internal sealed class ClipMaker(string name, float length, bool loop)
{
    private readonly List<AnimationTrack> _tracks = new();

    public float Length => length;

    public ClipMaker Track(string path, AnimatedProperty property, AnimationCurve curve)
    {
        _tracks.Add(new AnimationTrack(path, property, curve));
        return this;
    }

    public ClipMaker Cycle(string path, AnimatedProperty property, Func<float, float> f) => Track(path, property, Keys.Cycle(length, f));

    public ClipMaker Ease(string path, AnimatedProperty property, params (float Time, float Value)[] poses) => Track(path, property, Keys.Ease(poses));

    /// <summary>For a player on the figure's root.</summary>
    public AnimationClip Whole() => Make(_tracks, "");

    /// <summary>For a player on the spine: the tracks of the spine and all above it.</summary>
    public AnimationClip Upper() => Make(_tracks.Where(t => IsUpper(t.Path)), FigureBones.UpperPath);

    /// <summary>For a player on the body pivot: every track but the upper body's.</summary>
    public AnimationClip Legs() => Make(_tracks.Where(t => !IsUpper(t.Path)), FigureBones.Body);

    private static bool IsUpper(string path) => path == FigureBones.UpperPath || path.StartsWith(FigureBones.UpperPath + "/", StringComparison.Ordinal);

    private AnimationClip Make(IEnumerable<AnimationTrack> tracks, string mount)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var t in tracks) clip.Track(Rebase(t.Path, mount), t.Property, t.Curve);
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
