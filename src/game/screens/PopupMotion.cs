namespace Skulker.Game.Screens;

/// <summary>How the popups that end a round come and go: the dimmer, then a banner from above, then the panel.</summary>
public sealed class PopupMotion(UIElement view, Widget background, Widget top, Widget popup)
{
    /// <summary>Seconds of the usual fade; the longer moves and the waits take one or two of them.</summary>
    public const float Beat = 0.25f;

    /// <summary>The alpha of a dimmer behind a popup.</summary>
    public const float Dimmed = 0.5f;

    private const float Overhang = 10;
    private static readonly Vector3 Shrunk = new(0.5f);

    private readonly TweenSlot _backgroundAlpha = new();
    private readonly TweenSlot _topPosition = new();
    private readonly TweenSlot _topAlpha = new();
    private readonly TweenSlot _popupAlpha = new();
    private readonly TweenSlot _popupScale = new();

    private Vector3 TopInside => top.InsideTopOf(view.Height, Overhang);
    private Vector3 TopOutside => top.AboveTopOf(view.Height);

    /// <summary>Keeps the banner at the top edge of the screen.</summary>
    public void PlaceTop() => top.Transform.LocalPosition = TopInside;

    public void Show(Action? onTopShown = null)
    {
        view.Active = true;
        _backgroundAlpha.Play(background.DoAlpha(0, Dimmed, Beat)).WithEase(Ease.OutSine);
        _popupAlpha.Play(popup.DoAlpha(0, 1, Beat)).After(2 * Beat).WithEase(Ease.OutSine);
        _popupScale.Play(popup.DoScale(Shrunk, Vector3.One, Beat)).After(2 * Beat).WithEase(Ease.OutBack);
        _topAlpha.Play(top.DoAlpha(0, 1, 2 * Beat)).After(Beat).WithEase(Ease.OutSine).Then(() => onTopShown?.Invoke());
        _topPosition.Play(top.DoPosition(TopOutside, TopInside, 2 * Beat)).WithEase(Ease.OutCubic);
    }

    /// <summary>Ends by deactivating the view.</summary>
    public void Hide()
    {
        _backgroundAlpha.Play(background.DoAlpha(0, Beat)).After(Beat).WithEase(Ease.InSine);
        _popupAlpha.Play(popup.DoAlpha(0, Beat)).WithEase(Ease.OutSine);
        _popupScale.Play(popup.DoScale(Shrunk, Beat)).WithEase(Ease.InSine);
        _topAlpha.Play(top.DoAlpha(0, Beat)).After(Beat).WithEase(Ease.InSine);
        _topPosition
            .Play(top.DoPosition(TopOutside, 2 * Beat))
            .After(Beat)
            .WithEase(Ease.InCubic)
            .Then(() => view.Active = false);
    }
}
