using Skulker.Platform.Input;

namespace Skulker.Platform.Graphics;

/// <summary>Where a camera stands, which way it faces, how wide it sees and how far down its picture is centred.</summary>
public readonly record struct CameraPose(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float CentreDrop = 0f
)
{
    public static CameraPose Blend(CameraPose from, CameraPose to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Slerp(from.Rotation, to.Rotation, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share),
            float.Lerp(from.CentreDrop, to.CentreDrop, share)
        );
}

/// <summary>
/// A virtual camera: one way of framing the world, which the <see cref="CameraDirector"/> adopts while it is live. Of
/// the active shots the one of highest priority is live, and among equals the one activated last. With no target, or
/// one that has gone, it stays where its transform is.
/// </summary>
public sealed class CameraShot : Component
{
    // A target that is this far from where we last had it was moved, not walking, and is not worth chasing.
    private const float JumpDistance = 12f;

    private static readonly LaunchLocal<List<CameraShot>> Active = new(() => []);

    /// <summary>A higher priority is live in preference to a lower one.</summary>
    public int priority;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float fieldOfView = 40f;

    /// <summary>Where the camera stands, from the followed target.</summary>
    public Vector3 followOffset = new(0f, 20f, -12f);

    /// <summary>The point that is centred in the picture, from the target looked at.</summary>
    public Vector3 aimOffset;

    /// <summary>Seconds to make up about two thirds of the lag behind the target, per axis; 0 is rigid.</summary>
    public Vector3 damping = new(0.2f);

    /// <summary>Seconds that the change to this shot takes; 0 is a cut.</summary>
    public float blendSeconds = 0.6f;

    /// <summary>
    /// A stretch of world x to keep whole in the picture where it is aimed, if any. A window too narrow for it sees
    /// wider than <see cref="fieldOfView"/>, and the shot slides across with its targets only while the stretch stays
    /// in view.
    /// </summary>
    public (float Left, float Right)? keepAcross;

    /// <summary>
    /// The share of the window's height, from its top, that the screen shown with this shot covers. The picture is
    /// centred in the rest, so that what lies ahead comes out from under the cover.
    /// </summary>
    public float coveredTop;

    /// <summary>
    /// If set, how far along z the targets are followed: beyond these ends the camera stops, and with both ends at
    /// one point it holds there while the targets go on across the picture.
    /// </summary>
    public (float Least, float Most)? followDepth;

    private Vector3? _stand;
    private Vector3? _aim;

    /// <summary>The target that the camera moves with.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The target that the camera turns to.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>The shot that the main camera shows or is blending to.</summary>
    public static CameraShot? Live
    {
        get
        {
            CameraShot? best = null;
            foreach (var shot in Active.Value)
            {
                if (best is null || shot.priority >= best.priority)
                    best = shot;
            }
            return best;
        }
    }

    /// <summary>Catches up with the targets and returns the resulting pose.</summary>
    internal CameraPose Advance(float seconds)
    {
        // Both points lag alike, so a shot that follows and watches one target slides after it without swaying.
        var view = FieldOfViewKeeping();
        var slide = Vector3.UnitX * SlideKeeping(view);
        _stand = Chase(_stand, Follow, followOffset + slide, seconds);
        _aim = Chase(_aim, LookAt, aimOffset + slide, seconds);
        if (_stand is { } stand)
            Transform.Position = stand;
        if (_aim is { } aim)
            Transform.LookAt(aim);
        return new CameraPose(Transform.Position, Transform.Rotation, view, coveredTop / 2f);
    }

    /// <summary>The vertical angle of view in degrees that shows at least the kept stretch across.</summary>
    private float FieldOfViewKeeping()
    {
        if (keepAcross is not var (left, right) || AimDepth <= 0f)
            return fieldOfView;
        var least = 2f * MathF.Atan((right - left) / 2f / (AimDepth * Screen.Aspect)) / Scalar.DegToRad;
        return MathF.Max(fieldOfView, least);
    }

    private float AimDepth => Vector3.Distance(followOffset, aimOffset);

    /// <summary>How far across the picture's centre moves from where its target puts it, to keep the stretch in view.</summary>
    private float SlideKeeping(float view)
    {
        var target = LookAt.Exists() ? LookAt : Follow;
        if (keepAcross is not var (left, right) || !target.Exists())
            return 0f;
        var half = MathF.Tan(view * Scalar.DegToRad / 2f) * Screen.Aspect * AimDepth;
        var centre = target.Position.X + aimOffset.X;
        var (least, most) = (right - half, left + half);
        return (least <= most ? Math.Clamp(centre, least, most) : (left + right) / 2f) - centre;
    }

    /// <summary>Forgets the lag, so that the next pose is squarely on the targets.</summary>
    internal void Settle() => _stand = _aim = null;

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    private Vector3? Chase(Vector3? current, Transform? target, Vector3 offset, float seconds)
    {
        if (!target.Exists())
            return null;

        var at = target.Position;
        if (followDepth is var (least, most))
            at.Z = MathF.Min(MathF.Max(at.Z, least), MathF.Max(least, most));
        var goal = at + offset;
        if (current is not { } from || Vector3.Distance(from, goal) > JumpDistance)
            return goal;

        var share = new Vector3(Share(damping.X, seconds), Share(damping.Y, seconds), Share(damping.Z, seconds));
        return from + (goal - from) * share;
    }

    private static float Share(float damping, float seconds) => damping > 0f ? 1f - MathF.Exp(-seconds / damping) : 1f;
}
