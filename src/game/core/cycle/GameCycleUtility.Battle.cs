namespace Skulker.Game.Core.Cycle;

// The battle mode.
public static partial class GameCycleUtility
{
    public static void TransitionToPveLobby()
    {
        sharedData.roundData.SetSate(GameState.PVELobby);
        UpdateSystemsByMode(isPveMode: true);
    }

    public static void TransitionFromPveLobby() { }

    public static void TransitionToPveBattle() => sharedData.roundData.SetSate(GameState.PVEBattle);

    public static void TransitionToPveBattleCompleted() => sharedData.roundData.SetSate(GameState.PVEBattleCompleted);

    public static void TransitionFromPveBattleCompleted() { }
}
