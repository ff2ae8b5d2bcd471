namespace Skulker.Game.Core.Cycle;

// The generator, the base, and a story level up to its cleared rooms.
public static partial class GameCycleUtility
{
    public static void TransitionToGenerator()
    {
        sharedData.Reset();
        sharedData.roundData.SetSate(GameState.Generator);
        world.Raise<GameFinishedFlag>();
        world.Raise<GeneratorSpawnComponentFlag>();
    }

    public static void TransitionToUpgradeBase() => sharedData.roundData.SetSate(GameState.UpgradeBase);

    public static void TransitionToLobby()
    {
        sharedData.roundData.SetSate(GameState.Lobby);
        UpdateSystemsByMode(isPveMode: false);
    }

    public static void TransitionFromLobby() { }

    public static void TransitionToStealthMode() => sharedData.roundData.SetSate(GameState.StealthMode);

    public static void TransitionToAlarmMode() => sharedData.roundData.SetSate(GameState.AlarmMode);

    public static void TransitionToBattleFinished() => sharedData.roundData.SetSate(GameState.RoomCleared);
}
