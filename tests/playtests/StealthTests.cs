namespace Skulker.Tests.Playtests;

/// <summary>Blows struck unseen in the rooms of the story.</summary>
public class StealthTests
{
    /// <summary>
    /// The payroll's keeper on the starship looks south over his windows, and the way onto his gangway is open behind
    /// him, on the very line on which he stands: a hero who comes down it stops straight behind him.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void AHeroWhoStopsBehindAGuardStrikesHimFromAnySide(float aside)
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

        Hero.Transform.Position = keeper.Transform.Position + new Vector3(aside, 0, 1);
        test.RunUntil(() => !keeper.entity.IsAlive, 3);

        Assert.Equal(GameState.StealthMode, test.Round.gameState);
    }
}
