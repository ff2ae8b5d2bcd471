/*
 * Checks that guards' health bars keep clear of each other, of the ranking rows and of the badge
 * for a new rank, and return to their places afterwards. Guards are spawned in a Sandbox, paused
 * and wounded so that their bars show and stay put. HangUnder then moves a guard until his bar
 * would lie at a chosen screen position, using FloorUnder to turn screen points into floor points.
 * After some frames the screen rectangles are compared, and Lift tells how far the spacing has
 * shifted a bar.
 */
namespace Skulker.Game.Tests.Characters;

public sealed class BarSpacingTests
{
    private static HealthBarController Bars => Menu.Screen<HealthBarController>();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2f, 0.3f)]
    public void TheBarsOfGuardsWhoCrowdOneSpotKeepApartAndSettleWhenTheyPart(float stepX, float stepZ)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        Bars.Show();
        // ToList matters because the Select spawns guards. Enumerating it again would add three
        // more.
        var guards = Enumerable.Range(0, 3).Select(i => Crowd(game, i * stepX, 4 + i * stepZ)).ToList();
        game.Run(1);

        var covers = guards.Select(CoverOf).ToList();
        // Each pair is compared once: three bars give the pairs 0-1, 0-2 and 1-2.
        foreach (var (one, other) in covers.SelectMany((one, i) => covers.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Intersects(other), $"{one} lies on {other}");

        // The guards are spread to x offsets of -3, 0 and 3, where their bars no longer touch and
        // must sink back to a rise of 0.
        foreach (var (guard, i) in guards.Select((guard, i) => (guard, i)))
            guard.Transform.Position = Sandbox.Centre + new Vector3(3 * i - 3, 0, 4);
        game.Run(1);
        Assert.All(guards, guard => Assert.Equal(0, guard.Get<CharacterHealthComponent>().barRise));
    }

    /// <summary>
    /// The first two numbers are fractions of the ranking's area, from the left and from the top.
    /// In the middle the bar is too far from an edge and fades, while near the right or lower edge
    /// it slides out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.9f, 0.5f, false)]
    [InlineData(0.5f, 0.05f, true)]
    [InlineData(0.5f, 0.95f, false)]
    [InlineData(0.1f, 0.9f, false)]
    public void ABarUnderTheRankingComesOutNearByOrFadesAndComesBackWhenTheRankingGoes(
        float across,
        float down,
        bool fades
    )
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var ranking = ShowRanking(game);
        var guard = Crowd(game, 0, 0);
        game.Run(0.1f);
        // Screen Y grows upwards from Min, so a distance from the top is turned round: 0.05 down
        // becomes 0.95 of the height.
        HangUnder(guard, ranking.Min + ranking.Size * new Vector2(across, 1 - down));
        game.Run(0.1f);
        // The shift made so far is taken back first, to make sure the bar really would hang under
        // the ranking. Without this the test could pass with a badly placed guard.
        Assert.True(
            CoverOf(guard).Moved(-Lift(guard)).Intersects(ranking),
            "the fixture hangs no bar under the ranking"
        );

        game.Run(1);
        var bar = Bars.View[guard.Get<CharacterHealthComponent>().healthBarIndex]!;
        // The bar may move no farther than MostShelter, even when it fades. The extra 0.01 allows
        // for rounding.
        Assert.InRange(Lift(guard).Length(), 0, CharacterBarSpacingSystem.MostShelter + 0.01f);
        if (fades)
            Assert.Equal(0, bar.Shown);
        else
        {
            Assert.Equal(1, bar.Shown);
            Assert.False(CoverOf(guard).Intersects(ranking), $"{CoverOf(guard)} lies under {ranking}");
        }
        Assert.True(OnScreen(CoverOf(guard)), $"{CoverOf(guard)} has left the screen");

        Menu.Screen<InGamePveController>().Hide();
        game.Run(1);
        var health = guard.Get<CharacterHealthComponent>();
        // With the ranking gone, both shifts must return to zero and the bar must be fully visible
        // again.
        Assert.Equal((0f, 0f, 1f), (health.barRise, health.barSlide, bar.Shown));
    }

    [Fact]
    public void ABarThatComesIntoSightUnderTheRankingIsNeverSeenThere()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var ranking = ShowRanking(game);
        // This guard is not wounded at first, so he has no visible bar while he is moved into
        // place, which the null footprint confirms.
        var guard = game.SpawnGuard(0, 0);
        guard.Set<CharacterPausedTag>();
        game.Run(0.1f);
        HangUnder(guard, ranking.Min + ranking.Size * new Vector2(0.9f, 0.5f));
        game.Run(0.1f);
        Assert.Null(Bars.FootprintAt(guard.Get<CharacterHealthComponent>().healthBarIndex, guard.Position));

        // Too soon for a bar that glided out from where it hangs.
        game.Hit(guard, 1);
        game.Run(0.05f);
        Assert.False(CoverOf(guard).Intersects(ranking), $"{CoverOf(guard)} lies under {ranking}");
    }

    [Fact]
    public void ABarKeepsOffTheBadgeOfANewRank()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        FollowedHero(game);
        Bars.Show();
        var counters = Menu.Screen<InGameController>();
        counters.Show();
        counters.ShowNewRank("rank_stealth_1", "New rank!");
        game.Run(1);
        // The badge is measured after a second of showing, and before the guard comes near it.
        var badge = counters.View.newRank.sprBadge.ScreenRect;

        var guard = Crowd(game, 0, 0);
        game.Run(0.1f);
        HangUnder(guard, badge.Center);
        game.Run(0.5f);
        Assert.False(CoverOf(guard).Intersects(badge), $"{CoverOf(guard)} lies under the badge at {badge}");
    }

    /// <summary>Shows every row of the ranking over a followed hero, and gives where they lie.</summary>
    private static Rect ShowRanking(Sandbox game)
    {
        FollowedHero(game);
        Bars.Show();
        var hud = Menu.Screen<InGamePveController>();
        hud.Show();
        // The loop variable is unused: the rows serve as a count, so that one bar is requested for
        // each.
        foreach (var _ in hud.View.playerBars)
            hud.SetBarVisibility(hud.RequestBar(), true);
        game.Run(1);
        return hud.View.playerBars.Select(row => row.Widget.ScreenRect).Aggregate((a, b) => a.Union(b));
    }

    private static void FollowedHero(Sandbox game)
    {
        var hero = game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        Engine.World.Raise(new CameraUpdateTargetFlag(VirtualCameraName.GamePve, hero.Transform));
        Engine.World.Raise(new CameraSwitchFlag(VirtualCameraName.GamePve));
    }

    /// <summary>Moves the guard so that his health bar, unmoved, hangs at a place on the screen.</summary>
    private static void HangUnder(Entity guard, Vector2 place)
    {
        // Removing the present shift gives the place where the bar hangs by itself, so the result
        // does not depend on what the spacing has done so far.
        var hung = CoverOf(guard).Moved(-Lift(guard)).Center;
        // Both points lie on the floor, so their difference moves the guard sideways and leaves
        // his height as it was.
        guard.Transform.Position += FloorUnder(place) - FloorUnder(hung);
    }

    /// <summary>How far the bars have moved on the screen, in UI units.</summary>
    private static Vector2 Lift(Entity guard) =>
        new(guard.Get<CharacterHealthComponent>().barSlide, guard.Get<CharacterHealthComponent>().barRise);

    /// <summary>
    /// A rectangle lies inside another when both of its opposite corners do.
    /// </summary>
    private static bool OnScreen(Rect cover) =>
        UiRoot.Visible.Contains(cover.Min) && UiRoot.Visible.Contains(cover.Max);

    /// <summary>The point of the floor that is seen at a place on the screen.</summary>
    private static Vector3 FloorUnder(Vector2 place)
    {
        var screen = UiRoot.Visible;
        // The place is scaled to fractions from 0 to 1 of the visible area, as the camera's
        // viewport expects.
        var (x, y) = ((place.X - screen.Min.X) / screen.Size.X, (place.Y - screen.Min.Y) / screen.Size.Y);
        var camera = Camera.Main!;
        var (near, far) = (camera.ViewportToWorldPoint(new(x, y, 1)), camera.ViewportToWorldPoint(new(x, y, 2)));
        // Follows the ray through both points to height 0. With near.Y at 10 and far.Y at 9.5 the
        // factor is 10 / 0.5 = 20, and 10 - 0.5 * 20 = 0. The ray must slope, since equal heights
        // would divide by zero.
        return near + (far - near) * (near.Y / (near.Y - far.Y));
    }

    /// <summary>A guard who stays where he is put, wounded, so that his bar shows.</summary>
    private static Entity Crowd(Sandbox game, float x, float z)
    {
        var guard = game.SpawnGuard(x, z);
        guard.Set<CharacterPausedTag>();
        game.Hit(guard, 1);
        return guard;
    }

    /// <summary>
    /// The bar is looked up through the index kept in the guard's health, so he must already have
    /// been given one.
    /// </summary>
    private static Rect CoverOf(Entity guard) =>
        Bars.View[guard.Get<CharacterHealthComponent>().healthBarIndex]!.background.ScreenRect;
}
