namespace Skulker.Content.Locations.Colony;

/// <summary><c>rockets: r</c>: a rocket on each mark of two by two. It is tall, so keep it to a room's far corners.</summary>
internal sealed class RocketsWord() : RoomWord("rockets")
{
    private const int Side = 2;

    private static readonly Model Rocket = new(m => m.Add(MoonLand.LaunchPad).Scale(0.55f, 0.7f, 0.55f));

    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var spots = room.Spots(phrase);
        foreach (var spot in spots)
            phrase.RequireSquare(spot, Side);
        return site =>
        {
            foreach (var spot in spots)
            {
                site.Scenery.Add(Rocket, spot.Position);
                site.Root.AddBlock(spot.Tiles);
            }
        };
    }
}
