using static Skulker.Game.Screens.Biomes.BiomeProgressItem;

namespace Skulker.Content.Levels.Words;

/// <summary>
/// <c>boss: abc</c>: he appears on the first mark, facing the way in, and walks them all in a loop. The level's kind
/// says whether he is a big or a mini boss.
/// </summary>
internal sealed class BossWord() : RoomWord("boss", "route")
{
    /// <summary>The longest sight of a boss, and the run that the hero can make before the entrance stops him.</summary>
    private const float NearestEntrance = 9;

    private const float NearestPatrol = 7;

    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var route = room.Route(phrase, phrase.Has("route") ? "route" : Phrase.At);
        var start = room.Plan.Start.Centre;
        if (Vector3.Distance(route[0], start) < NearestEntrance)
            throw phrase.Error($"the boss's first mark {NearestEntrance} tiles or more from the start");
        if (route.Any(point => Vector3.Distance(point, start) < NearestPatrol))
            throw phrase.Error($"all the boss's marks {NearestPatrol} tiles or more from the start");

        var type = TypeOf(room, phrase);
        return site =>
            site.Place("Boss Point", route[0], Compass.Yaws["S"])
                .Add(
                    new BossSpawnPointActor
                    {
                        bossType = type,
                        routePoints = [.. route.Select(point => site.Place("Route Point", point).Transform)],
                    }
                );
    }

    private static BossType TypeOf(RoomDraft room, Phrase phrase) =>
        room.Level.Kind switch
        {
            ItemKind.MiniBoss => BossType.MiniBoss,
            ItemKind.BigBoss when room.Plan == room.Level.Rooms[^1] => BossType.BigBoss,
            ItemKind.BigBoss => throw phrase.Error("the big boss in the last room, since his fall ends the level"),
            _ => throw phrase.Error("'kind: BigBoss' or 'kind: MiniBoss' in a level with a boss"),
        };
}
