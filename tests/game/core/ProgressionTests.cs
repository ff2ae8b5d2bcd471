/*
 * Checks the numbers and saved state behind a player's progress: prices, levels, skins, pets, a
 * round's abilities and the strip of locations. The tests build small data objects by hand where
 * they can, and start a GameHost where they need the game's own roster or level list. A host comes
 * before the calls that touch saved state. The relaunch test opens two hosts in turn on one
 * folder, so its second half sees only what was stored.
 */
namespace Skulker.Game.Tests.Core;

public class ProgressionTests
{
    /// <summary>
    /// Each level's price grows from the rounded price of the level before, and halves go to the
    /// even number: 100, 150, 225, then 337.5 becomes 338, and 338 × 1.5 gives 507. Rounding only
    /// at the end would give 506 at level 5. In the last row 2.5 goes down to 2.
    /// </summary>
    [Theory]
    [InlineData(100, 1.5f, 1, 100)]
    [InlineData(100, 1.5f, 4, 338)]
    [InlineData(100, 1.5f, 5, 507)]
    [InlineData(5, 0.5f, 2, 2)]
    public void AHerosPriceIsRoundedToEvenAtEveryLevel(int initial, float multiplier, int level, int price)
    {
        using var host = new TestHost();
        var upgrades = new HeroUpgradeData { initialPrice = initial, priceMultiplier = multiplier };

        Assert.Equal(
            price,
            new HeroData
            {
                category = new(),
                upgradeData = upgrades,
                Level = level,
            }.GetUpgradePrice()
        );
    }

    /// <summary>
    /// The rows fit 10 + 1.5 × level, rounded up: 11.5 gives 12 and 14.5 gives 15. Growth is
    /// linear, not compounded as for heroes, and a free level still reports a price.
    /// </summary>
    [Theory]
    [InlineData(1, 12, false)]
    [InlineData(2, 13, true)]
    [InlineData(3, 15, false)]
    public void APetsPriceIsRoundedUpAndEveryOtherLevelIsFree(int level, int price, bool isFree)
    {
        using var host = new TestHost();
        var pet = new PetData
        {
            upgradeData = new() { initialPrice = 10, priceMultiplier = 0.15f },
            Level = level,
        };

        Assert.Equal((price, isFree), (pet.GetUpgradePrice(), pet.IsUpgradeFree()));
    }

    [Fact]
    public void AHerosLevelAndSkinsSurviveARelaunch()
    {
        using var folder = new TempFolder();
        // This host must be disposed before the next one opens the same folder.
        using (new GameHost(folder))
        {
            var upgraded = HeroRoster.Chomper.Value;
            // Twenty raises end at level 11, which shows the cap. Health then holds ten increases,
            // because level 1 adds none.
            for (var i = 0; i < 20; i++)
                upgraded.IncreaseLevel();
            upgraded.OpenSkin(2);
            upgraded.SetActiveSkin(2);
        }

        using var host = new GameHost(folder);
        var hero = HeroRoster.Chomper.Value;
        Assert.Equal((11, 4, 2), (hero.Level, hero.GetAbilities().Length, hero.GetActiveSkinData()?.id));
        Assert.Equal(hero.maxHealth + 10 * hero.upgradeData.healthIncreaseValue, hero.GetHealth());
        // Skin 1 was not opened above, so it must be open from the start.
        Assert.True(hero.IsSkinOpened(1) && hero.IsSkinOpened(2));
        Assert.Equal(1, HeroRoster.Tiptoe.Value.Level);
    }

    [Fact]
    public void OnlyAnUnlockedPetCanComeAlong()
    {
        using var host = new TestHost();
        var library = new PetsLibrary { pets = [new PetData { petId = 7, upgradeData = new() }] };

        // Choosing a locked pet is ignored without an exception.
        library.SetActivePet(7);
        Assert.Null(library.GetActivePetData());

        library.UnlockAllPets();
        // The pet is already unlocked here; a second unlock must not store its id twice.
        library.UnlockPet(7);
        library.SetActivePet(7);
        library.SetActivePetLevel(4);
        // A separate library sees the id too, so unlocks live in saved state and not in one
        // object.
        Assert.Equal([7], SettingsAsset.Create(new PetsLibrary()).unlockedPetIds);
        Assert.Equal(4, library.GetActivePetData()?.Level);

        library.ClearUnlockedPets();
        Assert.Null(library.GetActivePetData());
    }

    [Fact]
    public void ARoundRemembersTheLatestLastingAbilityOfEachType()
    {
        var round = new RoundData();

        round.AddAbility(new AbilityData { abilityType = AbilityType.Speed, value = 1 });
        // An ability that acts once is not kept, so only Speed remains, with its later value 2 in
        // place of 1.
        round.AddAbility(new AbilityData { abilityType = AbilityType.Money, abilityBehavior = AbilityBehavior.Once });
        round.AddAbility(new AbilityData { abilityType = AbilityType.Speed, value = 2 });

        Assert.Equal(2, Assert.Single(round.abilitiesData).value);
    }

    [Fact]
    public void TheStripFollowsTheSavedLevelThroughTheLocations()
    {
        using var host = new GameHost();
        var scenes = Engine.Instance.levelManager.levelsPreset.levels;
        const BiomeProgressItem.ItemKind Boss = BiomeProgressItem.ItemKind.BigBoss;
        // Both levels are bosses, so the expected BasicCompleted shows that a finished level loses
        // its boss mark.
        LevelData Level(int index) => new() { levelSceneName = scenes[index].sceneName, levelKind = Boss };
        var data = new LocationsData
        {
            locations =
            [
                new() { locationSpriteName = "first" },
                new() { locationSpriteName = "last", levels = [Level(0), Level(1)] },
            ],
            lastLocationSpriteName = "end",
        };

        host.EditSave(save => save.levelIndex = 1);
        Assert.Equal(
            [BiomeProgressItem.ItemKind.BasicCompleted, Boss],
            data.GetCurrentLocationLevels(data.GetCurrentLevelIndex())!
        );
        // The strip names the current location and the one after it; past the last location,
        // lastLocationSpriteName fills the second place.
        Assert.Equal(["last", "end"], data.GetLocationSpriteNames()!);

        // An index past the story leads to a scene that these locations do not hold, which gives
        // -1 and a warning.
        host.EditSave(save => save.levelIndex = scenes.Length);
        Assert.Equal(-1, data.GetCurrentLevelIndex());
        Assert.Contains("Can't find location with scene ", host.TakeLog(LogLevel.Warning));
    }
}
