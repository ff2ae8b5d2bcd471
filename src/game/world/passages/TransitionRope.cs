/*
 * Moves the hero along a rope in a straight dash to ropeEnd. On leaving he first walks to the
 * start, where StartReached sets his pose and silences his steps; on arriving he slides at once.
 * Both ways end in EndReached, which reports to the caller.
 */
namespace Skulker.Game.World.Passages;

/// <summary>A slide along a rope.</summary>
public sealed class TransitionRope : TransitionBase
{
    private const Ease MOVE_EASE = Ease.Linear;
    private const float ROPE_MOVE_SPEED = 15;
    private const float ROPE_MOVE_DELAY = 0.5f;

    /// <summary>Where the slide ends.</summary>
    public required Transform ropeEnd;

    /// <summary>The hero runs along the rope instead of hanging from it.</summary>
    public bool useWalkAnimation;

    public override void DoTransition(Direction direction, Action? callback)
    {
        base.DoTransition(direction, callback);
        SwitchCamera();

        if (direction == Direction.Exit)
            Slide();
        else
            WalkIn(StartReached);
    }

    private void StartReached()
    {
        // The walk-in is over, so the walking animation is switched off here unless he is to run
        // along the rope.
        ToggleMoveAnimation(useWalkAnimation);
        ToggleStepsSound(false);
        Slide();
    }

    private void Slide() =>
        DashTo(ropeEnd.Position, ROPE_MOVE_SPEED, ROPE_MOVE_DELAY).WithEase(MOVE_EASE).Then(EndReached);

    private void EndReached()
    {
        CallBack();
        if (useWalkAnimation)
            playerEntity.Set(new CharacterAnimationStateFlag(CharacterAnimationState.Idle));
    }
}
