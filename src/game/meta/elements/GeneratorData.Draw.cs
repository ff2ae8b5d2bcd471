namespace Skulker.Game.Meta.Elements;

// The draw of the elements put on show. Every step gives None when it has no candidate.
public sealed partial class GeneratorData
{
    private const int NoElement = (int)ElementsNames.None;

    /// <summary>
    /// Draws at least four of the owned elements, shuffled: an epic with a partner, a second pair that merges
    /// (built on an unused element when one can be), and any others up to <paramref name="count"/>.
    /// </summary>
    public int[] GetRandomItems(int[] elements, int count)
    {
        var unused = SaveBoxLoader.Load().unusedElements;
        var drawn = new List<int> { GetRandomEpicElement(elements) };
        drawn.Add(GetRandomElement(elements, drawn, drawn[^1]));
        drawn.Add(GetRandomMatchingElement(elements, drawn, unused));
        drawn.Add(GetRandomElement(elements, drawn, drawn[^1]));
        while (drawn.Count < count)
            drawn.Add(GetRandomElement(elements, drawn, NoElement));
        return drawn.ToArray().Shuffle();
    }

    public int GetRandomEpicElement(int[] elements)
    {
        var epics = Owned(elements).Where(item => item.rare == ElementRareTypes.Epic);
        return epics.Select(item => (int)item.itemName).ToArray().GetRandom();
    }

    /// <summary>A non-epic element that merges with <paramref name="matchElement"/>, or any when that is None.</summary>
    public int GetRandomElement(int[] elements, ICollection<int> excludeElements, int matchElement) =>
        PickByRarity(
            Candidates(elements, excludeElements)
                .Where(item =>
                    matchElement == NoElement || IsCanMergeElements(item.itemName, (ElementsNames)matchElement)
                )
        );

    /// <summary>A non-epic element that has a partner among the remaining ones, an unused one if possible.</summary>
    public int GetRandomMatchingElement(int[] elements, ICollection<int> excludeElements, int[] unusedElements)
    {
        var candidates = Candidates(elements, excludeElements).ToList();
        var names = candidates.ConvertAll(item => item.itemName);
        var matching = candidates.FindAll(item => IsCanMergeWithAnyElement(names, item.itemName));
        var unused = matching.FindAll(item => unusedElements.Contains((int)item.itemName));
        return PickByRarity(unused.Count > 0 ? unused : matching);
    }

    public int GetDropChance(ElementRareTypes tareType) =>
        Array.Find(rareDropChances, entry => entry.type == tareType).dropChance;

    private IEnumerable<GeneratorItem> Owned(int[] elements) =>
        allElements.Where(item => elements.Contains((int)item.itemName));

    private IEnumerable<GeneratorItem> Candidates(int[] elements, ICollection<int> excluded) =>
        Owned(elements).Where(item => item.rare != ElementRareTypes.Epic && !excluded.Contains((int)item.itemName));

    private int PickByRarity(IEnumerable<GeneratorItem> items) =>
        RandomByPercent.SelectItem(items.Select(item => ((int)item.itemName, GetDropChance(item.rare))).ToList());
}
