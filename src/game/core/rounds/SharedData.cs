namespace Skulker.Game.Core.Rounds;

/// <summary>The run-time state that systems and screens share.</summary>
public sealed class SharedData : IService
{
    /// <summary>The state of the round being played.</summary>
    public readonly RoundData roundData = new();

    /// <summary>The last round was won, so the generator draws new elements.</summary>
    public bool lastGamePlayerWin;

    /// <summary>Where the loaded level is set.</summary>
    public Location ActiveLocation;

    public bool IsIn(GameState state) => roundData.gameState == state;

    public void Reset() => roundData.Reset();
}
