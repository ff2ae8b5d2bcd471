namespace Skulker.Game.World.Doors;

/// <summary>What a <see cref="Lift"/> is.</summary>
public enum TransitionType
{
    None,
    Lift,
    Raft,
    Truck,
}

/// <summary>A cabin that a scene's own clips may open and close. A raft or a truck only makes the sound.</summary>
public sealed class Lift : Component
{
    /// <summary>The doors slide; otherwise they fold.</summary>
    public bool openByMove = true;

    public TransitionType transitionType = TransitionType.Lift;

    /// <summary>How far each door slides.</summary>
    public float moveDistance;

    public Transform? movePart;
    public required Transform leftDoor;
    public required Transform rightDoor;
    public Transform? centerPoint;
    public AssetRef<AudioClip> doorsSoundReference;

    private Vector3 _leftDoorPosition;
    private Vector3 _rightDoorPosition;

    private bool HasDoors => transitionType is not (TransitionType.Raft or TransitionType.Truck);

    private DoorLeaves Leaves => new(leftDoor, rightDoor);

    public void OpenDoors(float duration, Action? callback = null)
    {
        if (duration > 0)
            Engine.Instance.soundManager.PlayAudioClip(doorsSoundReference);
        if (!HasDoors)
            return;

        if (openByMove)
            Leaves.SlideApart(moveDistance, duration, callback);
        else
            Leaves.FoldTo(0, duration, callback);
    }

    public void CloseDoors(float duration, Action? callback = null)
    {
        Engine.Instance.soundManager.PlayAudioClip(doorsSoundReference);
        if (!HasDoors)
            return;

        if (openByMove)
            Leaves.SlideTo(_leftDoorPosition, _rightDoorPosition, duration, callback);
        else
            Leaves.FoldTo(1, duration, callback);
    }

    protected override void OnFirstFrame()
    {
        if (transitionType == TransitionType.Lift)
            (_leftDoorPosition, _rightDoorPosition) = (leftDoor.LocalPosition, rightDoor.LocalPosition);
    }
}
