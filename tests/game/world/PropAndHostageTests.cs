/*
 * Plays short rounds with crates, barrels, gates and caged hostages to check what touches, blasts
 * and rescues leave behind. A test places its props in a fresh Sandbox, moves the hero with Visit
 * or raises the touch or blast itself, then lets frames pass so that the game's systems can
 * respond. Results are read from the scene, the entities and the save. Props are looked up by
 * component type across the scene, so a test places no more than one of the kind it looks up.
 */
using Skulker.Game.Tests.Characters;
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.World;

public class PropAndHostageTests
{
    [Fact]
    public void ACrateShattersOnceAndItsPiecesAreClearedAway()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        LooseProps.Kinds["crate"](game.Spot(0, 3));
        var crate = SceneObject.FindComponent<DestroyableObjectActor>()!.data;

        game.Visit(0, 2.6f);
        Assert.False(crate.objectTransform.SceneObject.ActiveInHierarchy);
        Assert.True(crate.destroyableObject.SceneObject.ActiveInHierarchy);
        game.Visit(0, 0);
        // The wait lets the pieces be cleared away. The visit after it touches the same spot
        // again, and a crate that could shatter twice would show its pieces once more.
        game.Run(4.2f);
        game.Visit(0, 2.6f);

        Assert.False(crate.destroyableObject.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ACrateThatABlastHasShatteredIgnoresTheNextBlastAndEveryTouch()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        LooseProps.Kinds["crate"](game.Spot(0, 3));
        var crate = SceneObject.FindComponent<DestroyableObjectActor>()!;
        // The same hit list serves both blasts, so the second one strikes a crate that is already
        // shattered.
        List<BulletCollision> hits = [new() { hitGameObject = crate.SceneObject, direction = Vector3.Forward }];
        ExplodeSystem.DoDamage(hits, 1);
        game.Run(4.2f);

        ExplodeSystem.DoDamage(hits, 1);
        Assert.False(crate.data.destroyableObject.SceneObject.ActiveInHierarchy);
        game.Visit(0, 2.6f);
        // The crate's entity outlives the shattering, so later touches and blasts still reach a
        // live record and have to be ignored there.
        Assert.True(crate.entity.IsAlive);
    }

    [Fact]
    public void ABarrelIsKickedAwayAndStaysOnTheFloor()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        LooseProps.Kinds["barrel"](game.Spot(0, 2));
        var barrel = SceneObject.FindComponent<PushableObjectActor>()!.Transform;

        game.Visit(0, 1.5f);
        game.Run(2);

        // The barrel was placed at 2, so a reading of at least 2.5 proves that the kick moved it,
        // and the height range proves that it neither sank nor flew off.
        Assert.InRange(barrel.Position.Z - Centre.Z, 2.5f, 10);
        Assert.InRange(barrel.Position.Y, 0.1f, 0.8f);
    }

    [Fact]
    public void AToucherDestroyedBeforeHisTouchIsServedChangesNothing()
    {
        using var game = new Sandbox(GameState.StealthMode);
        LooseProps.Kinds["crate"](game.Spot(0, 3));
        LooseProps.Kinds["barrel"](game.Spot(3, 3));
        Locks.Gate(game.Spot(-3, 3), 2, 1, Locks.Channels[0]);
        Locks.Key(game.Spot(-3, 0), 1, Locks.Channels[0]);
        game.Step();
        var toucher = Blockout.Walker(Centre);
        toucher.SceneObject.Tag = Tags.Player;

        // The touch is handed to the handlers directly and the toucher is destroyed before the
        // next step, so the systems find a touch whose toucher no longer exists.
        foreach (var device in SceneObject.FindComponents<Actor>().OfType<ITriggerHandler>())
            device.OnTriggerEnter(toucher);
        toucher.SceneObject.DestroyNow();
        game.Step(2);

        Assert.False(SceneObject.FindComponent<DestroyableObjectActor>()!.data.destroyableObject.IsShattered);
        Assert.False(SceneObject.FindComponent<PushableObjectActor>()!.data.visualPartRigidbody.UseGravity);
        Assert.Null(game.Round.activeMaster);
    }

    [Fact]
    public void AFreedHostageFollowsToThePadAndPaysOnceHoweverOftenHeIsReported()
    {
        using var game = new Sandbox(GameState.StealthMode);
        // The tuple is evaluated from left to right, so the coins are counted after the cage and
        // the pad are in place.
        var (hostage, coins) = (CageAndPad(game), game.Save.coins);
        var pad = SceneObject.FindComponent<QuestHostageSavePointActor>()!;

        game.Visit(0, 2.9f);
        game.Run(1);
        game.Visit(5, -3);
        game.RunUntil(() => hostage.entity.Has<QuestHostageRescuedTag>());
        // The hostage already carries the rescued tag here, so this is a second report of the same
        // rescue.
        pad.entity.Get<QuestHostageSavePointFlag>().AddHostage(hostage);
        game.Run(4);

        Assert.False(hostage.Exists());
        // One payment lies between 32 and 48. Two of them would come to at least 64 and fall
        // outside the range.
        Assert.InRange(game.Save.coins - coins, 32, 48);
    }

    [Theory]
    [InlineData(true, "Eye")]
    [InlineData(false, "Visor")]
    public void AHostageWithTwoFacesKeepsTheChosenModelAndThePartsThatGoWithIt(bool usesEye, string face)
    {
        using var game = new Sandbox(GameState.StealthMode);
        // The setting has to be in place before the template is instantiated, since the choice of
        // face depends on it.
        Engine.RequireSettings<GameConfiguration>().useEyeForCharacters = usesEye;
        var hostage = new Template("Hostage", Build).Instantiate(Centre, Quaternion.Identity);
        game.Step(2);

        // Children are compared in the order Build adds them, so the face comes before its badge.
        Assert.Equal(
            [face, face + " badge"],
            hostage.Transform.Children.Where(part => part.SceneObject.ActiveSelf).Select(part => part.SceneObject.Name)
        );
        Assert.Equal(face, hostage.ActorEntity.Get<CharacterModelComponent>().value.SceneObject.Name);
        Assert.Equal(face, hostage.ActorEntity.Get<CharacterAnimationComponent>().animator.SceneObject.Name);

        static void Build(SceneObject root)
        {
            var look = GuardLooks.Watchman;
            var (eye, visor) = (
                look.Build(root.AddChild("Eye"), GuardFace.Eye),
                look.Build(root.AddChild("Visor"), GuardFace.Visor)
            );
            root.AddChild("Eye badge").Add(new CharacterLook { eye = true });
            root.AddChild("Visor badge").Add(new CharacterLook { eye = false });
            root.Add(new HostageModelReplace { eyeModel = eye.SceneObject, visorModel = visor.SceneObject });
            // The actor is handed the visor model and animator in both cases. With the eye chosen,
            // the entity's components must therefore be pointed at the other model.
            root.Add(
                new HostageActor
                {
                    hostageData = new(),
                    navMeshAgent = root.Add<NavAgent>(),
                    model = visor.Transform,
                    animator = visor.Animator,
                }
            );
        }
    }

    [Fact]
    public void AHostageFreedByADyingHeroFollowsTheRevivedOne()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hostage = CageAndPad(game);

        game.Hero.Actor.SelfDestroy(0);
        game.Step();
        // With the hero dead nobody can touch the cage, so the flag that frees the hostage is set
        // by hand.
        SceneObject.FindComponent<QuestCageActor>()!.entity.Set<QuestHostageStartFlag>();
        game.Run(1);
        game.SpawnHero();

        // No assertion follows, because the end of this wait is the result. The cage stands 4 from
        // the centre, so coming within 2.5 means the hostage has walked towards the new hero.
        game.RunUntil(() => Vector3.Distance(hostage.Transform.Position, Centre) < 2.5f);
    }

    private static HostageActor CageAndPad(Sandbox game)
    {
        game.SpawnHero();
        Captives.Cage(game.Spot(0, 4));
        Captives.RescuePoint(game.Spot(5, -3));
        game.Step();
        return SceneObject.FindComponent<HostageActor>()!;
    }
}
