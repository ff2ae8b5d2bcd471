/*
 * Plays whole levels with the automatic player and counts the perks gained on the way. The tests
 * deliver their remote values before the player takes a first step, then advance with PlayUntil,
 * mostly by room index. The list held in PerksData is fetched before play where it is compared
 * twice, so the counts rely on the game filling that same list in place.
 */
namespace Skulker.Tests.Playtests;

public class PerkTests
{
    [Theory]
    [InlineData("1", "none")]
    [InlineData("0", "second")]
    public void ALevelGivesOnePerkAtItsStartAndOneFromItsChest(string newPerkView, string perksRv)
    {
        using var test = Playtest.Before("Level02");
        RemoteSettings.Current.Deliver(("NewPerkView", newPerkView), ("PerksRV", perksRv));
        var gained = Engine.RequireSettings<PerksData>().appliedAbilities;

        test.Player.PlayUntil(() => test.Round.roomIndex == 2);
        Assert.Single(gained);

        // The second showing of the reels has no free pick, and this player watches no ads.
        test.Player.PlayUntil(() => test.Round.roomIndex == 3);
        Assert.True(SceneObject.FindComponent<ChestActor>()!.IsOpened);
        // The opened chest is asserted first, so a count of 1 means that the chest gave nothing,
        // not that it was missed.
        Assert.Equal(perksRv == "second" ? 1 : 2, gained.Count);
    }

    [Fact]
    public void AFailedRerollLeavesAGoThatWaitsForAPick()
    {
        using var test = Playtest.Before("Level02");
        RemoteSettings.Current.Deliver(("NewPerkView", "0"));
        var reels = Menu.Screen<HorizontalAbilitiesController>().View;
        test.Player.PlayUntil(() => reels.Active);
        Assert.True(test.TryRunUntil(() => test.CanTap(reels.btnReroll)));

        AdMediation.Current.Rewarded.FailDisplays = true;
        // The display fails only during this one reroll, and the play button must then come back
        // for the pick that is still owed.
        test.Tap(reels.btnReroll);
        test.Run(1);
        Assert.True(test.CanTap(reels.btnPlay));
        AdMediation.Current.Rewarded.FailDisplays = false;

        test.Player.PlayUntil(() => test.Round.roomIndex == 2);
        Assert.Single(Engine.RequireSettings<PerksData>().appliedAbilities);
    }

    [Theory]
    [InlineData("1", 0, "1", 1, 2)]
    [InlineData("1", 0, "0", 1, 1)]
    [InlineData("1", 1, "1", 0, 0)]
    [InlineData("0", 0, "1", 0, 0)]
    public void TheStartAndAMarkedExitGiveAPerkOnlyWhereTheRemoteKeysAllow(
        string perksShow,
        int levelsUntilPerks,
        string perksEnd,
        int atStart,
        int afterExit
    )
    {
        // Only its second room has such an exit, and none has a chest.
        using var test = Playtest.Before("SOD_Level_4");
        // Level numbers count from one and levelIndex from zero: with levelIndex 7, no levels to
        // wait gives 8, the level being played, and one gives 9, which is still out of reach.
        var firstLevel = test.Save.levelIndex + 1 + levelsUntilPerks;
        RemoteSettings.Current.Deliver(
            ("PerksShow", perksShow),
            ("PerksLevel", $"{firstLevel}"),
            ("PerksEnd", perksEnd)
        );
        var gained = Engine.RequireSettings<PerksData>().appliedAbilities;

        test.Player.PlayUntil(() => test.Round.roomIndex == 2);
        Assert.Equal(atStart, gained.Count);

        // The room index can change while the hero is still in the passage, so the count waits for
        // his tag to go.
        test.Player.PlayUntil(() => test.Round.roomIndex == 3 && !Hero.Has<CharacterInPassageTag>());
        Assert.Equal(afterExit, gained.Count);
    }
}
