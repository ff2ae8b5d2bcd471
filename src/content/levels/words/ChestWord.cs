using Skulker.Content.Perks;

namespace Skulker.Content.Levels.Words;

/// <summary><c>chests: k</c>: a chest with a perk in it drops on each such mark once the room is cleared.</summary>
internal sealed class ChestWord() : RoomWord("chests")
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        foreach (var spot in room.Spots(phrase))
            PerkChest.Build(room.Place("Chest", spot.Position));
    }
}
