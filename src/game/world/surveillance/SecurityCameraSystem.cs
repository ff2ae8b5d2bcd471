/*
 * Reacts to events raised elsewhere. However many cameras report in a frame, one request for alarm
 * mode goes out, and only during stealth. Shutdown waits for the alarm or room-cleared event, not
 * the sighting itself, and covers only the room in play.
 */
namespace Skulker.Game.World.Surveillance;

/// <summary>Turns a camera's sighting into the alarm, and shuts a room's cameras down once sneaking is over there.</summary>
public sealed class SecurityCameraSystem : EntitySystem
{
    private readonly Filter _cameras = Filter.Of<SecurityCameraComponent, BaseComponent>();
    private readonly Filter _sightings = Filter.Of<SecurityCameraAlarmFlag>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        if (!_sightings.IsEmpty && _sharedData.IsIn(GameState.StealthMode))
            World.Raise(new GameCycleSetStateFlag(GameState.AlarmMode));
        if (!_alarms.IsEmpty || !_clearedRooms.IsEmpty)
            ShutDownRoom();
    }

    private void ShutDownRoom()
    {
        foreach (var entity in _cameras)
        {
            var camera = entity.Get<SecurityCameraComponent>();
            // Compares with the round's current room, not the event's index; a camera already shut
            // down ignores the call.
            if (camera.roomIndex == _sharedData.roundData.roomIndex)
                camera.securityCameraActor.Deactivate();
        }
    }
}
