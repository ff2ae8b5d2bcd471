/*
 * Walks through building up the base: the guided first visit, purchases by coins or ad, the reward
 * after every third one, and what survives a crash. Results are read from two sides: Levels comes
 * from storage, while PartsInSight counts the parts that are visible in the scene, so a purchase
 * that is saved but not shown, or the reverse, is caught. Starting values are written to storage
 * before the tab is opened.
 */
using Skulker.Content.Bases;

namespace Skulker.Game.Tests.Meta.Upgrading;

public class BaseTests
{
    private static BaseUpgradeView Screen => Menu.Screen<BaseUpgradeController>().View;
    private static UIButtonTrigger[] Buttons => [.. Screen.upgradeButtons.Select(button => button.btnUpgrade)];
    private static int[] Levels => BaseStorage.Get(BaseType.TowerHQ).values;

    private static int[] PartsInSight =>
        [
            .. SceneObject
                .FindComponent<BaseController>()!
                .buildings.Select(site => site.buildingParts.Count(part => part.ActiveSelf)),
        ];

    [Fact]
    public void TheFirstVisitAsksForTwoBuildingsInTurn()
    {
        using var host = new MetaHost(save => save.upgradeBaseShown = false);
        host.OpenTab(TabKind.Upgrades);
        Assert.Equal((true, false), (host.Save.upgradeBaseShown, host.TabBar.Active));
        // The lesson asks for the first building, so another button must not buy.
        host.Click(Buttons[2]);
        Assert.Equal([0, 0, 0], Levels);

        host.FollowHand(seconds: 1.5f);
        host.FollowHand(seconds: 1.5f);
        Assert.Equal([1, 1, 0], PartsInSight);
        Assert.True(host.TabBar.Active);

        host.Click(Buttons[2]);
        Assert.Equal([1, 1, 1], Levels);
        // Two purchases complete the lesson; the third is the player's own and brings no hand.
        Assert.False(Menu.Screen<TutorialController>().View.Active);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryThirdPurchaseBringsARewardUntilTheBaseIsFinished(string language)
    {
        using var host = new MetaHost(options: new LaunchOptions { Language = language });
        host.OpenTab(TabKind.Upgrades);
        // Three buildings with five levels each make 15 purchases. The index runs 1, 2, 0, so all
        // three rise together and every third purchase completes a round.
        for (var count = 1; count <= 15; count++)
        {
            // The screen is checked before each purchase, so the texts of each stage are tested in
            // both languages.
            Assert.Empty(UiAudit.Showing());
            host.Buy(Buttons[count % 3]);
            Assert.Equal(count % 3 == 0, Screen.rewardView.Active);
            if (Screen.rewardView.Active)
                host.Click(Screen.rewardView.btnOk);
        }

        Assert.Equal([5, 5, 5], PartsInSight);
        Assert.Equal(
            (true, false),
            (Screen.maxLevelWidget.SceneObject.ActiveSelf, Screen.progressWidget.SceneObject.ActiveSelf)
        );
        Assert.Empty(UiAudit.Showing());
        Assert.Equal(
            (5, 3),
            (Reports.Count(TrackId.Base_upgrade_item_unlocked), Reports.Count(TrackId.Reward_base_upgrade))
        );
        // The player owns other elements as well, so only the presence of these four is checked;
        // the perks must be the last three added, in this order.
        Assert.Superset(new HashSet<int> { 9, 12, 16, 17 }, host.Save.unlockedElements.ToHashSet());
        Assert.Equal(
            [PerkName.Money, PerkName.Looter, PerkName.TreasureHunter],
            host.Save.unlockedPerks[^3..].Select(perk => (PerkName)perk)
        );

        // At the top level a click must change nothing.
        host.Click(Buttons[0]);
        Assert.Equal([5, 5, 5], Levels);
    }

    [Fact]
    public void APetRewardGrantsNothingAndLeavesTheScreenFreeForTheNextPurchase()
    {
        using var host = new MetaHost();
        // Two upgrades are already stored, so the next one is the third and earns the first reward
        // in the list, which is made a pet here.
        BaseContent.Rewards.Value.list[0].rewardType = RewardType.Pet;
        BaseStorage.Write(new BaseData { values = [1, 1, 0] });
        host.OpenTab(TabKind.Upgrades);
        var before = host.Save;

        host.Buy(Buttons[2]);
        Assert.False(Screen.rewardView.Active);
        // If the empty reward left the screen waiting, this purchase would not go through.
        host.Buy(Buttons[0]);

        Assert.Equal([2, 1, 1], Levels);
        Assert.Equal(before.unlockedElements, host.Save.unlockedElements);
        Assert.Equal(before.unlockedPerks, host.Save.unlockedPerks);
    }

    [Fact]
    public void APurchaseAndItsRewardAreOnDiskBeforeTheBarArrives()
    {
        using TempFolder folder = new(),
            atTheCrash = new();
        using (var host = new MetaHost(options: folder.Options))
        {
            BaseStorage.Write(new BaseData { values = [1, 1, 0] });
            host.OpenTab(TabKind.Upgrades);
            // The third building costs 450, which leaves 76543. That number is not in the file
            // until the purchase is written, so finding it marks the right moment.
            host.EditSave(save => save.coins = 76543 + 450);
            host.Tap(Buttons[2]);
            Assert.False(Screen.rewardView.Active);

            // No frame passes while the writer's thread catches up.
            var (file, stored) = (folder.PathOf("preferences.json"), "");
            Assert.True(
                SpinWait.SpinUntil(() => File.Exists(file) && (stored = File.ReadAllText(file)).Contains("76543"), 5000)
            );
            // The text is copied to another folder because the first host goes on to shut down and
            // may write again.
            File.WriteAllText(atTheCrash.PathOf("preferences.json"), stored);
        }

        using var relaunch = new GameHost(atTheCrash);
        Assert.Equal([1, 1, 1], Levels);
        Assert.Equal(76543, relaunch.Save.coins);
        // The reward was granted and stored although its window had not opened yet.
        Assert.Contains((int)ElementsNames.Sirens, relaunch.Save.unusedElements);
    }

    [Fact]
    public void NothingIsBuiltWithoutPaymentAndADragTurnsTheBase()
    {
        // Fifty coins are too few for the first and third buildings. The second is offered for an
        // ad, which is why its button is active and the coins are still 50 at the end.
        using var host = new MetaHost(save => save.coins = 50);
        BaseStorage.Write(new BaseData { values = [0, 1, 0] });
        host.OpenTab(TabKind.Upgrades);
        Assert.Equal([false, true, false], Screen.upgradeButtons.Select(button => button.IsActive));
        host.Click(Buttons[0]);
        host.Tap(Buttons[1]);
        // A skipped ad must not build anything.
        host.SkipAd();
        Assert.Equal([0, 1, 0], Levels);
        host.Buy(Buttons[1]);
        Assert.Equal([0, 2, 0], PartsInSight);
        Assert.Equal(50, host.Save.coins);

        // The first building stands at the back, so it moves against the finger.
        var before = Screen.upgradeButtons[0].worldAnchor!.Parent!.Position.X;
        // Both points have the same height, so this is a purely sideways drag of 400 to the right.
        host.Drag(new Vector2(-200, 400), new Vector2(200, 400));
        Assert.True(Screen.upgradeButtons[0].worldAnchor!.Parent!.Position.X < before - 0.5f);
    }
}
