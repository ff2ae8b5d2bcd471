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
