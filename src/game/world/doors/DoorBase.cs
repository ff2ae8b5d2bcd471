namespace Skulker.Game.World.Doors;

/// <summary>A door that is opened and closed by whoever holds it. A duration of 0 is at once, and silent.</summary>
public abstract class DoorBase : Component
{
    public abstract void Open(float duration, Action? callback = null);

    public abstract void Close(float duration, Action? callback = null);

    private protected static void PlaySound(AssetRef<AudioClip> sound, float duration)
    {
        if (duration > 0)
            Engine.Instance.soundManager.PlayAudioClip(sound);
    }
}

/// <summary>Two leaves that slide apart along the world's x.</summary>
public sealed class DoorMove : DoorBase
{
    /// <summary>How far each leaf slides.</summary>
    public float moveDistance;

    public required Transform leftDoor;
    public required Transform rightDoor;
    public AssetRef<AudioClip> doorsSoundReference;

    private Vector3 _leftDoorPosition;
    private Vector3 _rightDoorPosition;

    public override void Open(float duration, Action? callback = null)
    {
        PlaySound(doorsSoundReference, duration);
        new DoorLeaves(leftDoor, rightDoor).SlideApart(moveDistance, duration, callback);
    }

    public override void Close(float duration, Action? callback = null)
    {
        PlaySound(doorsSoundReference, duration);
        new DoorLeaves(leftDoor, rightDoor).SlideTo(_leftDoorPosition, _rightDoorPosition, duration, callback);
    }

    protected override void OnCreate() =>
        (_leftDoorPosition, _rightDoorPosition) = (leftDoor.LocalPosition, rightDoor.LocalPosition);
}

/// <summary>Two leaves that fold away toward their own origins.</summary>
public sealed class DoorScale : DoorBase
{
    public required Transform leftDoor;
    public required Transform rightDoor;
    public AssetRef<AudioClip> doorsSoundReference;

    public override void Open(float duration, Action? callback = null) => FoldTo(0, duration, callback);

    public override void Close(float duration, Action? callback = null) => FoldTo(1, duration, callback);

    private void FoldTo(float width, float duration, Action? callback)
    {
        PlaySound(doorsSoundReference, duration);
        new DoorLeaves(leftDoor, rightDoor).FoldTo(width, duration, callback);
    }
}

/// <summary>The motions of a double door. Each calls back when the right leaf has arrived.</summary>
internal readonly record struct DoorLeaves(Transform Left, Transform Right)
{
    public void SlideApart(float distance, float duration, Action? callback) =>
        Pair(Left.MoveXBy(-distance, duration), Right.MoveXBy(distance, duration), callback);

    public void SlideTo(Vector3 left, Vector3 right, float duration, Action? callback)
    {
        // An opening that is still under way would outlast this and leave the door ajar.
        Left.KillTweens();
        Right.KillTweens();
        Pair(Left.MoveLocalTo(left, duration), Right.MoveLocalTo(right, duration), callback);
    }

    public void FoldTo(float width, float duration, Action? callback) =>
        Pair(Left.ScaleXTo(width, duration), Right.ScaleXTo(width, duration), callback);

    private static void Pair(Tween left, Tween right, Action? callback)
    {
        left.WithEase(Ease.InCubic);
        right.WithEase(Ease.InCubic).Then(callback);
    }
}
