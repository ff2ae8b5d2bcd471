namespace Skulker.Game.Screens;

/// <summary>The running tween of one animated property.</summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    /// <summary>Puts the tween in place of the running one, which is killed without completing.</summary>
    public Tween Play(Tween tween)
    {
        Kill();
        return _tween = tween;
    }

    public void Kill() => _tween?.Kill();

    /// <summary>Takes the running tween to its end at once.</summary>
    public void Finish() => _tween?.Finish();

    /// <summary>Finishes the running tween, and only then starts the next, with the flash ease.</summary>
    public Tween Flash(Func<Tween> start)
    {
        Finish();
        return Play(start()).WithEase(Ease.Flash);
    }

    /// <summary>Activates the widget and fades it in, as the buttons of popups do.</summary>
    public void FadeIn(Widget widget, float from = 0, float to = 1)
    {
        widget.SceneObject.SetActive(true);
        Play(widget.DoAlpha(from, to, PopupMotion.Beat)).WithEase(Ease.InSine);
    }

    /// <summary>Fades the widget out and then deactivates it.</summary>
    public void FadeOut(Widget widget, Ease ease = Ease.OutSine) =>
        Play(widget.DoAlpha(0, PopupMotion.Beat)).WithEase(ease).Then(() => widget.SceneObject.SetActive(false));

    public void Fade(Widget widget, bool isVisible)
    {
        if (isVisible)
            FadeIn(widget);
        else
            FadeOut(widget);
    }
}
