/*
 * Builds fades, moves and scalings of a widget as tweens that the caller can go on to delay, ease
 * or chain. The forms with a start value write it and then hand over to the form without one, and
 * the button forms pass everything on to the button's widget. Nothing here keeps or kills a
 * running tween, so a caller that may restart an animation holds on to the result, as TweenSlot
 * does.
 */
namespace Skulker.Game.Screens;

/// <summary>Plain tweens of any widget, sprites and labels included. The forms with a start value set it at once.</summary>
public static class UIWidgetExtension
{
    extension(Widget widget)
    {
        public void SetActive(bool active) => widget.SceneObject.SetActive(active);

        public Tween DoAlpha(float to, float duration) =>
            Tween.To(() => widget.Alpha, alpha => widget.Alpha = alpha, to, duration).BoundTo(widget);

        // The start value holds through a later delay: in PopupMotion.Show the panel sits at alpha
        // 0 for the 0.5 seconds before its fade begins.
        public Tween DoAlpha(float from, float to, float duration)
        {
            widget.Alpha = from;
            return widget.DoAlpha(to, duration);
        }

        // Positions are local, so they count from the widget's parent and not from the screen.
        public Tween DoPosition(Vector3 to, float duration) => widget.Transform.MoveLocalTo(to, duration);

        public Tween DoPosition(Vector3 from, Vector3 to, float duration)
        {
            widget.Transform.LocalPosition = from;
            return widget.DoPosition(to, duration);
        }

        public Tween DoScale(Vector3 to, float duration) => widget.Transform.ScaleTo(to, duration);

        public Tween DoScale(Vector3 from, Vector3 to, float duration)
        {
            widget.Transform.LocalScale = from;
            return widget.DoScale(to, duration);
        }
    }
}

/// <summary>The same tweens for a button, through its widget.</summary>
public static class UIButtonTriggerExtension
{
    extension(UIButtonTrigger button)
    {
        public Tween DoAlpha(float to, float duration) => button.Widget.DoAlpha(to, duration);

        public Tween DoAlpha(float from, float to, float duration) => button.Widget.DoAlpha(from, to, duration);

        public Tween DoPosition(Vector3 to, float duration) => button.Widget.DoPosition(to, duration);

        public Tween DoPosition(Vector3 from, Vector3 to, float duration) =>
            button.Widget.DoPosition(from, to, duration);

        public Tween DoScale(Vector3 to, float duration) => button.Widget.DoScale(to, duration);

        public Tween DoScale(Vector3 from, Vector3 to, float duration) => button.Widget.DoScale(from, to, duration);
    }
}
