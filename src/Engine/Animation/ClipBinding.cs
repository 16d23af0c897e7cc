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
    private struct Target
    {
        public Transform? Transform;
        public CanvasGroup? Group;
        // The angles last posed, the rotation they make before the transform normalises it, and the rotation the
        // transform then had: while the angles and the transform's rotation hold, posing again would change nothing.
        public Vector3 PosedEuler;
        public Quaternion Turn;
        public Quaternion PosedRotation;
        public bool Posed;
        public bool Turned; // the angles changed this sample
        public bool Gone;   // the bone, as this sample found it
        public bool Kept;   // its rotation, as this sample found it, is the one last posed
    }

    private readonly record struct Reshaped(Transform Bone, bool Scaled);

    // A bone's poser once clips of two players or animators are tied to it.
    private static readonly object SharedBone = new();

    private readonly AnimationClip _clip;
    private readonly ClipLayout _layout;
    private readonly Target[] _targets;  // one per path; no transform where the path finds none
    private readonly float[] _pose;      // the layout's slots: the tied values, the held ones over them, the last sample over those
    private readonly Reshaped[] _reshaped; // the bones the last pose moved or scaled, for Settle
    private int _reshapedCount;
    private bool _changed;               // the last pose set some bone
    private GameObject? _root;
    private int _segment = -1;           // where in the clip's table the last sample fell
    private float _sampledAt;
    private bool _sampled;

    /// <summary>A binding of <paramref name="clip"/> not tied yet, one left by a gone object where the clip has one.</summary>
    public static ClipBinding For(AnimationClip clip)
    {
        var spare = clip.TakeSpareBinding();
        return spare is not null && spare._layout == clip.Layout ? spare : new ClipBinding(clip);
    }

    public bool IsTied => _root is not null;

    /// <summary>The player or animator it is tied for.</summary>
    public object? Poser { get; private set; }

    /// <summary>
    /// A bone of it has clips of another player or animator too: it poses in its turn on the game's thread, not with
    /// the others. Those tied before the bone was shared pose with the others, and are the only ones that do.
    /// </summary>
    public bool SharesBones { get; private set; }

    /// <summary>It sets a canvas group's opacity, which is more than its bones' own values.</summary>
    public bool Fades => _layout.Fades;

    /// <summary>The object is gone: the binding waits with its clip for the next one.</summary>
    public void Release()
    {
        Untie();
        _clip.KeepSpareBinding(this);
    }

    /// <summary>Lets go of the objects; the next play ties the binding again.</summary>
    public void Untie()
    {
        (_root, Poser) = (null, null);
        for (int i = 0; i < _targets.Length; i++) (_targets[i].Transform, _targets[i].Group) = (null, null);
    }

    private ClipBinding(AnimationClip clip)
    {
        _clip = clip;
        _layout = clip.Layout;
        _targets = new Target[_layout.Paths.Length];
        _pose = new float[_layout.PoseSize];
        _reshaped = new Reshaped[_targets.Length];
        clip.CountBinding();
    }

    /// <summary>
    /// Finds the tracks' objects below <paramref name="root"/> for <paramref name="poser"/> and takes their values as
    /// they are now, once the gathered poses that may set them are made.
    /// </summary>
    public void Tie(GameObject root, object poser, PoseBatch poses)
    {
        (_root, Poser) = (root, poser);
        _sampled = false;
        var paths = _layout.Paths;
        bool shares = false;
        for (int i = 0; i < _targets.Length; i++)
        {
            ref var target = ref _targets[i];
            var t = paths[i].Length == 0 ? root.Transform : root.Transform.Find(paths[i]);
            target.Transform = t;
            target.Posed = false;
            if (t is null) continue;
            if (t.Poser is null) t.Poser = poser;
            else if (!ReferenceEquals(t.Poser, poser)) (t.Poser, shares) = (SharedBone, true);
        }
        SharesBones = shares;
        if (shares || poses.Holds(poser)) poses.Flush();

        for (int i = 0; i < _targets.Length; i++)
        {
            var t = _targets[i].Transform;
            if (t is null) continue;
            ref var target = ref _targets[i];
            var slots = _layout.TargetSlots[i];
            target.Group = slots.Opacity >= 0 ? t.GetComponent<CanvasGroup>() : null;
            if (slots.Position >= 0) Put(slots.Position, t.LocalPosition);
            if (slots.Rotation >= 0) Put(slots.Rotation, t.LocalEulerAngles);
            if (slots.Scale >= 0) Put(slots.Scale, t.LocalScale);
        }
        var held = _layout.HeldSlots;
        for (int i = 0; i < held.Length; i++) _pose[held[i]] = _layout.HeldValues[i];
    }

    /// <summary>
    /// Moves playback by <paramref name="delta"/> seconds, makes the calls it passes and hands the pose to
    /// <paramref name="poses"/>. Returns true when a clip that does not loop has reached its end (it then rests on
    /// its last pose). <paramref name="fromStart"/> makes calls at exactly the starting time count, as on a fresh play.
    /// </summary>
    public bool Advance(ref float time, float delta, bool fromStart, PoseBatch poses)
    {
        float length = _clip.Length;
        float to = time + delta;
        bool ended = false;
        if (_clip.Loop)
        {
            if (delta > 0f)
            {
                Fire(time, MathF.Min(to, length), fromStart, poses);
                while (to > length)
                {
                    to -= length;
                    Fire(0f, MathF.Min(to, length), true, poses);
                }
            }
            else if (to < 0f)
            {
                to = (to % length + length) % length;
            }
        }
        else
        {
            if (delta > 0f) Fire(time, MathF.Min(to, length), fromStart, poses);
            if (to >= length) { to = length; ended = true; }
            else if (to <= 0f && delta < 0f) { to = 0f; ended = true; }
        }
        time = to;
        poses.Add(this, time);
        return ended;
    }

    private void Fire(float from, float to, bool inclusive, PoseBatch poses)
    {
        var events = _clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > to) break;
            if (e.Time < from || (e.Time == from && !inclusive)) continue;
            poses.Flush(); // the call sees every pose made before it, as ever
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

    /// <summary>
    /// Sets the bones to the clip at <paramref name="time"/>, reading and writing those bones and this binding
    /// alone (and a canvas group's opacity where it <see cref="Fades"/>), so the bindings of a batch may pose at
    /// once on several threads. <see cref="Settle"/> then does what a pose means beyond the bones.
    /// </summary>
    public void Pose(float time)
    {
        // The bones first, all at once, before the work that waits on them: they lie all over memory, and asked for
        // together they arrive together while the table is sampled, not one after another in the walk below.
        for (int i = 0; i < _targets.Length; i++)
        {
            ref var t = ref _targets[i];
            if (t.Transform is not { } bone) continue;
            (t.Gone, t.Kept) = (bone.IsDestroyed, bone.LocalRotation == t.PosedRotation);
        }

        // The same time poses the same values; only the objects' own values may have moved since.
        if (!_sampled || time != _sampledAt)
        {
            _layout.Table.Sample(time, ref _segment, _layout.SampledSlots, _pose);
            (_sampledAt, _sampled) = (time, true);
        }

        var targetSlots = _layout.TargetSlots;
        // The rotations first, all from the binding's own data, then one walk over the bones that only sets them:
        // the bones lie all over memory, and a walk that waits on nothing else has many of them fetched at once.
        for (int i = 0; i < _targets.Length; i++)
        {
            ref var t = ref _targets[i];
            int rotation = targetSlots[i].Rotation;
            if (rotation < 0 || t.Transform is null) continue;
            var euler = Get(rotation);
            t.Turned = !t.Posed || t.PosedEuler != euler;
            if (t.Turned) (t.PosedEuler, t.Turn, t.Posed) = (euler, MathX.Euler(euler), true);
        }

        for (int i = 0; i < _targets.Length; i++)
        {
            ref var t = ref _targets[i];
            var moved = t.Transform;
            if (moved is null) continue;
            var slots = targetSlots[i];
            if (slots.Opacity >= 0 && t.Group) t.Group!.Alpha = _pose[slots.Opacity];
            if (t.Gone) continue;
            // A bone held still is not set again, so nothing below it is worked out again either.
            bool shifted = false, turned = false, scaled = false;
            if (slots.Position >= 0)
            {
                var position = Get(slots.Position);
                shifted = moved.LocalPosition != position;
                if (shifted) moved.PoseLocalPosition(position);
            }
            if (slots.Rotation >= 0 && (t.Turned || !t.Kept))
            {
                moved.PoseLocalRotation(t.Turn);
                t.PosedRotation = moved.LocalRotation;
                turned = true;
            }
            if (slots.Scale >= 0)
            {
                var scale = Get(slots.Scale);
                scaled = moved.LocalScale != scale;
                if (scaled) moved.PoseLocalScale(scale);
            }
            if (shifted || scaled) _reshaped[_reshapedCount++] = new Reshaped(moved, scaled);
            _changed |= shifted || turned || scaled;
        }
    }

    /// <summary>
    /// On the game's thread after <see cref="Pose"/>: marks the transforms above each bone it moved or scaled with
    /// <paramref name="stamp"/>. True when it set any bone, so the world values must be checked again.
    /// </summary>
    public bool Settle(long stamp)
    {
        for (int i = 0; i < _reshapedCount; i++) _reshaped[i].Bone.MarkReshaped(_reshaped[i].Scaled, stamp);
        Array.Clear(_reshaped, 0, _reshapedCount); // a binding waiting for its next object holds no bones of the last
        bool changed = _changed;
        (_reshapedCount, _changed) = (0, false);
        return changed;
    }

    private Vector3 Get(int at) => new(_pose[at], _pose[at + 1], _pose[at + 2]);

    private void Put(int at, Vector3 v) => (_pose[at], _pose[at + 1], _pose[at + 2]) = (v.X, v.Y, v.Z);
}
