/*
 * Registers a box with the current NavWorld while enabled and marks the area around it outdated,
 * so that the grids bake those cells again when next asked for.
 */
using Skulker.Platform.Collision;

namespace Skulker.Platform.Navigation;

/// <summary>A box that keeps agents out while it is enabled, without being solid. Solid scenery needs none.</summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center { get; set; } = new(0, 0.5f, 0);
    public Vector3 Size { get; set; } = Vector3.One;

    internal Shape Shape { get; private set; }

    protected override void OnEnable()
    {
        Shape = Measure();
        NavWorld.Current.Obstacles.Add(this);
        NavWorld.Current.Invalidate(Shape.Bounds);
    }

    protected internal override void OnUpdate()
    {
        var (before, now) = (Shape.Bounds, Measure());
        if (now.Bounds == before)
            return;
        Shape = now;
        // Both areas are needed: the old one to free its cells, the new one to block them.
        NavWorld.Current.Invalidate(before);
        NavWorld.Current.Invalidate(now.Bounds);
    }

    protected override void OnDisable()
    {
        NavWorld.Current.Obstacles.Remove(this);
        // The shape last measured is where cells were blocked, wherever the transform is now.
        NavWorld.Current.Invalidate(Shape.Bounds);
    }

    private Shape Measure() =>
        Shape.Box(Transform.TransformPoint(Center), Transform.Rotation, Size * Transform.WorldScale);
}
