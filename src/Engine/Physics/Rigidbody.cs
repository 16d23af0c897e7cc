namespace Quillmoor.Engine;

/// <summary>
/// A body moved by the physics step: gravity, pushes and drag change its velocity, and its object's
/// first solid collider stops it against other solid colliders, where it slides with friction and comes
/// to rest. Bodies do not turn and do not stack on each other in any careful way.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float Friction = 0.6f;
    private const float RestSpeed = 0.05f;
    private const float FloorNormalY = 0.7f;
    private const int MaxSubsteps = 16;

    private float _mass = 1f;
    private Vector3 _velocity;
    private Vector3 _force;
    private bool _useGravity = true;
    private float _drag;
    private bool _isKinematic;
    private BodyRest _rest;
    // The object's first solid collider in the physics world, kept while none of its colliders joins or leaves.
    private Collider? _solid;
    private bool _solidKnown;

    /// <summary>The slot of the collider the body rests on while the physics step passes it over, or -1.</summary>
    internal int RestingOn = -1;

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-4f);
            WakeUp();
        }
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            WakeUp();
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            WakeUp();
        }
    }

    /// <summary>Slows the body in proportion to its speed, per second.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = value;
            WakeUp();
        }
    }

    /// <summary>A kinematic body is moved by its transform only.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            WakeUp();
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse) _velocity += force / _mass;
        else _force += force;
        WakeUp();
    }

    /// <summary>A push given in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.TransformDirection(force), mode);

    internal override void Renew()
    {
        Velocity = Vector3.Zero;
        _force = Vector3.Zero;
        _rest.Forget();
    }

    protected internal override void OnActiveChanged(bool active)
    {
        var physics = GameObject.World.Physics;
        if (active) physics.JoinBody(this);
        else physics.LeaveBody(this);
    }

    private void WakeUp()
    {
        if (RestingOn >= 0) GameObject.World.Physics.Wake(this);
    }

    internal void Step(PhysicsWorld physics, float dt)
    {
        if (RestingOn >= 0) return;
        var force = _force;
        _force = Vector3.Zero;
        if (_isKinematic) return;

        var v = _velocity + (force / _mass + (_useGravity ? physics.Gravity : Vector3.Zero)) * dt;
        if (_drag > 0f) v /= 1f + _drag * dt;

        var collider = SolidCollider();
        var delta = v * dt;
        if (collider is null)
        {
            _velocity = v;
            Transform.Position += delta;
            return;
        }

        bool held = _rest.Holds(physics, collider, v, out var rested);
        if (held) _velocity = rested;
        else Collide(physics, collider, v, delta);
        // A parent that moved carries the collider along; contacts later in the step must see it there.
        if (physics.Moved(collider)) physics.Refresh(collider);
        // A body whose rest held steps the same way again until something changes; with no parent, nothing but a
        // change the physics hears of can move it.
        else if (held && Transform.Parent is null) physics.LayToRest(this, collider, _rest.Region);
    }

    /// <summary>Moves the collider's shape by <paramref name="delta"/> in substeps, pushed out of what it meets.</summary>
    private void Collide(PhysicsWorld physics, Collider collider, Vector3 v, Vector3 delta)
    {
        var velocityIn = v;
        var shape = collider.Shape;
        var start = shape.P0;
        var searched = shape.Bounds;
        float reach = StepLength(shape);
        int steps = Math.Clamp((int)MathF.Ceiling(delta.Length() / reach), 1, MaxSubsteps);
        bool resting = false;
        for (int i = 0; i < steps; i++)
        {
            shape.Translate(delta / steps);
            foreach (var n in physics.PushOut(ref shape, collider, ref searched))
            {
                float into = Vector3.Dot(v, n);
                if (into >= 0f) continue;
                v -= n * into;
                // Friction takes speed along the surface in proportion to how hard the body pressed on it.
                var along = v - n * Vector3.Dot(v, n);
                float speed = along.Length();
                float loss = -into * Friction;
                v -= speed <= loss ? along : along / speed * loss;
                if (n.Y >= FloorNormalY) resting = true;
            }
        }
        if (resting && v.LengthSquared() < RestSpeed * RestSpeed) v = Vector3.Zero;
        _velocity = v;
        var moved = shape.P0 - start;
        if (moved == Vector3.Zero)
        {
            // A body at rest leaves its transform alone, so the figure hanging below it is not worked out again.
            _rest.Keep(physics, collider, velocityIn, v, searched);
            return;
        }
        _rest.Forget();
        Transform.Position += moved;
    }

    /// <summary>One of the object's colliders joined or left the physics world: the solid one is looked for again.</summary>
    internal void ForgetSolid()
    {
        _solidKnown = false;
        WakeUp();
    }

    private Collider? SolidCollider()
    {
        if (_solidKnown) return _solid;
        _solid = null;
        var components = GameObject.ComponentList;
        for (int i = 0; i < components.Count && _solid is null; i++)
            if (components[i] is Collider { IsTrigger: false, InWorld: true } collider) _solid = collider;
        _solidKnown = true;
        return _solid;
    }

    /// <summary>Substeps no longer than half the shape's thinnest part, so the body cannot pass through a wall.</summary>
    private static float StepLength(in WorldShape s)
    {
        float thin = s.IsRound ? s.Radius : MathF.Min(s.Half.X, MathF.Min(s.Half.Y, s.Half.Z));
        return MathF.Max(thin, 0.02f);
    }
}
