namespace Skulker.Content.Levels.Words;

/// <summary><c>hatch: h</c>, on a square of four marks: guards come from it at the alarm, or with <c>boss</c> at a boss's call.</summary>
internal sealed class HatchWord() : RoomWord("hatch", "boss")
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        var type = phrase.Flag("boss") ? ReinforcementPointType.MiniBoss : ReinforcementPointType.Alarm;
        foreach (var spot in room.Spots(phrase))
        {
            phrase.RequireSquare(spot, Alarms.HatchSize);
            Alarms.Reinforcement(room.Place("Hatch", new Vector3(spot.Tiles.X, 0, spot.Tiles.Z)), type);
        }
    }
}
