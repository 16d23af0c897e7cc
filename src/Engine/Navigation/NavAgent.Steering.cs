namespace Quillmoor.Engine;

// The agent's way to its goal and its step of each frame; the navigation world plans and calls these.
public sealed partial class NavAgent
{
    /// <summary>How many cells down a distance field an agent looks for the farthest one in sight.</summary>
    private const int Lookahead = 12;

    /// <summary>
    /// A far agent keeps the field it follows while its goal has moved less than this share of the way
    /// it still has to go: the old way is as good as the new one from there, and the new field need only
    /// grow as far as the agents near the goal.
    /// </summary>
    private const float FieldDrift = 0.125f;

    private SteerMode _mode;
    private readonly List<Vector3> _path = new(16);
    private int _pathIndex;
    private DistanceField? _field;
    private int _fieldGeneration;
    private DistanceField? _nextField; // taken over from the old field once it reaches the agent
    private int _nextFieldGeneration;
    private bool _fieldSteered;
    private bool _steerAtGoal;
    private Vector3 _steer;
    private Vector3 _facing;
    private int _steeredCell = -1;
    private int _plannedVersion;

    internal List<Vector3> Path => _path;

    internal void GoStraight() => Planned(SteerMode.Straight);

    /// <summary>The path finder has just filled <see cref="Path"/>.</summary>
    internal void FollowPath()
    {
        Planned(SteerMode.Path);
        _pathIndex = 0;
    }

    internal void FollowField(DistanceField field)
    {
        if (_mode == SteerMode.Field && FieldValid(_field, _fieldGeneration) && !ReferenceEquals(field, _field))
        {
            // Keep to the old way until the new field has grown as far as this agent.
            _nextField = field;
            _nextFieldGeneration = field.Generation;
            NeedsPlan = false;
            return;
        }
        Planned(SteerMode.Field);
        _field = field;
        _fieldGeneration = field.Generation;
        _fieldSteered = false;
    }

    private static bool FieldValid(DistanceField? field, int generation) => field is not null && field.Generation == generation;

    private void Planned(SteerMode mode)
    {
        if (_mode == SteerMode.None) _steer = GoalPoint;
        _mode = mode;
        _field = null;
        _nextField = null;
        _steerAtGoal = mode == SteerMode.Straight;
        _steeredCell = -1;
        _plannedVersion = Surface!.Grid!.Version;
        NeedsPlan = false;
    }

    private void ForgetWay()
    {
        _mode = SteerMode.None;
        _field = null;
        _nextField = null;
        _path.Clear();
        _steeredCell = -1;
    }

    /// <summary>After the obstacles changed: plans again if the way it has is no longer open.</summary>
    internal void CheckWay()
    {
        var grid = Surface!.Grid!;
        if (!_hasDestination || grid.Version == _plannedVersion) return;
        _plannedVersion = grid.Version;
        _rawGoalCell = -1; // the goal cell itself may have closed
        if (!grid.Walkable(GoalCell))
        {
            SetDestination(Destination);
            return;
        }
        switch (_mode)
        {
            case SteerMode.Straight:
                if (!grid.Clear(Position, GoalPoint)) NeedsPlan = true;
                break;
            case SteerMode.Path:
                var from = Position;
                for (int i = _pathIndex; i < _path.Count && !NeedsPlan; i++)
                {
                    if (!grid.Clear(from, _path[i])) NeedsPlan = true;
                    from = _path[i];
                }
                break;
        }
    }

    /// <summary>Chooses this frame's step and gives where it takes the agent, before other agents push it aside.</summary>
    internal Vector3 Steer(float dt, int frame)
    {
        if (!OnMesh)
        {
            Velocity = Vector3.Zero;
            return Position;
        }
        float remaining = 0f;
        _facing = Vector3.Zero;
        if (_hasDestination)
        {
            remaining = FindSteerPoint(frame);
            var to = Flat(_steer - Position);
            float length = to.Length();
            float speed = remaining <= MathF.Max(StoppingDistance, 0.01f)
                ? 0f
                : MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * (remaining - StoppingDistance)));
            _facing = length > 1e-4f ? to / length * speed : Vector3.Zero;
        }
        RemainingDistance = remaining;
        Velocity = MathX.MoveTowards(Velocity, _facing, Acceleration * dt);
        return Position + Velocity * dt;
    }

    /// <summary>Sets the point to head for this frame and gives the distance still to go.</summary>
    private float FindSteerPoint(int frame)
    {
        var grid = Surface!.Grid!;
        bool newCell = Cell != _steeredCell;
        _steeredCell = Cell;
        switch (_mode)
        {
            case SteerMode.Path:
                return FollowPath(grid, newCell);
            case SteerMode.Field:
                float along = FollowField(grid, newCell, frame);
                if (!_steerAtGoal && along >= 0f) return along;
                break;
            case SteerMode.Straight:
                if (newCell && !grid.Clear(Position, GoalPoint)) NeedsPlan = true;
                break;
        }
        // A field agent waiting for the field to reach it keeps its old heading.
        if (_mode != SteerMode.Field || _steerAtGoal) _steer = GoalPoint;
        return FlatDistance(Position, GoalPoint);
    }

    private float FollowPath(NavGrid grid, bool newCell)
    {
        _path[^1] = GoalPoint;
        while (_pathIndex < _path.Count - 1 &&
               (FlatDistance(Position, _path[_pathIndex]) < grid.CellSize * 0.5f || (newCell && grid.Clear(Position, _path[_pathIndex + 1]))))
            _pathIndex++;
        _steer = _path[_pathIndex];
        float remaining = FlatDistance(Position, _steer);
        for (int i = _pathIndex + 1; i < _path.Count; i++) remaining += FlatDistance(_path[i - 1], _path[i]);
        return remaining;
    }

    /// <summary>Heads down the field; gives the distance along it, or -1 while the field has not reached the agent.</summary>
    private float FollowField(NavGrid grid, bool newCell, int frame)
    {
        int at = FieldCell(grid);
        TakeOverNextField(at, frame);
        var field = _field!;
        if (field.Generation != _fieldGeneration)
        {
            NeedsPlan = true; // the field was given to another goal, or the grid changed
            return -1f;
        }
        field.LastUsedFrame = frame;
        if (at < 0 || !field.Settled(at))
        {
            field.Wanted = true;
            _fieldSteered = false;
            return -1f;
        }
        if (newCell || !_fieldSteered)
        {
            _fieldSteered = true;
            if (_nextField is null && !FieldStillServes(grid)) NeedsPlan = true;
            LookDownField(grid, field, at);
        }
        return field.Distance(at);
    }

    private void TakeOverNextField(int at, int frame)
    {
        if (_nextField is null) return;
        if (!FieldValid(_nextField, _nextFieldGeneration))
        {
            _nextField = null;
            NeedsPlan = true;
            return;
        }
        if (FieldValid(_field, _fieldGeneration) && (at < 0 || !_nextField.Settled(at)))
        {
            _nextField.Wanted = true;
            _nextField.LastUsedFrame = frame;
            return;
        }
        _field = _nextField;
        _fieldGeneration = _nextFieldGeneration;
        _nextField = null;
        _fieldSteered = false;
    }

    /// <summary>Whether the field the agent follows still leads near enough its goal cell.</summary>
    private bool FieldStillServes(NavGrid grid)
    {
        if (_mode != SteerMode.Field || _field!.Generation != _fieldGeneration) return false;
        if (_field.Goal == GoalCell) return true;
        int at = FieldCell(grid);
        if (at < 0 || !_field.Settled(at)) return false;
        int drift = Math.Max(Math.Abs(grid.X(GoalCell) - grid.X(_field.Goal)), Math.Abs(grid.Z(GoalCell) - grid.Z(_field.Goal)));
        return drift <= MathF.Max(1f, _field.Distance(at) / grid.CellSize * FieldDrift);
    }

    /// <summary>Heads for the farthest cell down the field that is in plain sight, or for the goal itself when it is.</summary>
    private void LookDownField(NavGrid grid, DistanceField field, int at)
    {
        _steerAtGoal = false;
        int best = -1;
        for (int k = 0, c = at; k < Lookahead; k++)
        {
            int next = field.Next(c);
            if (next < 0)
            {
                _steerAtGoal = grid.Clear(Position, GoalPoint);
                break;
            }
            if (!grid.Clear(Position, grid.Centre(next))) break;
            best = c = next;
        }
        if (_steerAtGoal) return;
        int ahead = field.Next(at);
        _steer = grid.Centre(best >= 0 ? best : ahead >= 0 ? ahead : at);
    }

    private int FieldCell(NavGrid grid) => grid.Walkable(Cell) ? Cell : grid.NearestWalkable(Cell, 2);

    /// <summary>Takes the step to <paramref name="next"/>: kept to open cells (sliding along a blocked one), on the ground, turned towards where it heads.</summary>
    internal void Apply(Vector3 next, float dt)
    {
        if (!OnMesh) return;
        var grid = Surface!.Grid!;
        bool moved = (next - Position).LengthSquared() > 1e-12f;
        if (moved)
        {
            if (!Open(grid, next) && grid.Walkable(Cell))
            {
                var alongX = new Vector3(next.X, Position.Y, Position.Z);
                var alongZ = new Vector3(Position.X, Position.Y, next.Z);
                if (Open(grid, alongX))
                {
                    next = alongX;
                    Velocity = Velocity with { Z = 0f };
                }
                else if (Open(grid, alongZ))
                {
                    next = alongZ;
                    Velocity = Velocity with { X = 0f };
                }
                else
                {
                    next = Position;
                    Velocity = Vector3.Zero;
                }
            }
            int cell = grid.CellAt(next);
            next.Y = grid.Ground(cell >= 0 && grid.HasGround(cell) ? cell : Cell);
            _transform.Position = next;
        }
        if (_facing.LengthSquared() > 1e-6f && TurningSpeed > 0f) Turn(dt);
    }

    private void Turn(float dt)
    {
        // A move leaves the rotation be, so the one found where the agent stood is the one to turn from.
        var forward = Vector3.Transform(Vector3.UnitZ, _rotation);
        float yaw = MathF.Atan2(forward.X, forward.Z) * MathX.Rad2Deg;
        float wanted = MathF.Atan2(_facing.X, _facing.Z) * MathX.Rad2Deg;
        float delta = MathX.DeltaAngle(yaw, wanted);
        if (MathF.Abs(delta) < 0.01f) return;
        float turn = Math.Clamp(delta, -TurningSpeed * dt, TurningSpeed * dt);
        _transform.Rotation = MathX.Euler(0f, yaw + turn, 0f);
    }

    private static bool Open(NavGrid grid, Vector3 p)
    {
        int cell = grid.CellAt(p);
        return cell >= 0 && grid.Walkable(cell);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static float FlatDistance(Vector3 a, Vector3 b) => Flat(a - b).Length();
}
