namespace Skulker.Platform.Navigation;

/// <summary>Questions about the walkable area, for whoever has no agent of their own.</summary>
public static class NavMesh
{
    /// <summary>The nearest walkable point within a distance, measured level, on the floor at about that height.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var grid = NavWorld.Current.Locate(point, maxDistance, out var found);
        nearest = grid?.Lift(found) ?? point;
        return grid is not null;
    }

    public static bool IsWalkable(Vector3 point) => SamplePosition(point, 0, out _);

    /// <summary>
    /// Fills a list with the corners of the way to a goal, or to the nearest point to it that can be reached. The start
    /// is not among them. Returns whether the way ends within a tolerance of the goal.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, float tolerance = 0.5f)
    {
        corners.Clear();
        var world = NavWorld.Current;
        if (world.Locate(from, NavWorld.SnapDistance, out var start) is not { } grid)
            return false;
        var flatCorners = new List<Vector2>();
        grid.TryFindNearest(to.XZ, grid.RegionAt(start), float.MaxValue, out var end);
        world.PathFinder.Find(grid, start, end, flatCorners);
        corners.AddRange(flatCorners.Select(grid.Lift));
        return Vector2.Distance(end, to.XZ) <= tolerance && MathF.Abs(to.Y - grid.Height) <= NavWorld.MaxHeightOffFloor;
    }
}
