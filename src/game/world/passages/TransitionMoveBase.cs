namespace Skulker.Game.World.Passages;

/// <summary>A ride in two halves: one vehicle sets off with the hero, and behind the fade its twin brings him in.</summary>
public abstract class TransitionMoveBase : TransitionBase
{
    private const Ease ENTER_MOVE_EASE = Ease.InCirc;
    private const Ease EXIT_MOVE_EASE = Ease.OutCirc;

    /// <summary>The way the vehicle goes from its place of rest, or comes to it.</summary>
    public Vector3 moveDistance;

    /// <summary>Seconds of this half of the ride.</summary>
    public float moveDuration;

    /// <summary>What the camera is pointed at, for good.</summary>
    public required Transform cameraTarget;

    /// <summary>The vehicle.</summary>
    public required Transform movePart;

    public override void DoTransition(Direction direction, Action? callback)
    {
        base.DoTransition(direction, callback);
        world.Raise(new CameraUpdateTargetFlag(virtualCameraName, cameraTarget));
        SwitchCamera();

        if (direction == Direction.Exit)
        {
            Arrive();
            return;
        }

        BeforeMoveToFirstPoint();
        WalkIn(Depart);
    }

    protected virtual void BeforeMoveToFirstPoint() { }

    protected virtual void FirstPointReached() { }

    protected virtual void FirstPointLeaved() { }

    protected virtual void BeforeTeleportToSecondPoint() { }

    protected virtual void MoveToSecondPointCompleted() { }

    private void Depart()
    {
        StopWalking();
        Ride(ENTER_MOVE_EASE, FirstPointLeaved);
        CallBack();
        FirstPointReached();
    }

    private void Arrive()
    {
        BeforeTeleportToSecondPoint();
        movePart.LocalPosition -= moveDistance;
        heroTransform.Position = targetPoint.Position;
        Ride(EXIT_MOVE_EASE, Arrived);
        Menu.Screen<TransitionController>().Hide();
    }

    private void Arrived()
    {
        MoveToSecondPointCompleted();
        CallBack();
    }

    // The hero's tween is made first, so that he has taken his last step when the vehicle reports the end.
    private void Ride(Ease ease, Action ended)
    {
        heroTransform.MoveBy(moveDistance, moveDuration).OnPhysicsSteps().WithEase(ease);
        movePart.MoveBy(moveDistance, moveDuration).OnPhysicsSteps().WithEase(ease).Then(ended);
    }
}
