namespace Skulker.Game.Meta.Elements;

// How the player gains elements.
public sealed partial class GeneratorData
{
    /// <summary>The first locked element past every owned one in the unlock order, or None.</summary>
    public int GetNextElementToUnlock(int[] unlockedElements)
    {
        var reached = Owned(unlockedElements).Select(item => item.priority).DefaultIfEmpty().Max();
        var next = allElements.Where(item => item.priority > reached).MinBy(item => item.priority);
        return (int)(next?.itemName ?? ElementsNames.None);
    }

    /// <summary>Adds the configured bonus to the element in progress, saves, and returns how full its bar is.</summary>
    public float UnlockElementProgress()
    {
        var saveBox = SaveBoxLoader.Load();
        var bonus = Engine.RequireSettings<GameConfiguration>().elementUnlockProgressPerLevel;
        var fill = AddUnlockProgress(saveBox, bonus);
        SaveBoxLoader.Write(saveBox);
        return fill;
    }

    /// <summary>
    /// Advances the element in progress in the given record and returns how full its bar is. A full bar grants the
    /// element, drops any surplus and moves on to the next one. With nothing in progress the bar reads full.
    /// </summary>
    public float AddUnlockProgress(SaveBox saveBox, int amount)
    {
        if (GetItemById(saveBox.nextElementToUnlock) is not { } item)
            return 1;

        saveBox.currentUnlockProgress += amount;
        if (saveBox.currentUnlockProgress < item.unlockDuration)
            return (float)saveBox.currentUnlockProgress / item.unlockDuration;

        Grant(saveBox, item.itemName);
        saveBox.currentUnlockProgress = 0;
        saveBox.nextElementToUnlock = GetNextElementToUnlock(saveBox.unlockedElements);
        return 1;
    }

    /// <summary>Grants the elements and saves. The element in progress stays as it is.</summary>
    public void UnlockElements(ElementsNames[] elements)
    {
        var saveBox = SaveBoxLoader.Load();
        foreach (var element in elements)
        {
            if (!Grant(saveBox, element))
                HxDebug.Log($"element {element} already opened");
        }
        SaveBoxLoader.Write(saveBox);
    }

    public void UnlockAllElements() =>
        SaveBoxLoader.Edit(save => save.unlockedElements = [.. allElements.Select(item => (int)item.itemName)]);

    /// <summary>Grants the two elements of the hero's recipe.</summary>
    public void UnlockHero(HeroData hero)
    {
        if (GetHeroElements(hero) is ({ } first, { } second))
            UnlockElements([first.itemName, second.itemName]);
    }

    /// <summary>Makes an element owned and new in the given record; false when it was owned already.</summary>
    public static bool Grant(SaveBox saveBox, ElementsNames element)
    {
        if (saveBox.unlockedElements.Contains((int)element))
            return false;

        saveBox.unlockedElements = [.. saveBox.unlockedElements, (int)element];
        saveBox.unusedElements = [.. saveBox.unusedElements, (int)element];
        return true;
    }
}
