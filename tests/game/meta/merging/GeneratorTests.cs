using Skulker.Content.Heroes.Kits;
using Skulker.Content.Merging;
using static Skulker.Game.Meta.Elements.ElementsNames;

namespace Skulker.Game.Tests.Meta.Merging;

public sealed class GeneratorTests
{
    [Fact]
    public void TheHandLeadsANewPlayerThroughTheFirstMergeAndOnToTheLevel()
    {
        using var host = new GeneratorHost();
        Assert.False(host.TabBar.Active || host.MainMenu.btnReroll.Active || host.MainMenu.btnSettings.Active);
        host.Pick(Torso);
        Assert.Empty(host.Generator.selectedElements);

        host.FollowHand(seconds: 0.6f);
        Assert.Equal("TAP THE SECOND ELEMENT", host.MainMenu.lblTip.Text);
        host.FollowHand(seconds: 0.6f);
        Assert.Equal((true, false), (host.Save.tutorialComplete, host.Hand.Active));
        Assert.Same(HeroRoster.Chomper.Value, host.Round.heroData);

        host.RunUntil(() => Engine.GetService<Generator>() is null);
        host.RunUntil(() => host.Round.gameState == GameState.Lobby);
        Assert.Equal(1, Reports.Count(TrackId.HeroSelected));
    }

    [Fact]
    public void APickGreysOutAllButItsPartnersUntilItIsPutBack()
    {
        using var host = GeneratorHost.Returning();
        var torso = host.ViewOf(Torso).meshRenderers[0];
        var ownMaterial = torso.Material;

        host.Pick(Foot);
        host.Pick(Torso);
        Assert.Equal([Foot], host.Generator.selectedElements);
        Assert.Equal([SantaHat, Foot, Knife], GeneratorHost.Draw.Where(element => host.ViewOf(element).canSelect));
        Assert.Same(host.Generator.generatorData.disabledItemMaterial, torso.Material);

        host.Pick(Foot);
        Assert.Same(ownMaterial, torso.Material);
        Assert.Same(host.ViewOf(Foot).parent, host.ViewOf(Foot).Transform.Parent);
        Assert.Equal("TAP THE FIRST ELEMENT", host.MainMenu.lblTip.Text);
    }

    [Fact]
    public void AnEpicCostsOneWholeAd()
    {
        using var host = GeneratorHost.Returning();
        host.Pick(SantaHat);
        host.SkipAd();
        Assert.Empty(host.Generator.selectedElements);
        Assert.Equal(1, Reports.Count(TrackId.Reward_generator_epic));

        host.Run(1);
        host.Pick(SantaHat);
        host.WatchAd();
        host.Run(0.5f);
        host.Pick(SantaHat);
        Assert.Empty(host.Generator.selectedElements);
        host.Pick(SantaHat);
        Assert.Equal([SantaHat], host.Generator.selectedElements);
    }

    [Fact]
    public void HastyTapsMergeOnceAndTheHeroIsBornInItsActiveSkin()
    {
        using var host = GeneratorHost.Returning(save => save.unusedElements = [(int)Jaw, (int)Knife]);
        var hero = HeroRoster.Chomper.Value;
        hero.SetActiveSkin(2);
        Assert.True(host.ViewOf(Jaw).elementSlot!.newMark!.ActiveSelf);

        foreach (var element in (ElementsNames[])[Jaw, Torso, Foot])
            host.TapInScene(host.ViewOf(element));
        var stage = host.Generator.heroContainer;
        host.RunUntil(() => stage.GetComponentInChildren<CharacterUpdateSkin>() is not null && stage.ChildCount == 1);

        Assert.Equal([(int)Knife], host.Save.unusedElements);
        Assert.Equal(1, Reports.Count(TrackId.HeroSelected));
        Assert.Contains(
            ChomperKit.Look.Skins[1].Materials[SkulkerSkin.Cloth],
            stage.GetComponentsInChildren<MeshRenderer>().Select(renderer => renderer.Material)
        );
    }

    [Fact]
    public void ARerollNeedsAWholeAdAndDropsThePick()
    {
        using var host = GeneratorHost.Returning();
        var jaw = host.ViewOf(Jaw);
        host.Pick(Jaw);
        host.Tap(host.MainMenu.btnReroll);
        host.SkipAd();
        host.Run(1);
        Assert.Equal((true, 1), (jaw.Exists(), Reports.Count(TrackId.Reward_lobby_reroll)));

        host.Tap(host.MainMenu.btnReroll);
        host.WatchAd();
        host.Run(1);
        Assert.False(jaw.Exists());
        Assert.Equal(
            host.Save.currentElements.Order(),
            host.Generator.elements.Select(view => (int)view.elementName).Order()
        );
        Assert.Equal("TAP THE FIRST ELEMENT", host.MainMenu.lblTip.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAWinBringsANewDraw(bool hasWon)
    {
        // The cat is not owned, so no new draw can hold it.
        using var host = GeneratorHost.Returning(save => save.currentElements[0] = (int)Cat);
        var shared = Engine.RequireService<SharedData>();
        shared.lastGamePlayerWin = hasWon;
        host.RevisitGenerator();

        Assert.Equal(!hasWon, host.Generator.elements.Exists(view => view.elementName == Cat));
        Assert.Equal((5, false), (host.Generator.elements.Count, shared.lastGamePlayerWin));
    }

    [Fact]
    public void EveryLocationHasAViewOfItsOwn()
    {
        using var host = GeneratorHost.Returning();
        var locations = Engine.RequireSettings<LocationsData>().locations;
        Assert.All(locations, data => Assert.Equal(WindowViews.SkyOf(data.location), data.backgroundMaterial));
        Assert.Distinct(Enum.GetValues<Location>().Except([Location.None]).Select(WindowViews.SkyOf));
        Assert.Equal(1, host.Generator.windowBackground.Transform.ChildCount);
    }
}
