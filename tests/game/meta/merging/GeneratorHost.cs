namespace Skulker.Game.Tests.Meta.Merging;

/// <summary>The whole game, standing in the generator with a draw on show.</summary>
internal sealed class GeneratorHost : GameHost
{
    /// <summary>Santa's hat is the epic; it merges with the foot, as does the knife. The jaw merges with the torso.</summary>
    public static readonly ElementsNames[] Draw =
    [
        ElementsNames.Jaw,
        ElementsNames.Torso,
        ElementsNames.SantaHat,
        ElementsNames.Foot,
        ElementsNames.Knife,
    ];

    public GeneratorHost(LaunchOptions? options = null)
        : base(options) => Run(1.5f);

    public Generator Generator => Engine.RequireService<Generator>();
    public MenuView MainMenu => Menu.Screen<MenuController>().View;
    public TabBarView TabBar => Menu.Screen<TabBarController>().View;
    public TutorialView Hand => Menu.Screen<TutorialController>().View;

    /// <summary>A player who is past the first merge.</summary>
    public static GeneratorHost Returning(Action<SaveBox>? edit = null, LaunchOptions? options = null)
    {
        var host = new GeneratorHost(options);
        host.EditSave(save =>
        {
            (save.tutorialComplete, save.currentElements) = (true, [.. Draw.Select(element => (int)element)]);
            edit?.Invoke(save);
        });
        host.RevisitGenerator();
        return host;
    }

    public GeneratorItemView ViewOf(ElementsNames element) =>
        Generator.elements.Single(view => view.elementName == element);

    /// <summary>Taps an element and lets its hop end.</summary>
    public void Pick(ElementsNames element)
    {
        this.TapInScene(ViewOf(element));
        Run(0.5f);
    }

    public TabBarItem Tab(TabKind kind) => TabBar.GetItem(kind)!;
}
