namespace Skulker.Content.Locations.Colony;

/// <summary><c>rockets: r</c>: a rocket on each mark of two by two. It is tall, so keep it to a room's far corners.</summary>
internal sealed class RocketsWord() : RoomWord("rockets")
{
    private const int Side = 2;

    private static readonly Model Rocket = new(m => m.Add(MoonLand.LaunchPad).Scale(0.55f, 0.7f, 0.55f));

    public override void Build(RoomSite room, Phrase phrase)
    {
        foreach (var spot in room.Spots(phrase))
        {
            phrase.RequireSquare(spot, Side);
            room.Scenery.Add(Rocket, spot.Position);
            room.Root.AddBlock(spot.Tiles);
        }
    }
}
