using Skulker.Platform.Collision;

namespace Skulker.Platform.Navigation;

/// <summary>The walkable surfaces, obstacles and agents of a launch, and the step that walks the agents.</summary>
internal sealed class NavWorld
{
    /// <summary>An agent farther than this from any walkable point stays where it was put.</summary>
    public const float SnapDistance = 6;
    public const float MaxHeightOffFloor = 2;

    /// <summary>A crowd that all needs new paths at once gets them over several frames.</summary>
    private const int SearchesPerFrame = 3;

    private static readonly LaunchLocal<NavWorld> Local = new(() => new NavWorld());

    private readonly List<NavSurface> _surfaces = [];
    private readonly List<WalkGrid> _grids = [];
    private int _searchesLeft;
    private int _firstInLine;

    private NavWorld() => PhysicsWorld.Current.SceneryChanged += Invalidate;

    public static NavWorld Current => Local.Value;

    public List<NavAgent> Agents { get; } = [];
    public List<NavObstacle> Obstacles { get; } = [];
    public PathFinder PathFinder { get; } = new();

    public void Add(NavSurface surface) => _surfaces.Add(surface);

    public void Remove(NavSurface surface) => _surfaces.Remove(surface);

    public void Invalidate(Bounds area)
    {
        foreach (var surface in _surfaces)
            surface.Invalidate(area);
    }

    /// <summary>Brings the grids up to date with the scenery.</summary>
    public void Refresh()
    {
        _grids.Clear();
        foreach (var surface in _surfaces)
        foreach (var floor in surface.Floors)
            _grids.Add(floor.Grid);
    }

    public bool Holds(WalkGrid grid) => _grids.Contains(grid);

    /// <summary>The grid with the nearest walkable point, and that point.</summary>
    public WalkGrid? Locate(Vector3 point, float maxDistance, out Vector2 nearest)
    {
        Refresh();
        nearest = default;
        (WalkGrid? Grid, float Distance) best = (null, float.MaxValue);
        foreach (var grid in _grids)
        {
            if (
                MathF.Abs(grid.Height - point.Y) > MaxHeightOffFloor
                || !grid.TryFindNearest(point.XZ, WalkGrid.AnyRegion, maxDistance, out var found)
            )
                continue;
            var distance = Vector3.Distance(grid.Lift(found), point);
            if (distance < best.Distance)
                (best, nearest) = ((grid, distance), found);
        }
        return best.Grid;
    }

    public bool TryTakeSearch() => _searchesLeft-- > 0;

    public void Step(float deltaTime)
    {
        if (Agents.Count == 0)
            return;
        Refresh();
        foreach (var agent in Agents)
            agent.Place();
        if (deltaTime <= 0)
            return;

        // Turns are taken, or the same few agents would use up the searches every frame.
        _searchesLeft = SearchesPerFrame;
        _firstInLine = (_firstInLine + SearchesPerFrame) % Agents.Count;
        for (var i = 0; i < Agents.Count; i++)
            Agents[(_firstInLine + i) % Agents.Count].Steer(deltaTime);
        Crowd.KeepApart(Agents, deltaTime);
        foreach (var agent in Agents)
            agent.Advance(deltaTime);
    }
}
