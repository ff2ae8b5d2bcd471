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
