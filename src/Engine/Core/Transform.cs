namespace Quillmoor.Engine;

/// <summary>
/// Place of an object: local position, rotation and scale relative to its parent, and the world values
/// derived from them. World values are cached and recomputed only after something above them moved.
/// A change marks only the transform itself: a reader finds out by asking its parents, who answer from
/// memory while nothing has changed anywhere since they were last asked. Moving a figure thus costs the
/// same whether or not a hundred bones hang below it.
/// </summary>
public sealed class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private readonly List<Transform> _children = new();

    // Bumped by every change of any transform, in any world (the game runs on one thread); a transform asked
    // since the last change needs no look upwards.
    private static long s_changes;
    private static long s_stamps;

    // Like s_changes, but only for moves, scalings and new parents: turning keeps every offset's length.
    private static long s_shapes;

    private bool _localChanged = true;
    private long _checkedAt = -1;
    private long _worldStamp;  // new each time the world values are worked out again
    private long _parentStamp; // the parent's stamp they were worked out from
    private long _movedBelow;  // new each time a transform below was moved, scaled or parented
    private long _scaledBelow; // new each time a transform below was scaled or parented
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _lossyScale = Vector3.One;

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public Transform Root => _parent is null ? this : _parent.Root;

    /// <summary>Changes whenever the world placement may have changed; colliders compare it.</summary>
    public long Version
    {
        get { Refresh(); return _worldStamp; }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); MarkReshaped(scaled: false); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); MarkReshaped(scaled: true); }
    }

    public Vector3 LocalEulerAngles
    {
        get => MathX.ToEuler(_localRotation);
        set => LocalRotation = MathX.Euler(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return _position; }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _rotation; }
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.Euler(value);
    }

    public Vector3 LossyScale
    {
        get { Refresh(); return _lossyScale; }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = MathX.LookRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, _parent)) return;
        for (var p = parent; p is not null; p = p._parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException($"'{Name}' cannot be parented to its own child");

        Vector3 pos = Position;
        Quaternion rot = Rotation;
        Vector3 scale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);

        if (worldPositionStays)
        {
            _localPosition = parent is null ? pos : parent.InverseTransformPoint(pos);
            _localRotation = parent is null ? rot : Quaternion.Inverse(parent.Rotation) * rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        MarkDirty();
        MarkReshaped(scaled: true);
        GameObject.OnParentChanged(wasActive);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        // Walked a name at a time without splitting: animation ties every track of a clip by path when it first plays.
        Transform current = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(range);
            Transform? next = null;
            foreach (var c in current._children)
                if (!c.IsDestroyed && part.SequenceEqual(c.Name)) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p is not null; p = p._parent)
            if (ReferenceEquals(p, other)) return true;
        return false;
    }

    /// <summary>Position, rotation and scale in the world at once, for the walks that read all three of many objects.</summary>
    internal void GetWorld(out Vector3 position, out Quaternion rotation, out Vector3 lossyScale)
    {
        Refresh();
        position = _position;
        rotation = _rotation;
        lossyScale = _lossyScale;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        return _position + Vector3.Transform(local * _lossyScale, _rotation);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        var v = Vector3.Transform(world - _position, Quaternion.Inverse(_rotation));
        return new Vector3(Div(v.X, _lossyScale.X), Div(v.Y, _lossyScale.Y), Div(v.Z, _lossyScale.Z));
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(delta) : delta;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var q = MathX.Euler(eulerDegrees);
        if (relativeTo == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self) =>
        RotateAxis(axis, degrees, relativeTo);

    private void RotateAxis(Vector3 axis, float degrees, Space relativeTo)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathX.Deg2Rad);
        if (relativeTo == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathX.Deg2Rad);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var d = target - Position;
        if (d.LengthSquared() > 1e-12f) Rotation = MathX.LookRotation(d, up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>
    /// Changes whenever a transform below this one is moved or scaled against its parent, or comes in; turns
    /// leave it be. The render world keeps how far a renderer can reach from a bone above it while it holds.
    /// </summary>
    internal long MovedBelow => _movedBelow;

    /// <summary>As <see cref="MovedBelow"/>, for scalings and new parents alone.</summary>
    internal long ScaledBelow => _scaledBelow;

    /// <summary>The list itself, so the engine's walks over it allocate no enumerator.</summary>
    internal List<Transform> Children => _children;

    /// <summary>Leaves the parent without a new placement: world values that were out of date become the local ones when read.</summary>
    internal void DetachFromParent()
    {
        if (_parent is null) return;
        if (OutOfDate()) MarkDirty();
        _parent._children.Remove(this);
        _parent = null;
    }

    private void MarkDirty()
    {
        _localChanged = true;
        s_changes++;
    }

    // Every ancestor's offsets to the transforms below it may have changed; this one's own have not.
    private void MarkReshaped(bool scaled) => MarkReshaped(scaled, ++s_shapes);

    /// <summary>
    /// As a move (or with <paramref name="scaled"/> a scaling) marks the transforms above, under a stamp that
    /// several moved bones may share: a walk stops where an earlier one with the stamp went on up.
    /// </summary>
    internal void MarkReshaped(bool scaled, long stamp)
    {
        for (var t = _parent; t is not null && (t._movedBelow != stamp || (scaled && t._scaledBelow != stamp)); t = t._parent)
        {
            t._movedBelow = stamp;
            if (scaled) t._scaledBelow = stamp;
        }
    }

    /// <summary>A stamp for <see cref="MarkReshaped(bool, long)"/>, new to every transform.</summary>
    internal static long NewShapeStamp() => ++s_shapes;

    /// <summary>
    /// The animation's workers pose bones through these: each sets the bone's own value alone, for the change
    /// counters and the stamps above are shared. The game's thread then marks the moved and scaled bones
    /// reshaped and calls <see cref="NotePosed"/> once.
    /// </summary>
    internal void PoseLocalPosition(Vector3 value) => (_localPosition, _localChanged) = (value, true);

    internal void PoseLocalRotation(Quaternion value) => (_localRotation, _localChanged) = (Quaternion.Normalize(value), true);

    internal void PoseLocalScale(Vector3 value) => (_localScale, _localChanged) = (value, true);

    /// <summary>Bones were posed: every world value read from now on is checked again.</summary>
    internal static void NotePosed() => s_changes++;

    /// <summary>
    /// The player or animator whose clips are tied to this transform, or a mark once two have been: two on one
    /// bone must pose it in their order, so the ones tied after the first pose on the game's thread.
    /// </summary>
    internal object? Poser { get; set; }

    /// <summary>Whether the world values need working out again; the parent's are brought up to date on the way.</summary>
    private bool OutOfDate()
    {
        if (_parent is null) return _localChanged;
        _parent.Refresh();
        return _localChanged || _parentStamp != _parent._worldStamp;
    }

    // Split so the check every read makes is inlined into it, and only a read after some change pays a call.
    private void Refresh()
    {
        if (_checkedAt != s_changes) Recheck();
    }

    private void Recheck()
    {
        if (OutOfDate())
        {
            var parent = _parent;
            if (parent is null)
            {
                _position = _localPosition;
                _rotation = _localRotation;
                _lossyScale = _localScale;
            }
            else
            {
                _position = parent._position + Vector3.Transform(_localPosition * parent._lossyScale, parent._rotation);
                _rotation = parent._rotation * _localRotation;
                _lossyScale = parent._lossyScale * _localScale;
                _parentStamp = parent._worldStamp;
            }
            _worldStamp = ++s_stamps;
            _localChanged = false;
        }
        _checkedAt = s_changes;
    }

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;
}
