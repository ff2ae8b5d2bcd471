/*
 * Covers the menu around the generator: which tabs are open, how they lead away and back, the
 * reminder's coins and the fit of the text. Remote settings and save edits decide what the menu
 * shows, and they are applied before the generator is visited again, as the visit is what builds
 * that state. Picking an element often serves as a probe: it works only when nothing else holds or
 * covers the screen.
 */
using static Skulker.Game.Meta.Menus.TabKind;

namespace Skulker.Game.Tests.Meta.Merging;

public sealed class MenuTests
{
    /// <summary>
    /// A levelIndex of 1 is the player's second level. Opening at 5 leaves the tab locked, and at 2
    /// it opens now and is taught if the tutorial is on. At 1 it opened earlier, so it is lit but
    /// not taught.
    /// </summary>
    [Theory]
    [InlineData(5, "1", "Generator", "", false)]
    [InlineData(2, "1", "Upgrades", "Upgrades", true)]
    [InlineData(2, "0", "Generator Upgrades", "Upgrades", false)]
    [InlineData(1, "1", "Generator Upgrades", "Upgrades", false)]
    public void ATabOpensAtItsLevelAndIsTaughtOnlyThen(
        int opensAt,
        string tutorial,
        string open,
        string lit,
        bool isTaught
    )
    {
        using var host = GeneratorHost.Returning();
        RemoteSettings.Current.Deliver(("HQ_Unlock", $"{opensAt}"), ("Tutorial", tutorial));
        host.EditSave(save => save.levelIndex = 1);
        host.RevisitGenerator();

        Assert.Equal((open, lit), (Tabs(tab => tab.IsEnabled), Tabs(tab => tab.fxObject.ActiveSelf)));
        Assert.Equal(("GENERATOR", "Locked"), (host.Tab(TabKind.Generator).label.Text, host.Tab(Pve).label.Text));
        Assert.Equal(
            isTaught,
            host.Hand.Active
                && host.Tab(Upgrades).RequireComponent<Widget>().ScreenRect.Contains(host.Hand.hand.ScreenRect.Center)
        );

        // The locked tab must not react. The pick after it fails only during the lesson, when the
        // hand holds the player to Upgrades.
        host.Tap(host.Tab(Pve));
        host.Pick(ElementsNames.Jaw);
        Assert.Equal(TabKind.Generator, host.TabBar.CurrentTab);
        Assert.Equal(isTaught, host.Generator.selectedElements.Count == 0);

        string Tabs(Func<TabBarItem, bool> test) =>
            string.Join(' ', Enum.GetValues<TabKind>().Where(kind => test(host.Tab(kind))));
    }

    [Theory]
    [InlineData(Upgrades)]
    [InlineData(Skulkars)]
    [InlineData(Pve)]
    public void EveryTabLeadsAwayAndBackAndNoOtherAnswersMeanwhile(TabKind kind)
    {
        using var host = GeneratorHost.Returning(save =>
            save.upgradeBaseShown = save.collectionShown = save.pveClicked = true
        );
        RemoteSettings.Current.Deliver(("HQ_Unlock", "0"), ("Collection", "0"), ("PVE_Unlock", "0"), ("Tutorial", "0"));
        host.RevisitGenerator();

        host.Tap(host.Tab(kind));
        // The switch is still under way, so this tap must be dropped and the first choice stand.
        host.Tap(host.Tab(TabKind.Generator));
        host.RunUntil(() => !host.TabBar.isProcessing);
        Assert.Equal((kind, false), (host.TabBar.CurrentTab, host.MainMenu.Active));

        host.Run(1);
        host.Tap(host.Tab(TabKind.Generator));
        host.RunUntil(() => !host.TabBar.isProcessing);
        host.Run(1);
        // A successful pick shows that the generator takes input again after the return.
        host.Pick(ElementsNames.Jaw);
        Assert.Equal((true, 1), (host.MainMenu.Active, host.Generator.selectedElements.Count));
    }

    [Fact]
    public void AReminderPaysOnceAndKeepsWhatWasSavedMeanwhile()
    {
        using var host = GeneratorHost.Returning();
        var push = Menu.Screen<MenuController>().PushNotification;
        push.coinsReward = 100;
        // The coins change after the reward is set. Paying from an older copy of the save would
        // lose the 7, and paying on both visits would give 207.
        host.EditSave(save => save.coins = 7);
        host.Run(2);
        host.RevisitGenerator();
        host.Run(2);

        Assert.Equal((107, 0), (host.Save.coins, push.coinsReward));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void AllTextFitsAndTheSettingsCoverTheElements(string language)
    {
        using var host = GeneratorHost.Returning(options: new LaunchOptions { Language = language });
        Assert.Empty(UiAudit.Showing());

        host.Tap(host.MainMenu.btnSettings);
        host.Run(1);
        Assert.True(Menu.Screen<SettingsController>().View.Active);
        // The element lies under the open settings, so the tap must not reach it.
        host.Pick(ElementsNames.Jaw);
        Assert.Empty(host.Generator.selectedElements);
    }
}
