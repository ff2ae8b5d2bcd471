namespace Skulker.Content.Levels.Words;

/// <summary><c>gate: { at: g, key: k }</c>: a padlocked gate along the mark's row, or with <c>field</c> a force field.</summary>
internal sealed class GateWord() : RoomWord("gate", "key", LockWords.Field)
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        var (spot, key) = (room.Spot(phrase), room.Spot(phrase, "key"));
        room.Locks.Add(new RoomLock(phrase, "key", key.Tiles, spot.Tiles));
        var (id, color) = (room.NextLockId(), room.NextChannel());
        Action<SceneObject, float, int, Color> gate = phrase.Flag(LockWords.Field) ? Locks.FieldGate : Locks.Gate;
        gate(room.PlaceAlong("Gate", spot, phrase), spot.Length, id, color);
        Locks.Key(room.Place("Key", key.Position), id, color);
    }
}

/// <summary><c>door: { at: d, button: b }</c>: a steel door along the mark's row, or with <c>field</c> a force field.</summary>
internal sealed class DoorWord() : RoomWord("door", LockWords.Button, LockWords.Field)
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        var (spot, color) = (room.Spot(phrase), room.NextChannel());
        var door = room.PlaceAlong("Door", spot, phrase);
        Action<SceneObject, float, Color> fill = phrase.Flag(LockWords.Field) ? Locks.Field : Locks.Door;
        fill(door, spot.Length, color);
        room.AddButton(phrase, spot, door, color, blocksWay: true);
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

        /// <summary>Adds the phrase's button, with a cable that meets its device head on.</summary>
        public void AddButton(Phrase phrase, Spot device, SceneObject controlled, Color color, bool blocksWay)
        {
            var button = room.Spot(phrase, Button);
            if (blocksWay)
                room.Locks.Add(new RoomLock(phrase, Button, button.Tiles, device.Tiles));
            var end = device.Position - button.Position;
            var bend = device.SpanYaw == 0 ? end with { Z = 0 } : end with { X = 0 };
            Locks.Button(room.Place("Button", button.Position), controlled, color, [bend, end]);
        }
    }
}
