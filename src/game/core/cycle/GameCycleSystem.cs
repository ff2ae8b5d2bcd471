/*
 * Turns raised requests into changes of game state. Init raises the first request, and each Run
 * picks one winner, calls the exit action of the old state and then the enter action of the new
 * one, and deletes the requests. The actions live in GameCycleUtility, and it is they that write
 * the new state into the round data, not this system.
 */
namespace Skulker.Game.Core.Cycle;

/// <summary>
/// Serves the requests for a change of state. Of several in one run, the highest of those that may follow the current
/// state wins (<see cref="GameStates.CanFollow"/>); the others are spent unserved.
/// </summary>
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

        // Returns before the requests are deleted, so they wait for a later run, and the warning
        // repeats in each run until the shared data is there.
        if (sharedData == null)
        {
            Log.Warn("GameCycleSystem SetState: sharedData == null");
            return;
        }

        // Read once, before the switch, because the actions change the round data while they run.
        var oldState = sharedData.roundData.gameState;
        var newState = HighestRequest(oldState);
        try
        {
            // A request for the current state, or a set with no acceptable request, calls no
            // action but is still used up.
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

    /// <summary>The highest request that may follow the current state, or the current state when none may.</summary>
    private GameState HighestRequest(GameState current)
    {
        // Starts as null and not as the current state, because an acceptable request may have a
        // lower enum value than the current one and would then lose the comparison. Among
        // acceptable requests the order of raising does not matter.
        GameState? highest = null;
        foreach (var request in _requests)
        {
            var state = request.Get<GameCycleSetStateFlag>().gameState;
            if (!state.CanFollow(current))
                Log.Info($"GameCycleSystem LATE REQUEST for {state} in {current}, not served");
            else if (highest is not { } found || state > found)
                highest = state;
        }
        return highest ?? current;
    }

    private static void Switch(GameState oldState, GameState newState)
    {
        Log.Info($"GameCycleSystem SWITCH STATE from {oldState} to {newState}");
        // Exit goes first because some exit actions reset the shared data, and the enter action
        // then writes its state into it. If the exit action throws, the enter action is not
        // called.
        ExitActionOf(oldState)?.Invoke();
        EnterActionOf(newState)?.Invoke();
    }

    /// <summary>
    /// A defined state without an arm here simply has no exit work, while a value outside the enum
    /// throws.
    /// </summary>
    private static Action? ExitActionOf(GameState gameSate) =>
        gameSate switch
        {
            GameState.Lobby => GameCycleUtility.TransitionFromLobby,
            GameState.LevelCompleted => GameCycleUtility.TransitionFromLevelCompleted,
            GameState.PVELobby => GameCycleUtility.TransitionFromPveLobby,
            GameState.PVEBattleCompleted => GameCycleUtility.TransitionFromPveBattleCompleted,
            _ => Enum.IsDefined(gameSate) ? null : throw new ArgumentOutOfRangeException(nameof(gameSate)),
        };

    /// <summary>
    /// Names each state, even the one without work. A newly added state therefore throws here until
    /// it gets an arm, and by then the exit action of the old state has already run.
    /// </summary>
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
