using Xunit.Abstractions;

namespace Skulker.Tests.Playtests;

/// <summary>From the generator, through a level, and back.</summary>
public sealed class StoryRoadTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_merges_the_tutorial_hero_and_wins_unseen()
    {
        using var test = new Playtest();
        test.Player.WinLevel();
        output.WriteLine($"{test.Player.Diary}");

        Assert.Same(HeroRoster.Chomper.Value, test.Round.heroData);
        Assert.Equal(0, test.Player.Diary.Alarms);
        Assert.Equal((1, 2, true), (test.Save.levelIndex, test.Save.displayLevelIndex, test.Save.tutorialComplete));
        Assert.True(test.Save.coins > Engine.RequireSettings<GameConfiguration>().levelCompleteReward);
    }
}
