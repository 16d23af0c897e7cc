using Quillmoor.Engine.UI;

namespace Quillmoor.Engine;

/// <summary>
/// One clip tied to one animated object: its tracks resolved to the objects they move, and the values those
/// objects had when tied (at the first play), which properties no track touches keep. Made when the clip is
/// given to the object, so a first play in the middle of a fight allocates nothing; when the object goes,
/// the binding waits with its clip for the next object given it, so a crowd that comes and goes makes no new ones.
/// </summary>
internal sealed class ClipBinding
{
    private sealed class Target
    {
        public Transform? Transform;
        public CanvasGroup? Group;
        public Vector3 BasePosition, BaseEuler, BaseScale;
        public Vector3 Position, Euler, Scale;
        public bool Moves, Turns, Scales;
        // The angles last posed and the rotation they made: while both hold, posing again would change nothing.
        public Vector3 PosedEuler;
        public Quaternion PosedRotation;
        public bool Posed;
    }

    private readonly AnimationClip _clip;
    private readonly int _trackCount;
    private readonly string[] _paths;      // the tracks' paths, each once, in first use
    private readonly Target[] _targets;    // one per path; no transform where the path finds none
    private readonly int[] _trackTargets;  // each track's index into _targets
    private GameObject? _root;

    /// <summary>A binding of <paramref name="clip"/> not tied yet, one left by a gone object where the clip has one.</summary>
    public static ClipBinding For(AnimationClip clip)
    {
        var spare = clip.TakeSpareBinding();
        return spare is not null && spare._trackCount == clip.Tracks.Count ? spare : new ClipBinding(clip);
    }

    public bool IsTied => _root is not null;

    /// <summary>The object is gone: the binding waits with its clip for the next one.</summary>
    public void Release()
    {
        _root = null;
        foreach (var t in _targets) (t.Transform, t.Group) = (null, null);
        _clip.KeepSpareBinding(this);
    }

    private ClipBinding(AnimationClip clip)
    {
        _clip = clip;
        _trackCount = clip.Tracks.Count;
        var paths = new List<string>();
        _trackTargets = new int[_trackCount];
        for (int i = 0; i < _trackCount; i++)
        {
            int at = paths.IndexOf(clip.Tracks[i].Path);
            if (at < 0)
            {
                at = paths.Count;
                paths.Add(clip.Tracks[i].Path);
            }
            _trackTargets[i] = at;
        }
        _paths = paths.ToArray();
        _targets = new Target[_paths.Length];
        for (int i = 0; i < _targets.Length; i++) _targets[i] = new Target();
        for (int i = 0; i < _trackCount; i++)
        {
            var property = clip.Tracks[i].Property;
            var target = _targets[_trackTargets[i]];
            target.Moves |= property <= AnimatedProperty.PositionZ;
            target.Turns |= property is >= AnimatedProperty.RotationX and <= AnimatedProperty.RotationZ;
            target.Scales |= property is >= AnimatedProperty.ScaleX and <= AnimatedProperty.ScaleZ;
        }
    }

    /// <summary>Finds the tracks' objects below <paramref name="root"/> and takes their values as they are now.</summary>
    public void Tie(GameObject root)
    {
        _root = root;
        for (int i = 0; i < _targets.Length; i++)
        {
            var target = _targets[i];
            var t = _paths[i].Length == 0 ? root.Transform : root.Transform.Find(_paths[i]);
            target.Transform = t;
            target.Posed = false;
            if (t is null) continue;
            target.Group = t.GetComponent<CanvasGroup>();
            target.BasePosition = t.LocalPosition;
            target.BaseEuler = t.LocalEulerAngles;
            target.BaseScale = t.LocalScale;
        }
    }

    /// <summary>
    /// Moves playback by <paramref name="delta"/> seconds, makes the calls it passes and poses the objects.
    /// Returns true when a clip that does not loop has reached its end (it then rests on its last pose).
    /// <paramref name="fromStart"/> makes calls at exactly the starting time count, as on a fresh play.
    /// </summary>
    public bool Advance(ref float time, float delta, bool fromStart)
    {
        float length = _clip.Length;
        float to = time + delta;
        bool ended = false;
        if (_clip.Loop)
        {
            if (delta > 0f)
            {
                Fire(time, MathF.Min(to, length), fromStart);
                while (to > length)
                {
                    to -= length;
                    Fire(0f, MathF.Min(to, length), true);
                }
            }
            else if (to < 0f)
            {
                to = (to % length + length) % length;
            }
        }
        else
        {
            if (delta > 0f) Fire(time, MathF.Min(to, length), fromStart);
            if (to >= length) { to = length; ended = true; }
            else if (to <= 0f && delta < 0f) { to = 0f; ended = true; }
        }
        time = to;
        Sample(time);
        return ended;
    }

    private void Fire(float from, float to, bool inclusive)
    {
        var events = _clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > to) break;
            if (e.Time < from || (e.Time == from && !inclusive)) continue;
            try
            {
                e.Handler(_root!);
            }
            catch (Exception ex)
            {
                _root!.World.ReportEngineError($"{_root.Name}: clip '{_clip.Name}' call at {e.Time}s: {ex.GetType().Name}: {ex.Message}", ex.StackTrace);
            }
        }
    }

    private void Sample(float time)
    {
        foreach (var t in _targets)
        {
            if (t.Transform is null) continue;
            t.Position = t.BasePosition;
            t.Euler = t.BaseEuler;
            t.Scale = t.BaseScale;
        }

        var tracks = _clip.Tracks;
        for (int i = 0; i < _trackTargets.Length; i++)
        {
            var t = _targets[_trackTargets[i]];
            if (t.Transform is null) continue;
            float v = tracks[i].Curve.Evaluate(time);
            switch (tracks[i].Property)
            {
                case AnimatedProperty.PositionX: t.Position.X = v; break;
                case AnimatedProperty.PositionY: t.Position.Y = v; break;
                case AnimatedProperty.PositionZ: t.Position.Z = v; break;
                case AnimatedProperty.RotationX: t.Euler.X = v; break;
                case AnimatedProperty.RotationY: t.Euler.Y = v; break;
                case AnimatedProperty.RotationZ: t.Euler.Z = v; break;
                case AnimatedProperty.ScaleX: t.Scale.X = v; break;
                case AnimatedProperty.ScaleY: t.Scale.Y = v; break;
                case AnimatedProperty.ScaleZ: t.Scale.Z = v; break;
                case AnimatedProperty.Opacity: if (t.Group) t.Group!.Alpha = v; break;
            }
        }

        foreach (var t in _targets)
        {
            if (t.Transform is not { IsDestroyed: false } moved) continue;
            // A bone held still is not set again, so nothing below it is worked out again either.
            if (t.Moves && moved.LocalPosition != t.Position) moved.LocalPosition = t.Position;
            if (t.Turns && !(t.Posed && t.PosedEuler == t.Euler && moved.LocalRotation == t.PosedRotation))
            {
                moved.LocalEulerAngles = t.Euler;
                (t.PosedEuler, t.PosedRotation, t.Posed) = (t.Euler, moved.LocalRotation, true);
            }
            if (t.Scales && moved.LocalScale != t.Scale) moved.LocalScale = t.Scale;
        }
    }
}
