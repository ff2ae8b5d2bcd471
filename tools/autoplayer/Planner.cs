namespace Skulker.Autoplay;

/// <summary>Searches place and time together for a way that no forecast threat covers.</summary>
internal sealed class Planner(Vector3 start, IReadOnlyList<Threat> threats)
{
    private const float CellSize = 0.5f;

    /// <summary>The longest plan, in ticks.</summary>
    private const int Horizon = 240;

    /// <summary>How far a plan keeps from the edge of a threat.</summary>
    private const float Margin = 0.3f;

    private const int TicksOfAStrike = 3;
    private const int TicksOfAnErrand = 6;
    private const int TicksOfHiding = 30;
    private const float StrikeDistance = 1.35f;
    private const float BumpDistance = 0.85f;

    /// <summary>The hero strikes by himself at anyone this near.</summary>
    private const float ReflexDistance = 2.4f;

    private static readonly (int X, int Z)[] Moves =
    [
        (0, 0),
        (0, 1),
        (1, 0),
        (-1, 0),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    private readonly Cone[] _guards = [.. threats.OfType<Cone>().Where(cone => cone.Guard.IsAlive)];
    private readonly Dictionary<(int X, int Z), bool> _walkable = [];
    private readonly Dictionary<(Cone, int), bool> _goodMoments = [];

    /// <summary>For how many ticks after a kill no other cone may pass over the body.</summary>
    public int Discretion { get; init; } = Horizon;

    /// <summary>A place for each tick, ending behind a guard; null when there is no such way.</summary>
    public List<Vector3>? PlanKill() =>
        _guards.Length == 0
            ? null
            : Search((place, tick) => Array.Exists(_guards, guard => CanStrike(guard, place, tick)));

    /// <summary>A way to a place that stays safe for long enough to do something there and turn back.</summary>
    public List<Vector3>? PlanWalk(Vector3 goal, float reach) =>
        Search(
            (place, tick) =>
                (place - goal).Flat.Length() <= reach
                && Enumerable.Range(tick, TicksOfAnErrand).All(later => IsSafe(place, later))
        );

    /// <summary>A way of staying unseen for a few seconds.</summary>
    public List<Vector3>? PlanToHide() => Search((_, tick) => tick >= TicksOfHiding);

    private List<Vector3>? Search(Func<Vector3, int, bool> isGoal)
    {
        var origin = NearestWalkableCell();
        List<Dictionary<(int X, int Z), (int X, int Z)>> cameFrom = [new() { [origin] = origin }];
        for (var tick = 1; tick <= Horizon && cameFrom[^1].Count > 0; tick++)
        {
            cameFrom.Add(Spread(cameFrom[^1].Keys, tick));
            foreach (var cell in cameFrom[^1].Keys)
                if (isGoal(PlaceOf(cell), tick))
                    return TraceBack(cameFrom, cell);

            // With nothing that changes, a search that has stopped growing is over.
            if (threats.Count == 0 && cameFrom[^1].Count == cameFrom[^2].Count)
                break;
        }
        return null;
    }

    /// <summary>Standing still is tried first for every cell, so that plans wait where they are instead of fidgeting.</summary>
    private Dictionary<(int X, int Z), (int X, int Z)> Spread(IReadOnlyCollection<(int X, int Z)> cells, int tick)
    {
        var reached = new Dictionary<(int X, int Z), (int X, int Z)>(cells.Count + 32);
        var refused = new HashSet<(int X, int Z)>();
        foreach (var move in Moves)
        foreach (var from in cells)
        {
            var to = (X: from.X + move.X, Z: from.Z + move.Z);
            if (
                reached.ContainsKey(to)
                || refused.Contains(to)
                || !IsWalkable(to)
                || !IsWalkable((to.X, from.Z))
                || !IsWalkable((from.X, to.Z))
            )
                continue;

            if (IsSafe(PlaceOf(to), tick))
                reached[to] = from;
            else
                refused.Add(to);
        }
        return reached;
    }

    private List<Vector3> TraceBack(List<Dictionary<(int X, int Z), (int X, int Z)>> cameFrom, (int X, int Z) cell)
    {
        var places = new List<Vector3>();
        for (var tick = cameFrom.Count - 1; tick > 0; cell = cameFrom[tick--][cell])
            places.Add(PlaceOf(cell));
        places.Add(start);
        places.Reverse();
        return places;
    }

    private bool IsSafe(Vector3 place, int tick)
    {
        // The first step starts wherever the hero is, which may be within the margin already.
        var margin = tick <= 1 ? Margin / 3 : Margin;
        foreach (var threat in threats)
            if (threat.Covers(threat.Forecast(tick), place, margin) || IsAboutToCover(threat, place, tick))
                return false;

        foreach (var guard in _guards)
        {
            var distance = (guard.Forecast(tick).Position - place).Flat.Length();
            if (
                distance < BumpDistance
                || distance < ReflexDistance && tick > 2 && !IsGoodMoment(guard, tick) && HasLine(guard, place, tick)
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// A forecast read off the last round can be a tick early or late: a round is no whole number of ticks, and a guard's
    /// waits vary by a frame. A guard who turns at a corner sweeps his cone a long way in a tick, and a beam flicks on.
    /// </summary>
    private static bool IsAboutToCover(Threat threat, Vector3 place, int tick) =>
        threat.Covers(threat.Forecast(tick + 1), place, Margin / 2)
        || threat.Covers(threat.Forecast(tick - 1), place, Margin / 2);

    private bool CanStrike(Cone guard, Vector3 place, int tick)
    {
        if ((guard.Forecast(tick).Position - place).Flat.Length() > StrikeDistance || !HasLine(guard, place, tick))
            return false;

        for (var later = tick; later <= tick + TicksOfAStrike; later++)
            if (!IsSafe(place, later) || !IsGoodMoment(guard, later))
                return false;
        return true;
    }

    private static bool HasLine(Cone guard, Vector3 place, int tick)
    {
        var eye = guard.Forecast(tick).Position;
        return !Physics.Linecast(place with { Y = eye.Y }, eye, Side.Walls);
    }

    /// <summary>Whether the guard's body would go unnoticed if he fell at that tick.</summary>
    private bool IsGoodMoment(Cone guard, int tick)
    {
        if (_goodMoments.TryGetValue((guard, tick), out var isGood))
            return isGood;

        var body = guard.Forecast(tick).Position with { Y = start.Y };
        var finders = threats.OfType<Cone>().Where(cone => cone != guard && cone.FindsBodies);
        return _goodMoments[(guard, tick)] = !finders.Any(cone =>
            Enumerable.Range(tick, Discretion).Any(later => cone.Covers(cone.Forecast(later), body, Margin))
        );
    }

    private (int X, int Z) NearestWalkableCell()
    {
        var (x, z) = (Scalar.RoundToInt(start.X / CellSize), Scalar.RoundToInt(start.Z / CellSize));
        return Moves
            .Select(move => (x + move.X, z + move.Z))
            .Where(IsWalkable)
            .DefaultIfEmpty((x, z))
            .MinBy(cell => Vector3.Distance(PlaceOf(cell), start));
    }

    private bool IsWalkable((int X, int Z) cell)
    {
        if (!_walkable.TryGetValue(cell, out var isWalkable))
            _walkable[cell] = isWalkable = NavMesh.SamplePosition(PlaceOf(cell), maxDistance: 0.1f, out _);
        return isWalkable;
    }

    private Vector3 PlaceOf((int X, int Z) cell) => new(cell.X * CellSize, start.Y, cell.Z * CellSize);
}
