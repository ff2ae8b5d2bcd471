namespace Skulker.Content.Levels.Words;

/// <summary><c>props: o</c>: one of the location's things to smash or kick on every tile of the mark, or all of one <c>kind</c>.</summary>
internal sealed class PropsWord() : RoomWord("props", "kind")
{
    private const float MostTurn = 25;

    public override void Build(RoomSite room, Phrase phrase)
    {
        var dealer = new Dealer($"{room.Level.Name} {room.Index} {room.Plan.Dressing} {phrase.Text(Phrase.At)}");
        foreach (var (x, z) in room.Spots(phrase).SelectMany(spot => spot.Tiles.Cells))
        {
            var fill = phrase.Has("kind") ? phrase.Choice("kind", LooseProps.Kinds) : dealer.Deal(room.Kit.Loose);
            fill(room.Place("Prop", new Patch(x, z).Centre, dealer.Within(MostTurn)));
        }
    }
}

/// <summary>A word that puts the same thing at every place of its marks.</summary>
internal abstract class FittingWord(string name, Action<SceneObject> fill) : RoomWord(name)
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        foreach (var spot in room.Spots(phrase))
            fill(room.Place(Name, spot.Position));
    }
}

/// <summary>A word that lays the same thing along every row of its marks.</summary>
internal abstract class RowWord(string name, Action<SceneObject, float> fill) : RoomWord(name)
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        foreach (var spot in room.Spots(phrase))
            fill(room.PlaceAlong(Name, spot, phrase), spot.Length);
    }
}

internal sealed class SlidingWord() : RowWord("sliding", Fittings.SlidingDoors);

internal sealed class ConveyorWord() : RowWord("conveyor", Fittings.Conveyor);

internal sealed class PanelWord() : FittingWord("panel", Fittings.LightPanel);

internal sealed class ExhibitWord() : FittingWord("exhibit", Fittings.Exhibit);

internal sealed class BalloonsWord() : FittingWord("balloons", Fittings.BalloonBunch);

internal sealed class SignWord() : FittingWord("sign", Fittings.FloorSign);

internal sealed class LampWord() : FittingWord("lamp", Alarms.LampPost);
