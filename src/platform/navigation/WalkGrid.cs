namespace Skulker.Platform.Navigation;

/// <summary>
/// Where a walker's centre may be on the floors of one height. Points are (x, z). The outermost cells are never
/// walkable, so a walkable cell always has eight neighbours.
/// </summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.25f;

    /// <summary>Stands for every region in <see cref="TryFindNearest"/>.</summary>
    public const int AnyRegion = 0;

    private const float EdgeInset = 0.01f;
    private const int FirstSearchReach = 4;

    private readonly Vector2 _origin;
    private readonly bool[] _walkable;
    private readonly int[] _regions;
    private readonly List<CellRect> _regionRects = [];
    private readonly Stack<int> _flood = new();
    private int _labelledVersion = -1;

    public WalkGrid(Bounds floors)
    {
        Height = floors.Max.Y;
        // On a lattice shared by all grids, so that a tile map's corridors hold the same cells wherever they lie.
        _origin = (Vector2.Round(floors.Min.XZ / CellSize) - Vector2.One) * CellSize;
        Columns = (int)MathF.Ceiling((floors.Max.X - _origin.X) / CellSize) + 1;
        Rows = (int)MathF.Ceiling((floors.Max.Z - _origin.Y) / CellSize) + 1;
        _walkable = new bool[Columns * Rows];
        _regions = new int[Columns * Rows];
    }

    public float Height { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Grows whenever a cell opens or closes.</summary>
    public int Version { get; private set; }

    /// <summary>Every cell but the closed rim.</summary>
    public CellRect Interior => new(1, 1, Columns - 2, Rows - 2);

    public Vector3 Lift(Vector2 point) => point.OnFloor(Height);

    public Vector2 CenterOf(int column, int row) => _origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    public Vector2 CenterOf(int cell) => CenterOf(cell % Columns, cell / Columns);

    /// <summary>The cell under a point; for a point off the grid, a cell of the rim.</summary>
    public int CellAt(Vector2 point) => RowAt(point.Y) * Columns + ColumnAt(point.X);

    public CellRect CellsUnder(Bounds area) =>
        new CellRect(ColumnAt(area.Min.X), RowAt(area.Min.Z), ColumnAt(area.Max.X), RowAt(area.Max.Z)).Within(Interior);

    public bool IsWalkable(int cell) => _walkable[cell];

    public bool IsWalkable(Vector2 point) => _walkable[CellAt(point)];

    public void SetWalkable(int cell, bool walkable)
    {
        if (_walkable[cell] == walkable)
            return;
        _walkable[cell] = walkable;
        Version++;
    }

    /// <summary>A number shared by all points that can be walked between.</summary>
    public int RegionAt(Vector2 point)
    {
        LabelRegions();
        return _regions[CellAt(point)];
    }

    /// <summary>The point of a region nearest to any other, the point itself when it lies in the region.</summary>
    public bool TryFindNearest(Vector2 point, int region, float maxDistance, out Vector2 nearest)
    {
        LabelRegions();
        nearest = point;
        if (IsIn(CellAt(point), region))
            return true;

        var (column, row) = (ColumnAt(point.X), RowAt(point.Y));
        var limits = _regionRects[region];
        for (var reach = FirstSearchReach; ; reach *= 2)
        {
            var window = new CellRect(column - reach, row - reach, column + reach, row + reach).Within(limits);
            var distance = SearchWindow(window, point, region, ref nearest);
            var searched = reach * CellSize;
            if (distance <= searched || searched >= maxDistance || window == limits)
                return distance <= maxDistance;
        }
    }

    /// <summary>Whether the straight line between two points crosses only walkable cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (column, row) = (ColumnAt(from.X), RowAt(from.Y));
        var (columnsLeft, rowsLeft) = (Math.Abs(ColumnAt(to.X) - column), Math.Abs(RowAt(to.Y) - row));
        var start = (from - _origin) / CellSize;
        var span = Vector2.Abs(to - from) / CellSize;
        var (columnStep, rowStep) = (to.X > from.X ? 1 : -1, to.Y > from.Y ? Columns : -Columns);
        var toColumnEdge = columnStep > 0 ? column + 1 - start.X : start.X - column;
        var toRowEdge = rowStep > 0 ? row + 1 - start.Y : start.Y - row;

        // Negative while the line meets the next column before the next row.
        var lead = toColumnEdge * span.Y - toRowEdge * span.X;
        var cell = row * Columns + column;
        while (_walkable[cell])
        {
            if (columnsLeft + rowsLeft == 0)
                return true;
            if (rowsLeft == 0 || (columnsLeft > 0 && lead < 0))
                (cell, lead, columnsLeft) = (cell + columnStep, lead + span.Y, columnsLeft - 1);
            else
                (cell, lead, rowsLeft) = (cell + rowStep, lead - span.X, rowsLeft - 1);
        }
        return false;
    }

    /// <summary>Where a walker ends who heads straight for a point and slides along whatever is in the way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to)
    {
        if (IsClear(from, to))
            return to;
        var steps = (int)(Vector2.Distance(from, to) / (CellSize / 4)) + 1;
        var step = (to - from) / steps;
        for (var i = 0; i < steps; i++)
        {
            if (IsWalkable(new Vector2(from.X + step.X, from.Y)))
                from.X += step.X;
            if (IsWalkable(new Vector2(from.X, from.Y + step.Y)))
                from.Y += step.Y;
        }
        return from;
    }

    private int ColumnAt(float x) => Math.Clamp((int)((x - _origin.X) / CellSize), 0, Columns - 1);

    private int RowAt(float z) => Math.Clamp((int)((z - _origin.Y) / CellSize), 0, Rows - 1);

    private bool IsIn(int cell, int region) => region == AnyRegion ? _walkable[cell] : _regions[cell] == region;

    private float SearchWindow(CellRect window, Vector2 point, int region, ref Vector2 nearest)
    {
        var inner = new Vector2(CellSize / 2 - EdgeInset);
        var best = float.PositiveInfinity;
        for (var row = window.Bottom; row <= window.Top; row++)
        for (var column = window.Left; column <= window.Right; column++)
        {
            if (!IsIn(row * Columns + column, region))
                continue;
            var center = CenterOf(column, row);
            var candidate = Vector2.ClampNative(point, center - inner, center + inner);
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < best)
                (best, nearest) = (distance, candidate);
        }
        return MathF.Sqrt(best);
    }

    private void LabelRegions()
    {
        if (_labelledVersion == Version)
            return;
        _labelledVersion = Version;
        Array.Clear(_regions);
        _regionRects.Clear();
        _regionRects.Add(Interior);
        for (var cell = 0; cell < _walkable.Length; cell++)
        {
            if (IsUnlabelled(cell))
                _regionRects.Add(Flood(cell, _regionRects.Count));
        }
    }

    private bool IsUnlabelled(int cell) => _walkable[cell] && _regions[cell] == 0;

    /// <summary>Labels a region a run of cells at a time, and gives the rectangle that holds it.</summary>
    private CellRect Flood(int seed, int region)
    {
        var rect = new CellRect(Columns, Rows, 0, 0);
        _flood.Push(seed);
        while (_flood.TryPop(out var first))
        {
            if (_regions[first] != 0)
                continue;
            while (_walkable[first - 1])
                first--;
            var last = first;
            for (; _walkable[last]; last++)
                _regions[last] = region;
            last--;

            QueueRuns(first - Columns, last - Columns);
            QueueRuns(first + Columns, last + Columns);
            rect = rect.Including(new CellRect(first % Columns, first / Columns, last % Columns, last / Columns));
        }
        return rect;
    }

    private void QueueRuns(int first, int last)
    {
        for (var cell = first; cell <= last; cell++)
        {
            if (IsUnlabelled(cell) && (cell == first || !_walkable[cell - 1]))
                _flood.Push(cell);
        }
    }
}

/// <summary>A block of cells, all four edges included.</summary>
internal readonly record struct CellRect(int Left, int Bottom, int Right, int Top)
{
    public CellRect Within(CellRect other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Bottom, other.Bottom),
            Math.Min(Right, other.Right),
            Math.Min(Top, other.Top)
        );

    public CellRect Including(CellRect other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );
}
