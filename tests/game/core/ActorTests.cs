/*
 * Checks when an Actor's entity is expanded and how long it lives, both for actors made before the
 * world and for those made in a running game. Prop counts its own expansions, which lets the tests
 * tell a missing or repeated one from a single one.
 */
namespace Skulker.Game.Tests.Core;

public class ActorTests
{
    [Fact]
    public void AnActorMadeBeforeTheWorldWaitsForIt()
    {
        Prop? early = null;
        Prop? doomed = null;
        using var host = new GameHost(prepare: _ =>
        {
            early = new SceneObject("Early").Add<Prop>();
            doomed = new SceneObject("Doomed").Add<Prop>();
            // It is destroyed while still waiting, so its count must stay at 0.
            doomed.SceneObject.DestroyNow();
            Assert.False(early.entity.IsAlive);
        });

        Assert.Equal("Early", early?.entity.GetBaseGameObjectName());
        Assert.Equal((1, 0), (early?.Expansions, doomed?.Expansions));
    }

    [Fact]
    public void TheEntityOutlastsDeactivationAndGoesWithTheObject()
    {
        using var host = new GameHost();
        var prop = new SceneObject("Prop").Add<Prop>();
        var entity = prop.entity;

        prop.SelfDestroy(0.1f);
        // Deactivation calls off the pending destruction: 0.2 seconds later the entity is still
        // alive, and reactivation has not expanded it again.
        prop.SceneObject.SetActive(false);
        prop.SceneObject.SetActive(true);
        host.Run(0.2f);
        Assert.True(entity.IsAlive);
        Assert.Equal(1, prop.Expansions);

        // Even a delay of 0 takes effect only in the next step.
        prop.SelfDestroy(0);
        Assert.True(entity.IsAlive);
        host.Step();
        Assert.False(entity.IsAlive || prop.Exists());
    }

    private sealed class Prop : Actor
    {
        public int Expansions { get; private set; }

        /// <summary>
        /// An expansion counts only if the entity already has its BaseComponent, so a call that
        /// came too early would show as 0.
        /// </summary>
        public override void ExpandEntity() => Expansions += entity.Has<BaseComponent>() ? 1 : 0;
    }
}
