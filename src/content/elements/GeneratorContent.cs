namespace Skulker.Content.Elements;

/// <summary>The generator, where two elements are merged into the hero of the next level.</summary>
public static class GeneratorContent
{
    public static readonly Setting<GeneratorData> Data = new(() =>
        new GeneratorData
        {
            allElements = ElementTable.CreateElements(),
            receipts = ElementTable.CreateRecipes(),
            rareDropChances =
            [
                new(ElementRareTypes.Common, 50),
                new(ElementRareTypes.Uncommon, 35),
                new(ElementRareTypes.Rare, 25),
            ],
            elementRareColors =
            [
                .. Enum.GetValues<ElementRareTypes>()
                    .Select(rarity => new ElementRareColors(rarity, ElementTable.ColorOf(rarity))),
            ],
        }
    );

    /// <summary>Quicker at first, so that the first new element comes after two levels.</summary>
    public static readonly Setting<ElementUnlockData> UnlockPace = new(() =>
        new ElementUnlockData { unlockAmounts = [30, 30, 25, 25, 25, 20] }
    );

    public static void Register(ContentSet content)
    {
        content.AddSettings(Data);
        content.AddSettings(UnlockPace);
        foreach (var element in Data.Value.allElements)
            ElementViews.RegisterSprites(element);
    }
}
