namespace Skulker.Platform.Ui;

/// <summary>
/// A widget's collider. The top-most enabled one under the pointer takes the input, however transparent its widget is.
/// </summary>
public sealed class HitArea : Component
{
    private Widget? _widget;

    /// <summary>How far it reaches beyond its widget on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>
    /// A pointer that went down on nothing that listens, and is then dragged over this area, presses it there.
    /// </summary>
    public bool CatchesHeldPointers { get; set; }

    private Widget Widget => _widget ??= RequireComponent<Widget>();

    /// <summary>Whether it covers a point of the screen, in UI units.</summary>
    public bool Contains(Vector2 point)
    {
        var world = Transform.LocalToWorld;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var toLocal)
            && Widget.LocalRect.Grow(Padding).Contains(Vector2.Transform(point, toLocal));
    }
}
