namespace Skulker.Game.Tests.Meta.Upgrading;

/// <summary>The whole game in the generator, with every tab open and, unless edited, every tutorial seen.</summary>
internal sealed class MetaHost : GameHost
{
    public const int Coins = 50_000;

    public MetaHost(Action<SaveBox>? edit = null, LaunchOptions? options = null)
        : base(options)
    {
        Run(1.5f);
        EditSave(save =>
        {
            (save.coins, save.levelIndex) = (Coins, 4);
            HomeVisit.SkipTutorials(save);
            edit?.Invoke(save);
        });
        this.RevisitGenerator();
    }

    public TabBarView TabBar => Menu.Screen<TabBarController>().View;
    public HeroCollectionView Collection => Menu.Screen<HeroCollectionController>().View;

    public static CharacterItemView TileOf(SquadListView list, object character) =>
        list.GetSquads()
            .SelectMany(squad => squad.GetMembers())
            .Single(tile => tile.HeroData == character || tile.PetData == character);

    /// <summary>Taps, and lets what follows settle.</summary>
    public void Click(Component widget, float seconds = 0.6f)
    {
        Assert.True(this.CanTap(widget), $"{widget} cannot be tapped.");
        this.Tap(widget);
        Run(seconds);
    }

    public void OpenTab(TabKind kind) => Click(TabBar.GetItem(kind)!, seconds: 2);

    /// <summary>Taps a button that asks for coins or for an ad, and pays either way.</summary>
    public void Buy(Component button)
    {
        Click(button, seconds: 0.1f);
        if (IsAdOpen)
            this.WatchAd();
        Run(0.7f);
    }
}
