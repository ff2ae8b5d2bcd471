/*
 * Plays the perk pickers in a sandbox and compares what they displayed with the abilities they
 * applied. Start builds the game, and a test then shows the reels, the wheel, the ring or a chest
 * and taps through it. Reels, Wheel and Table look up engine-wide objects on each use, so a game
 * must be running before they are read. AwaitReels and AwaitWheel run the game until the animation
 * has ended, since cards and sectors mean nothing before that. AssertGained then checks
 * Table.appliedAbilities, which outlives one showing of a picker.
 */
using Skulker.Content.Perks;
using Skulker.Game.Tests.Characters;

namespace Skulker.Game.Tests.Perks;

public class PickerTests
{
    private static HorizontalAbilitiesController Reels => Menu.Screen<HorizontalAbilitiesController>();
    private static SpinController Wheel => Menu.Screen<SpinController>();
    private static IReadOnlyList<HorizontalSlotView> Cards => Reels.View.rouletteRef.Slots;
    private static PerksData Table => Engine.RequireSettings<PerksData>();

    /// <summary>
    /// A letter stands for one opening of the reels: at 'A' the pick costs an ad and the skip
    /// button is offered, at '-' the pick is free and there is no skip. With "third", openings 3
    /// and 6 need an ad; with "fourth", the fifth opening is free again. "sometimes" ends up the
    /// same as "none".
    /// </summary>
    [Theory]
    [InlineData("none", "-----")]
    [InlineData("sometimes", "-----")]
    [InlineData("each", "AA")]
    [InlineData("second", "-A-A")]
    [InlineData("third", "--A--A")]
    [InlineData("fourth", "---A-")]
    public void TheFreePickIsWithdrawnAsOftenAsConfigured(string cadence, string showings)
    {
        using var game = Start(("PerksRV", cadence));
        foreach (var showing in showings)
        {
            // The same game runs through the whole string so that the count of openings carries
            // on. Only the applied abilities are emptied, because AssertGained compares the full
            // list.
            Table.ClearAppliedAbilitiesData();
            OpenReels(game);
            Assert.Equal(showing == 'A', game.CanTap(Reels.View.btnSkip));

            game.Tap(Cards[1].triggerRef);
            if (showing == 'A')
                game.WatchAd();
            game.TapWhenShown(Reels.View.btnPlay);

            AssertGained(Cards[1].PerkName);
        }
    }

    [Fact]
    public void FurtherPicksAndANewSpinCountOnlyWhenTheirAdIsWatched()
    {
        using var game = Start();
        OpenReels(game);
        game.Tap(Reels.View.btnReroll);
        game.WatchAd();
        // While the reels turn again, a card must refuse taps; hence the wait before the first
        // pick.
        Assert.False(game.CanTap(Cards[0].triggerRef));
        AwaitReels(game);

        game.Tap(Cards[2].triggerRef);
        // Tapping a picked card again must neither undo the pick nor count as a second one: the
        // final check expects card 2 exactly once.
        game.Tap(Cards[2].triggerRef);
        game.Tap(Cards[1].triggerRef);
        // The first pick was free, so this one asks for an ad. Skipping it leaves card 1 out of
        // the result but still allows another card to be asked for.
        game.SkipAd();
        game.Tap(Cards[0].triggerRef);
        game.WatchAd();
        game.Run(0.3f);
        // Once something has been picked, a new spin can no longer be asked for.
        Assert.False(game.CanTap(Reels.View.btnReroll));
        game.TapWhenShown(Reels.View.btnPlay);

        AssertGained(Cards[2].PerkName, Cards[0].PerkName);
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("failed reroll")]
    [InlineData("failed pick")]
    public void AnAdOnlyShowingCanAlwaysBeLeft(string way)
    {
        using var game = Start(("PerksRV", "each"));
        var hasGoneOn = false;
        Reels.SetActionOnHide(() => hasGoneOn = true);
        // Ads fail at the moment of display, so neither the pick nor the reroll can be paid for.
        AdMediation.Current.Rewarded.FailDisplays = true;
        OpenReels(game);

        if (way != "skip")
            game.Tap(way == "failed pick" ? Cards[0].triggerRef : Reels.View.btnReroll);
        game.Run(1);
        // After a failed pick the way out is the play button, and after a failed reroll it is
        // still the skip button. Both must run the hide callback and apply nothing.
        game.TapWhenShown(way == "failed pick" ? Reels.View.btnPlay : Reels.View.btnSkip);

        Assert.True(hasGoneOn);
        AssertGained();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryCardShowsItsOwnPerkAndItsTextsFit(string language)
    {
        using var game = new GameHost(new LaunchOptions { Language = language });
        game.Run(1);
        // Puts away the views that have a panel of their own, so that the audit below looks at the
        // reels alone.
        foreach (
            var view in SceneObject.FindComponents<UIElement>().Where(view => view.GetComponent<UiPanel>() != null)
        )
            view.Active = false;

        // The end of each pass applies each perk once more, so the later passes show the cards for
        // perks that are already held.
        for (var level = 0; level < 3; level++)
        {
            // The last chunk can hold fewer than three perks, which is why only perks.Length cards
            // are compared.
            foreach (var perks in Table.perks.Chunk(3))
            {
                Reels.ShowView([.. perks.Select(perk => perk.name)]);
                game.Run(2.8f);
                Assert.Empty(UiAudit.Showing());
                // A title must not end in a level numeral such as " II". The icon expected below
                // is that of the first level in all three passes.
                Assert.All(Cards, card => Assert.DoesNotMatch(" I+$", card.lblTitle.Text));
                Assert.Equal(
                    perks.Select(perk => perk.level1Ability.spriteName),
                    Cards.Take(perks.Length).Select(InWindow)
                );
            }
            foreach (var perk in Table.perks)
                Table.AddApliedAbility(Table.GetAbilityData(perk.name));
        }
    }

    /// <summary>
    /// At level index 0 the wheel closes by itself after one spin. At index 2 it offers another,
    /// which can be declined or paid for with an ad.
    /// </summary>
    [Theory]
    [InlineData(0, "closes", 1)]
    [InlineData(2, "declines", 1)]
    [InlineData(2, "spins again", 2)]
    public void TheWheelGivesWhatStopsUnderItsPointer(int levelIndex, string then, int spins)
    {
        using var game = Start();
        game.EditSave(save => save.levelIndex = levelIndex);
        for (var showing = 0; showing < 3; showing++)
        {
            Table.ClearAppliedAbilitiesData();
            Wheel.SetPerkPlace(PerkPlace.Chest, onlyUnlockedPerks: true).Show();
            game.TapWhenShown(Wheel.View.btnSpin);
            List<string> won = [AwaitWheel(game)];
            if (then == "declines")
                game.TapWhenShown(Wheel.View.btnNoThanks);
            if (spins == 2)
            {
                game.TapWhenShown(Wheel.View.btnSpin);
                // A skipped ad gives no spin and the button has to come back; AwaitWheel would
                // fail if the watched ad did not start one.
                game.SkipAd();
                game.TapWhenShown(Wheel.View.btnSpin);
                game.WatchAd();
                won.Add(AwaitWheel(game));
            }
            game.RunUntil(() => !Wheel.View.Active, 1);

            Assert.Equal(won, Table.appliedAbilities.Select(ability => ability.spriteName));
        }
    }

    [Fact]
    public void HidingAPickerInMidSpinAppliesNothing()
    {
        using var game = Start();
        // The hide callback is what lets play go on, so calling it after a spin was cut short
        // fails the test.
        Wheel.SetActionOnHide(() => Assert.Fail("Play went on.")).Show();
        game.TapWhenShown(Wheel.View.btnSpin);
        Wheel.Hide();
        Reels.SetActionOnHide(() => Assert.Fail("Play went on.")).Show();
        game.Run(0.8f);
        Reels.Hide();

        // Runs long enough for a spin that was not really stopped to finish and apply its perk.
        game.Run(5);

        Assert.False(Wheel.View.Active || Reels.IsActive);
        AssertGained();
    }

    /// <summary>
    /// Just the value "1" brings up the wheel; other values, even "wheel", bring up the reels.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("wheel", false)]
    public void AChestComesWithItsRoomsEndAndGivesOneChoice(string newPerkView, bool isWheel)
    {
        using var game = Start(("NewPerkView", newPerkView));
        var spot = game.Hero.SceneObject.Parent!.AddChild("Chest");
        spot.Transform.Position = Sandbox.Centre;
        var chest = PerkChest.Build(spot);
        game.Step();
        // The end of another room must leave this chest hidden and closed; the flag for room 1 is
        // the one it answers to.
        Engine.World.Raise(new LevelRoomCompletedFlag(2));
        game.Run(0.5f);
        Assert.False(chest.IsShown || chest.IsOpened);

        Engine.World.Raise(new LevelRoomCompletedFlag(1));
        game.RunUntil(() => isWheel ? Wheel.View.Active : Reels.IsActive, 1);
        if (!isWheel)
        {
            AwaitReels(game);
            game.Tap(Cards[0].triggerRef);
        }
        game.TapWhenShown(isWheel ? Wheel.View.btnSpin : Reels.View.btnPlay);
        // Covers the wheel's spin, the closing of the picker and the chest's shrinking to nothing,
        // which are checked together below.
        game.Run(5);

        Assert.Single(Table.appliedAbilities);
        Assert.Equal(Vector3.Zero, spot.Transform.LocalScale);
        Assert.False(Wheel.View.Active || Reels.IsActive);
    }

    [Fact]
    public void TheRingTakesAPickAndClosesWithoutApplyingIt()
    {
        using var game = Start();
        var ring = Menu.Screen<PerksController>();
        var isEquipped = false;
        ring.EventRouletteEquipped += () => isEquipped = true;
        ring.AddPerks([AbilitySlotKind.Uzi, AbilitySlotKind.Speed, AbilitySlotKind.Stealth]).Show();
        game.Run(4);

        var items = ring.View.roulette.LiveSlots;
        game.Tap(items[2].triggerRef);
        game.Tap(items[0].triggerRef);
        // Two taps leave exactly one item selected, of the kind handed to AddPerks last.
        Assert.Equal(AbilitySlotKind.Stealth, Assert.Single(items, item => item.IsSelected).Kind);
        game.TapWhenShown(ring.View.btnPlay);

        Assert.True(isEquipped);
        // The ring reports the choice through its event and leaves the applied abilities
        // untouched.
        AssertGained();
    }

    private static Sandbox Start(params (string Key, string Value)[] remote)
    {
        var game = new Sandbox(GameState.RoomCleared);
        // Remote values are delivered before the hero is spawned and before a picker is shown, so
        // that both meet the configured values.
        RemoteSettings.Current.Deliver(remote);
        game.SpawnHero();
        return game;
    }

    private static void OpenReels(GameHost game)
    {
        Reels.SetPerkPlace(PerkPlace.Chest).Show();
        AwaitReels(game);
    }

    private static void AwaitReels(GameHost game)
    {
        game.Run(0.3f);
        // The reroll button becomes tappable when the reels have stopped, so it serves as the sign
        // that the cards can be read.
        game.RunUntil(() => game.CanTap(Reels.View.btnReroll), 3);
        game.Run(0.3f);
    }

    /// <summary>Gives the icon that has come to rest at the top.</summary>
    private static string AwaitWheel(GameHost game)
    {
        var panel = Wheel.View.spinPanel;
        // Without this check, a button that started no spin would pass unnoticed and the sector
        // left from before would be returned.
        Assert.True(panel.IsSpinning);
        game.RunUntil(() => !panel.IsSpinning, 5);
        // The pointer is at the top, so the winner is the sector whose centre is highest in world
        // space once the wheel has turned.
        return panel.slots.MaxBy(sector => sector.Transform.Position.Y)!.sprite.SpriteName;
    }

    /// <summary>
    /// A card scrolls a strip of icons, and the visible one sits within 1 unit of scrollOffset.
    /// With an offset of 100, an icon at 100.5 counts and one at 250 does not. Single throws when
    /// no icon or more than one fits, so a reel resting between two icons fails too.
    /// </summary>
    private static string InWindow(HorizontalSlotView card) =>
        card
            .container.SceneObject.GetComponentsInChildren<UiSprite>()
            .Single(icon => MathF.Abs(icon.Transform.LocalPosition.Y - card.scrollOffset) < 1)
            .SpriteName;

    /// <summary>
    /// Order counts, and calling it with no perks asserts that nothing was applied. It expects
    /// first-level abilities.
    /// </summary>
    private static void AssertGained(params PerkName[] perks) =>
        Assert.Equal(perks.Select(perk => Table.GetPerkSettings(perk)!.level1Ability), Table.appliedAbilities);
}
