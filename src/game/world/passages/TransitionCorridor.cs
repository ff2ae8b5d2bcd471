/*
 * Carries the hero through a corridor by a chain of callbacks. When he leaves a room he walks in
 * first and StartReached begins the run; when he arrives the run begins at once. Both routes meet
 * in RunThrough and finish in EndReached, which stops him and shuts the doors before it reports to
 * the caller.
 */
namespace Skulker.Game.World.Passages;

/// <summary>A run down a corridor whose doors open ahead of the hero and shut behind him.</summary>
public sealed class TransitionCorridor : TransitionBase
{
    private const Ease MOVE_EASE = Ease.Linear;
    private const float ROPE_MOVE_SPEED = 10;
    private const float ROPE_MOVE_DELAY = 0.5f;
    private const float DoorOpenSeconds = 1;
    private const float DoorCloseSeconds = 0.2f;

    /// <summary>Where the run ends.</summary>
    public required Transform corridorEnd;

    /// <summary>
    /// Either door may be left null: opening and closing then pass over it, and the run itself is
    /// unchanged.
    /// </summary>
    public DoorMove? doorEnter;
    public DoorMove? doorExit;

    public override void DoTransition(Direction direction, Action? callback)
    {
        base.DoTransition(direction, callback);
        SwitchCamera();
        doorEnter?.Open(DoorOpenSeconds);
        doorExit?.Open(DoorOpenSeconds);

        if (direction == Direction.Exit)
            RunThrough();
        else
            WalkIn(StartReached);
    }

    private void StartReached()
    {
        ToggleMoveAnimation(true);
        ToggleStepsSound(false);
        RunThrough();
    }

    private void RunThrough() =>
        DashTo(corridorEnd.Position, ROPE_MOVE_SPEED, ROPE_MOVE_DELAY).WithEase(MOVE_EASE).Then(EndReached);

    private void EndReached()
    {
        StopWalking();
        doorEnter?.Close(DoorCloseSeconds);
        doorExit?.Close(DoorCloseSeconds);
        CallBack();
    }
}
