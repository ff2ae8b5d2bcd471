namespace Skulker.Game.Core.Cycle;

/// <summary>Serves the requests for a change of state. Of several in one run, the highest wins.</summary>
public sealed class GameCycleSystem : EntitySystem
{
    private readonly Filter _requests = Filter.Of<GameCycleSetStateFlag>();

    [Shared]
    public SharedData? sharedData;

    public override void Init() => World.Raise(new GameCycleSetStateFlag(GameState.Generator));

    public override void Run() => SetState();

    private void SetState()
    {
        if (_requests.IsEmpty)
            return;

        if (sharedData == null)
        {
            Log.Warn("GameCycleSystem SetState: sharedData == null");
            return;
        }

        var oldState = sharedData.roundData.gameState;
        var newState = HighestRequest();
        try
        {
            if (newState != oldState)
                Switch(oldState, newState);
        }
        finally
        {
            // Also after a failed action, which would otherwise run again in every frame.
            foreach (var request in _requests)
                request.Delete<GameCycleSetStateFlag>();
        }
    }

    private GameState HighestRequest()
    {
        var highest = _requests.First.Get<GameCycleSetStateFlag>().gameState;
        foreach (var request in _requests)
        {
            if (request.Get<GameCycleSetStateFlag>().gameState is var state && state > highest)
                highest = state;
        }
        return highest;
    }

    private static void Switch(GameState oldState, GameState newState)
    {
        Log.Info($"GameCycleSystem SWITCH STATE from {oldState} to {newState}");
        ExitActionOf(oldState)?.Invoke();
        EnterActionOf(newState)?.Invoke();
    }

    private static Action? ExitActionOf(GameState gameSate) =>
        gameSate switch
        {
            GameState.Lobby => GameCycleUtility.TransitionFromLobby,
            GameState.LevelCompleted => GameCycleUtility.TransitionFromLevelCompleted,
            GameState.PVELobby => GameCycleUtility.TransitionFromPveLobby,
            GameState.PVEBattleCompleted => GameCycleUtility.TransitionFromPveBattleCompleted,
            _ => Enum.IsDefined(gameSate) ? null : throw new ArgumentOutOfRangeException(nameof(gameSate)),
        };

    private static Action? EnterActionOf(GameState gameSate) =>
        gameSate switch
        {
            GameState.None => null,
            GameState.Generator => GameCycleUtility.TransitionToGenerator,
            GameState.UpgradeBase => GameCycleUtility.TransitionToUpgradeBase,
            GameState.Lobby => GameCycleUtility.TransitionToLobby,
            GameState.StealthMode => GameCycleUtility.TransitionToStealthMode,
            GameState.AlarmMode => GameCycleUtility.TransitionToAlarmMode,
            GameState.RoomCleared => GameCycleUtility.TransitionToBattleFinished,
            GameState.LevelCompleted => GameCycleUtility.TransitionToLevelCompleted,
            GameState.PVELobby => GameCycleUtility.TransitionToPveLobby,
            GameState.PVEBattle => GameCycleUtility.TransitionToPveBattle,
            GameState.PVEBattleCompleted => GameCycleUtility.TransitionToPveBattleCompleted,
            _ => throw new ArgumentOutOfRangeException(nameof(gameSate)),
        };
}
