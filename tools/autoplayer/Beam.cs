/*
 * Judges whether a point comes too near a box-shaped beam, by the flat distance to the nearest
 * point of its bounds.
 */
namespace Skulker.Autoplay;

/// <summary>A laser.</summary>
internal sealed class Beam(BoxCollider box, Func<bool> isArmed) : Threat
{
    private Vector3 _size;

    public override bool Exists => box.Exists() && isArmed();

    public override bool Covers(in Pose pose, Vector3 point, float margin)
    {
        var nearest = Bounds.Around(pose.Position, _size).ClosestPoint(point);
        return pose.IsOn && (nearest - point).Flat.Length() < CharacterParts.Radius + margin;
    }

    protected override Pose CurrentPose()
    {
        if (!box.IsActiveAndEnabled)
            return default;

        var bounds = Bounds.Around(box.Center, box.Size).Transformed(box.Transform.LocalToWorld);
        // Keeps the largest extent seen on each axis, so a beam that shrinks is still judged at
        // its widest.
        _size = Vector3.Max(_size, bounds.Size);
        return new Pose(bounds.Center, Vector3.Zero, IsOn: true);
    }
}
