/*
 * Takes a snapshot of the player's progress as a flat table of named numbers, so that two moments
 * can be compared without knowing what each number means. Now fills the table from the save, the
 * heroes and the opened pets; LostSince is called on the later snapshot and given the earlier one.
 */
namespace Skulker.Autoplay;

/// <summary>All that a player has earned and must never lose, as named amounts.</summary>
public sealed class Belongings
{
    private readonly Dictionary<string, int> _amounts = [];

    private Belongings() { }

    public static Belongings Now()
    {
        var (owned, save) = (new Belongings(), SaveBoxLoader.Load());
        owned._amounts["story level"] = save.displayLevelIndex;
        owned._amounts["base"] = BaseStorage.Get(save.currentBase).GetUpgradeCount();
        // Things that are either owned or not count as 1, so a missing one is reported as going
        // from 1 to 0.
        foreach (var element in save.unlockedElements)
            owned._amounts[$"element {(ElementsNames)element}"] = 1;
        foreach (var perk in save.unlockedPerks)
            owned._amounts[$"perk {(PerkName)perk}"] = 1;
        foreach (var hero in Engine.RequireSettings<GeneratorData>().receipts.Select(recipe => recipe.heroData))
            owned.AddCharacter(hero.Name, hero.Level, hero.skins.Count(skin => hero.IsSkinOpened(skin.id)));

        var pets = Engine.RequireSettings<PetsLibrary>();
        foreach (var pet in pets.pets.Where(pet => pets.IsPetOpened(pet.petId)))
            owned.AddCharacter(pet.Name, pet.Level, pet.skins.Count(skin => pet.IsSkinOpened(skin.id)));
        return owned;
    }

    /// <summary>What there is less of than there was.</summary>
    public IEnumerable<string> LostSince(Belongings earlier) =>
        from had in earlier._amounts
        let has = _amounts.GetValueOrDefault(had.Key)
        where has < had.Value
        select $"{had.Key} went from {had.Value} to {has}";

    /// <summary>
    /// Assigning by key lets a hero that several recipes lead to be entered again without an error.
    /// </summary>
    private void AddCharacter(string name, int level, int skins) =>
        (_amounts[$"{name} level"], _amounts[$"{name} skins"]) = (level, skins);
}
