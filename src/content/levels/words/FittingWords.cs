namespace Skulker.Content.Levels.Words;

/// <summary><c>props: o</c>: one of the location's things to smash or kick on every tile of the mark, or all of one <c>kind</c>.</summary>
internal sealed class PropsWord() : RoomWord("props", "kind")
{
    private const float MostTurn = 25;

    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var seed = $"{room.Level.Name} {room.Index} {room.Plan.Dressing} {phrase.Text(Phrase.At)}";
        var cells = room.Spots(phrase).SelectMany(spot => spot.Tiles.Cells).ToArray();
        var kind = phrase.Has("kind") ? phrase.Choice("kind", LooseProps.Kinds) : null;
        return site =>
        {
            // Each load deals afresh from the same seed, so the level looks the same every time.
            var dealer = new Dealer(seed);
            foreach (var (x, z) in cells)
            {
                var fill = kind ?? dealer.Deal(site.Kit.Loose);
                fill(site.Place("Prop", new Patch(x, z).Centre, dealer.Within(MostTurn)));
            }
        };
    }
}

/// <summary>A word that puts the same thing at every place of its marks.</summary>
internal abstract class FittingWord(string name, Action<SceneObject> fill) : RoomWord(name)
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var spots = room.Spots(phrase);
        return site =>
        {
            foreach (var spot in spots)
                fill(site.Place(Name, spot.Position));
        };
    }
}

/// <summary>A word that lays the same thing along every row of its marks.</summary>
internal abstract class RowWord(string name, Action<SceneObject, float> fill) : RoomWord(name)
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var spots = room.Spots(phrase);
        foreach (var spot in spots)
            phrase.RequireRow(spot);
        return site =>
        {
            foreach (var spot in spots)
                fill(site.PlaceAlong(Name, spot), spot.Length);
        };
    }
}

internal sealed class SlidingWord() : RowWord("sliding", Fittings.SlidingDoors);

internal sealed class ConveyorWord() : RowWord("conveyor", Fittings.Conveyor);

internal sealed class PanelWord() : FittingWord("panel", Fittings.LightPanel);

internal sealed class ExhibitWord() : FittingWord("exhibit", Fittings.Exhibit);

internal sealed class BalloonsWord() : FittingWord("balloons", Fittings.BalloonBunch);

internal sealed class SignWord() : FittingWord("sign", Fittings.FloorSign);

internal sealed class LampWord() : FittingWord("lamp", Alarms.LampPost);
