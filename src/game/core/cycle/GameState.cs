namespace Skulker.Game.Core.Cycle;

/// <summary>The top-level states of the game. Of several requests in one frame the highest value wins.</summary>
public enum GameState
{
    None,
    Generator,
    UpgradeBase,
    Lobby,
    StealthMode,
    AlarmMode,
    RoomCleared,
    LevelCompleted,
    PVELobby,
    PVEBattle,
    PVEBattleCompleted,
}

/// <summary>Where each state stands in a round: a story level or a battle, from its lobby to its end.</summary>
public static class GameStates
{
    /// <summary>The round is played: from the start out of its lobby up to its end.</summary>
    public static bool IsPlay(this GameState state) =>
        state is GameState.StealthMode or GameState.AlarmMode or GameState.RoomCleared or GameState.PVEBattle;

    /// <summary>The round is over, and its end waits to be answered: a reward to take or a game over to leave.</summary>
    public static bool IsEnd(this GameState state) => state is GameState.LevelCompleted or GameState.PVEBattleCompleted;

    /// <summary>A state that only a round's own lobby or play may lead to.</summary>
    public static bool IsOfRound(this GameState state) => state.IsPlay() || state.IsEnd();

    /// <summary>
    /// A round's states follow only its lobby or its play. A level that is over, or has been left, runs on for a
    /// moment, and what it asks for then (a blow under way, a shot in flight, a passage that ends) comes too late:
    /// entering it would take the game back into a round with no hero, no end and no way on.
    /// </summary>
    public static bool CanFollow(this GameState next, GameState current) =>
        !next.IsOfRound() || current.IsPlay() || current is GameState.Lobby or GameState.PVELobby;
}
