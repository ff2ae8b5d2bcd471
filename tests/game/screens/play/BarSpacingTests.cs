/*
 * Checks that health bars keep clear of each other, of the ranking and of the rank badge, and that
 * a coin gain keeps clear of the hero's name. Each test builds its own Sandbox, places guards or a
 * followed hero, runs the game and compares rectangles on the screen. CoverOf gives where a bar is
 * drawn and Lift how far it was pushed from its natural place, so subtracting the lift tells where
 * it would hang unmoved. HangUnder uses that to bring a bar under a chosen spot by moving its
 * guard.
 */
using Skulker.Content.Screens.Play;
using Skulker.Game.Tests.Characters;

namespace Skulker.Game.Tests.Screens.Play;

public sealed class BarSpacingTests
{
    /// <summary>UI units that a following camera may still drift by between the bars' placing and the test's look.</summary>
    private const float Drift = 0.5f;

    /// <summary>
    /// Asks Menu at each use, because every test runs a new Sandbox.
    /// </summary>
    private static HealthBarController Bars => Menu.Screen<HealthBarController>();

    /// <summary>
    /// The first case stacks three guards on one point; the second sets them at x 0, 0.2, 0.4 and z
    /// 4, 4.3, 4.6, close enough for their bars to crowd.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2f, 0.3f)]
    public void TheBarsOfGuardsWhoCrowdOneSpotKeepApartAndSettleWhenTheyPart(float stepX, float stepZ)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        Bars.Show();
        var guards = Enumerable.Range(0, 3).Select(i => Crowd(game, i * stepX, 4 + i * stepZ)).ToList();
        game.Run(1);

        var covers = guards.Select(CoverOf).ToList();
        // Skipping i + 1 takes each pair once: of three bars, 0-1, 0-2 and 1-2.
        foreach (var (one, other) in covers.SelectMany((one, i) => covers.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Intersects(other), $"{one} lies on {other}");

        // Spreads the guards to x -3, 0 and 3, where the bars no longer need to be pushed and must
        // return to their places.
        foreach (var (guard, i) in guards.Select((guard, i) => (guard, i)))
            guard.Transform.Position = Sandbox.Centre + new Vector3(3 * i - 3, 0, 4);
        game.Run(1);
        Assert.All(guards, guard => Assert.InRange(Lift(guard).Length(), 0, Drift));
    }

    /// <summary>
    /// The place is given as fractions of the ranking, across from its left and down from its top.
    /// From the middle and from near the top the bar has to fade; from near the right or bottom
    /// edge it has to come out.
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
        // Screen Y grows upwards from Min, hence 1 - down: 0.05 down lies at 0.95 of the height.
        HangUnder(game, guard, ranking.Min + ranking.Size * new Vector2(across, 1 - down));
        game.Run(0.1f);
        // Takes the push away again to prove that the bar really would hang under the ranking;
        // otherwise the checks below could pass without testing anything.
        Assert.True(
            CoverOf(guard).Moved(-Lift(guard)).Intersects(ranking),
            "the fixture hangs no bar under the ranking"
        );

        game.Run(1);
        var veil = VeilOf(guard);
        // The limit on the push holds for a faded bar too.
        Assert.InRange(Lift(guard).Length(), 0, BarSpacing.MostShelter + Drift);
        if (fades)
            Assert.Equal(0, veil.Shown);
        else
        {
            Assert.Equal(1, veil.Shown);
            Assert.False(CoverOf(guard).Intersects(ranking), $"{CoverOf(guard)} lies under {ranking}");
        }
        Assert.True(OnScreen(CoverOf(guard)), $"{CoverOf(guard)} has left the screen");

        // With the ranking gone, the bar must drop its push and its fading alike.
        Menu.Screen<InGamePveController>().Hide();
        game.Run(1);
        Assert.InRange(Lift(guard).Length(), 0, Drift);
        Assert.Equal(1, veil.Shown);
    }

    [Fact]
    public void ABarThatComesIntoSightUnderTheRankingIsNeverSeenThere()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var ranking = ShowRanking(game);
        // Not made by Crowd, which wounds the guard: this bar has to stay hidden until the hit.
        // Its index already exists, so HangUnder can measure it unseen.
        var guard = game.SpawnGuard(0, 0);
        guard.Set<CharacterPausedTag>();
        game.Run(0.1f);
        // The same spot as the case above from which a bar comes out, so it can be expected both
        // visible and clear.
        HangUnder(game, guard, ranking.Min + ranking.Size * new Vector2(0.9f, 0.5f));
        game.Run(0.1f);
        var bar = Bars.View[guard.Get<CharacterHealthComponent>().healthBarIndex]!;
        Assert.Equal(0, bar.Alpha);

        // In the very frame of the hit, which shows the bar.
        game.Hit(guard, 1);
        Assert.Equal(1, bar.Alpha);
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
        var badge = counters.View.newRank.sprBadge.ScreenRect;

        var guard = Crowd(game, 0, 0);
        game.Run(0.1f);
        // Hangs the bar on the badge's very centre, where it is sure to overlap unless it is
        // moved.
        HangUnder(game, guard, badge.Center);
        game.Run(0.5f);
        Assert.False(CoverOf(guard).Intersects(badge), $"{CoverOf(guard)} lies under the badge at {badge}");
    }

    /// <summary>
    /// The hero has a name bar only in the PvE battle. There the gain must start above it; in alarm
    /// mode it must not be moved at all.
    /// </summary>
    [Theory]
    [InlineData(GameState.AlarmMode, false)]
    [InlineData(GameState.PVEBattle, true)]
    public void AGainStartsClearOfTheHerosNameAndIsLeftAloneWhereHeHasNone(GameState state, bool named)
    {
        using var game = new Sandbox(state);
        var hero = FollowedHero(game);
        Bars.Show();
        var names = Menu.Screen<PVEBarController>();
        names.Show();
        var name = hero.Has<CharacterScoreComponent>()
            ? names.View[hero.Get<CharacterScoreComponent>().barIndex]
            : null;
        // The name needs a text, as its PrintedSize is measured below.
        name?.SetName("You");
        Assert.Equal(named, name is not null);
        game.Hit(hero, 1);
        game.Run(0.5f);

        // Two pickups in a row: the second is added to the first's label, which it puts back at the point.
        var labels = Menu.Screen<FlyingLabelsController>();
        var point = hero.Position + hero.Get<CharacterHealthComponent>().healthBarOffset + Vector3.Up;
        // Passing true finds the label while it is still inactive, before the first gain is
        // spawned.
        var gain = labels.View.GetComponentsInChildren<FlyingLabel>(true).First(label => label.kind == "Coin");
        foreach (var _ in Enumerable.Range(0, 2))
        {
            labels.SpawnLabel(5, point, "Coin", FlyingLabelsController.ValueMode.Add);
            game.Step();
            // One step has already let the label fly by FrameTime * flyingSpeed. Taking that and
            // the spawn height off leaves only the push made to clear the name.
            var lift = gain.Transform.LocalPosition.Y - gain.spawnPositionUI.Y - game.FrameTime * gain.flyingSpeed;
            if (!named)
                Assert.Equal(0, lift, 0.01f);
            else
            {
                // Centre plus half the printed height is the top of the letters themselves,
                // whatever the size of the label's box.
                var top = name!.lblName.ScreenRect.Center.Y + name.lblName.PrintedSize.Y / 2;
                var bottom = gain.Transform.LocalPosition.Y - gain.RequireComponent<UiLabel>().PrintedSize.Y / 2;
                Assert.True(bottom > top, $"the gain's foot at {bottom} is under the top of the name at {top}");
            }
        }
        // 5 + 5 in one caption proves that the second gain joined the first label, so the loop did
        // test a label put back.
        Assert.Equal("+10", gain.Caption);
    }

    /// <summary>Shows every row of the ranking over a followed hero, and gives where they lie.</summary>
    private static Rect ShowRanking(Sandbox game)
    {
        FollowedHero(game);
        Bars.Show();
        var hud = Menu.Screen<InGamePveController>();
        hud.Show();
        // Requests as many bars as the view has rows, so that the union below spans the full
        // ranking.
        foreach (var _ in hud.View.playerBars)
            hud.SetBarVisibility(hud.RequestBar(), true);
        game.Run(1);
        return hud.View.playerBars.Select(row => row.Widget.ScreenRect).Aggregate((a, b) => a.Union(b));
    }

    private static Entity FollowedHero(Sandbox game)
    {
        var hero = game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        Engine.World.Raise(new CameraUpdateTargetFlag(VirtualCameraName.GamePve, hero.Transform));
        Engine.World.Raise(new CameraSwitchFlag(VirtualCameraName.GamePve));
        return hero;
    }

    /// <summary>Moves the guard so that his health bar, unmoved, hangs at a place on the screen.</summary>
    /// <remarks>The bar hangs nearer than the floor seen behind it, so one step falls short; a few land it.</remarks>
    private static void HangUnder(Sandbox game, Entity guard, Vector2 place)
    {
        // Each round measures where the bar would hang, shifts the guard by the matching distance
        // on the floor, and steps a frame so that the next round measures the new place.
        for (var step = 0; step < 4; step++)
        {
            var hung = CoverOf(guard).Moved(-Lift(guard)).Center;
            guard.Transform.Position += FloorUnder(place) - FloorUnder(hung);
            game.Step();
        }
    }

    /// <summary>How far the guard's health bar has been moved on the screen from where it hangs, in UI units.</summary>
    private static Vector2 Lift(Entity guard)
    {
        var health = guard.Get<CharacterHealthComponent>();
        // Projects the world point above the guard to UI coordinates; the bar's position less this
        // point is the push, zero for a bar left alone.
        var hung = Bars.ConvertToUICoordinates(guard.Position + health.healthBarOffset);
        return (Bars.View[health.healthBarIndex]!.Position - hung).AsVector2();
    }

    private static BarVeil VeilOf(Entity guard) =>
        Bars.View[guard.Get<CharacterHealthComponent>().healthBarIndex]!.RequireComponent<BarVeil>();

    /// <summary>
    /// Two opposite corners are enough for an upright rectangle.
    /// </summary>
    private static bool OnScreen(Rect cover) =>
        UiRoot.Visible.Contains(cover.Min) && UiRoot.Visible.Contains(cover.Max);

    /// <summary>The point of the floor that is seen at a place on the screen.</summary>
    private static Vector3 FloorUnder(Vector2 place)
    {
        var screen = UiRoot.Visible;
        // Turns UI units into fractions from 0 to 1 of the visible area, as the camera's viewport
        // expects.
        var (x, y) = ((place.X - screen.Min.X) / screen.Size.X, (place.Y - screen.Min.Y) / screen.Size.Y);
        var camera = Camera.Main!;
        var (near, far) = (camera.ViewportToWorldPoint(new(x, y, 1)), camera.ViewportToWorldPoint(new(x, y, 2)));
        // Follows the line of sight from depth 1 through depth 2 until its height is 0. With
        // heights 9 and 8 the factor is 9 / (9 - 8) = 9, and nine drops of 1 reach the floor. The
        // camera must look downwards, or the line never gets there.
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

    private static Rect CoverOf(Entity guard) =>
        Bars.View[guard.Get<CharacterHealthComponent>().healthBarIndex]!.background.ScreenRect;
}
