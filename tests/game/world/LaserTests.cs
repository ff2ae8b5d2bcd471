/*
 * Checks two kinds of laser: barriers, which charge and fire in a rhythm once their room has
 * started, and steady beams, which can slide or be shut down. StartedBarrier sets the scene for
 * most barrier tests: a hero, a barrier 7 wide at z = 3 and the event that starts room 1.
 * IsHumming serves as the sign that the barrier is live, so those tests follow its rhythm by
 * sound.
 */
using Skulker.Game.Tests.Characters;

namespace Skulker.Game.Tests.World;

public class LaserTests
{
    [Fact]
    public void ABarrierKillsBeforeItsRoomStarts()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        Beams.Barrier(game.Spot(0, 3), 3);

        game.Visit(0, 3);

        // No room start was raised, and still the barrier must kill at once, without the charging
        // time that the next test sees.
        game.RunUntil(() => !game.Hero.IsAlive, 0.5f);
    }

    [Fact]
    public void ABarrierIsHarmlessWhileItChargesAndKillsWhoeverLingersButNoGuard()
    {
        using var game = StartedBarrier();
        var guard = game.SpawnGuard(2.5f, 3);
        // Hero and guard stand at either side of the same barrier, which reaches 3.5 to each side.
        // The hero survives the first 2.2 seconds and dies within the next; the guard lives on.
        game.Visit(-2.5f, 3);
        game.Run(2.2f);
        Assert.True(game.Hero.IsAlive);

        game.RunUntil(() => !game.Hero.IsAlive, 1);
        Assert.True(guard.IsAlive);
    }

    [Fact]
    public void ABarrierKeepsItsRhythmAndIsHarmlessOnceTheRoomIsCleared()
    {
        using var game = StartedBarrier();
        game.RunUntil(IsHumming, 3);
        game.RunUntil(() => !IsHumming(), 3);
        game.RunUntil(IsHumming, 3);

        Engine.World.Raise(new LevelRoomCompletedFlag(1));
        game.Step();
        game.Visit(0, 3);
        // On and off each came within 3 seconds above, so 6 seconds inside the barrier would
        // include a live phase if the rhythm went on.
        game.Run(6);

        Assert.True(game.Hero.IsAlive);
        Assert.False(IsHumming());
    }

    [Fact]
    public void TheHumEndsWithTheLevel()
    {
        using var game = StartedBarrier();
        game.RunUntil(IsHumming, 3);

        SceneObject.FindComponent<LaserActor>()!.SceneObject.Destroy();
        game.Step(2);

        // TryRunUntil reports a timeout instead of failing, and the timeout is the result wanted:
        // no hum in 6 seconds, although it was sounding when the barrier was destroyed.
        Assert.False(game.TryRunUntil(IsHumming, 6));
    }

    /// <summary>
    /// The way is 4 long and the speed 2, so a trip takes 2 seconds. By timer the beam first waits
    /// its time of 2 and arrives at 4. Both cases are back 2 seconds later, so there is no second
    /// wait at the far end.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void ASlidingBeamGoesToAndFroAndByTimerWaitsOneTurnFirst(bool byTimer, float firstArrival)
    {
        using var game = new Sandbox(GameState.StealthMode);
        var beam = Beams.Steady(game.Spot(0, 0), 2, Locks.Channels[0]);
        var (from, to) = (beam.Transform.LocalPosition, beam.Transform.LocalPosition + Vector3.Forward * 4);
        (beam.isMovable, beam.to, beam.speed, beam.moveByTimer, beam.time) = (true, to, 2, byTimer, 2);

        game.Run(firstArrival);
        Blockout.AssertNear(to, beam.Transform.LocalPosition, 0.25f);
        game.Run(2);
        Blockout.AssertNear(from, beam.Transform.LocalPosition, 0.35f);
    }

    /// <summary>
    /// The beam ends up off either way. Pressing the button first lets the hero walk through;
    /// without it, the beam kills him and shuts itself down.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASteadyBeamIsShutDownByItsButtonOrByItsKill(bool isPressed)
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        var beam = Beams.Steady(game.Spot(0, 3), 2, Locks.Channels[0]);
        Locks.Button(game.Spot(3, 0), beam.SceneObject, Locks.Channels[0], []);

        game.Visit(isPressed ? 3 : 0, 0);
        game.Run(0.3f);
        game.Visit(0, 3);
        game.Run(0.3f);

        Assert.Equal((isPressed, false), (game.Hero.IsAlive, beam.IsActive));
    }

    private static bool IsHumming() => Engine.Instance.soundManager.IsAudioClipPlaying(Sounds.LaserHum);

    private static Sandbox StartedBarrier()
    {
        var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        Beams.Barrier(game.Spot(0, 3), 7);
        Engine.World.Raise(new LevelRoomStartedFlag(1));
        game.Step();
        return game;
    }
}
