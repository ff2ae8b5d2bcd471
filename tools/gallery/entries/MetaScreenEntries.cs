/*
 * Photographs the collection, the hero picker and the hero and pet pages by editing the save and
 * the shared settings, then opening the game's own screens. The steps in a Play method are
 * cumulative: later pictures rely on the coins, unlocks and levels written before them. A screen
 * is therefore bound or shown again after its data changes.
 */
namespace Skulker.Gallery.Entries;

/// <summary>The collection on the first visit, with coins to spend; later in the game, at its top and end.</summary>
public sealed class CollectionEntry(string language) : ScreenEntry("collection", language)
{
    protected override void Play(Studio studio)
    {
        var collection = Menu.Screen<HeroCollectionController>();
        SaveBoxLoader.Edit(save => save.coins = 300);
        collection.ResetScroll().Show();
        studio.Shot("1-tutorial", after: 1);

        // Coins return to 300 whatever the first showing did with them, and the other two values
        // end the first visit.
        SaveBoxLoader.Edit(save => (save.collectionShown, save.coins, save.levelIndex) = (true, 300, 9));
        Engine.RequireSettings<GeneratorData>().UnlockHero(HeroRoster.Icicle);
        Engine.RequireSettings<GeneratorData>().UnlockHero(HeroRoster.Stinger);
        var (badges, pets) = (Engine.RequireSettings<BadgesSettings>(), Engine.RequireSettings<PetsLibrary>());
        (badges.stealthKillsCount, badges.powerAttacksCount, HeroRoster.Chomper.Value.Level) = (64, 23, 8);
        pets.UnlockPet(1);
        pets.UnlockPet(2);
        pets.SetActivePet(2);
        // The collection is still open; showing it again after the edits lets it present the new
        // unlocks and levels.
        collection.Show();
        Menu.Screen<TabBarController>().SelectTab(TabKind.Skulkars).Show();
        studio.Shot("2-top", after: 1);

        collection.View.uiScrollView.ScrollToEnd();
        studio.Shot("3-pets");
    }
}

/// <summary>The battle's hero picker on the first visit.</summary>
public sealed class HeroPickerEntry(string language) : ScreenEntry("hero-picker", language)
{
    protected override void Play(Studio studio)
    {
        Engine.Instance.gameSceneManager.UnloadCurrentAndLoad(ScenesEnum.PveLobby);
        // No shot is taken here: the two seconds let the lobby load and settle, and Play ends with
        // it on view.
        studio.Run(2);
    }
}

/// <summary>A hero's page: the first visit, a level for an ad, the skin offer and the highest level.</summary>
public sealed class HeroPageEntry(string language) : ScreenEntry("hero-page", language)
{
    protected override void Play(Studio studio)
    {
        var screen = Menu.Screen<HeroController>();
        SaveBoxLoader.Edit(save => save.coins = 5000);
        screen.BindData(HeroRoster.Chomper).Show();
        studio.Shot("1-tutorial", after: 1.5f);

        // From here on the pages must not count as a first visit, or the tutorial state would
        // return.
        SaveBoxLoader.Edit(save => save.collectionShown = true);
        Reopen(HeroRoster.Flare, level: 4);
        studio.Shot("2-free", after: 1.5f);

        Reopen(HeroRoster.Stinger, level: 10);
        studio.Tap(screen.View.btnUpgrade);
        studio.Shot("3-offer", after: 3.5f);
        // Declining the offer uncovers the page behind it, now at the level the upgrade reached.
        studio.Tap(screen.View.btnSkinNoThanks);
        studio.Shot("4-max", after: 1);

        void Reopen(HeroData hero, int level)
        {
            screen.Hide();
            // The level is written before BindData so that the page is bound to the new value. The
            // half second below adds to the delay of the shot: "2-free" is taken 0.5 + 1.5 = 2
            // seconds after Show.
            hero.Level = level;
            screen.BindData(hero).Show();
            studio.Run(0.5f);
        }
    }
}

/// <summary>A pet's page in each block of levels, and its skin offer.</summary>
public sealed class PetPageEntry(string language) : ScreenEntry("pet-page", language)
{
    protected override void Play(Studio studio)
    {
        var (screen, library) = (Menu.Screen<PetController>(), Engine.RequireSettings<PetsLibrary>());
        SaveBoxLoader.Edit(save => save.coins = 5000);
        library.UnlockAllPets();
        // The active pet is chosen by its id, not by its index, and is the one opened for
        // "2-active".
        library.SetActivePet(library.pets[1].petId);

        Open(library.pets[0], level: 3);
        studio.Shot("1-young");
        Open(library.pets[1], level: 8);
        studio.Shot("2-active");

        Open(library.pets[2], level: 9);
        // With the maximum at 10 and the pet at level 9, the single upgrade below reaches the top,
        // 9 + 1 = 10, which brings up the skin offer.
        library.pets[2].upgradeData.maxLevel = 10;
        studio.Tap(screen.View.btnUpgrade);
        studio.Shot("3-offer", after: 3.5f);

        void Open(PetData pet, int level)
        {
            screen.Hide();
            pet.Level = level;
            screen.BindData(pet).Show();
            studio.Run(1);
        }
    }
}
