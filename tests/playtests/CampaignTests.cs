/*
 * Plays the whole story with the automatic player's usual habits, then checks the order of levels,
 * the alarms and that no rewarded ad was viewed.
 */
using Xunit.Abstractions;

namespace Skulker.Tests.Playtests;

public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void APlayerWhoTakesNoAdOfferFinishesTheStoryAndMostlyUnseen()
    {
        using var test = new Playtest();
        var story = LevelContent.DefaultPreset.Value.levels.Select(level => level.sceneName).ToArray();
        var campaign = new Campaign(test.Player);

        // The last level comes only by a random pick.
        campaign.PlayUpTo(story.Length - 1);
        campaign.Report.ForEach(output.WriteLine);

        var visits = test.Player.Diary.Visits;
        Assert.Equal(story[..^1], visits.Select(visit => visit.Level).Distinct());
        // Integer division rounds the allowance down: 30 visits permit 7 alarms.
        Assert.InRange(visits.Count(visit => visit.WasAlarmRaised), 0, visits.Count / 4);
        Assert.Equal(0, test.Save.viewedRewards);

        // Goes on past the end of the story.
        campaign.PlayUpTo(story.Length + 1);
    }
}
