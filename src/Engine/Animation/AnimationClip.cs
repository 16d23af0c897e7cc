namespace Quillmoor.Engine;

/// <summary>
/// Animation data from content: a name, a length, whether it loops, curves on the properties of the animated
/// object and its children (stick-figure poses, a banner's fade and pop), and calls made at set times.
/// A clip holds no playback state, so one clip serves every object that plays it; it keeps the bindings
/// of objects that are gone for the next ones that play it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<ClipEvent> _events = new();
    private readonly Stack<ClipBinding> _spareBindings = new();
    private int _bindings;
    private ClipLayout? _layout;

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (length <= 0f) throw new ArgumentException($"clip '{name}' must last some time, not {length}");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>In time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Track(string path, AnimatedProperty property, AnimationCurve curve)
    {
        _tracks.Add(new AnimationTrack(path, property, curve));
        _layout = null;
        return this;
    }

    public AnimationClip Event(float time, Action<GameObject> handler)
    {
        _events.Add(new ClipEvent(Math.Clamp(time, 0f, Length), handler));
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>The tracks as they are now, laid out for playback.</summary>
    internal ClipLayout Layout => _layout ??= new ClipLayout(_tracks);

    internal ClipBinding? TakeSpareBinding() => _spareBindings.TryPop(out var b) ? b : null;

    internal void KeepSpareBinding(ClipBinding binding) => _spareBindings.Push(binding);

    /// <summary>A binding is made: the spares make room for it then, so a crowd going at once grows nothing.</summary>
    internal void CountBinding() => _spareBindings.EnsureCapacity(++_bindings);

    public override string ToString() => Name;
}
