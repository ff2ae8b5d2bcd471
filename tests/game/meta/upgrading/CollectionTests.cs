namespace Skulker.Game.Tests.Meta.Upgrading;

public class CollectionTests
{
    private static HeroView HeroPage => Menu.Screen<HeroController>().View;
    private static ChooseYourHeroView Picker => Menu.Screen<ChooseYourHeroController>().View;

    [Fact]
    public void TheFirstVisitLeadsByTheHandToOneFreeLevel()
    {
        using var host = new MetaHost(save => (save.collectionShown, save.coins) = (false, 0));
        host.OpenTab(TabKind.Skulkars);
        Assert.True(host.Collection.ScrollLock);
        Assert.False(host.TabBar.Active);
        host.Click(MetaHost.TileOf(host.Collection, HeroRoster.Tiptoe.Value));
        Assert.False(HeroPage.Active);

        host.FollowHand(seconds: 1.5f);
        host.Click(HeroPage.btnHome);
        Assert.True(HeroPage.Active);
        host.FollowHand(seconds: 1.5f);
        Assert.Equal((2, 0, true), (HeroRoster.Chomper.Value.Level, host.Save.coins, host.Save.collectionShown));

        host.Click(HeroPage.btnHome);
        Assert.False(host.Collection.ScrollLock);
        Assert.Equal("Lv. 2", MetaHost.TileOf(host.Collection, HeroRoster.Chomper.Value).lblLevel.Text);
        host.OpenTab(TabKind.Generator);
        Assert.False(host.Collection.Active);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void SquadsStackAndLockedTilesWaitForTheirElements(string language)
    {
        using var host = new MetaHost(options: new LaunchOptions { Language = language });
        host.OpenTab(TabKind.Skulkars);
        Assert.Empty(UiAudit.Showing());
        var squads = host.Collection.GetSquads();
        Assert.Equal([0, 4, 4, 4, 4, 3], squads.Select(squad => squad.Count));
        Assert.All(squads.Skip(1), squad => Assert.Equal(1, squad.RowCount));
        Assert.Equal(36, squads[1].Widget.ScreenRect.Min.Y - squads[2].Widget.ScreenRect.Max.Y, 0.01);

        var icicle = MetaHost.TileOf(host.Collection, HeroRoster.Icicle.Value);
        host.Click(icicle);
        Assert.Equal(
            (false, "", false),
            (HeroPage.Active, icicle.lblLevel.Text, icicle.sprArrow.SceneObject.ActiveSelf)
        );

        Engine.RequireSettings<GeneratorData>().UnlockHero(HeroRoster.Icicle);
        host.OpenTab(TabKind.Generator);
        host.OpenTab(TabKind.Skulkars);
        Assert.True(icicle.sprArrow.SceneObject.ActiveSelf);
        host.Click(icicle);
        Assert.Same(HeroRoster.Icicle.Value, HeroPage.heroData);
        Assert.Empty(UiAudit.Showing());
    }

    [Fact]
    public void ASquadGrowsByARowForTilesThatDoNotFit()
    {
        using var host = new MetaHost();
        host.OpenTab(TabKind.Skulkars);
        var squads = host.Collection.GetSquads();
        squads[1].cells = 3;
        host.Collection.Resize();
        Assert.Equal(squads[2].Height + 380, squads[1].Height);
    }

    [Fact]
    public void ThePickerTeachesOnceAndListsOnlyOpenedHeroes()
    {
        using var host = new MetaHost(save => save.pveClicked = false);
        host.OpenTab(TabKind.Pve);
        var lobby = SceneObject.FindComponent<PveLobby>()!;
        Assert.True(host.Save.pveClicked);
        Assert.Equal(2, Picker.GetSquads()[0].Count);
        host.Click(MetaHost.TileOf(Picker, HeroRoster.Chomper.Value));
        Assert.Empty(lobby.Players);

        host.FollowHand(seconds: 1.5f);
        Assert.Equal((HeroRoster.Tiptoe.Value, true), (lobby.Players[0].heroData, lobby.Players[0].isPlayer));
        Assert.Equal((false, true), (Picker.Active, host.TabBar.Active));

        Engine.RequireSettings<GeneratorData>().UnlockHero(HeroRoster.Icicle);
        host.OpenTab(TabKind.Generator);
        host.OpenTab(TabKind.Pve);
        host.Click(MetaHost.TileOf(Picker, HeroRoster.Icicle.Value));
        Assert.Same(HeroRoster.Icicle.Value, SceneObject.FindComponent<PveLobby>()!.Players[0].heroData);
    }
}
