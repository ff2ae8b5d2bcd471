/*
 * Drives the hero collection tab, the hero page and the battle hero picker as a player would, by
 * taps, and reads back what is shown and saved. Each test starts its own MetaHost, which skips the
 * tutorials before it applies the test's save edit, so an edit that clears a flag brings that
 * tutorial back. The hand tests follow the tutorial's pointer and check that other taps do nothing
 * until it is obeyed. Covers and OnPicture give the geometry for judging what the drawn hand
 * hides.
 */
using Skulker.Content.Screens.Play;

namespace Skulker.Game.Tests.Meta.Upgrading;

public class CollectionTests
{
    /// <summary>Round the drawn hand and its ink, in fractions of the picture: thumb, cuff, fingers and tip.</summary>
    private static readonly Vector2[] HandOutline =
    [
        new(0.09f, 0.49f),
        new(0.11f, 0.42f),
        new(0.34f, 0.02f),
        new(0.86f, 0.02f),
        new(0.91f, 0.39f),
        new(0.91f, 0.53f),
        new(0.88f, 0.62f),
        new(0.44f, 0.93f),
        new(0.38f, 0.97f),
        new(0.32f, 0.93f),
        new(0.27f, 0.86f),
    ];

    /// <summary>
    /// Looked up at each use, because every test builds its own host and menu.
    /// </summary>
    private static HeroView HeroPage => Menu.Screen<HeroController>().View;
    private static ChooseYourHeroView Picker => Menu.Screen<ChooseYourHeroController>().View;

    [Fact]
    public void TheFirstVisitLeadsByTheHandToOneFreeLevel()
    {
        // Without coins, a level gained later in the test can only have been free.
        using var host = new MetaHost(save => (save.collectionShown, save.coins) = (false, 0));
        host.OpenTab(TabKind.Skulkars);
        Assert.True(host.Collection.ScrollLock);
        Assert.False(host.TabBar.Active);
        // Click itself asserts that the tile can be tapped, so this shows that the tap lands and
        // still opens no page.
        host.Click(MetaHost.TileOf(host.Collection, HeroRoster.Tiptoe.Value));
        Assert.False(HeroPage.Active);

        host.FollowHand(seconds: 1.5f);
        // The home button takes the tap too, but the page stays open until the hand has led to the
        // level.
        host.Click(HeroPage.btnHome);
        Assert.True(HeroPage.Active);
        host.FollowHand(seconds: 1.5f);
        Assert.Equal((2, 0, true), (HeroRoster.Chomper.Value.Level, host.Save.coins, host.Save.collectionShown));

        // The same button closes the page now that the level is taken, and the list scrolls again.
        host.Click(HeroPage.btnHome);
        Assert.False(host.Collection.ScrollLock);
        Assert.Equal("Lv. 2", MetaHost.TileOf(host.Collection, HeroRoster.Chomper.Value).lblLevel.Text);
        host.OpenTab(TabKind.Generator);
        Assert.False(host.Collection.Active);
    }

    [Theory]
    [InlineData("en", 828, 1792)]
    [InlineData("ru", 414, 896)]
    [InlineData("en", 1280, 800)]
    [InlineData("ru", 720, 1600)]
    public void TheFirstVisitsHandPointsAtTheOneTileThatAnswersAndHidesNothingOfIt(
        string language,
        int width,
        int height
    )
    {
        using var host = new MetaHost(save => save.collectionShown = false, new LaunchOptions { Language = language });
        Screen.Resize(width, height);
        host.OpenTab(TabKind.Skulkars);
        var tiles = host.Collection.GetSquads().SelectMany(squad => squad.GetMembers()).ToArray();
        var chomper = MetaHost.TileOf(host.Collection, HeroRoster.Chomper.Value);
        var hand = Menu.Screen<TutorialController>()
            .View.GetComponentsInChildren<TutorialTapToPlay>()
            .Single()
            .handPivot.RequireComponent<UiSprite>();
        Assert.True(chomper.sprArrow.SceneObject.ActiveInHierarchy);

        // Over a whole tap, and more.
        var tip = Vector2.Zero;
        // The step is in the loop's iterator, so each position is checked before time moves on,
        // and the tip tapped afterwards is the one from the last checked frame.
        for (var frame = 0; frame < 90; frame++, host.Step())
        {
            tip = OnPicture(hand, HintViews.Fingertip);
            Assert.Equal([chomper], tiles.Where(tile => tile.Widget.ScreenRect.Contains(tip)));
            Assert.False(Covers(hand, chomper.sprArrow.ScreenRect));
            // Tests the whole outline and not just the fingertip, since the hand is wider than the
            // point it taps with.
            Assert.DoesNotContain(tiles, tile => tile != chomper && Covers(hand, tile.Widget.ScreenRect));
        }

        host.Tap(tip);
        host.Run(0.6f);
        Assert.Same(HeroRoster.Chomper.Value, HeroPage.heroData);
        Assert.True(HeroPage.Active);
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
        // The first squad is empty here, which is why the row check after this skips it.
        Assert.Equal([0, 4, 4, 4, 4, 3], squads.Select(squad => squad.Count));
        Assert.All(squads.Skip(1), squad => Assert.Equal(1, squad.RowCount));
        // Screen Y grows upwards, so the gap runs from the lower edge of the upper squad to the
        // upper edge of the one below.
        Assert.Equal(36, squads[1].Widget.ScreenRect.Min.Y - squads[2].Widget.ScreenRect.Max.Y, 0.01);

        var icicle = MetaHost.TileOf(host.Collection, HeroRoster.Icicle.Value);
        host.Click(icicle);
        Assert.Equal(
            (false, "", false),
            (HeroPage.Active, icicle.lblLevel.Text, icicle.sprArrow.SceneObject.ActiveSelf)
        );

        // The tab is left and opened again before the tile is read, and the tile found earlier
        // must then show its arrow.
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
        // Four tiles at three to a row need a second row, so this squad must end one row, 380,
        // taller than its neighbour, which keeps four in a single row.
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
        // The flag is set by opening the tab, before any hero is chosen.
        Assert.True(host.Save.pveClicked);
        Assert.Equal(2, Picker.GetSquads()[0].Count);
        // Chomper is listed but is not the hero the hand points at, so the lobby must stay empty.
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

    /// <summary>Whether the drawn hand reaches into a rectangle: no side of either separates the two.</summary>
    private static bool Covers(UiSprite hand, Rect rect)
    {
        // The points must go round a convex shape in order, because neighbours are joined into
        // sides and the separating axis test holds only for convex shapes.
        Vector2[] outline = [.. HandOutline.Select(point => OnPicture(hand, point))];
        Vector2[] box = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        // Pairs each point with the next, and the last with the first, and turns each side by a
        // right angle: a side from (0, 0) to (2, 0) gives the axis (0, -2). The length does not
        // matter, as both spans on an axis scale alike.
        var sides = outline.Zip([.. outline[1..], outline[0]], (from, to) => new Vector2(to.Y - from.Y, from.X - to.X));
        // The two unit axes stand for the sides of the upright box. One axis on which the spans do
        // not meet is enough to prove the shapes apart.
        return sides.Concat([Vector2.UnitX, Vector2.UnitY]).All(axis => Meet(Span(outline, axis), Span(box, axis)));

        static (float Min, float Max) Span(Vector2[] points, Vector2 axis) =>
            (points.Min(point => Vector2.Dot(point, axis)), points.Max(point => Vector2.Dot(point, axis)));

        // Strict comparisons, so shapes that only touch do not count as covering.
        static bool Meet((float Min, float Max) a, (float Min, float Max) b) => a.Max > b.Min && b.Max > a.Min;
    }

    /// <summary>Where a point of a picture, given in fractions of it, is on the screen.</summary>
    private static Vector2 OnPicture(UiSprite picture, Vector2 point) =>
        picture.Transform.TransformPoint(new Vector3(picture.LocalRect.At(point), 0)).AsVector2();
}
