/*
 * Plays the generator screen as a player would, from the first tap on an element to the hero
 * standing in the lobby. GeneratorHost supplies a fixed draw of five, and taps, ads and frames are
 * then driven through it. Picked elements hop to one of two pedestals, and two partners there
 * start a merge, which chooses the round's hero and leads on to the level. Several tests act while
 * hops, merges or ads are still under way, so the waits between their steps are part of what they
 * test.
 */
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
        // During the lesson only the element under the hand answers, so this tap must do nothing.
        host.Pick(Torso);
        Assert.Empty(host.Generator.selectedElements);

        host.FollowHand(seconds: 0.6f);
        Assert.Equal("TAP THE SECOND ELEMENT", host.MainMenu.lblTip.Text);
        host.FollowHand(seconds: 0.6f);
        // The lesson counts as done once the second element is picked, before the level has
        // loaded.
        Assert.Equal((true, false), (host.Save.tutorialComplete, host.Hand.Active));
        Assert.Same(HeroRoster.Chomper.Value, host.Round.heroData);

        // The generator's service goes away with its scene, which tells that the level is
        // replacing it.
        host.RunUntil(() => Engine.GetService<Generator>() is null);
        host.RunUntil(() => host.Round.gameState == GameState.Lobby);
        Assert.Equal(1, Reports.Count(TrackId.HeroSelected));
    }

    [Fact]
    public void APickGreysOutAllButItsPartnersUntilItIsPutBack()
    {
        using var host = GeneratorHost.Returning();
        var torso = host.ViewOf(Torso).meshRenderers[0];
        // The material is remembered now because greying out replaces it.
        var ownMaterial = torso.Material;

        host.Pick(Foot);
        // Torso is no partner of Foot, so the tap is refused.
        host.Pick(Torso);
        Assert.Equal([Foot], host.Generator.selectedElements);
        // Foot itself stays selectable, or it could not be put back.
        Assert.Equal([SantaHat, Foot, Knife], GeneratorHost.Draw.Where(element => host.ViewOf(element).canSelect));
        Assert.Same(host.Generator.generatorData.disabledItemMaterial, torso.Material);

        host.Pick(Foot);
        Assert.Same(ownMaterial, torso.Material);
        // The view's parent field names its home place, while Transform.Parent is where it stands
        // now.
        Assert.Same(host.ViewOf(Foot).parent, host.ViewOf(Foot).Transform.Parent);
        Assert.Equal("TAP THE FIRST ELEMENT", host.MainMenu.lblTip.Text);
    }

    [Fact]
    public void AnEpicCostsOneWholeAd()
    {
        using var host = GeneratorHost.Returning();
        host.Pick(SantaHat);
        // A skipped ad gives no pick, yet the report counts it already: it counts ads asked for,
        // not rewards earned.
        host.SkipAd();
        Assert.Empty(host.Generator.selectedElements);
        Assert.Equal(1, Reports.Count(TrackId.Reward_generator_epic));

        host.Run(1);
        host.Pick(SantaHat);
        host.WatchAd();
        host.Run(0.5f);
        // The watched ad has picked the hat, so this tap puts it back. The next tap picks it again
        // with no second ad, as the epic is paid for once.
        host.Pick(SantaHat);
        Assert.Empty(host.Generator.selectedElements);
        host.Pick(SantaHat);
        Assert.Equal([SantaHat], host.Generator.selectedElements);
    }

    [Fact]
    public void HastyTapsMergeOnceAndTheHeroIsBornInItsActiveSkin()
    {
        // Jaw and Knife are both new, but only Jaw is merged, so Knife must still be marked as
        // unused at the end.
        using var host = GeneratorHost.Returning(save => save.unusedElements = [(int)Jaw, (int)Knife]);
        var hero = HeroRoster.Chomper.Value;
        hero.SetActiveSkin(2);
        Assert.True(host.ViewOf(Jaw).elementSlot!.newMark!.ActiveSelf);

        // The taps follow each other without waiting for the hops. Jaw and Torso make the pair,
        // and the third tap must neither join nor start another merge.
        foreach (var element in (ElementsNames[])[Jaw, Torso, Foot])
            host.TapInScene(host.ViewOf(element));
        var stage = host.Generator.heroContainer;
        // The hero is there, and whatever else stood in the container has gone.
        host.RunUntil(() => stage.GetComponentInChildren<CharacterUpdateSkin>() is not null && stage.ChildCount == 1);

        Assert.Equal([(int)Knife], host.Save.unusedElements);
        Assert.Equal(1, Reports.Count(TrackId.HeroSelected));
        Assert.Contains(
            ChomperKit.Look.Skins[1].Materials[SkulkerSkin.Cloth],
            stage.GetComponentsInChildren<MeshRenderer>().Select(renderer => renderer.Material)
        );
    }

    // The first pick is put back while the second one's quick hop ends before the first one's: the second waits on its
    // pedestal, and the next pick must take the pedestal that is free, or the two would stand on one and never merge.
    [Fact]
    public void APickPutBackWhileItsPartnerLandsLeavesItsPedestalToTheNextPick()
    {
        using var host = GeneratorHost.Returning();
        var (generator, foot, knife) = (host.Generator, host.ViewOf(Foot), host.ViewOf(Knife));

        // Foot is picked, Knife follows, and Foot is tapped again while both are still moving.
        foreach (var view in (GeneratorItemView[])[foot, knife, foot])
            host.TapInScene(view);
        host.Run(0.5f);
        Assert.Equal([Knife], generator.selectedElements);
        Assert.Same(foot.parent, foot.Transform.Parent);

        host.Pick(Foot);
        // Knife holds the second pedestal, so Foot must take the first.
        Assert.Same(generator.selectedElement1Container, foot.Transform.Parent);
        host.RunUntil(() => Reports.Count(TrackId.HeroSelected) == 1);
        host.RunUntil(() => host.Round.gameState == GameState.Lobby);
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
        // A skipped ad leaves the draw as it was, though the request is reported.
        Assert.Equal((true, 1), (jaw.Exists(), Reports.Count(TrackId.Reward_lobby_reroll)));

        host.Tap(host.MainMenu.btnReroll);
        host.WatchAd();
        host.Run(1);
        // A reroll makes new views, so even an element that is drawn again has a new object.
        Assert.False(jaw.Exists());
        // Views and save are compared in sorted order, since only the set of elements matters.
        Assert.Equal(
            host.Save.currentElements.Order(),
            host.Generator.elements.Select(view => (int)view.elementName).Order()
        );
        Assert.Equal("TAP THE FIRST ELEMENT", host.MainMenu.lblTip.Text);
    }

    // The reroll's ad opens in the very frame in which the last hop ends and starts the merge, as one slow frame can make
    // it. The second case comes to the generator as the fault was first met: by a double tap on the restart during a
    // level's alarm, with the window resized under the ad.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMergeThatBeginsAsARerollsAdOpensLeadsOnToTheLevel(bool hasRestartedDuringAnAlarm)
    {
        using var host = GeneratorHost.Returning();
        if (hasRestartedDuringAnAlarm)
            RestartTwiceDuringAnAlarm(host, ScenesEnum.SSH_Level_1);
        var merges = 0;
        // The restart above replaces the generator, so the handler is attached only afterwards, to
        // the one now in the scene.
        host.Generator.EventMutationStarted += () => merges++;

        host.Pick(Jaw);
        var torso = host.ViewOf(Torso);
        host.TapInScene(torso);
        // Stops where Torso is attached to the second pedestal, with the merge not yet begun.
        host.RunUntil(() => torso.Transform.Parent == host.Generator.selectedElement2Container);
        // One frame of the longest allowed length covers the rest of the hop, so the merge and the
        // tap fall into the same frame. The usual length is restored straight after.
        host.FrameTime = Time.MaxDelta;
        TapWithinAFrame(host, host.MainMenu.btnReroll);
        host.FrameTime = 1f / 60;
        // The merge has begun and the ad has stopped time; the merge can go on only once the ad is
        // over.
        Assert.Equal((1, 0), (merges, Time.Scale));
        if (hasRestartedDuringAnAlarm)
            Screen.Resize(414, 896);
        host.WatchAd();

        host.RunUntil(() => host.Round.gameState == GameState.Lobby);
        Assert.Same(HeroRoster.Chomper.Value, host.Round.heroData);

        // The draw that was paid for waits for the next visit.
        var paidFor = host.Save.currentElements;
        host.RevisitGenerator();
        Assert.Equal(paidFor.Order(), host.Generator.elements.Select(view => (int)view.elementName).Order());
        Assert.True(host.MainMenu.Active && host.TabBar.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAWinBringsANewDraw(bool hasWon)
    {
        // The cat is not owned, so no new draw can hold it.
        using var host = GeneratorHost.Returning(save => save.currentElements[0] = (int)Cat);
        var shared = Engine.RequireService<SharedData>();
        // The flag tells the next visit to make a new draw. It is read once: after the visit it is
        // false, so a later visit would keep the draw.
        shared.lastGamePlayerWin = hasWon;
        host.RevisitGenerator();

        // Cat serves as a marker: it is still there after a loss and gone after a win.
        Assert.Equal(!hasWon, host.Generator.elements.Exists(view => view.elementName == Cat));
        Assert.Equal((5, false), (host.Generator.elements.Count, shared.lastGamePlayerWin));
    }

    [Fact]
    public void EveryLocationHasAViewOfItsOwn()
    {
        using var host = GeneratorHost.Returning();
        var locations = Engine.RequireSettings<LocationsData>().locations;
        Assert.All(locations, data => Assert.Equal(WindowViews.SkyOf(data.location), data.backgroundMaterial));
        // None is not a place, so it is left out of the check that no two locations share a sky.
        Assert.Distinct(Enum.GetValues<Location>().Except([Location.None]).Select(WindowViews.SkyOf));
        Assert.Equal(1, host.Generator.windowBackground.Transform.ChildCount);
    }

    /// <summary>Plays into the level, and leaves it while the alarm sounds, by a double tap on the settings' restart.</summary>
    private static void RestartTwiceDuringAnAlarm(GeneratorHost host, ScenesEnum level)
    {
        var levels = Engine.Instance.levelManager.levelsPreset.levels;
        // FindIndex gives -1 for a scene that is not in the list, and the check below stops the
        // test before that is saved as a level.
        var index = Array.FindIndex(levels, item => item.sceneName == $"{level}");
        Assert.True(index >= 0, $"{level} is not in the story.");
        host.EditSave(save => save.levelIndex = index);
        // The settings are delivered before play starts, so they are in force when the level is
        // entered.
        RemoteSettings.Current.Deliver(("PerksShow", "0"), ("InterShow", "0"));
        host.PlayIntoTheLevel();
        GameCycleUtility.RequestState(GameState.AlarmMode);
        host.RunUntil(() => host.Round.gameState == GameState.AlarmMode);

        host.Tap(Menu.Screen<InGameController>().View.btnSettings);
        host.Run(0.5f);
        var restart = Menu.Screen<SettingsController>().View.restartGameBtn;
        host.Tap(restart);
        // The second tap comes at once, while the first one's restart is under way.
        host.Tap(restart);
        host.RunUntil(() => AutoPlayer.IsAtGenerator);
        // Gives the generator time to settle before the caller picks from it.
        host.Run(1);
    }

    /// <summary>Presses and lets go before the next frame, so that the tap is read with whatever else that frame does.</summary>
    private static void TapWithinAFrame(GameHost host, Component button)
    {
        var point = UiRoot.ToScreen(button.RequireComponent<Widget>().ScreenRect.Center);
        InputQueue.PointerDown(point);
        InputQueue.PointerUp(point);
        // Press and release are both queued before this single step, so one frame reads them
        // together.
        host.Step();
    }
}
