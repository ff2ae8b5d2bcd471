using Xunit.Abstractions;

namespace Skulker.Tests.Playtests;

public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_who_takes_no_ad_offer_finishes_the_story_and_mostly_unseen()
    {
        using var test = new Playtest();
        var story = LevelContent.DefaultPreset.Value.levels.Select(level => level.sceneName).ToArray();
        var campaign = new Campaign(test.Player);

        // The last level comes only by a random pick.
        campaign.PlayUpTo(story.Length - 1);
        campaign.Report.ForEach(output.WriteLine);

        var visits = test.Player.Diary.Visits;
        Assert.Equal(story[..^1], visits.Select(visit => visit.Level).Distinct());
        Assert.InRange(visits.Count(visit => visit.WasAlarmRaised), 0, visits.Count / 4);
        Assert.Equal(0, test.Save.viewedRewards);

        campaign.PlayUpTo(story.Length + 1);
    }
}

/// <summary>Single levels, outside the story's order.</summary>
public sealed class BalanceTests
{
    private static readonly string[] Story = LevelContent.LevelsOf(StoryOrder.Default);

    public static TheoryData<string> NotReachedInOrder => [.. LevelContent.StoryLevels.Except(Story[..^1])];

    [Theory]
    [MemberData(nameof(NotReachedInOrder))]
    public void The_levels_that_the_story_passes_by_can_be_won(string level) =>
        Assert.Contains(
            Enumerable.Range(1, 3),
            seed =>
                new Trial(level) { HeroLevel = 9, Seed = seed }
                    .Run()
                    .IsWon
        );

    [Fact]
    public void Charging_in_with_a_new_hero_wins_the_first_levels_and_loses_most_of_the_last()
    {
        Assert.All(Story[..5], level => Assert.True(IsWonByCharging(level)));
        Assert.InRange(Story[^10..].Count(IsWonByCharging), 0, 4);
    }

    private static bool IsWonByCharging(string level) =>
        new Trial(level) { Tactics = Tactics.Charge }
            .Run()
            .IsWon;
}
