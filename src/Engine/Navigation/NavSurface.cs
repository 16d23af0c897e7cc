namespace Quillmoor.Engine;

/// <summary>
/// Makes the solid colliders of its object, and of the objects below it, walkable ground for navigation
/// agents. The grid is built the first time an agent needs it, when the scene's colliders are all in:
/// the ground is read once then, while obstacles (colliders marked <see cref="Collider.BlocksNavigation"/>,
/// anywhere) are followed as they come, go and move.
/// </summary>
public sealed class NavSurface : Component
{
    private readonly List<Collider> _colliders = new();
    private readonly List<WorldShape> _ground = new();
    private int _seenObstacles;
    private bool _tooLarge;

    /// <summary>Cell edge in world units; set before the surface is first used.</summary>
    public float CellSize { get; set; } = 1f;

    /// <summary>How far agents keep their centres from obstacles.</summary>
    public float AgentRadius { get; set; } = 0.5f;

    internal NavGrid? Grid { get; private set; }
    internal FieldCache? Fields { get; private set; }

    protected internal override void OnActiveChanged(bool active)
    {
        var navigation = GameObject.World.Navigation;
        if (active)
        {
            navigation.Join(this);
            return;
        }
        navigation.Leave(this);
        Grid = null;
        Fields = null;
    }

    protected internal override void OnRemoved() => GameObject.World.Navigation.Leave(this);

    /// <summary>Builds the grid if it can and marks the obstacles again if they changed; false without ground.</summary>
    internal bool Refresh(PhysicsWorld physics)
    {
        if (Grid is null && !Build()) return false;
        if (physics.NavBlockersVersion != _seenObstacles)
        {
            _seenObstacles = physics.NavBlockersVersion;
            Grid!.MarkObstacles(physics.NavBlockers);
            Fields!.Restart();
        }
        return true;
    }

    private bool Build()
    {
        if (_tooLarge) return false;
        _colliders.Clear();
        GameObject.GetComponentsInChildren(_colliders);
        _ground.Clear();
        var area = default(Bounds);
        foreach (var c in _colliders)
        {
            if (!c.InWorld || c.IsTrigger || c.BlocksNavigation) continue;
            area = _ground.Count == 0 ? c.Shape.Bounds : area.Union(c.Shape.Bounds);
            _ground.Add(c.Shape);
        }
        if (_ground.Count == 0) return false;

        int width = Math.Max(1, (int)MathF.Ceiling(area.Size.X / CellSize));
        int depth = Math.Max(1, (int)MathF.Ceiling(area.Size.Z / CellSize));
        if ((long)width * depth > NavGrid.MaxCells)
        {
            _tooLarge = true;
            GameObject.World.ReportEngineError($"{Name}: a navigation grid of {width} x {depth} cells is too large; use larger cells");
            return false;
        }
        Grid = new NavGrid(area.Min.X, area.Min.Z, width, depth, CellSize, AgentRadius);
        Grid.SampleGround(_ground, area.Max.Y + 1f);
        Fields = new FieldCache(Grid);
        _seenObstacles = -1;
        return true;
    }
}
