/*
 * Buys levels and skins on the hero and pet pages and checks level, coins, ad reports and what
 * reaches storage. A level is paid either with coins or by an ad, and the isNext...UpgradeForMoney
 * flags in the save make coins the next payment. Tests set a starting level directly and then open
 * the page with OpenHero or OpenPet, so that it opens on that level. MetaHost.Buy watches an ad if
 * one opens, while Tap followed by SkipAd plays the player who refuses.
 */
namespace Skulker.Game.Tests.Meta.Upgrading;

public class UpgradeTests
{
    private static HeroData Hero => HeroRoster.Chomper;
    private static PetsLibrary Pets => Engine.RequireSettings<PetsLibrary>();
    private static PetData Pet => Pets.pets[0];
    private static HeroView HeroPage => Menu.Screen<HeroController>().View;
    private static PetView PetPage => Menu.Screen<PetController>().View;

    [Fact]
    public void AHeroRisesToTheTopTakesItsSkinAndKeepsBoth()
    {
        // Declared outside the first host's block, so the folder outlives that game and the
        // relaunch reads what it stored.
        using var folder = new TempFolder();
        using (var host = new MetaHost(options: folder.Options))
        {
            OpenHero(host);
            var pips = new List<int>();
            var spent = 0;
            while (Hero.Level < 11)
            {
                // The price must be read before the purchase, since it belongs to the level being
                // left. Levels that bring an ability add nothing, as they cost no coins.
                spent += UiUtils.IsNextLevelIsAbility(Hero) ? 0 : Hero.GetUpgradePrice();
                host.Buy(HeroPage.btnUpgrade);
                pips.Add(HeroPage.progressView.sprLevels.Count(pip => pip.Color == HeroPage.progressView.activeColor));
            }
            // One entry for each level from 2 to 11. Level 5 lights four pips, level 6 starts the
            // strip again at none, and level 11 ends with five.
            Assert.Equal([1, 2, 3, 4, 0, 1, 2, 3, 4, 5], pips);
            Assert.Equal(
                (MetaHost.Coins - spent, 4),
                (host.Save.coins, Reports.Count(TrackId.Reward_collection_upgrade))
            );
            Assert.All(HeroPage.abilities, slot => Assert.True(slot.Visible));

            // The refusal button is held back at first and can be tapped only after a wait.
            Assert.False(HeroPage.btnSkinNoThanks.Active);
            host.Run(3);
            Assert.True(host.CanTap(HeroPage.btnSkinNoThanks));
            host.Buy(HeroPage.btnSkinClaim);
            Assert.Equal(2, Hero.activeSkinId);
            // With the second skin opened, this button changes back to the first one without
            // asking for an ad.
            host.Click(HeroPage.btnSkin);
            Assert.Equal((1, false), (Hero.activeSkinId, IsAdOpen));
        }

        using var relaunch = new GameHost(folder);
        Assert.Equal((11, true, 1), (Hero.Level, Hero.IsSkinOpened(2), Hero.activeSkinId));
    }

    [Fact]
    public void AHeroLevelIsPaidFromTheCoinsAsTheyAreNow()
    {
        // The flag makes coins the payment for the next level, and there are none, so the first
        // tap must change nothing and must not fall back on an ad.
        using var host = new MetaHost(save => (save.coins, save.isNextHeroUpgradeForMoney) = (0, true));
        Hero.Level = 2;
        OpenHero(host);
        host.Click(HeroPage.btnUpgrade);
        Assert.Equal((2, false), (Hero.Level, IsAdOpen));

        var price = Hero.GetUpgradePrice();
        // The coins change while the page is open, so the purchase has to look at the save again.
        // The odd 7 left over shows that exactly the price was taken, and the crystals must stay
        // untouched.
        host.EditSave(save => (save.coins, save.crystals) = (price + 7, 3));
        host.Click(HeroPage.btnUpgrade);
        Assert.Equal(
            (3, 7, 3, false),
            (Hero.Level, host.Save.coins, host.Save.crystals, host.Save.isNextHeroUpgradeForMoney)
        );
    }

    [Fact]
    public void ASkippedAdBuysNoLevel()
    {
        using var host = new MetaHost();
        Hero.Level = 2;
        OpenHero(host);
        host.Tap(HeroPage.btnUpgrade);
        host.SkipAd();
        Assert.Equal((2, MetaHost.Coins), (Hero.Level, host.Save.coins));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void APetRisesForCoinsAndAdsByTurnsAndComesAlong(string language)
    {
        // The host comes first, since the pet's data is read from the engine's settings, and the
        // level is changed before the page is opened.
        using var host = new MetaHost(options: new LaunchOptions { Language = language });
        // Level 6 begins a block and has no tile.
        Pet.upgradeData.abilities[1].level = 6;
        OpenPet(host);
        host.Click(PetPage.btnPetChoose);
        Assert.Equal(Pet.petId, Pets.activePetId);
        // The same button sends the pet away again, and an active id of 0 means that no pet comes
        // along.
        host.Click(PetPage.btnPetChoose);
        Assert.Equal(0, Pets.activePetId);

        // Stops one short of the top, so that the reward tile for level 11 can be measured before
        // that level is bought.
        while (Pet.Level < 10)
            host.Buy(PetPage.btnUpgrade);
        Assert.Equal(176, PetPage.GetActiveRewardItemView(11)!.Transform.LocalPosition.X);
        Assert.Empty(UiAudit.Showing());

        host.Buy(PetPage.btnUpgrade);
        host.Buy(PetPage.btnSkinClaim);
        Assert.Equal((11, 2, 5), (Pet.Level, Pet.activeSkinId, Reports.Count(TrackId.Reward_pet_upgrade)));
        // Of the ten levels, five are reported as ad rewards and five take coins: 200 + 400 + 600
        // + 800 + 1000 = 3000, which leaves 47,000.
        Assert.Equal(MetaHost.Coins - (200 + 400 + 600 + 800 + 1000), host.Save.coins);
        host.Click(PetPage.btnHome);
        Assert.True(host.Collection.Active);
    }

    [Fact]
    public void APetStopsAtTheTopAndWearsNoSkinThatWasNotEarned()
    {
        using var host = new MetaHost(save => save.isNextPetUpgradeForMoney = true);
        Pet.Level = 10;
        OpenPet(host);
        // Taken before the last level, as the look to compare with.
        var everyday = Materials();
        // A very short wait, because the new skin is put on the model as soon as the top level is
        // reached.
        host.Click(PetPage.btnUpgrade, seconds: 0.02f);
        Assert.NotEqual(everyday, Materials());

        // Skipping the ad must take the tried skin off again and leave it unopened.
        host.Tap(PetPage.btnSkinClaim);
        host.SkipAd();
        Assert.Equal(everyday, Materials());
        Assert.False(Pet.IsSkinOpened(2));

        // Opened at the top level, the page shows the button for the moment that it takes to fade.
        host.Click(PetPage.btnHome);
        PetPage.ShowUpgradeContainer(true);
        // The short wait lets the next tap reach the upgrade button before it has faded. That tap
        // must neither raise the level above 11 nor take a second 1100.
        host.Click(MetaHost.TileOf(host.Collection, Pet), seconds: 0.02f);
        host.Click(PetPage.btnUpgrade);
        Assert.Equal((11, MetaHost.Coins - 1100), (Pet.Level, host.Save.coins));

        static Material[] Materials() =>
            [.. PetPage.modelContainer.GetComponentsInChildren<MeshRenderer>().Select(part => part.Material)];
    }

    [Fact]
    public void APetsButtonSaysWhatTheNextTapCostsAfterARefusal()
    {
        using var host = new MetaHost(save => (save.coins, save.isNextPetUpgradeForMoney) = (0, true));
        Pet.Level = 2;
        OpenPet(host);
        Assert.Equal($"{Pet.GetUpgradePrice()}", PetPage.lblUpgradePrice.Text);

        // The refused tap buys nothing but moves the turn on to the ad, and the label has to
        // follow at once.
        host.Click(PetPage.btnUpgrade);
        Assert.Equal((2, "Free"), (Pet.Level, PetPage.lblUpgradePrice.Text));
        host.Buy(PetPage.btnUpgrade);
        Assert.Equal(3, Pet.Level);
    }

    [Fact]
    public void AQuickLevelAfterAFullStripKeepsItsPip()
    {
        using var host = new MetaHost();
        Hero.Level = 5;
        OpenHero(host);
        // Tap does not wait as Click does, so the second purchase comes while the strip is still
        // changing. From level 5 the strip goes from four pips to none at level 6 and to one at
        // level 7, and that one must survive.
        host.Tap(HeroPage.btnUpgrade);
        host.Click(HeroPage.btnUpgrade);

        var strip = HeroPage.progressView;
        Assert.Equal((7, 1), (Hero.Level, strip.sprLevels.Count(pip => pip.Color == strip.activeColor)));
    }

    // A kill between two flushes would keep the one without the other.
    [Theory]
    [InlineData("hero")]
    [InlineData("pet")]
    public void ALevelAndItsPriceAreStoredInTheSameFlush(string character)
    {
        // Both flags are set so that either character pays with coins, since an ad would leave no
        // price to store.
        using var host = new MetaHost(save => save.isNextHeroUpgradeForMoney = save.isNextPetUpgradeForMoney = true);
        var isHero = character == "hero";
        (Hero.Level, Pet.Level) = (2, 1);
        if (isHero)
            OpenHero(host);
        else
            OpenPet(host);
        var levelKey = $"{(isHero ? Hero.keyPrefix : Pet.keyPrefix)} level";
        var price = isHero ? Hero.GetUpgradePrice() : Pet.GetUpgradePrice();
        var before = (Coins: host.Save.coins, Level: isHero ? Hero.Level : Pet.Level);
        var stored = new List<(int Coins, int Level)>();
        // Reads the stored values at each flush, so the list holds each state that a relaunch
        // could find.
        Preferences.Flushed += () => stored.Add((Preferences.GetInt("coins"), Preferences.GetInt(levelKey)));

        host.Click(isHero ? HeroPage.btnUpgrade : PetPage.btnUpgrade);

        var after = (before.Coins - price, before.Level + 1);
        Assert.Contains(after, stored);
        // For the hero only (50000, 2) and (50000 - price, 3) may be stored. A mix such as (50000,
        // 3) would be a level without its price.
        Assert.All(stored, state => Assert.True(state == before || state == after, $"{state} was stored."));
    }

    private static void OpenHero(MetaHost host)
    {
        host.OpenTab(TabKind.Skulkars);
        host.Click(MetaHost.TileOf(host.Collection, Hero));
    }

    /// <summary>
    /// Unlocks the pet before the tab is opened, then scrolls to the end of the list and steps
    /// once, because Click fails on a tile that cannot be tapped where it is.
    /// </summary>
    private static void OpenPet(MetaHost host)
    {
        Pets.UnlockPet(Pet.petId);
        host.OpenTab(TabKind.Skulkars);
        host.Collection.uiScrollView.ScrollToEnd();
        host.Step();
        host.Click(MetaHost.TileOf(host.Collection, Pet));
    }
}
