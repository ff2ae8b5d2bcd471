namespace Skulker.Game.World.Rooms;

/// <summary>Decides in which room a story level starts, and sets the HUD's strip of rooms up for it.</summary>
public sealed class LevelSystem : EntitySystem
{
    private const int FirstRoom = 1;

    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();
    private readonly Filter _savePoints = Filter.Of<SavePointComponent>();
    private readonly Filter _levels = Filter.Of<LevelComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    public override void Run()
    {
        if (_levelLoads.IsEmpty)
            return;

        _sharedData.roundData.roomIndex = GetLastSavePoint(SaveBoxLoader.Load().roomIndex);
        SetUpRoomStrip(_sharedData.roundData);
    }

    /// <summary>The last room with a save point at or before the given one, or else the first room.</summary>
    public int GetLastSavePoint(int roomIndex)
    {
        var resumeRoom = FirstRoom;
        foreach (var savePoint in _savePoints)
        {
            var room = savePoint.Get<SavePointComponent>().roomIndex;
            if (room <= roomIndex && room > resumeRoom)
                resumeRoom = room;
        }
        return resumeRoom;
    }

    private void SetUpRoomStrip(RoundData round)
    {
        var hud = Menu.Screen<InGameController>();
        if (round.roomsCount <= 1)
        {
            hud.ShowProgressBar(false);
            return;
        }

        hud.SetProgressBarTitle(_configuration.GetLocationTitle(_levels.First.Get<LevelComponent>().location))
            .SetProgress(round.roomsCount, round.roomIndex - 1)
            .ShowProgressBar(true);
    }
}
