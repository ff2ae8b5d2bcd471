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
        var guards = Enumerable.Range(0, 3).Select(i => Crowd(game, i * stepX, 4 + i * stepZ)).ToList();
        game.Run(1);

        var covers = guards.Select(CoverOf).ToList();
        foreach (var (one, other) in covers.SelectMany((one, i) => covers.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Intersects(other), $"{one} lies on {other}");

        foreach (var (guard, i) in guards.Select((guard, i) => (guard, i)))
            guard.Transform.Position = Sandbox.Centre + new Vector3(3 * i - 3, 0, 4);
        game.Run(1);
        Assert.All(guards, guard => Assert.Equal(0, guard.Get<CharacterHealthComponent>().barRise));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.5f)]
    [InlineData(0.5f, 0.05f)]
    [InlineData(0.1f, 0.9f)]
    public void ABarThatWouldLieUnderTheRankingComesOutBesideOrBelowItAndGoesBackWhenItGoes(float across, float down)
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var hero = game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        Engine.World.Raise(new CameraUpdateTargetFlag(VirtualCameraName.GamePve, hero.Transform));
        Engine.World.Raise(new CameraSwitchFlag(VirtualCameraName.GamePve));
        Bars.Show();
        var hud = Menu.Screen<InGamePveController>();
        hud.Show();
        foreach (var _ in hud.View.playerBars)
            hud.SetBarVisibility(hud.RequestBar(), true);
        game.Run(1);

        var ranking = hud.View.playerBars.Select(row => row.Widget.ScreenRect).Aggregate((a, b) => a.Union(b));
        var guard = Crowd(game, 0, 0);
        game.Run(0.1f);
        var hung = CoverOf(guard);
        var goal = ranking.Min + ranking.Size * new Vector2(across, 1 - down);
        guard.Transform.Position += FloorUnder(goal) - FloorUnder(hung.Center);
        game.Run(0.1f);
        Assert.True(
            CoverOf(guard).Moved(-Lift(guard)).Intersects(ranking),
            "the fixture hangs no bar under the ranking"
        );

        game.Run(1);
        Assert.False(CoverOf(guard).Intersects(ranking), $"{CoverOf(guard)} lies under {ranking}");
        Assert.True(OnScreen(CoverOf(guard)), $"{CoverOf(guard)} has left the screen");

        hud.Hide();
        game.Run(1);
        var health = guard.Get<CharacterHealthComponent>();
        Assert.Equal((0f, 0f), (health.barRise, health.barSlide));
    }

    /// <summary>How far the bars have moved on the screen, in UI units.</summary>
    private static Vector2 Lift(Entity guard) =>
        new(guard.Get<CharacterHealthComponent>().barSlide, guard.Get<CharacterHealthComponent>().barRise);

    private static bool OnScreen(Rect cover) =>
        UiRoot.Visible.Contains(cover.Min) && UiRoot.Visible.Contains(cover.Max);

    /// <summary>The point of the floor that is seen at a place on the screen.</summary>
    private static Vector3 FloorUnder(Vector2 place)
    {
        var screen = UiRoot.Visible;
        var (x, y) = ((place.X - screen.Min.X) / screen.Size.X, (place.Y - screen.Min.Y) / screen.Size.Y);
        var camera = Camera.Main!;
        var (near, far) = (camera.ViewportToWorldPoint(new(x, y, 1)), camera.ViewportToWorldPoint(new(x, y, 2)));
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
