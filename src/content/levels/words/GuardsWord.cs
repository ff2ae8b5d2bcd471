namespace Skulker.Content.Levels.Words;

/// <summary>
/// A guard who walks (<c>{ kind: baton, route: abc }</c>, with <c>reverse</c> the other way round), who turns on the spot
/// (<c>{ kind: pistol, at: a, look: [W, S] }</c>) or who stands still (<c>look: N</c>). <c>wait</c> adds seconds to each
/// of his pauses.
/// </summary>
internal sealed class GuardsWord() : RoomWord("guards", "kind", "wait", "route", "reverse", Look)
{
    private const string Look = "look";

    /// <summary>Just into the next tile: he turns toward a point as if to walk there, so it must be walkable.</summary>
    private const float WatchPointDistance = 0.9f;

    public override void Build(RoomSite room, Phrase phrase)
    {
        var kind = phrase.Choice("kind", Guards.Kinds);
        var wait = phrase.Number("wait", 0);
        if (phrase.Has("route"))
            AddWalker(room, phrase, kind, wait);
        else
            AddWatcher(room, phrase, kind, wait);
    }

    private static void AddWalker(RoomSite room, Phrase phrase, Template kind, float wait)
    {
        var (points, isReversed) = (room.Route(phrase), phrase.Flag("reverse"));
        if (points.Length < 2)
            throw phrase.Error("two marks or more for 'route'", "route");

        var (start, next) = isReversed ? (points[^1], points[^2]) : (points[0], points[1]);
        var guard = room.Place(kind, start, Compass.YawOf(next - start));
        Send(guard, room, new Round(points, wait, IsWatch: false, isReversed));
    }

    private static void AddWatcher(RoomSite room, Phrase phrase, Template kind, float wait)
    {
        var post = room.Spot(phrase).Position;
        var yaws = phrase.Choices(Look, Compass.Yaws);
        if (yaws.Length == 0)
            throw phrase.Error($"a 'route' to walk, or where to '{Look}'");

        var guard = room.Place(kind, post, yaws[0]);
        if (yaws.Length == 1)
            return;
        var points = Array.ConvertAll(yaws, yaw => post + Compass.Toward(yaw) * WatchPointDistance);
        if (!points.All(room.IsOpen))
            throw phrase.Error($"free floor next to the guard, each way that he is to '{Look}'", Look);
        Send(guard, room, new Round(points, wait, IsWatch: true, IsReversed: false));
    }

    // To and fro is the guard's own route; anything more is a path laid in the room.
    private static void Send(SceneObject guard, RoomSite room, Round round)
    {
        var actor = guard.RequireComponent<EnemyActor>();
        if (round is { Points.Length: 2, IsReversed: false })
            actor.characterAIRoute = round.AsRoute(room);
        else
            actor.aiPath = room.Place("Path", Vector3.Zero).Add(round.AsPath());
    }

    private sealed record Round(Vector3[] Points, float Wait, bool IsWatch, bool IsReversed)
    {
        public CharacterAIRoute AsRoute(RoomSite room) =>
            new()
            {
                routePoints = [.. Points.Select(point => room.Place("Route Point", point).Transform)],
                watchPoints = IsWatch,
                additionalIdleCooldown = Wait,
            };

        public AIPath AsPath() =>
            new()
            {
                PathElements = [.. Points.Select(point => new AIPathMovementElement { PathElementPosition = point })],
                CycleOption = IsWatch ? AIPath.CycleOptions.WatchPoints : AIPath.CycleOptions.Loop,
                LoopInitialMovementDirection = IsReversed
                    ? AIPath.MovementDirection.Descending
                    : AIPath.MovementDirection.Ascending,
                pointDelay = Wait,
            };
    }
}
