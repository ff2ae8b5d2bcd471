/*
 * Moves characters through their controllers in one of two ways: toward a set point, or by input.
 * Walking to a point comes first, and while any character still has such a point, input steers no
 * one. A room start cancels the points that are left. Both ways take their speed from SpeedOf, but
 * only steering adds gravity and updates the animation.
 */
namespace Skulker.Game.Ai.Movement;

/// <summary>Moves the hero, in the physics step.</summary>
public sealed class CharacterMoveSystem : EntitySystem
{
    private const float ArrivalDistance = 0.1f;

    private readonly Filter _steered = Filter.Of<
        CharacterMoveComponent,
        CharacterInputComponent,
        CharacterMoveSpeedComponent
    >();
    private readonly Filter _walkingToPoint = Filter.Of<
        CharacterMoveComponent,
        CharacterMoveTowardsTargetFlag,
        CharacterMoveSpeedComponent
    >();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();

    public override void Run()
    {
        foreach (var character in _walkingToPoint)
            MoveTowardsTarget(character);
        StopMoveOnRoomStart();
        if (!_walkingToPoint.IsEmpty)
            return;

        foreach (var character in _steered)
            if (!character.Has<CharacterDisableInputFlag>())
                MoveCharacter(character);
    }

    private static void MoveTowardsTarget(Entity character)
    {
        var controller = character.Get<CharacterMoveComponent>().characterController;
        // The offset includes height, so the point must lie within 0.1 of the controller's
        // position on all axes together for the walk to end.
        var offset = character.Get<CharacterMoveTowardsTargetFlag>().value - controller.Transform.Position;
        if (offset.Length() > ArrivalDistance)
            controller.Move(offset.Normalized * SpeedOf(character) * Time.Delta);
        else
            character.Delete<CharacterMoveTowardsTargetFlag>();
    }

    private void StopMoveOnRoomStart()
    {
        if (_roomStarts.IsEmpty)
            return;

        foreach (var character in _walkingToPoint)
            character.Delete<CharacterMoveTowardsTargetFlag>();
    }

    private static void MoveCharacter(Entity character)
    {
        ref var move = ref character.Get<CharacterMoveComponent>();
        var direction = character.Get<CharacterInputComponent>().direction;
        var isPushed = direction != Vector3.Zero;
        // The second half catches a stop while the input is still held: pushed and moving are then
        // both true and would show no change, yet the hero must go idle.
        var changed = isPushed != move.isMoving || isPushed && move.isStopped;
        move.isMoving = isPushed && !move.isStopped;
        if (changed)
            character.Set(
                new CharacterAnimationStateFlag(
                    move.isMoving ? CharacterAnimationState.Walk : CharacterAnimationState.Idle
                )
            );
        // A stopped hero is not moved at all, not even by gravity, and keeps his last animation
        // speed.
        if (move.isStopped)
            return;

        // Matches the steps to the ground covered: a velocity of 6 with a default animation speed
        // of 4 plays at 1.5. Standing still gives 0, which is replaced by 1 so that the animation
        // doesn't freeze.
        var pace =
            move.characterController.Velocity.Length()
            / character.Get<CharacterMoveSpeedComponent>().defaultAnimationSpeed;
        character.Get<CharacterAnimationParamsFlag>().Speed = pace > 0 ? pace : 1;
        MoveCharacterController(move, direction, SpeedOf(character));
    }

    private static void MoveCharacterController(in CharacterMoveComponent move, Vector3 direction, float speed)
    {
        // Without input the model keeps its last facing, but the move below still runs to apply
        // gravity.
        if (direction != Vector3.Zero)
            move.modelTransform.Forward = direction;

        // The whole of gravity at every step: the hero never floats, whatever the floor does.
        move.characterController.Move(direction * (Time.Delta * speed) + Physics.Gravity);
    }

    private static float SpeedOf(Entity character)
    {
        // The tag's value is a percentage added on top: a speed of 4 with a value of 25 gives 4 +
        // 4 * 25 / 100 = 5.
        var speed = character.Get<CharacterMoveSpeedComponent>().value;
        return character.Has<CharacterSpeedUpTag>()
            ? speed + speed * character.Get<CharacterSpeedUpTag>().value / 100
            : speed;
    }
}
