/*
 * Photographs the generator and the main menu around it in three situations. GeneratorEntry plays
 * the first merge by tapping two elements in the scene and then only lets time pass. The other two
 * change saved or shared data and call MainMenuEntry.Revisit, which opens the generator again so
 * that the change shows.
 */
using Skulker.Content.Merging;

namespace Skulker.Gallery.Entries;

/// <summary>A new player's first merge, from the hand on the first element to the closing iris.</summary>
public sealed class GeneratorEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartGame();
        studio.Shot("1-tutorial", after: 2);
        Pick(studio, ElementsNames.Jaw);
        studio.Shot("2-picked", after: 1);
        Pick(studio, ElementsNames.Torso);
        studio.Shot("3-pair", after: 0.6f);
        // No more taps from here on: the second pick has started the merge, and each delay counts
        // from the shot before, so changing one shifts all the later ones.
        studio.Shot("4-merge", after: 0.52f);
        studio.Shot("5-shaking", after: 0.6f);
        studio.Shot("6-birth", after: 0.65f);
        studio.Shot("7-hero", after: 0.9f);
    }

    private static void Pick(Studio studio, ElementsNames element) =>
        studio.TapInScene(Engine.RequireService<Generator>().elements.First(view => view.elementName == element));
}

/// <summary>The main menu and the tab bar as a returning player finds them.</summary>
public sealed class MainMenuEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartGame();
        var saveBox = SaveBoxLoader.Load();
        (saveBox.tutorialComplete, saveBox.coins, saveBox.crystals) = (true, 1250, 30);
        // The save has to be written before the generator is revisited, since the new visit is
        // what shows it.
        SaveBoxLoader.Write(saveBox);
        Revisit(studio);
        studio.Shot("locked-tabs");

        var pets = Engine.RequireSettings<PetsLibrary>();
        pets.UnlockAllPets();
        pets.SetActivePet(pets.pets[0].petId);
        // Replaces the whole list, so the knife is the only unused element in the second picture.
        saveBox.unusedElements = [(int)ElementsNames.Knife];
        saveBox.levelIndex = saveBox.displayLevelIndex = 1;
        SaveBoxLoader.Write(saveBox);
        Revisit(studio);
        studio.Shot("new-tab");
    }

    internal static void Revisit(Studio studio)
    {
        studio.Run(1);
        studio.RevisitGenerator(seconds: 3);
    }
}

/// <summary>The generator's window on each location.</summary>
public sealed class GeneratorWindowEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartGame();
        studio.Run(1);
        var current = Engine.RequireSettings<LocationsData>().GetCurrentLocation();
        foreach (var location in Enum.GetValues<Location>().Except([Location.None]))
        {
            // Changes the material on the current location itself, so each pass overwrites the
            // last and the location doesn't change. With no current location the assignment is
            // skipped.
            current?.backgroundMaterial = WindowViews.SkyOf(location);
            MainMenuEntry.Revisit(studio);
            studio.Shot(location.ToString().ToLowerInvariant());
        }
    }
}
