namespace Skulker.Game.Core.Saves;

/// <summary>
/// Puts right what no run of the game would have stored: the file is the player's, and may have been edited or damaged.
/// A sound record passes through unchanged.
/// </summary>
internal sealed class SaveRepair(SaveBox save, GeneratorData generatorData, GameInitData initData)
{
    /// <summary>Far above anything earned, and far enough below the largest integer to go on counting.</summary>
    private const int LargestCount = 1_000_000_000;

    public void Run()
    {
        RepairCounts();
        RepairElements();
        RepairPerks();
        RepairHeroes();
        RepairNickName();
    }

    private static int[] Known<T>(int[] ids)
        where T : struct, Enum => [.. ids.Where(id => id > 0 && Enum.IsDefined(typeof(T), id)).Distinct()];

    private void RepairCounts()
    {
        save.coins = Math.Clamp(save.coins, 0, LargestCount);
        save.crystals = Math.Clamp(save.crystals, 0, LargestCount);
        save.displayLevelIndex = Math.Clamp(save.displayLevelIndex, 1, LargestCount);
        save.currentUnlockProgress = Math.Clamp(save.currentUnlockProgress, 0, LargestCount);

        var defaults = new SaveBox();
        if (save.smiles.Length != defaults.smiles.Length)
            save.smiles = defaults.smiles;
        if (!Enum.IsDefined(save.currentBase))
            save.currentBase = defaults.currentBase;
    }

    private void RepairElements()
    {
        int[] starters = [.. initData.startingElements.Append(ElementsNames.SantaHat).Select(element => (int)element)];
        save.generatorSlotsCount = initData.slotsCountOnStart;
        save.unlockedElements = [.. Known<ElementsNames>(save.unlockedElements).Union(starters)];
        if (save.nextElementToUnlock != -1 && generatorData.GetItemById(save.nextElementToUnlock) == null)
            save.nextElementToUnlock = generatorData.GetNextElementToUnlock(save.unlockedElements);

        // The first tutorial takes no tap but on two of the starters.
        var owned = save is { tutorialComplete: false, levelIndex: 0 } ? starters : save.unlockedElements;
        if (!IsPlayableDraw(save.currentElements, owned))
            save.currentElements = generatorData.GetRandomItems(owned, save.generatorSlotsCount);
    }

    private bool IsPlayableDraw(int[] draw, int[] owned)
    {
        var names = Array.ConvertAll(draw, id => (ElementsNames)id);
        return draw.Length == save.generatorSlotsCount
            && draw.Intersect(owned).Count() == draw.Length
            && names.Any(name => generatorData.IsCanMergeWithAnyElement(names, name));
    }

    private void RepairPerks() =>
        save.unlockedPerks = [
            .. Known<PerkName>(save.unlockedPerks).Union(initData.startingPerks.Select(perk => (int)perk)),
        ];

    private void RepairHeroes()
    {
        foreach (var hero in generatorData.receipts.Select(recipe => recipe.heroData))
            if (Math.Clamp(hero.Level, 1, hero.GetMaxLevel()) is var level && level != hero.Level)
                hero.Level = level;
    }

    // A name edited into the file obeys the rules of one typed into the prompt.
    private void RepairNickName() => save.playerNickName = NickName.Of(save.playerNickName);
}
