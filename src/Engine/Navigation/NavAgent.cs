namespace Quillmoor.Engine;

/// <summary>
/// Walks its object over a navigation surface towards a destination: it accelerates up to its speed,
/// slows to stop at the stopping distance, turns about its vertical axis at its turning speed, keeps a
/// little apart from other agents and snaps to the ground of the grid. Moving the object by hand moves
/// the agent too. It plans again only when the destination moves into another cell or its way is
/// blocked; agents that share a goal cell share one search.
/// </summary>
public sealed partial class NavAgent : Behaviour
{
    /// <summary>An agent this far above or below the ground of its cell is off the mesh.</summary>
    private const float MaxHeightOffMesh = 2f;

    private bool _hasDestination;
    private int _rawGoalCell = -1;
    private int _goalVersion = -1;
    private NavGrid? _locatedOn;
    private long _locatedAt;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float TurningSpeed { get; set; } = 120f;

    /// <summary>Units per second squared, for speeding up and for slowing down.</summary>
    public float Acceleration { get; set; } = 8f;

    public float StoppingDistance { get; set; }

    /// <summary>How near other agents may come.</summary>
    public float Radius { get; set; } = 0.5f;

    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Length of the way still to go, along the path; 0 without a destination.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>Enabled, active, and standing on the ground of a navigation surface.</summary>
    public bool IsOnNavMesh
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            Locate(GameObject.World.Navigation);
            return OnMesh;
        }
    }

    // Where the last look found the agent.
    internal NavSurface? Surface { get; private set; }
    internal int Cell { get; private set; } = -1;
    internal bool OnMesh { get; private set; }
    internal Vector3 Position { get; private set; }

    // The object's transform, held here as the agent reads and moves it every frame; and its rotation as the
    // last look found it, which the step turns from.
    private Transform _transform = null!;
    private Quaternion _rotation;

    internal int GoalCell { get; private set; } = -1;
    internal Vector3 GoalPoint { get; private set; }
    internal bool NeedsPlan { get; private set; }

    /// <summary>Sets where to go; false (and nothing changes) when the agent is not on the mesh.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnNavMesh) return false;
        var grid = Surface!.Grid!;
        int raw = grid.ClampedCellAt(target);
        if (raw != _rawGoalCell || grid.Version != _goalVersion)
        {
            _rawGoalCell = raw;
            _goalVersion = grid.Version;
            int goal = grid.NearestWalkable(raw, 16);
            if (goal < 0)
            {
                Stop();
                return false;
            }
            if (goal != GoalCell || !_hasDestination)
            {
                GoalCell = goal;
                NeedsPlan = !FieldStillServes(grid);
            }
        }
        Destination = target;
        _hasDestination = true;
        var ground = grid.Centre(GoalCell);
        GoalPoint = GoalCell == grid.CellAt(target) ? new Vector3(target.X, ground.Y, target.Z) : ground;
        return true;
    }

    protected internal override void OnEnable()
    {
        _transform = Transform;
        GameObject.World.Navigation.Join(this);
    }

    protected internal override void OnDisable()
    {
        GameObject.World.Navigation.Leave(this);
        Stop();
        OnMesh = false;
        Surface = null;
    }

    internal void Locate(NavigationWorld navigation)
    {
        // An agent is looked for a few times a frame (its behaviour's checks, then the step); where it stands
        // changes only with its placement or its grid, whose ground is fixed.
        long placed = _transform.Version;
        var grid = Surface?.Grid;
        if (grid is not null && ReferenceEquals(grid, _locatedOn) && placed == _locatedAt) return;
        Position = _transform.Position;
        _rotation = _transform.Rotation;
        if (grid is null || grid.CellAt(Position) < 0)
        {
            var found = navigation.SurfaceAt(Position);
            if (!ReferenceEquals(found, Surface)) Stop();
            Surface = found;
            grid = found?.Grid;
        }
        Cell = grid?.CellAt(Position) ?? -1;
        OnMesh = Cell >= 0 && grid!.HasGround(Cell) && MathF.Abs(Position.Y - grid.Ground(Cell)) <= MaxHeightOffMesh;
        _locatedOn = grid;
        _locatedAt = placed;
    }

    private void Stop()
    {
        _hasDestination = false;
        NeedsPlan = false;
        GoalCell = -1;
        _rawGoalCell = -1;
        RemainingDistance = 0f;
        Velocity = Vector3.Zero;
        ForgetWay();
    }
}
