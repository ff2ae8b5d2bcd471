namespace Skulker.Autoplay;

/// <summary>The finger on the stick.</summary>
internal sealed class Thumb
{
    private static readonly Vector2 Rest = new(0, -420);

    private bool _isDown;

    private static TouchStickView Stick => Menu.Screen<TouchStickController>().View;

    /// <summary>Pushes the stick toward a direction on the floor; its length, up to 1, is the share of full speed.</summary>
    public void Push(Vector3 direction)
    {
        // The game resets the stick between rooms, and misses the moves made meanwhile: a new press centres it.
        if (_isDown && !Stick.IsTouched)
            Lift();
        else if (_isDown)
            InputQueue.PointerMove(UiRoot.ToScreen(Rest + direction.XZ.ClampedTo(1) * Stick.radius));
        else if (Pointer.WidgetAt(UiRoot.ToScreen(Rest)) == Stick.boxCollider.SceneObject)
        {
            InputQueue.PointerDown(UiRoot.ToScreen(Rest));
            _isDown = true;
        }
    }

    public void Lift()
    {
        if (_isDown)
            InputQueue.PointerUp(UiRoot.ToScreen(Rest));
        _isDown = false;
    }
}
