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

    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var kind = phrase.Choice("kind", Guards.Kinds);
        var wait = phrase.Number("wait", 0);
        return phrase.Has("route") ? ReadWalker(room, phrase, kind, wait) : ReadWatcher(room, phrase, kind, wait);
    }

    private static Action<RoomSite> ReadWalker(RoomDraft room, Phrase phrase, Template kind, float wait)
    {
        var (points, isReversed) = (room.Route(phrase), phrase.Flag("reverse"));
        if (points.Length < 2)
            throw phrase.Error("two marks or more for 'route'", "route");

        var (start, next) = isReversed ? (points[^1], points[^2]) : (points[0], points[1]);
        var round = new Round(points, wait, IsWatch: false, isReversed);
        return site => Send(site.Place(kind, start, Compass.YawOf(next - start)), site, round);
    }

    private static Action<RoomSite> ReadWatcher(RoomDraft room, Phrase phrase, Template kind, float wait)
    {
        var post = room.Spot(phrase).Position;
        var yaws = phrase.Choices(Look, Compass.Yaws);
        if (yaws.Length == 0)
            throw phrase.Error($"a 'route' to walk, or where to '{Look}'");
        if (yaws.Length == 1)
            return site => site.Place(kind, post, yaws[0]);

        var points = Array.ConvertAll(yaws, yaw => post + Compass.Toward(yaw) * WatchPointDistance);
        if (!points.All(room.IsOpen))
            throw phrase.Error($"free floor next to the guard, each way that he is to '{Look}'", Look);
        var round = new Round(points, wait, IsWatch: true, IsReversed: false);
        return site => Send(site.Place(kind, post, yaws[0]), site, round);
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
