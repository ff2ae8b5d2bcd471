namespace Skulker.Platform.Navigation;

/// <summary>A* over a walk grid, pulled tight into a few straight legs. Its buffers are reused by every search.</summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.4142135f;

    // Overrating the distance left visits far fewer cells, and pulling the path tight hides the small detours.
    private const float Greed = 1.3f;

    private readonly PriorityQueue<int, float> _open = new(1024);
    private readonly List<Vector2> _trail = new(256);
    private Node[] _nodes = [];
    private int _search;

    /// <summary>Fills a list with the corners after the start, the goal last. False when there is no way.</summary>
    public bool Find(WalkGrid grid, Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (!grid.IsClear(start, goal))
        {
            // Searching backwards leaves each cell pointing the way to the goal.
            if (!Search(grid, grid.CellAt(goal), grid.CellAt(start)))
                return false;
            TraceTrail(grid, start, goal);
            PullTight(grid, start, corners);
        }
        corners.Add(goal);
        return true;
    }

    private bool Search(WalkGrid grid, int source, int target)
    {
        if (!grid.IsWalkable(source))
            return false;
        if (_nodes.Length < grid.Columns * grid.Rows)
            _nodes = new Node[grid.Columns * grid.Rows];
        _nodes[source] = new Node { Search = ++_search, Parent = source };
        _open.Clear();
        _open.Enqueue(source, 0);

        var targetPlace = Math.DivRem(target, grid.Columns);
        while (_open.TryDequeue(out var cell, out _))
        {
            if (cell == target)
                return true;
            if (!_nodes[cell].IsClosed)
                Expand(grid, cell, targetPlace);
        }
        return false;
    }

    /// <summary>Closes a cell, and opens each neighbour to which it is the cheapest way so far.</summary>
    private void Expand(WalkGrid grid, int cell, (int Row, int Column) target)
    {
        _nodes[cell].IsClosed = true;
        var (row, column) = Math.DivRem(cell, grid.Columns);
        for (var up = -1; up <= 1; up++)
        for (var across = -1; across <= 1; across++)
        {
            // A diagonal step needs the two cells beside it too, or it would cut a corner.
            var next = cell + up * grid.Columns + across;
            if (!grid.IsWalkable(next) || !grid.IsWalkable(cell + across) || !grid.IsWalkable(next - across))
                continue;
            var cost = _nodes[cell].Cost + (up != 0 && across != 0 ? Diagonal : 1);
            ref var node = ref _nodes[next];
            if (node.Search == _search && (node.IsClosed || node.Cost <= cost))
                continue;
            node = new Node
            {
                Search = _search,
                Parent = cell,
                Cost = cost,
            };
            _open.Enqueue(next, cost + Greed * Estimate(column + across - target.Column, row + up - target.Row));
        }
    }

    private static float Estimate(int across, int up)
    {
        (across, up) = (Math.Abs(across), Math.Abs(up));
        return Math.Max(across, up) + (Diagonal - 1) * Math.Min(across, up);
    }

    private void TraceTrail(WalkGrid grid, Vector2 start, Vector2 goal)
    {
        _trail.Clear();
        var cell = grid.CellAt(start);
        for (; _nodes[cell].Parent != cell; cell = _nodes[cell].Parent)
            _trail.Add(grid.CenterOf(cell));
        _trail.Add(grid.CenterOf(cell));
        _trail.Add(goal);
    }

    private void PullTight(WalkGrid grid, Vector2 anchor, List<Vector2> corners)
    {
        for (var i = 1; i < _trail.Count; i++)
        {
            if (!grid.IsClear(anchor, _trail[i]))
                corners.Add(anchor = _trail[i - 1]);
        }
    }

    private struct Node
    {
        /// <summary>The search that last wrote it; a node of an earlier one counts as unvisited.</summary>
        public int Search;
        public int Parent;
        public float Cost;
        public bool IsClosed;
    }
}
