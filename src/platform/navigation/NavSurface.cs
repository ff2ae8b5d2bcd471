using Skulker.Platform.Collision;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Navigation;

/// <summary>
/// Put on a level's root, it makes the ground colliders below it walkable: one grid for each height of floor. All solid
/// scenery is an obstacle and is followed as it moves or is switched, so doors and sinking walls need no further wiring.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>Floors this close in height are one floor, and anything lower than this is stepped over.</summary>
    private const float StepHeight = 0.2f;
    private const float HeadHeight = 1.2f;
    private const float Slack = 0.01f;

    private readonly List<Floor> _floors = [];
    private bool _isBaked;
    private bool[] _ground = [];
    private bool[] _blocked = [];

    /// <summary>The layers of the colliders that can be walked on.</summary>
    public required LayerMask GroundMask { get; init; }

    /// <summary>The layers of the scenery that is walked around.</summary>
    public LayerMask ObstacleMask { get; init; } = ~LayerMask.Of(UiRoot.Layer);

    /// <summary>How far walkers keep from walls and edges. Above 0.37 a gap of one unit is closed to them.</summary>
    public float Clearance { get; init; } = 0.35f;

    /// <summary>The grids, brought up to date. They are first baked here, once the level is whole.</summary>
    internal List<Floor> Floors
    {
        get
        {
            PhysicsWorld.Current.Synchronise();
            if (!_isBaked)
                FindFloors();
            foreach (var floor in _floors)
            {
                foreach (var area in floor.Outdated)
                    Bake(floor.Grid, floor.Grid.CellsUnder(area));
                floor.Outdated.Clear();
            }
            return _floors;
        }
    }

    /// <summary>Has the cells around an area baked again before they are next used.</summary>
    internal void Invalidate(Bounds area)
    {
        area = area.Grown(Clearance + WalkGrid.CellSize);
        foreach (var floor in _floors)
        {
            if (area.Max.Y < floor.Grid.Height || area.Min.Y > floor.Grid.Height + HeadHeight)
                continue;
            var known = 0;
            while (known < floor.Outdated.Count && !floor.Outdated[known].Intersects(area))
                known++;
            if (known < floor.Outdated.Count)
                floor.Outdated[known] = floor.Outdated[known].Including(area);
            else
                floor.Outdated.Add(area);
        }
    }

    protected override void OnEnable() => NavWorld.Current.Add(this);

    protected override void OnDisable()
    {
        NavWorld.Current.Remove(this);
        _floors.Clear();
        _isBaked = false;
    }

    private void FindFloors()
    {
        _isBaked = true;
        var levels = new List<Bounds>();
        foreach (var collider in GetComponentsInChildren<Collider>(includeInactive: true))
        {
            if (!collider.IsSolid || !GroundMask.Contains(collider.SceneObject.Layer))
                continue;
            var bounds = collider.Measure().Bounds;
            var level = levels.FindIndex(known => MathF.Abs(known.Max.Y - bounds.Max.Y) < StepHeight / 2);
            if (level < 0)
                levels.Add(bounds);
            else
                levels[level] = levels[level].Including(bounds);
        }
        _floors.AddRange(levels.Select(level => new Floor(new WalkGrid(level), [level])));
    }

    private void Bake(WalkGrid grid, CellRect cells)
    {
        if (_ground.Length < grid.Columns * grid.Rows)
            (_ground, _blocked) = (new bool[grid.Columns * grid.Rows], new bool[grid.Columns * grid.Rows]);

        // Whether a cell is too near an edge depends on the ground a little way outside the cells being baked.
        var edge = (int)(Clearance / WalkGrid.CellSize + 0.5f);
        var around = new CellRect(cells.Left - edge, cells.Bottom - edge, cells.Right + edge, cells.Top + edge);
        around = around.Within(new CellRect(0, 0, grid.Columns - 1, grid.Rows - 1));
        for (var row = around.Bottom; row <= around.Top; row++)
        {
            Array.Clear(_ground, row * grid.Columns + around.Left, around.Right - around.Left + 1);
            Array.Clear(_blocked, row * grid.Columns + around.Left, around.Right - around.Left + 1);
        }

        MarkScenery(grid, around);
        for (var row = cells.Bottom; row <= cells.Top; row++)
        for (var column = cells.Left; column <= cells.Right; column++)
        {
            var cell = row * grid.Columns + column;
            var footprint = new CellRect(column - edge, row - edge, column + edge, row + edge).Within(around);
            grid.SetWalkable(cell, _ground[cell] && !_blocked[cell] && IsAllGround(grid, footprint));
        }
    }

    private void MarkScenery(WalkGrid grid, CellRect cells)
    {
        var low = grid.Lift(grid.CenterOf(cells.Left, cells.Bottom));
        var high = grid.Lift(grid.CenterOf(cells.Right, cells.Top)) + Vector3.UnitY * HeadHeight;
        foreach (var collider in PhysicsWorld.Current.Near(new Bounds(low, high).Grown(Clearance + StepHeight)))
        {
            if (collider.IsBody || !collider.IsSolid)
                continue;
            if (
                (collider.LayerBit & GroundMask.Value) != 0
                && MathF.Abs(collider.Bounds.Max.Y - grid.Height) <= StepHeight
            )
                Mark(_ground, grid, cells, collider.Shape, -StepHeight, StepHeight, Slack);
            else if ((collider.LayerBit & ObstacleMask.Value) != 0)
                Mark(_blocked, grid, cells, collider.Shape, StepHeight, HeadHeight, Clearance);
        }
        foreach (var obstacle in NavWorld.Current.Obstacles)
            Mark(_blocked, grid, cells, obstacle.Shape, StepHeight, HeadHeight, Clearance);
    }

    /// <summary>Marks the cells where a post between two heights above the floor would stand within reach of a shape.</summary>
    private static void Mark(
        bool[] marks,
        WalkGrid grid,
        CellRect cells,
        in Shape shape,
        float low,
        float high,
        float reach
    )
    {
        var bounds = shape.Bounds;
        if (bounds.Max.Y <= grid.Height + low || bounds.Min.Y >= grid.Height + high)
            return;
        cells = grid.CellsUnder(bounds.Grown(reach)).Within(cells);
        for (var row = cells.Bottom; row <= cells.Top; row++)
        for (var column = cells.Left; column <= cells.Right; column++)
        {
            var foot = grid.Lift(grid.CenterOf(column, row));
            ref var mark = ref marks[row * grid.Columns + column];
            mark = mark || shape.Nearest(foot + Vector3.UnitY * low, foot + Vector3.UnitY * high).Distance < reach;
        }
    }

    private bool IsAllGround(WalkGrid grid, CellRect cells)
    {
        for (var row = cells.Bottom; row <= cells.Top; row++)
        for (var column = cells.Left; column <= cells.Right; column++)
        {
            if (!_ground[row * grid.Columns + column])
                return false;
        }
        return true;
    }

    /// <summary>A grid, and the areas of it where the scenery has changed since they were baked.</summary>
    internal sealed record Floor(WalkGrid Grid, List<Bounds> Outdated);
}
