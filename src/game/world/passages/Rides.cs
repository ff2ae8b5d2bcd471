/*
 * Each ride fills in steps of TransitionMoveBase with its own doors, sounds and handling of the
 * hero's model. The steps depend on one another: whatever the first half of a ride hides or turns,
 * a later step must show or turn back, or the hero would arrive invisible or facing the wrong way.
 */
namespace Skulker.Game.World.Passages;

/// <summary>A ride in a lift.</summary>
public sealed class TransitionLift : TransitionMoveBase
{
    private const float DOOR_OPEN_DURATION = 0.5f;

    public required DoorBase transitionDoor;

    protected override void BeforeMoveToFirstPoint() => transitionDoor.Open(DOOR_OPEN_DURATION);

    protected override void FirstPointReached()
    {
        // The shadow goes only when the door has closed, while the turn towards the camera starts
        // along with the door.
        transitionDoor.Close(DOOR_OPEN_DURATION, () => ToggleCharacterShadow(false));
        TurnAround(forward: false, instant: false);
    }

    protected override void FirstPointLeaved() => ToggleCharacter(false);

    protected override void BeforeTeleportToSecondPoint()
    {
        // Undoes the first half: the model hidden in FirstPointLeaved, the shadow dropped behind
        // the door, and the turn.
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
        // The model is still hidden here, so the instant turn isn't seen.
        TurnAround(forward: true, instant: true);
    }

    protected override void MoveToSecondPointCompleted()
    {
        // The hero's root is off while the model is switched on and he is moved, so he reappears
        // already standing at the target point.
        heroTransform.SceneObject.SetActive(false);
        ToggleCharacter(true);
        heroTransform.Position = targetPoint.Position;
        heroTransform.SceneObject.SetActive(true);
    }
}
