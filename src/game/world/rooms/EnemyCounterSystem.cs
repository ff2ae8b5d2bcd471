namespace Skulker.Game.World.Rooms;

/// <summary>Keeps count of the current room's enemies, and completes the room when the last one has died.</summary>
public sealed class EnemyCounterSystem : EntitySystem
{
    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();
    private readonly Filter _recounts = Filter.Of<LevelUpdateEnemyCountFlag>();
    private readonly Filter _kills = Filter.Of<LevelEnemyKilledFlag>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();
    private readonly Filter _enemies = Filter.Of<CharacterRoomComponent>();
    private readonly Filter _battles = Filter.Of<PveComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    // Rooms are cleared in order, so one number tells which of them have been.
    private int _lastCompletedRoom;

    private RoundData Round => _sharedData.roundData;

    // A blow under way may still fell a guard after the hero's last death or the level's win. The game cycle keeps the
    // level over whatever is asked of it then, but the room would still light its exits and slide its strip in over
    // the end's screens.
    private bool IsLevelOver => _sharedData.IsIn(GameState.LevelCompleted);

    public override void Run()
    {
        if (!_levelLoads.IsEmpty)
        {
            _lastCompletedRoom = 0;
            UpdateEnemiesCount();
        }

        // A battle counts its own kills, and its arena is never a cleared room.
        if (_battles.IsEmpty)
            CountKills();

        if (!_roomStarts.IsEmpty)
            UpdateEnemiesCount();

        foreach (var request in _recounts)
        {
            UpdateEnemiesCount();
            request.Delete<LevelUpdateEnemyCountFlag>();
        }
    }

    public void UpdateEnemiesCount()
    {
        Round.enemiesLeft = 0;
        foreach (var enemy in _enemies)
            if (enemy.Get<CharacterRoomComponent>().value == Round.roomIndex)
                Round.enemiesLeft++;
    }

    private void CountKills()
    {
        foreach (var kill in _kills)
        {
            UpdateEnemiesCount();
            if (Round.enemiesLeft == 0 && Round.roomIndex > _lastCompletedRoom && !IsLevelOver)
                CompleteRoom();
            kill.Delete<LevelEnemyKilledFlag>();
        }
    }

    private void CompleteRoom()
    {
        _lastCompletedRoom = Round.roomIndex;
        World.Raise(new LevelRoomCompletedFlag(Round.roomIndex));
        World.Raise(new GameCycleSetStateFlag(GameState.RoomCleared));
        if (Round.roomsCount > 1)
            Menu.Screen<InGameController>().SetProgressBarLevel(Round.roomIndex - 1).ShowProgressBar(true);
    }
}
