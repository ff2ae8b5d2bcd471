/*
 * Checks the generator's elements, recipes, heroes and categories against the save of a new
 * player. The main test builds every set of elements that recipes can add to the starting ones,
 * and asks EveryDrawSucceeds whether a draw from that set can get stuck. The others compare hero
 * names and category counts in each language, and the order in which the collection shows its
 * first heroes.
 */
namespace Skulker.Content.Tests;

public class RecipeTests
{
    private static GeneratorData Data => GeneratorContent.Data;

    // Elements beyond the starting ones arrive one by one through progress, or as all that a hero still lacks.
    [Fact]
    public void NoSetOfElementsThatAPlayerCanOwnLeadsADrawIntoADeadEnd()
    {
        using var host = new GameHost();
        var start = host.Save.unlockedElements;
        var slots = host.Save.generatorSlotsCount;
        var partners = Data.allElements.ToDictionary(item => (int)item.itemName, item => PartnersOf(item.itemName));
        var epics = Data
            .allElements.Where(item => item.rare == ElementRareTypes.Epic)
            .Select(item => (int)item.itemName)
            .ToArray();
        // A grant is what a hero still lacks beyond the starting elements: one element, or two if
        // neither is owned. Recipes that lack nothing give an empty grant and are dropped, as each
        // grant left doubles the sets to try.
        var grants = Data
            .receipts.Select(recipe => new[] { (int)recipe.item1, (int)recipe.item2 }.Except(start).ToArray())
            .Where(grant => grant.Length > 0)
            .ToArray();
        Assert.All(
            Data.allElements.Where(item => !epics.Contains((int)item.itemName)),
            item => Assert.True(Data.GetDropChance(item.rare) > 0)
        );
        // An element with a priority must be the only one that some recipe lacks; xUnit compares
        // the arrays by their items.
        Assert.All(
            Data.allElements.Where(item => item.priority > 0),
            item => Assert.Contains([(int)item.itemName], grants)
        );

        // Each bit of the number stands for one grant: 5, binary 101, takes the first and the
        // third. An int has room for 30 grants this way.
        for (var chosen = 0; chosen < 1 << grants.Length; chosen++)
        {
            int[] owned =
            [
                .. start,
                .. grants.Where((_, index) => (chosen >> index & 1) == 1).SelectMany(grant => grant),
            ];
            if (!EveryDrawSucceeds([.. owned.Except(epics)], [.. owned.Intersect(epics)], partners, slots))
                Assert.Fail("A draw can fail with " + string.Join(", ", owned.Cast<ElementsNames>()));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void HeroesAndCategoriesCanBeToldApartByTheirTexts(string language)
    {
        using var host = new GameHost(new LaunchOptions { Language = language });
        var categories = Data.GetAllCategories();

        Assert.Distinct(Data.receipts.Select(recipe => recipe.heroData.heroName));
        Assert.All(
            categories,
            category => Assert.Equal(category.heroesCount, Data.GetHeroesByCategory(category.categoryName).Length)
        );
    }

    [Fact]
    public void TheCollectionOpensWithTheHeroesThatTheTutorialsPointAt()
    {
        using var host = new GameHost();

        var first = Data.GetHeroesByCategory(Data.GetAllCategories()[0].categoryName);

        Assert.True(
            Data.receipts.Single(recipe => recipe.heroData == first[0]).IsMadeOf(ElementsNames.Jaw, ElementsNames.Torso)
        );
        Assert.Equal("Assassin", first[1].heroId);
    }

    /// <summary>
    /// Looks through the whole enum, so the partners may include elements that the player does not
    /// own; EveryDrawSucceeds filters them by the plain ones.
    /// </summary>
    private static int[] PartnersOf(ElementsNames element) =>
        [
            .. Enum.GetValues<ElementsNames>()
                .Where(other => Data.IsCanMergeElements(element, other))
                .Select(other => (int)other),
        ];

    // Whichever epic and partner come first, a second pair and enough others must be left.
    private static bool EveryDrawSucceeds(HashSet<int> plain, int[] epics, Dictionary<int, int[]> partners, int slots)
    {
        bool LeavesAPair(int taken) =>
            plain.Any(a => a != taken && partners[a].Any(b => b != taken && plain.Contains(b)));

        // Without an epic the answer is no, which All alone would not give on an empty list. With
        // 5 slots, 4 plain elements are needed beside the epic. Each epic needs a plain partner,
        // and whichever of them is taken, two others that merge must remain.
        return epics.Length > 0
            && plain.Count >= slots - 1
            && epics.All(epic =>
                partners[epic].Any(plain.Contains) && partners[epic].Where(plain.Contains).All(LeavesAPair)
            );
    }
}
