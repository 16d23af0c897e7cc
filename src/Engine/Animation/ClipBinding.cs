using Quillmoor.Engine.UI;

namespace Quillmoor.Engine;

/// <summary>
/// One clip tied to one animated object: its tracks resolved to the objects they move, and the values those
/// objects had when tied, which properties no track touches keep. Made once per clip and object.
/// </summary>
internal sealed class ClipBinding
{
    private sealed class Target
    {
        public Transform Transform = null!;
        public CanvasGroup? Group;
        public Vector3 BasePosition, BaseEuler, BaseScale;
        public Vector3 Position, Euler, Scale;
        public bool Moves, Turns, Scales;
    }

    private readonly AnimationClip _clip;
    private readonly GameObject _root;
    private readonly Target?[] _trackTargets;
    private readonly Target[] _targets;

    public ClipBinding(AnimationClip clip, GameObject root)
    {
        _clip = clip;
        _root = root;
        var byPath = new Dictionary<string, Target?>(StringComparer.Ordinal);
        _trackTargets = new Target?[clip.Tracks.Count];
        for (int i = 0; i < _trackTargets.Length; i++)
        {
            var track = clip.Tracks[i];
            if (!byPath.TryGetValue(track.Path, out var target))
            {
                var t = track.Path.Length == 0 ? root.Transform : root.Transform.Find(track.Path);
                target = t is null ? null : new Target
                {
                    Transform = t,
                    Group = t.GetComponent<CanvasGroup>(),
                    BasePosition = t.LocalPosition,
                    BaseEuler = t.LocalEulerAngles,
                    BaseScale = t.LocalScale,
                };
                byPath[track.Path] = target;
            }
            if (target is null) continue;
            target.Moves |= track.Property <= AnimatedProperty.PositionZ;
            target.Turns |= track.Property is >= AnimatedProperty.RotationX and <= AnimatedProperty.RotationZ;
            target.Scales |= track.Property is >= AnimatedProperty.ScaleX and <= AnimatedProperty.ScaleZ;
            _trackTargets[i] = target;
        }
        _targets = byPath.Values.OfType<Target>().ToArray();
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
                e.Handler(_root);
            }
            catch (Exception ex)
            {
                _root.World.ReportEngineError($"{_root.Name}: clip '{_clip.Name}' call at {e.Time}s: {ex.GetType().Name}: {ex.Message}", ex.StackTrace);
            }
        }
    }

    private void Sample(float time)
    {
        foreach (var t in _targets)
        {
            t.Position = t.BasePosition;
            t.Euler = t.BaseEuler;
            t.Scale = t.BaseScale;
        }

        var tracks = _clip.Tracks;
        for (int i = 0; i < _trackTargets.Length; i++)
        {
            var t = _trackTargets[i];
            if (t is null) continue;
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
            if (!t.Transform) continue;
            if (t.Moves) t.Transform.LocalPosition = t.Position;
            if (t.Turns) t.Transform.LocalEulerAngles = t.Euler;
            if (t.Scales) t.Transform.LocalScale = t.Scale;
        }
    }
}
