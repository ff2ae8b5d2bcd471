/*
 * Applies a clip's value at a time to one channel of a transform. The rest pose is read once, at
 * construction, and each sample starts from it, so repeated samples do not add up. Without a joint
 * the result goes straight to the transform; with one it goes into the joint's pose.
 */
namespace Skulker.Platform.Animations;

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
        // The joint's pose may already hold other tracks' channels, so it is changed in part and
        // put back whole.
        var pose = Joint?.Pose ?? Rest;
        var value = valueAt(time).AsVector3();
        // Zero leaves position and rotation at rest, but scale is a factor: a rest of 2 and a
        // value of 1.5 give 3.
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
