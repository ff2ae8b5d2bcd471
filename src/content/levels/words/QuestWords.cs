namespace Skulker.Content.Levels.Words;

/// <summary><c>bomb: { at: b, safe: s }</c>: a bomb, and the safe to carry it to.</summary>
internal sealed class BombWord() : RoomWord("bomb", "safe")
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var safe = room.Spot(phrase, "safe").Position;
        if (
            room.Plan is { Exit: { } exit, Passage: { EndsLevel: false } passage }
            && safe.Z + Sabotage.BlastRadius >= exit.Z + passage.Length
        )
            throw phrase.Error("the 'safe' further down, where its blast cannot reach the next room", "safe");

        var bomb = room.Spot(phrase).Position;
        return site =>
        {
            var id = site.NextLockId();
            Sabotage.Bomb(site.Place("Bomb", bomb), id);
            Sabotage.Target(site.Place("Safe", safe), id);
        };
    }
}

/// <summary><c>hostage: { at: h, rescue: r }</c>: a cage on a square of four marks, and the pad to lead its prisoner to.</summary>
internal sealed class HostageWord() : RoomWord("hostage", "rescue")
{
    /// <summary>Any nearer, and the pad would take the hostage while he is still locked up.</summary>
    private const float ShortestEscort = 3;

    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var (cage, pad) = (room.Spot(phrase), room.Spot(phrase, "rescue").Position);
        phrase.RequireSquare(cage, Captives.CageTiles);
        if (!cage.Tiles.Beside(0, -1).All((x, z) => Tiles.IsOpen(room.Map[x, z])))
            throw phrase.Error("free floor below the cage, where its door is");
        if (Vector3.Distance(cage.Position, pad) < ShortestEscort)
            throw phrase.Error($"'rescue' at least {ShortestEscort} tiles from the cage", "rescue");

        return site =>
        {
            Captives.Cage(site.Place("Cage", cage.Position));
            Captives.RescuePoint(site.Place("Rescue Point", pad));
        };
    }
}
