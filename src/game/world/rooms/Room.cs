namespace Skulker.Game.World.Rooms;

/// <summary>The root of one room's objects.</summary>
public sealed class Room : Component
{
    /// <summary>Rooms are played in this order, from 1.</summary>
    public int roomIndex;

    /// <summary>The index of the room that <paramref name="component"/> lies in.</summary>
    public static int IndexOf(Component component) =>
        component.GetComponentInParent<Room>(includeInactive: true)?.roomIndex
        ?? throw new InvalidOperationException($"{component} lies in no room.");
}

/// <summary>Orders rooms from first to last.</summary>
public sealed class RoomComparer : IComparer<Room>
{
    public int Compare(Room? x, Room? y) => Nullable.Compare(x?.roomIndex, y?.roomIndex);
}

/// <summary>Orders rooms from last to first.</summary>
public sealed class ReverseRoomComparer : IComparer<Room>
{
    public int Compare(Room? x, Room? y) => Nullable.Compare(y?.roomIndex, x?.roomIndex);
}
