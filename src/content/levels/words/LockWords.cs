namespace Skulker.Content.Levels.Words;

/// <summary><c>gate: { at: g, key: k }</c>: a padlocked gate along the mark's row, or with <c>field</c> a force field.</summary>
internal sealed class GateWord() : RoomWord("gate", "key", LockWords.Field)
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var (spot, key) = (room.Spot(phrase), room.Spot(phrase, "key"));
        room.Locks.Add(new RoomLock(phrase, "key", key.Tiles, spot.Tiles));
        Action<SceneObject, float, int, Color> gate = phrase.Flag(LockWords.Field) ? Locks.FieldGate : Locks.Gate;
        phrase.RequireRow(spot);
        return site =>
        {
            var (id, color) = (site.NextLockId(), site.NextChannel());
            gate(site.PlaceAlong("Gate", spot), spot.Length, id, color);
            Locks.Key(site.Place("Key", key.Position), id, color);
        };
    }
}

/// <summary><c>door: { at: d, button: b }</c>: a steel door along the mark's row, or with <c>field</c> a force field.</summary>
internal sealed class DoorWord() : RoomWord("door", LockWords.Button, LockWords.Field)
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var spot = room.Spot(phrase);
        phrase.RequireRow(spot);
        Action<SceneObject, float, Color> fill = phrase.Flag(LockWords.Field) ? Locks.Field : Locks.Door;
        var addButton = room.ReadButton(phrase, spot, blocksWay: true);
        return site =>
        {
            var color = site.NextChannel();
            var door = site.PlaceAlong("Door", spot);
            fill(door, spot.Length, color);
            addButton(site, door, color);
        };
    }
}

/// <summary>What the words for locks share.</summary>
internal static class LockWords
{
    public const string Button = "button";
    public const string Field = "field";

    private const int IdsPerRoom = 100;

    extension(RoomSite room)
    {
        /// <summary>An id that no other lock of the level has, so a key opens nothing outside its room.</summary>
        public int NextLockId() => room.Index * IdsPerRoom + room.Count<SlaveActor>();

        public Color NextChannel() =>
            Locks.Channels[(room.Count<SlaveActor>() + room.Count<ControlButton>()) % Locks.Channels.Count];
    }

    extension(RoomDraft room)
    {
        /// <summary>Reads the phrase's button, and gives what adds it with a cable that meets its device head on.</summary>
        public Action<RoomSite, SceneObject, Color> ReadButton(Phrase phrase, Spot device, bool blocksWay)
        {
            var button = room.Spot(phrase, Button);
            if (blocksWay)
                room.Locks.Add(new RoomLock(phrase, Button, button.Tiles, device.Tiles));
            var end = device.Position - button.Position;
            var bend = device.SpanYaw == 0 ? end with { Z = 0 } : end with { X = 0 };
            return (site, controlled, color) =>
                Locks.Button(site.Place("Button", button.Position), controlled, color, [bend, end]);
        }
    }
}
