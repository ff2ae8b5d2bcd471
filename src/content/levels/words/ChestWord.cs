using Skulker.Content.Perks;

namespace Skulker.Content.Levels.Words;

/// <summary><c>chests: k</c>: a chest with a perk in it drops on each such mark once the room is cleared.</summary>
internal sealed class ChestWord() : RoomWord("chests")
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var spots = room.Spots(phrase);
        return site =>
        {
            foreach (var spot in spots)
                PerkChest.Build(site.Place("Chest", spot.Position));
        };
    }
}
