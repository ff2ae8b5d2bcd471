/*
 * Turns the room flags of a frame into calls on the laser barriers. Run looks at the flags in a
 * fixed order, and StartRoom and StopRoom pass over the barriers that InCurrentRoom finds to be in
 * another room.
 */
namespace Skulker.Game.World.Lasers;

/// <summary>Starts a room's barriers with the room, and stops them at its alarm or when it is cleared.</summary>
public sealed class LaserSystem : EntitySystem
{
    private readonly Filter _barriers = Filter.Of<LaserComponent, BaseComponent>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly InteractiveData _data = null!;

    public override void Run()
    {
        if (!_roomStarts.IsEmpty)
            StartRoom();
        // Stops come after the start, so a room that starts and raises its alarm in the same frame
        // ends with its barriers stopped.
        if (!_alarms.IsEmpty)
            StopRoom();
        if (!_clearedRooms.IsEmpty)
            StopRoom();
    }

    private void StartRoom()
    {
        foreach (var barrier in _barriers)
            InCurrentRoom(barrier)
                ?.Activate(
                    _data.laserActiveDuration,
                    _data.laserInactiveDuration,
                    _data.laserActivationSound,
                    _data.laserActiveSound
                );
    }

    /// <summary>
    /// Deactivate also marks the barrier, which is what makes its colliders harmless, since the
    /// beams leave them as they are.
    /// </summary>
    private void StopRoom()
    {
        foreach (var barrier in _barriers)
            InCurrentRoom(barrier)?.Deactivate();
    }

    /// <summary>
    /// Gives null for a barrier of another room, which the callers skip with a null-conditional
    /// call.
    /// </summary>
    private LaserActor? InCurrentRoom(Entity barrier)
    {
        var (roomIndex, actor) = barrier.Get<LaserComponent>();
        return roomIndex == _sharedData.roundData.roomIndex ? actor : null;
    }
}
