namespace Skulker.Platform.Animations;

/// <summary>A local placement.</summary>
internal record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Of(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    public static JointPose Lerp(in JointPose from, in JointPose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}

/// <summary>A transform that an <see cref="Animator"/> poses: its clips are mixed here before it is written once.</summary>
internal sealed class Joint(Transform transform, JointPose rest)
{
    /// <summary>The pose being put together for this frame.</summary>
    public JointPose Pose = rest;

    private readonly JointPose _rest = rest;
    private JointPose _fadeFrom = rest;

    public Transform Transform => transform;

    /// <summary>The parts of the placement that some clip animates; the others are left to whoever else sets them.</summary>
    public Channels Animated { get; set; }

    public void BeginFade() => _fadeFrom = Pose;

    public void Reset() => Pose = _rest;

    public void Write(float fade)
    {
        if (fade < 1)
            Pose = JointPose.Lerp(_fadeFrom, Pose, fade);
        TransformTrack.Write(transform, Animated, Pose);
    }
}
