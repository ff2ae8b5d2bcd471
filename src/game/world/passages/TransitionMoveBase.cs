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

/// <summary>A ride in a lift.</summary>
public sealed class TransitionLift : TransitionMoveBase
{
    private const float DOOR_OPEN_DURATION = 0.5f;

    public required DoorBase transitionDoor;

    protected override void BeforeMoveToFirstPoint() => transitionDoor.Open(DOOR_OPEN_DURATION);

    protected override void FirstPointReached()
    {
        transitionDoor.Close(DOOR_OPEN_DURATION, () => ToggleCharacterShadow(false));
        TurnAround(forward: false, instant: false);
    }

    protected override void FirstPointLeaved() => ToggleCharacter(false);

    protected override void BeforeTeleportToSecondPoint()
    {
        ToggleCharacter(true);
        ToggleCharacterShadow(true);
        TurnAround(forward: true, instant: true);
    }

    protected override void MoveToSecondPointCompleted() => transitionDoor.Open(DOOR_OPEN_DURATION);
}

/// <summary>A ride on a raft.</summary>
public sealed class TransitionRaft : TransitionMoveBase
{
    /// <summary>Played as each half of the ride begins.</summary>
    public AssetRef<AudioClip> soundReference;

    protected override void FirstPointReached()
    {
        soundManager.PlayAudioClip(soundReference);
        TurnAround(forward: false, instant: false);
    }

    protected override void BeforeTeleportToSecondPoint()
    {
        soundManager.PlayAudioClip(soundReference);
        TurnAround(forward: true, instant: true);
    }
}

/// <summary>A ride hidden inside a truck.</summary>
public sealed class TransitionTrack : TransitionMoveBase
{
    /// <summary>Played as each half of the ride begins.</summary>
    public AssetRef<AudioClip> soundReference;

    protected override void FirstPointReached()
    {
        soundManager.PlayAudioClip(soundReference);
        ToggleCharacter(false);
    }

    protected override void BeforeTeleportToSecondPoint()
    {
        soundManager.PlayAudioClip(soundReference);
        TurnAround(forward: true, instant: true);
    }

    protected override void MoveToSecondPointCompleted()
    {
        heroTransform.SceneObject.SetActive(false);
        ToggleCharacter(true);
        heroTransform.Position = targetPoint.Position;
        heroTransform.SceneObject.SetActive(true);
    }
}
