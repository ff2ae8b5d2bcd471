namespace Skulker.Autoplay;

// The generator, and the places behind the tabs.
public sealed partial class AutoPlayer
{
    /// <summary>How far from the fingertip the centre of what the hand points at may be.</summary>
    private const float HandReach = 200;

    /// <summary>Whether the generator shows its elements and nothing covers it.</summary>
    public static bool IsAtGenerator =>
        Engine.GetService<Generator>() is { elements.Count: Generator.MAX_ELEMENTS }
        && Menu.Screen<MenuController>().View.Active
        && !Menu.Screen<TransitionController>().View.SceneObject.ActiveInHierarchy;

    /// <summary>The hero that it would merge from the elements on show.</summary>
    public HeroData? NextHero =>
        Engine.GetService<Generator>() is { } generator ? Pairs(generator).FirstOrDefault().Hero : null;

    private static TabBarView Tabs => Menu.Screen<TabBarController>().View;

    /// <summary>Goes to a tab, and waits for the fade.</summary>
    public void OpenTab(TabKind tab)
    {
        TapWhenShown(Tabs.GetItem(tab) ?? throw new StuckException($"There is no {tab} tab."));
        Until(() => Tabs.CurrentTab == tab && !Tabs.isProcessing, Wait, 10, $"the {tab} tab is open");
    }

    private bool FollowHand()
    {
        var hint = Menu.Screen<TutorialController>().View;
        if (!hint.hand.SceneObject.ActiveInHierarchy || !IsOpaque(hint.hand))
            return false;

        var fingertip = hint.handTransform.LocalPosition.XY;
        var button = SceneObject.FindComponents<UIButtonTrigger>().Where(IsInviting).MinBy(Gap);
        return button != null && Gap(button) < HandReach && CanPay(button.adIcon, price: 0) && TapFirst(button);

        float Gap(UIButtonTrigger each) => Vector2.Distance(each.Widget.ScreenRect.Center, fingertip);
    }

    /// <summary>Takes one step back toward the generator, or to the one tab that a tutorial leaves open.</summary>
    private bool GoHome() =>
        TapFirst(
            Menu.Screen<HeroController>().View.btnHome,
            Menu.Screen<PetController>().View.btnHome,
            Tabs.CurrentTab == TabKind.Generator
                ? null
                : Enum.GetValues<TabKind>().Select(Tabs.GetItem).FirstOrDefault(tab => tab is { IsEnabled: true })
        );

    private bool Merge()
    {
        if (!IsAtGenerator || Engine.RequireService<Generator>() is not { IsLocked: false } generator)
            return false;
        if (NextElement(generator) is not { } name)
            return false;

        _host.TapInScene(generator.elements.First(element => element.elementName == name));
        _host.Run(2 * ReactionSeconds);
        return true;
    }

    private ElementsNames? NextElement(Generator generator)
    {
        var picked = generator.selectedElements;
        if (picked.Count == 2)
            return null;
        if (Menu.Screen<MenuController>() is { TutorialShown: true } tutorial)
            return tutorial.CurrentElementName;

        // A pick that has no partner is put back.
        return Pairs(generator)
            .Where(pair => picked.TrueForAll(element => element == pair.First))
            .Select(pair => picked.Count == 0 ? pair.First : pair.Second)
            .Concat(picked)
            .Cast<ElementsNames?>()
            .FirstOrDefault();
    }

    /// <summary>What the elements on show can be merged into, the best choice first.</summary>
    private IEnumerable<(ElementsNames First, ElementsNames Second, HeroData Hero)> Pairs(Generator generator)
    {
        var data = generator.generatorData;
        var shown = generator.elements.ConvertAll(view => view.elementName);
        return from first in shown
            from second in shown
            from recipe in data.receipts
            where recipe.IsMadeOf(first, second)
            let costsAnAd = data.IsEpicElement(first) || data.IsEpicElement(second)
            orderby recipe.heroData == Habits.Favourite descending, costsAnAd, recipe.heroData.Level descending
            select (first, second, recipe.heroData);
    }
}
