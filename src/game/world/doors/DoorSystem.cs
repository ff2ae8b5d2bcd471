namespace Skulker.Game.World.Doors;

/// <summary>A door that sinks into the floor between rooms; see <see cref="DoorActor"/>.</summary>
public struct DoorComponent
{
    public bool opened;
    public bool onlyOnRoomCompleted;
    public bool dontOnRoomCompleted;
    public int roomIndex;
    public Transform doorTransform;
    public float height;
}

/// <summary>
/// A room's door. It opens when the room before is completed, closes when its own room starts, and opens again when
/// that is completed.
/// </summary>
public sealed class DoorActor : Actor
{
    /// <summary>It stays shut when the room before is completed: a way out.</summary>
    public bool onlyOnRoomCompleted;

    /// <summary>It stays shut when its own room is completed: a way in.</summary>
    public bool dontOnRoomCompleted;

    public int roomIndex;

    /// <summary>The part that sinks.</summary>
    public required Transform doorTransform;

    /// <summary>How far it sinks.</summary>
    public float height;

    /// <summary>Takes the index of the room it lies in, if any, in place of <see cref="roomIndex"/>.</summary>
    public bool getRoomIndexInParent;

    public override void ExpandEntity()
    {
        if (getRoomIndexInParent && GetComponentInParent<Room>() is { } room)
            roomIndex = room.roomIndex;

        entity.Set(
            new DoorComponent
            {
                roomIndex = roomIndex,
                doorTransform = doorTransform,
                height = height,
                onlyOnRoomCompleted = onlyOnRoomCompleted,
                dontOnRoomCompleted = dontOnRoomCompleted,
            }
        );
    }
}

/// <summary>Lowers and raises the doors of rooms as they are completed and started.</summary>
public sealed class DoorSystem : EntitySystem
{
    private const string DoorSound = "door";

    private readonly Filter _doors = Filter.Of<DoorComponent>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SoundManager _soundManager = null!;

    public override void Run()
    {
        if (!_clearedRooms.IsEmpty)
            ProcessOpenDoors(_clearedRooms.First.Get<LevelRoomCompletedFlag>().roomIndex);
        if (!_roomStarts.IsEmpty)
            ProcessCloseDoors(_roomStarts.First.Get<LevelRoomStartedFlag>().roomIndex);
    }

    private void ProcessOpenDoors(int completedRoom)
    {
        foreach (var holder in _doors)
        {
            ref var door = ref holder.Get<DoorComponent>();
            var leadsOut = door.roomIndex == completedRoom && !door.dontOnRoomCompleted;
            var leadsOn = door.roomIndex == completedRoom + 1 && !door.opened && !door.onlyOnRoomCompleted;
            if (leadsOut || leadsOn)
                Move(ref door, open: true);
        }
    }

    private void ProcessCloseDoors(int startedRoom)
    {
        foreach (var holder in _doors)
        {
            ref var door = ref holder.Get<DoorComponent>();
            if (door.roomIndex == startedRoom && door.opened)
                Move(ref door, open: false);
        }
    }

    private void Move(ref DoorComponent door, bool open)
    {
        door.doorTransform.MoveLocalYBy(open ? -door.height : door.height, _configuration.doorOpenDuration);
        door.opened = open;
        _soundManager.PlayAudioClip(DoorSound);
    }
}
