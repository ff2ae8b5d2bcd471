namespace Skulker.Tests.Playtests;

/// <summary>A level or battle that is over stays over until its end has been answered, whatever it asks for late.</summary>
public sealed class RoundEndTests
{
    /// <summary>
    /// Every state of a round, as something that outlives the round's end would ask for it: the end of a passage
    /// (stealth); a boss struck unseen, a camera, a guard or a reinforcement who sees the hero or a body (the alarm); the
    /// fall of a room's last guard to a blow, a shot, a pet, an ally, a perk, a bomb or a beam (a cleared room); a win or
    /// a death (a level's end); the start of a battle; and the fall of a battle's last wave or of its target (its end).
    /// </summary>
    private static readonly GameState[] LateRequests =
    [
        GameState.StealthMode,
        GameState.AlarmMode,
        GameState.RoomCleared,
        GameState.LevelCompleted,
        GameState.PVEBattle,
        GameState.PVEBattleCompleted,
    ];

    public static TheoryData<string, GameState> Ends()
    {
        var rows = new TheoryData<string, GameState>();
        foreach (var round in new[] { "level", "battle" })
        foreach (var late in LateRequests)
            rows.Add(round, late);
        return rows;
    }

    /// <summary>
    /// The request comes in every frame from the round's lost end on: over the game over, with the restart's own
    /// request, in the generator while the round unloads, and with the generator's request for the next level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void ALostRoundGoesFromItsEndToTheGeneratorAndTheNextLevelWhateverItAsksForLate(string round, GameState late)
    {
        using var host = round == "level" ? LoseALevel() : LoseABattle();
        var end = host.Round.gameState;
        List<GameState> road = [end];
        var player = new AutoPlayer(host);
        player.Stepped += () =>
        {
            if (host.Round.gameState != road[^1])
                road.Add(host.Round.gameState);
            if (host.Round.gameState != GameState.Lobby)
                GameCycleUtility.RequestState(late);
        };

        player.PlayUntil(() => host.Round.gameState == GameState.Lobby, limitSeconds: 60);

        Assert.Equal([end, GameState.Generator, GameState.Lobby], road);
    }

    private static GameHost LoseALevel()
    {
        var host = new GameHost(new LaunchOptions { Developer = true, Seed = 1 }, _ => LevelVisit.Book("PassageTest"));
        host.AwaitLobby();
        host.Begin();
        Engine.World.Raise<CharacterResurrectedTag>();
        BattleHost.Kill(Hero);
        host.RunUntil(() => host.Round.gameState == GameState.LevelCompleted);
        return host;
    }

    private static BattleHost LoseABattle()
    {
        var host = new BattleHost();
        host.EnterArena();
        host.StartBattle();
        BattleHost.Kill(host.Target);
        host.RunUntil(() => host.Round.gameState == GameState.PVEBattleCompleted);
        return host;
    }
}
