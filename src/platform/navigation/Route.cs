namespace Skulker.Platform.Navigation;

/// <summary>An agent's way to its goal. It is mended as the goal and the agent move, and searched anew only when it must be.</summary>
internal sealed class Route
{
    /// <summary>How far the end may be dragged before a search might find a better way.</summary>
    private const float MaxDrift = 2;

    private readonly List<Vector2> _corners = new(16);
    private (WalkGrid? Grid, int Version, int Region, Vector2 Goal) _aim;
    private Vector2 _searchedEnd;
    private int _searchedVersion;

    /// <summary>The reachable point nearest to the goal.</summary>
    public Vector2 End { get; private set; }

    public void Clear() => _corners.Clear();

    public void Aim(WalkGrid grid, Vector2 position, Vector2 goal)
    {
        var region = grid.RegionAt(position);
        if (_aim == (grid, grid.Version, region, goal))
            return;
        _aim = (grid, grid.Version, region, goal);
        grid.TryFindNearest(goal, region, float.MaxValue, out var end);
        End = end;
    }

    /// <summary>Makes the corners lead from a position to the end, as far as this frame's searches allow.</summary>
    public void Mend(WalkGrid grid, Vector2 position, NavWorld world)
    {
        if (grid.IsClear(position, End))
        {
            _corners.Clear();
            _corners.Add(End);
            (_searchedEnd, _searchedVersion) = (End, grid.Version);
            return;
        }

        while (_corners.Count > 1 && grid.IsClear(position, _corners[1]))
            _corners.RemoveAt(0);
        if (_corners.Count > 1 && _corners[^1] != End && grid.IsClear(_corners[^2], End))
            _corners[^1] = End;

        var isSound =
            _corners.Count > 0
            && _corners[^1] == End
            && _searchedVersion == grid.Version
            && Vector2.Distance(_searchedEnd, End) < MaxDrift
            && grid.IsClear(position, _corners[0]);
        if (isSound || !world.TryTakeSearch())
            return;
        world.PathFinder.Find(grid, position, End, _corners);
        (_searchedEnd, _searchedVersion) = (End, grid.Version);
    }

    /// <summary>The length of the way that is left.</summary>
    public float LengthFrom(Vector2 position)
    {
        var length = 0f;
        foreach (var corner in _corners)
            (length, position) = (length + Vector2.Distance(position, corner), corner);
        return length + Vector2.Distance(position, End);
    }

    /// <summary>The point a distance farther along the way. The corners passed are dropped.</summary>
    public Vector2 Advance(Vector2 position, float distance)
    {
        while (_corners.Count > 0)
        {
            var leg = Vector2.Distance(position, _corners[0]);
            if (leg > distance)
                return Vector2.Lerp(position, _corners[0], distance / leg);
            (position, distance) = (_corners[0], distance - leg);
            _corners.RemoveAt(0);
        }
        return position;
    }
}
