/*
 * Tells whether a watching eye could see a point, with some margin for error. Covers goes from
 * cheap to costly: first the distance, then the angle, and only then the lines of sight.
 */
namespace Skulker.Autoplay;

/// <summary>The vision cone of a guard or a camera.</summary>
internal sealed class Cone(EyeDetector eye) : Threat
{
    /// <summary>Dead for a camera.</summary>
    public Entity Guard { get; } = eye.GetComponentInParent<HostileActor>()?.entity ?? default;

    public bool FindsBodies => eye.targetMask.Contains(Layers.DeadBody);

    public override bool Exists => eye.Exists() && eye.IsActiveAndEnabled && eye.viewRadius > 0;

    public override bool Covers(in Pose pose, Vector3 point, float margin)
    {
        const float TurnMargin = 9;
        var offset = (point - pose.Position).Flat;
        var distance = offset.Length();
        if (distance > eye.viewRadius + CharacterParts.Radius + margin)
            return false;

        // Half the view angle, widened for turning and for the margin as seen from the eye. With
        // an angle of 60, a margin of 1 and a distance of 10 that is 30 + 9 + 5.7, about 44.7
        // degrees.
        var reach = eye.viewAngle / 2 + TurnMargin + MathF.Atan2(margin, distance) * Scalar.RadToDeg;
        return Vector3.Angle(pose.Forward, offset) <= reach
            && CanSeeAround(pose.Position, point, offset.Normalized * margin);
    }

    protected override Pose CurrentPose() =>
        new(eye.Transform.Position, eye.Transform.Forward.Flat.Normalized, IsOn: true);

    /// <summary>
    /// One clear line out of three is enough to be seen: the direct one, or one shifted sideways by
    /// the margin.
    /// </summary>
    private bool CanSeeAround(Vector3 from, Vector3 point, Vector3 marginAlong)
    {
        var (target, side) = (point + Vector3.Up * eye.YOffsetOfTarget, Vector3.Cross(marginAlong, Vector3.Up));
        return !Physics.Linecast(from, target, eye.obstacleMask)
            || !Physics.Linecast(from + side, target + side, eye.obstacleMask)
            || !Physics.Linecast(from - side, target - side, eye.obstacleMask);
    }
}
