namespace Skulker.Tests.Playtests;

/// <summary>Blows struck unseen in the rooms of the story.</summary>
public class StealthTests
{
    /// <summary>
    /// The payroll's keeper on the starship looks south over his windows, and the way onto his gangway is open behind
    /// him, on the very line on which he stands: a hero who comes down it stops straight behind him. The hero's own cone
    /// sees all round but hangs on his body, which never turns, so the one way that it could miss, straight behind it,
    /// is always that line: the keeper is turned on the spot to have the hero at his back or at either shoulder.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-90)]
    public void AHeroWhoStopsBehindAGuardStrikesHimFromAnySide(float keeperTurn)
    {
        using var test = new Playtest(
            new LaunchOptions { Developer = true, Seed = 1 },
            _ => LevelVisit.Book("SSH_Level_2")
        );
        test.AwaitLobby();
        test.SkipTo(LevelFile.Named("SSH_Level_2").Rooms[2]);
        test.Begin();
        var keeper = LevelVisit
            .FindRoom(3)
            .GetComponentsInChildren<EnemyActor>()
            .Single(guard => guard.SceneObject.Name.EndsWith("silencer", StringComparison.Ordinal));

        keeper.model.Rotation = Quaternion.AngleAxis(keeperTurn, Vector3.Up) * keeper.model.Rotation;
        Hero.Transform.Position = keeper.Transform.Position + Vector3.Forward;
        test.RunUntil(() => !keeper.entity.IsAlive, 3);

        Assert.Equal(GameState.StealthMode, test.Round.gameState);
    }
}
