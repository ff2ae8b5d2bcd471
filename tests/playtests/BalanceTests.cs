/*
 * Plays levels through Trial, without the story around them, to check that those the default story
 * order leaves out can be won and that plain charging stops being enough late in the story.
 */
namespace Skulker.Tests.Playtests;

/// <summary>Single levels, outside the story's order.</summary>
public sealed class BalanceTests
{
    private static readonly string[] Story = LevelContent.LevelsOf(StoryOrder.Default);

    /// <summary>
    /// The story's last level is not excluded, so it is tried here as well.
    /// </summary>
    public static TheoryData<string> NotReachedInOrder => [.. LevelContent.StoryLevels.Except(Story[..^1])];

    /// <summary>
    /// One win among seeds 1 to 3 is enough.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotReachedInOrder))]
    public void TheLevelsThatTheStoryPassesByCanBeWon(string level) =>
        Assert.Contains(
            Enumerable.Range(1, 3),
            seed =>
                new Trial(level) { HeroLevel = 9, Seed = seed }
                    .Run()
                    .IsWon
        );

    [Fact]
    public void ChargingInWithANewHeroWinsTheFirstLevelsAndLosesMostOfTheLast()
    {
        Assert.All(Story[..5], level => Assert.True(IsWonByCharging(level)));
        Assert.InRange(Story[^10..].Count(IsWonByCharging), 0, 4);
    }

    private static bool IsWonByCharging(string level) =>
        new Trial(level) { Tactics = Tactics.Charge }
            .Run()
            .IsWon;
}
