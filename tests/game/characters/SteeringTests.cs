/*
 * Steers a hero in a Sandbox with a virtual stick and checks his speed, facing and position, what
 * he pushes aside, and when he must stay put. A steering test sets the scene first and then calls
 * PushStick, which returns in the frame where the input component holds a direction, so the steps
 * after it are counted from that frame. The arrow test uses no stick: it places points around the
 * hero and switches them off one by one to see which is chosen next.
 */
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.Characters;

public class SteeringTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void TheHeroHasHisFullSpeedAtTheFirstPhysicsStepAfterTheStickIsRead(float bonus)
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero().Set(new CharacterSpeedUpTag { value = bonus });
        var controller = hero.Get<CharacterMoveComponent>().characterController;
        // The bonus is a percentage: 20 multiplies the base speed by 1.2, and 0 leaves it as it
        // is.
        var speed = hero.Get<CharacterMoveSpeedComponent>().value * (1 + bonus / 100);

        PushStick(game, Vector2.UnitX);
        // With the frame as long as a physics step, the single Step below leaves no room for a
        // gradual start: the full speed must be there at once.
        game.FrameTime = Time.PhysicsStep;
        game.Step();

        Blockout.AssertNear(Vector3.Right * speed, controller.Velocity);
        Blockout.AssertNear(Vector3.Right, hero.Get<CharacterMoveComponent>().modelTransform.Forward);
    }

    [Fact]
    public void TheHeroSlipsRoundACornerThatHeClips()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero();
        // The box stands 1.5 ahead and only 0.6 to the side of his straight path, so getting 2.5
        // ahead means that he has passed it.
        Blockout.Box(Centre + new Vector3(0.6f, 0.5f, 1.5f), Vector3.One);

        PushStick(game, Vector2.UnitY);

        game.RunUntil(() => hero.Position.Z > Centre.Z + 2.5f, 1);
    }

    [Theory]
    [InlineData(false, Tags.Prop, 8)]
    [InlineData(false, Tags.Hostage, 8 / 3f)]
    [InlineData(true, Tags.Prop, 0)]
    public void TheHeroShovesALooseBodyThatHeWalksInto(bool isKinematic, string tag, float speed)
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        var box = Blockout.Box(Centre + new Vector3(0, 0.6f, 1.5f), new Vector3(2, 1, 1), Layers.Prop).SceneObject;
        box.Tag = tag;
        // Without gravity only the shove can give the body a velocity, which is what ends the wait
        // below.
        var body = box.Add(new Rigidbody { IsKinematic = isKinematic, UseGravity = false });

        PushStick(game, Vector2.UnitY);
        // The kinematic body is expected to stay at zero, so the condition is not met in that
        // case; the Try form lets the run end and the assertion decide.
        game.TryRunUntil(() => body.Velocity != Vector3.Zero, 1);

        Blockout.AssertNear(Vector3.Forward * speed, body.Velocity, tolerance: 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeroWhoIsStoppedOrCarriedIgnoresTheStick(bool isStopped)
    {
        using var game = new Sandbox(GameState.StealthMode);
        var hero = game.SpawnHero();
        hero.Get<CharacterMoveComponent>().isStopped = isStopped;
        if (!isStopped)
            hero.Set<CharacterDisableInputFlag>();

        // PushStick waits until the input component holds a direction, so the hero stands still
        // although the stick has been read.
        PushStick(game, Vector2.UnitX);
        game.Run(0.3f);

        Assert.Equal((Centre, false), (hero.Position, hero.Get<CharacterMoveComponent>().isMoving));
    }

    [Fact]
    public void TheArrowPointsAtTheNearestOfTheMostImportantPlacesInTheRoom()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var arrow = game.SpawnHero().Get<CharacterNavigationArrowComponent>().navigationArrow;
        Place(-1, 0, priority: -1);
        var (nearLesser, far, near) = (Place(0, -2, priority: 1), Place(0, 7, priority: 2), Place(4, 0, priority: 2));
        // This place has the highest priority and is the nearest but one, yet it must be passed
        // over because it is in another room.
        Place(0, 1, priority: 3).entity.Get<NavigationPointComponent>().roomIndex = 2;

        // Priority goes before distance: the place at 4 beats the one at 7, and the lesser one at
        // 2 comes last.
        foreach (var point in (NavigationPointActor[])[near, far, nearLesser])
        {
            game.Run(1.1f);
            Blockout.AssertNear((point.Transform.Position - Centre).Normalized, arrow.Transform.Forward, 0.1f);
            point.SceneObject.SetActive(false);
        }

        game.Run(1.1f);
        Assert.False(arrow.SceneObject.ActiveSelf);

        NavigationPointActor Place(float x, float z, int priority) =>
            game.Spot(x, z).Add(new NavigationPointActor { priority = priority });
    }

    /// <summary>Ends with the frame in which the stick is read.</summary>
    private static void PushStick(Sandbox game, Vector2 direction)
    {
        var thumb = new Vector2(0, -400);
        Menu.Screen<TouchStickController>().Resume();
        game.Run(0.5f);
        game.Press(thumb);
        game.MoveTo(thumb + direction * 300);
        // The limit is two frames, so a stick that is read later than that fails the test here.
        game.RunUntil(() => game.Hero.Get<CharacterInputComponent>().direction != Vector3.Zero, 2 * game.FrameTime);
    }
}
