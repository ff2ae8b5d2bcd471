using Skulker.Content.Battle;

namespace Skulker.Content.Levels.Words;

/// <summary>A word that only an arena may use, and that builds the same thing at each of its marks.</summary>
internal abstract class ArenaWord(string name, Action<SceneObject> build) : RoomWord(name)
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        if (!room.Level.IsArena)
            throw phrase.Error($"'{Name}' only in an arena");

        var spots = room.Spots(phrase);
        return site =>
        {
            foreach (var spot in spots)
                build(site.Place(Name, spot.Position));
        };
    }
}

/// <summary><c>heartstone: h</c>: what the battle is fought over.</summary>
internal sealed class HeartstoneWord() : ArenaWord("heartstone", Heartstone.AddTo);

/// <summary><c>gates: g</c>: where the waves break in.</summary>
internal sealed class GatesWord() : ArenaWord("gates", RaiderGate.AddTo);

/// <summary><c>allies: b</c>: where the bots start.</summary>
internal sealed class AlliesWord() : ArenaWord("allies", spot => spot.Add<BotSpawnPointActor>());
