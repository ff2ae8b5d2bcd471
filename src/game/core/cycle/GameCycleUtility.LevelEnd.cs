namespace Skulker.Game.Core.Cycle;

// The end of a story level.
public static partial class GameCycleUtility
{
    public static void TransitionToLevelCompleted() => sharedData.roundData.SetSate(GameState.LevelCompleted);

    public static void TransitionFromLevelCompleted() { }
}
