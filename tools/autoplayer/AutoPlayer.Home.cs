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

    private static TabBarView Tabs => Menu.Screen<TabBarController>().View;

    /// <summary>Goes to a tab, and waits for the fade.</summary>
    public void OpenTab(TabKind tab)
    {
        TapWhenShown(Tabs.GetItem(tab) ?? throw new StuckException($"There is no {tab} tab."));
        Until(() => Tabs.CurrentTab == tab && !Tabs.isProcessing, () => _host.Step(), 10, $"the {tab} tab is open");
    }

    private bool FollowHand()
    {
        var hint = Menu.Screen<TutorialController>().View;
        if (!hint.hand.SceneObject.ActiveInHierarchy || !IsOpaque(hint.hand))
            return false;

        var fingertip = hint.handTransform.LocalPosition.XY;
        return TapFirst(
            SceneObject.FindComponents<UIButtonTrigger>().Where(button => Gap(button) < HandReach).OrderBy(Gap)
        );

        float Gap(UIButtonTrigger button) => Vector2.Distance(button.Widget.ScreenRect.Center, fingertip);
    }

    /// <summary>Takes one step back toward the generator.</summary>
    private bool GoHome() => TapFirst(Tabs.CurrentTab == TabKind.Generator ? null : Tabs.GetItem(TabKind.Generator));

    private bool Merge()
    {
        if (!IsAtGenerator || Engine.RequireService<Generator>() is not { IsLocked: false } generator)
            return false;
        if (NextElement(generator) is not { } name)
            return false;

        var view = generator.elements.First(element => element.elementName == name);
        var centre = view.Transform.TransformPoint(view.RequireComponent<Collider>().Center);
        Tap(UiRoot.FromScreen(Camera.Main!.WorldToScreenPoint(centre).XY));
        _host.Run(ReactionSeconds);
        return true;
    }

    private ElementsNames? NextElement(Generator generator)
    {
        var picked = generator.selectedElements;
        if (picked.Count == 2)
            return null;
        if (Menu.Screen<MenuController>() is { TutorialShown: true } tutorial)
            return tutorial.CurrentElementName;

        var data = generator.generatorData;
        var shown = generator.elements.ConvertAll(view => view.elementName);
        var pairs =
            from first in shown
            from second in shown
            from recipe in data.receipts
            where recipe.IsMadeOf(first, second) && picked.TrueForAll(element => element == first)
            let costsAnAd = data.IsEpicElement(first) || data.IsEpicElement(second)
            orderby recipe.heroData == Habits.Favourite descending, costsAnAd, recipe.heroData.Level descending
            select picked.Count == 0 ? first : second;

        // A pick that has no partner is put back.
        return pairs.Concat(picked).Cast<ElementsNames?>().FirstOrDefault();
    }
}
