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

[Flags]
internal enum Channels
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>Animates one part of a transform's placement, relative to where it was when the clip was written.</summary>
internal sealed class TransformTrack(Transform target, Channels channel, Func<float, Vector4> valueAt)
{
    public Transform Target => target;

    public Channels Channel => channel;

    public JointPose Rest { get; } = JointPose.Of(target);

    /// <summary>Where the result goes when an animator owns the clip.</summary>
    public Joint? Joint { get; set; }

    public static void Write(Transform transform, Channels channels, in JointPose pose)
    {
        if (!transform.Exists())
            return;
        if ((channels & Channels.Position) != 0)
            transform.LocalPosition = pose.Position;
        if ((channels & Channels.Rotation) != 0)
            transform.LocalRotation = pose.Rotation;
        if ((channels & Channels.Scale) != 0)
            transform.LocalScale = pose.Scale;
    }

    public void Sample(float time)
    {
        var pose = Joint?.Pose ?? Rest;
        var value = valueAt(time).AsVector3();
        if (channel == Channels.Position)
            pose.Position = Rest.Position + value;
        else if (channel == Channels.Rotation)
            pose.Rotation = Rest.Rotation * Quaternion.Euler(value);
        else
            pose.Scale = Rest.Scale * value;

        if (Joint is null)
            Write(target, channel, pose);
        else
            Joint.Pose = pose;
    }
}
