/*
 * Follows a new player through the tabs: they open one by one, everything is bought, and a second
 * game on the same folder must still have it. A separate test taps a tab in the middle of a merge.
 */
namespace Skulker.Tests.Playtests;

/// <summary>What lies behind the tabs, as a new player meets it.</summary>
public sealed class MetaGameTests
{
    [Fact]
    public void ANewPlayerIsLedToEachTabBuysEverythingAndKeepsIt()
    {
        using var folder = new TempFolder();
        Belongings owned;
        using (var test = new Playtest(folder.Options))
        {
            var player = test.Player;
            (player.Habits.Tactics, player.Habits.TakesAdOffers) = (Tactics.Charge, true);
            // The flags are functions so that they are read afresh: still false after the win,
            // true only after the return to the generator.
            foreach (var isShown in (Func<bool>[])[() => test.Save.upgradeBaseShown, () => test.Save.collectionShown])
            {
                player.WinLevel();
                Assert.False(isShown());
                player.ReturnToGenerator();
                Assert.True(isShown());
            }

            test.EditSave(save => save.coins = 60_000);
            var (hero, pets) = (HeroRoster.Chomper.Value, Engine.RequireSettings<PetsLibrary>());
            pets.UnlockPet(pets.pets[0].petId);
            player.Upgrade(hero);
            player.Upgrade(pets.pets[0]);
            player.BuildBase();

            Assert.Equal((11, SkinData.EliteId), (hero.Level, hero.activeSkinId));
            Assert.Equal(11, pets.GetActivePetData()?.Level);
            // Taken while the first game is still running, to be compared with what the second one
            // loads.
            owned = Belongings.Now();
        }

        using var next = new Playtest(folder.Options);
        var recipes = Engine.RequireSettings<GeneratorData>();
        // Only losses count; anything gained on loading is allowed.
        Assert.Empty(Belongings.Now().LostSince(owned));
        Assert.Equal(15, BaseStorage.Get(BaseType.TowerHQ).GetUpgradeCount());
        Assert.True(recipes.IsHeroOpened(HeroRoster.Flare) && recipes.IsHeroOpened(HeroRoster.Stinger));
        // Empty means that all three perks are unlocked, whatever others are there too.
        Assert.Empty(
            new[] { PerkName.Money, PerkName.Looter, PerkName.TreasureHunter }.Except(
                next.Save.unlockedPerks.Cast<PerkName>()
            )
        );
    }

    [Fact]
    public void ATabTappedAsTheSecondElementHopsWinsOverTheMerge()
    {
        using var test = Playtest.Before("SOD_Level_5");
        test.Player.ReturnToGenerator();
        test.Run(1);
        var generator = Engine.RequireService<Generator>();
        test.TapInScene(generator.elements.First(view => view.elementName == ElementsNames.Jaw));
        test.Run(1);

        test.TapInScene(generator.elements.First(view => view.elementName == ElementsNames.Torso));
        // No time is run between the two taps, so the tab is pressed before the second element can
        // finish its hop.
        test.Tap(Menu.Screen<TabBarController>().View.GetItem(TabKind.Upgrades)!);
        test.Run(5);

        Assert.Equal(GameState.UpgradeBase, test.Round.gameState);
        // Coming back within 10 seconds shows that the interrupted merge has not left the
        // generator stuck.
        test.Player.ReturnToGenerator(limitSeconds: 10);
    }
}
