namespace Skulker.Game.Screens;

/// <summary>The usual quarter-second fade of one widget. Each fade takes over from the one before.</summary>
public sealed class WidgetFade
{
    public const float Seconds = PopupMotion.Beat;

    private readonly TweenSlot _tween = new();

    /// <summary>Activates the widget and fades it in from clear.</summary>
    public void In(Widget widget)
    {
        widget.SceneObject.SetActive(true);
        _tween.Play(widget.DoAlpha(0, 1, Seconds));
    }

    /// <summary>Fades the widget out from where it is, and deactivates it.</summary>
    public void Out(Widget widget) => Out(widget, () => widget.SceneObject.SetActive(false));

    /// <summary>Fades the widget out from where it is, and leaves the rest to the callback.</summary>
    public void Out(Widget widget, Action then) => _tween.Play(widget.DoAlpha(0, Seconds)).Then(then);

    /// <summary>Fades the widget in or out, or switches it at once.</summary>
    public void Set(Widget widget, bool visible, bool immediately = false)
    {
        if (immediately)
        {
            _tween.Kill();
            widget.Alpha = 1;
            widget.SceneObject.SetActive(visible);
        }
        else if (visible)
            In(widget);
        else
            Out(widget);
    }
}
