namespace Skulker.Content.Levels.Words;

/// <summary><c>hatch: h</c>, on a square of four marks: guards come from it at the alarm, or with <c>boss</c> at a boss's call.</summary>
internal sealed class HatchWord() : RoomWord("hatch", "boss")
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var type = phrase.Flag("boss") ? ReinforcementPointType.MiniBoss : ReinforcementPointType.Alarm;
        var spots = room.Spots(phrase);
        foreach (var spot in spots)
            phrase.RequireSquare(spot, Alarms.HatchSize);
        return site =>
        {
            foreach (var spot in spots)
                Alarms.Reinforcement(site.Place("Hatch", new Vector3(spot.Tiles.X, 0, spot.Tiles.Z)), type);
        };
    }
}
