using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// The world's navigation, stepped after the frame's updates: it keeps the surfaces' grids up to date,
/// plans for agents whose goal moved into another cell, grows the shared distance fields, then moves
/// every agent and keeps them apart. Agents that go straight for a goal in sight need no search; a goal
/// cell wanted by several agents gets one distance field for all of them; the rest get their own A*
/// path. Searches have a budget per frame, so a crowd's planning is spread over a few frames at most.
/// </summary>
internal sealed class NavigationWorld : EngineSystem
{
    private const int PathBudget = 6000;      // A* cells per frame
    private const int FieldBudget = 5000;     // distance-field cells per frame
    private const int SharedGoalAgents = 4;   // agents planning for one goal cell in a frame that make a field worth it
    private const int StraightRange = 64;     // cells: nearer goals in plain sight are walked to straight
    private const int MaxSearch = 20000;      // A* cells for one path; past that it leads as near as it got

    private readonly World _world;
    private readonly List<NavSurface> _surfaces = new();
    private readonly List<NavAgent> _agents = new();
    private readonly List<NavAgent> _planning = new();
    private readonly Dictionary<long, int> _goalCounts = new();
    private readonly PathFinder _finder = new();
    private readonly AgentCrowd _crowd = new();
    private int _frame;

    public NavigationWorld(World world) => _world = world;

    /// <summary>Frames in which agents were moved.</summary>
    public int Steps { get; private set; }

    internal void Join(NavSurface surface)
    {
        if (!_surfaces.Contains(surface)) _surfaces.Add(surface);
    }

    internal void Leave(NavSurface surface) => _surfaces.Remove(surface);

    internal void Join(NavAgent agent)
    {
        if (ReferenceSearch.IndexOf(_agents, agent) >= 0) return;
        _agents.Add(agent);
        // room for every agent planning in one frame, made as they join rather than when a crowd turns at once
        _planning.EnsureCapacity(_agents.Count);
        _goalCounts.EnsureCapacity(_agents.Count);
    }

    internal void Leave(NavAgent agent) => ReferenceSearch.Remove(_agents, agent);

    /// <summary>The surface whose grid covers the point, with its grid brought up to date.</summary>
    internal NavSurface? SurfaceAt(Vector3 p)
    {
        var physics = _world.Physics;
        physics.SyncIfStale();
        foreach (var s in _surfaces)
            if (s.Refresh(physics) && s.Grid!.CellAt(p) >= 0) return s;
        return null;
    }

    public override void AfterUpdate()
    {
        if (_agents.Count == 0) return;
        _frame++;
        var physics = _world.Physics;
        physics.SyncIfStale();
        foreach (var s in _surfaces) s.Refresh(physics);

        _planning.Clear();
        _goalCounts.Clear();
        foreach (var agent in _agents)
        {
            agent.Locate(this);
            if (!agent.OnMesh) continue;
            agent.CheckWay();
            if (!agent.NeedsPlan || TryStraight(agent)) continue;
            _planning.Add(agent);
            long key = GoalKey(agent);
            _goalCounts[key] = _goalCounts.GetValueOrDefault(key) + 1;
        }

        int budget = PathBudget;
        foreach (var agent in _planning) Plan(agent, ref budget);
        foreach (var s in _surfaces) s.Fields?.Advance(FieldBudget);

        float dt = _world.Clock.FrameTime;
        _crowd.Reserve(_agents.Count);
        var agents = CollectionsMarshal.AsSpan(_agents);
        for (int i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            var next = agent.Steer(dt, _frame);
            _crowd.Take(i, agent.OnMesh ? agent.Surface : null, next, agent.Radius);
        }
        _crowd.Separate();
        Steps++;
        for (int i = 0; i < agents.Length; i++) agents[i].Apply(_crowd.Next(i), dt);
        _crowd.Forget();
    }

    private long GoalKey(NavAgent agent) => ((long)_surfaces.IndexOf(agent.Surface!) << 32) | (uint)agent.GoalCell;

    private static bool TryStraight(NavAgent agent)
    {
        var grid = agent.Surface!.Grid!;
        bool near = Math.Max(Math.Abs(grid.X(agent.Cell) - grid.X(agent.GoalCell)), Math.Abs(grid.Z(agent.Cell) - grid.Z(agent.GoalCell))) <= StraightRange;
        if (agent.Cell != agent.GoalCell && !(near && grid.Clear(agent.Position, agent.GoalPoint))) return false;
        agent.GoStraight();
        return true;
    }

    private void Plan(NavAgent agent, ref int budget)
    {
        var surface = agent.Surface!;
        var field = surface.Fields!.Find(agent.GoalCell);
        if (field is null && _goalCounts[GoalKey(agent)] >= SharedGoalAgents) field = surface.Fields.Acquire(agent.GoalCell, _frame);
        if (field is not null)
        {
            agent.FollowField(field);
            return;
        }
        if (budget <= 0) return; // it keeps its old way and asks again next frame

        var grid = surface.Grid!;
        int start = grid.Walkable(agent.Cell) ? agent.Cell : grid.NearestWalkable(agent.Cell, 4);
        if (start < 0) start = agent.Cell;
        _finder.Find(grid, agent.Position, start, agent.GoalCell, agent.GoalPoint, MaxSearch, agent.Path);
        budget -= _finder.Expanded;
        agent.FollowPath();
    }
}
