namespace Quillmoor.Engine;

/// <summary>
/// A capsule that moves only when told to. <see cref="Move"/> carries it by a displacement, stopped by
/// solid colliders and sliding along them, and climbs edges up to <see cref="StepOffset"/> high. It
/// ignores the colliders of its own object and the objects below it.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const float FloorNormalY = 0.7f; // surfaces up to about 45 degrees count as ground
    private const int MaxSubsteps = 64;

    private long _moveMoment = long.MinValue;
    private Vector3 _movedThisMoment;

    /// <summary>The highest edge the mover climbs without being stopped.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move ended touching ground below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the moves of the current frame (or fixed step) carried it, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 displacement)
    {
        if (!InWorld) return;
        var physics = GameObject.World.Physics;
        physics.SyncIfStale();

        var shape = Place();
        var start = shape.P0;
        bool grounded = false;
        var across = new Vector3(displacement.X, 0f, displacement.Z);
        if (across.LengthSquared() > 0f)
        {
            // Up by the step height, across, then down again: low edges pass under the capsule.
            float raised = StepOffset > 0f ? Slide(physics, ref shape, new Vector3(0f, StepOffset, 0f), ref grounded).Y : 0f;
            Slide(physics, ref shape, across, ref grounded);
            if (raised > 0f) Slide(physics, ref shape, new Vector3(0f, -raised, 0f), ref grounded);
        }
        if (displacement.Y != 0f) Slide(physics, ref shape, new Vector3(0f, displacement.Y, 0f), ref grounded);

        var moved = shape.P0 - start;
        Transform.Position += moved;
        physics.Refresh(this);
        IsGrounded = grounded;
        TrackVelocity(physics, moved);
    }

    /// <summary>Moves in substeps short enough not to pass through anything, pushed out after each.</summary>
    private Vector3 Slide(PhysicsWorld physics, ref WorldShape shape, Vector3 delta, ref bool grounded)
    {
        var before = shape.P0;
        float reach = MathF.Max(shape.Radius * 0.5f, 0.01f);
        int steps = Math.Clamp((int)MathF.Ceiling(delta.Length() / reach), 1, MaxSubsteps);
        var step = delta / steps;
        var searched = shape.Bounds;
        for (int i = 0; i < steps; i++)
        {
            shape.Translate(step);
            foreach (var n in physics.PushOut(ref shape, this, ref searched))
                if (n.Y >= FloorNormalY) grounded = true;
        }
        return shape.P0 - before;
    }

    /// <summary>Several moves in one frame (a drive and a fall) add up to one velocity.</summary>
    private void TrackVelocity(PhysicsWorld physics, Vector3 moved)
    {
        var clock = GameObject.World.Clock;
        long moment = clock.InFixedStep ? -1L - physics.StepCount : clock.FrameCount;
        if (moment != _moveMoment)
        {
            _moveMoment = moment;
            _movedThisMoment = Vector3.Zero;
        }
        _movedThisMoment += moved;
        float dt = clock.DeltaTime;
        Velocity = dt > 0f ? _movedThisMoment / dt : Vector3.Zero;
    }
}
