namespace Skulker.Game.Meta.Elements;

/// <summary>The elements, the recipes that merge them into heroes, and the looks of the generator.</summary>
public sealed partial class GeneratorData : SettingsAsset
{
    /// <summary>The generator machine as a template.</summary>
    public AssetRef<Template> generatorReference;

    /// <summary>The doll that stands in the generator before a merge.</summary>
    public AssetRef<Template> heroReference;

    /// <summary>One element slot.</summary>
    public AssetRef<Template> elementSlotReference;

    /// <summary>The draw weight of each rarity; one without an entry weighs nothing.</summary>
    public RareDropChances[] rareDropChances = [];

    /// <summary>The catalogue of elements.</summary>
    public GeneratorItem[] allElements = [];

    /// <summary>The colour of each rarity.</summary>
    public ElementRareColors[] elementRareColors = [];

    /// <summary>The recipes. Their order is the order of heroes and categories in the collection.</summary>
    public GeneratorReceipt[] receipts = [];

    /// <summary>Put on an element that cannot be picked.</summary>
    public Material? disabledItemMaterial;

    /// <summary>The particles of such an element.</summary>
    public Color disabledItemParticleColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>Played when two elements meet.</summary>
    public AssetRef<Template> itemMergeEffectReference;

    /// <summary>Played when the hero appears.</summary>
    public AssetRef<Template> heroMutationEffectReference;

    public GeneratorItem? GetElementByName(ElementsNames item) =>
        Array.Find(allElements, element => element.itemName == item);

    public GeneratorItem? GetItemById(int itemId) => GetElementByName((ElementsNames)itemId);

    public bool IsEpicElement(ElementsNames elementName) =>
        allElements.Any(element => element.itemName == elementName && element.rare == ElementRareTypes.Epic);

    public bool IsCanMergeElements(ElementsNames element1, ElementsNames element2) =>
        receipts.Any(recipe => recipe.IsMadeOf(element1, element2));

    public bool IsCanMergeWithAnyElement(IEnumerable<ElementsNames> elements, ElementsNames element1) =>
        elements.Any(other => IsCanMergeElements(element1, other));

    /// <summary>The player owns both elements of the hero's recipe.</summary>
    public bool IsHeroOpened(HeroData hero)
    {
        if (Array.Find(receipts, entry => entry.heroData == hero) is not { } recipe)
        {
            HxDebug.Log($"Can't find hero data {hero.heroName} in receipts");
            return false;
        }

        var owned = SaveBoxLoader.Load().unlockedElements;
        return owned.Contains((int)recipe.item1) && owned.Contains((int)recipe.item2);
    }

    public (GeneratorItem? first, GeneratorItem? second)? GetHeroElements(HeroData hero) =>
        FindRecipe(hero) is { } recipe ? (GetElementByName(recipe.item1), GetElementByName(recipe.item2)) : null;

    /// <summary>The colour of the rarer of the hero's two elements.</summary>
    public Color GetHeroTypeColor(HeroData hero)
    {
        if (GetHeroElements(hero) is not ({ } first, { } second))
            return Color.White;

        var rarity = first.rare > second.rare ? first.rare : second.rare;
        return Array.Find(elementRareColors, entry => entry.type == rarity).color;
    }

    public HeroCategoryData[] GetAllCategories() => [.. receipts.Select(recipe => recipe.heroData.category).Distinct()];

    /// <summary>The heroes of the category with that translated name.</summary>
    public HeroData[] GetHeroesByCategory(string categoryName) =>
        [.. receipts.Select(recipe => recipe.heroData).Where(hero => hero.category.categoryName == categoryName)];

    private GeneratorReceipt? FindRecipe(HeroData hero)
    {
        var heroName = hero.heroName;
        var found = Array.Find(receipts, recipe => recipe.heroData.heroName == heroName);
        if (found is null)
            HxDebug.Log("Cant find elements for " + heroName);
        return found;
    }
}
