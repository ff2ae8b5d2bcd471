/*
 * Checks what opens, closes or blows up: gates with keys, doors with buttons, sliding doors, a
 * lift and a bomb. Keys are MasterActor and gates SlaveActor, paired by id. Tests put the hero
 * somewhere with Visit, let the game run, and read the result from the navigation mesh or from the
 * doors' positions. A gate or door judged by IsDoorwayOpen has to stand at Spot(0, 4), the one
 * point that property looks at.
 */
using Skulker.Game.Tests.Characters;
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.World;

public class LockTests
{
    private static readonly Color Channel = Locks.Channels[0];

    /// <summary>
    /// Goes by whether the doorway can be walked through, not by how the gate looks.
    /// </summary>
    private static bool IsDoorwayOpen => NavMesh.IsWalkable(Centre + Vector3.Forward * 4);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGateOpensToItsOwnKeyOnlyAndUsesItUp(bool isField)
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        Action<SceneObject, float, int, Color> gate = isField ? Locks.FieldGate : Locks.Gate;
        gate(game.Spot(0, 4), 3, 1, Channel);
        Locks.Key(game.Spot(3, 0), 1, Channel);
        // Both keys have the gate's colour and differ in id alone, so the wrong one, tried first,
        // shows that colour does not open a gate.
        Locks.Key(game.Spot(-3, 0), 2, Channel);

        game.Visit(-3, 0);
        game.Visit(0, 3.4f);
        game.Run(1);
        Assert.False(IsDoorwayOpen);

        game.Visit(3, 0);
        game.Visit(0, 3.4f);
        game.Run(1);
        Assert.True(IsDoorwayOpen);
        // Key 1 is gone after use, while the key that did not fit is still there.
        Assert.Equal(2, Assert.Single(SceneObject.FindComponents<MasterActor>()).id);
    }

    [Fact]
    public void AGateOpensThoughSomethingElseTouchesItJustAfterTheHero()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        Locks.FieldGate(game.Spot(0, 4), 3, 1, Channel);
        Locks.Key(game.Spot(3, 0), 1, Channel);
        game.Visit(3, 0);

        var gate = SceneObject.FindComponent<SlaveActor>()!;
        // Both contacts are reported by hand with no frame between them, so the second must not
        // wipe out the first. The key has to be picked up before this, since the hero's collider
        // is taken from its component.
        gate.OnTriggerEnter(SceneObject.FindComponent<MasterActor>()!.entity.Get<MasterComponent>().enteredCollider!);
        gate.OnTriggerEnter(game.Spot(9, 9).Add<BoxCollider>());
        game.Run(1);
        Assert.True(IsDoorwayOpen);
    }

    [Fact]
    public void AKeyFallsWhereItsCarrierDiedAndCanBeTakenAgain()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        Locks.Key(game.Spot(3, 0), 1, Channel);
        var key = SceneObject.FindComponent<MasterActor>()!;
        // Noted while the key still lies untouched: after its carrier's death it must be back at
        // this height, at the place where he died.
        var height = key.Transform.Position.Y;
        game.Visit(3, 0);
        game.Visit(-3, 0);

        game.Hero.Actor.SelfDestroy(0);
        game.Run(0.2f);
        Blockout.AssertNear(Centre + new Vector3(-3, height, 0), key.Transform.Position);

        game.SpawnHero();
        game.Visit(-3, 0);
        Assert.True(key.entity.Get<MasterComponent>().hasAnOwner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoorOpensWhenTheHeroAndNobodyElsePressesItsButton(bool isField)
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        var door = game.Spot(0, 4);
        Action<SceneObject, float, Color> fill = isField ? Locks.Field : Locks.Door;
        fill(door, 3, Channel);
        Locks.Button(game.Spot(5, 0), door, Channel, []);
        // The guard stands on the button from the start and the door stays shut. He is removed
        // before the hero comes, so the opening is the hero's doing.
        var guard = game.SpawnGuard(5, 0);

        game.Visit(0, 3.4f);
        game.Run(1);
        Assert.False(IsDoorwayOpen);

        guard.Actor.SelfDestroy(0);
        game.Visit(5, 0);
        game.RunUntil(() => IsDoorwayOpen, 1);
    }

    [Fact]
    public void SlidingDoorsOpenForAVisitorAndCloseAfterHim()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        Fittings.SlidingDoors(game.Spot(0, 4), 2);
        var doors = SceneObject.FindComponent<AutomaticDoors>()!;

        game.Visit(0, 3);
        game.Run(3);
        Blockout.AssertNear(doors.leftEnd, doors.leftDoor.LocalPosition);
        game.Visit(0, 0);
        game.Run(3);
        Blockout.AssertNear(doors.leftStart, doors.leftDoor.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALiftsDoorsClearTheDoorwayAndReturnToWhereTheyWere(bool slides)
    {
        using var game = new Sandbox(GameState.StealthMode);
        var cabin = game.Spot(0, 4);
        var (left, right) = (cabin.AddChild("Left", Vector3.Left), cabin.AddChild("Right", Vector3.Right));
        var lift = cabin.Add(
            new Lift
            {
                openByMove = slides,
                moveDistance = 2,
                leftDoor = left.Transform,
                rightDoor = right.Transform,
            }
        );
        game.Step();

        Await(lift.OpenDoors);
        // Sliding moves each leaf by 2, from 1 out to 3, at full width. Otherwise the leaf stays
        // at 1 and shrinks to no width. Closing must undo both exactly.
        AssertLeaves(offset: slides ? 3 : 1, width: slides ? 1 : 0);
        Await(lift.CloseDoors);
        AssertLeaves(offset: 1, width: 1);

        lift.transitionType = TransitionType.Raft;
        // For a raft the call must neither move the leaves nor run its callback, unlike the other
        // transition.
        lift.OpenDoors(0.5f, () => Assert.Fail("A raft has no doors to wait for."));
        game.Run(1);
        AssertLeaves(offset: 1, width: 1);

        void Await(Action<float, Action?> motion)
        {
            var isDone = false;
            motion(0.5f, () => isDone = true);
            // The motion is asked to take 0.5 seconds; the limit of 0.6 also checks that it is not
            // much slower.
            game.RunUntil(() => isDone, 0.6f);
        }

        void AssertLeaves(float offset, float width)
        {
            Blockout.AssertNear(Vector3.Left * offset, left.Transform.LocalPosition);
            Blockout.AssertNear(Vector3.Right * offset, right.Transform.LocalPosition);
            Assert.All([left, right], leaf => Assert.Equal(width, leaf.Transform.LocalScale.X, 0.01f));
        }
    }

    [Fact]
    public void APlantedBombCountsDownPaysAndDestroysWhatIsWithinItsRingButTheHero()
    {
        using var game = new Sandbox(GameState.RoomCleared);
        var hero = game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        // The target is at z = 4, so the guards are 2.5 and 4.5 from it, and the ring lies between
        // them. The crate at (2, 4) is 2 away, and the hero at z = 3 is the closest, yet keeps his
        // health.
        var (near, far) = (game.SpawnGuard(0, 6.5f), game.SpawnGuard(0, 8.5f));
        var (coins, health) = (game.Save.coins, HealthOf(hero));
        Sabotage.Target(game.Spot(0, 4), 1);
        Sabotage.Bomb(game.Spot(3, 0), 1);
        LooseProps.Kinds["crate"](game.Spot(2, 4));
        var crate = SceneObject.FindComponent<DestroyableObjectActor>()!.data.destroyableObject;

        game.Visit(3, 0);
        game.Visit(0, 3);
        // Four seconds after planting nothing has happened yet; the blast with its coins must come
        // within the following second.
        game.Run(4);
        Assert.True(near.IsAlive);
        Assert.Equal(0, CoinsForShow());
        game.RunUntil(() => CoinsForShow() > 0, 1);
        game.Run(4);

        Assert.Equal((false, true, true), (near.IsAlive, far.IsAlive, crate.IsShattered));
        Assert.Equal(health, HealthOf(hero));
        // The payment varies, so a range is checked: 60, give or take a fifth.
        Assert.InRange(game.Save.coins - coins, 48, 72);
        Assert.Equal(0, CoinsForShow());

        // Coins for show are told from other drops by having no HxPoolable. They must appear with
        // the blast and be gone at the end.
        static int CoinsForShow() =>
            SceneObject.FindComponents<DropItem>().Count(coin => coin.GetComponent<HxPoolable>() is null);
    }
}
