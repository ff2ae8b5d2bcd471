/*
 * Checks what the shared pooler does with pooled objects when a level unloads. A blast is parented
 * to a safe in the level and a grenade is spawned without a parent; after the unload the grenade
 * must be inactive and the blast must spawn again.
 */
namespace Skulker.Tests.Playtests;

/// <summary>The pools outlive the levels that they serve.</summary>
public sealed class PoolTests
{
    private const string SabotageLevel = "SOD_Level_6";

    private static AsyncPooler Pooler => Engine.Instance.asyncPooler;

    [Fact]
    public void ALevelTakesItsBulletsAlongAndLeavesItsBlastForTheNext()
    {
        using var test = Playtest.Before(SabotageLevel);
        test.Player.PlayUntil(() => Hero.IsAlive);
        var safe = SceneObject.FindComponents<ExplodeSlave>(includeInactive: true)[0];
        var blast = safe.explodeParticleEffect;
        Pooler.Spawn(blast, safe.Transform, Vector3.Zero);
        var grenade = Pooler.SpawnAsync(Bullets.Grenade, Vector3.Down);
        test.Run(5);

        Engine.Instance.levelManager.UnloadLevel(SabotageLevel);
        test.Run(1);

        Assert.False(Outcome(grenade)!.GameObject.ActiveSelf, "The grenade would go off in the next scene.");
        Assert.NotNull(Outcome(Pooler.SpawnAsync(blast, Vector3.Zero)));
    }

    /// <summary>
    /// Completion is asserted first, since reading the result of an unfinished task would block the
    /// thread that steps the game.
    /// </summary>
    private static IPoolObject? Outcome(Task<IPoolObject?> spawn)
    {
        Assert.True(spawn.IsCompleted);
        return spawn.Result;
    }
}
