namespace Skulker.Platform.Input;

// Pointer notifications go to every enabled component, on the object that was hit, that implements one of these.
// That object is the top-most one with a HitArea or, where there is none, the nearest one with a collider.

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Told of a press and then of its release, wherever the pointer has gone meanwhile.</summary>
public interface IPressHandler
{
    void OnPress(bool isDown);
}

/// <summary>Told of each move of the pointer that pressed it, in screen pixels.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 delta);
}

/// <summary>Told after the release, unless the pointer left the object or scrolled a list.</summary>
public interface IClickHandler
{
    void OnClick();
}
