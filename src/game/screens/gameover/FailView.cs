/*
 * Animates a revive offer in two steps: the background dims while the title drops in, and then the
 * popup fades in and grows. Presses leave as events, and no decision is taken here. Show brings up
 * the revive button alone; the other one waits for a call to ShowNoThanksButton. Hide starts the
 * background and popup from their resting values, so it expects a view that has finished opening.
 */
namespace Skulker.Game.Screens.GameOver;

/// <summary>The earlier design of the revive offer. No flow opens it.</summary>
public sealed class FailView : UIElement
{
    private const float Seconds = PopupMotion.Beat;
    private const float Dimmed = 0.35f;
    private static readonly Vector3 TitleOutside = new(0, 1200, 0);
    private static readonly Vector3 Shrunk = new(0.5f);

    public required Widget background;
    public required Widget popup;
    public required Widget title;

    /// <summary>The height at which the title comes to rest.</summary>
    public float startTitlePos = 489;

    public required UIButtonTrigger btnRevive;
    public required UIButtonTrigger btnNoThanks;

    private readonly TweenSlot _tweenBackgroundAlpha = new();
    private readonly TweenSlot _tweenTitlePosition = new();
    private readonly TweenSlot _tweenPopupAlpha = new();
    private readonly TweenSlot _tweenPopupScale = new();
    private readonly TweenSlot _tweenRevive = new();
    private readonly TweenSlot _tweenNoThanks = new();

    public event ViewAction? EventNoThanks;
    public event ViewAction? EventRivive;

    public void Show()
    {
        AddHandlers();
        Active = true;
        btnRevive.Active = true;
        // Restores a button that an earlier ShowReviveButton(false) may have faded out.
        btnRevive.Alpha = 1;
        btnNoThanks.Active = false;
        _tweenBackgroundAlpha.Play(background.DoAlpha(0, Dimmed, Seconds)).WithEase(Ease.OutSine);
        // Waits one beat, the time the title takes to land, before the popup appears.
        _tweenPopupAlpha.Play(popup.DoAlpha(0, 1, Seconds)).After(Seconds).WithEase(Ease.OutSine);
        _tweenPopupScale.Play(popup.DoScale(Shrunk, Vector3.One, Seconds)).After(Seconds).WithEase(Ease.OutBack);
        // Falls from 1200 to startTitlePos, which is 711 units at the default of 489.
        _tweenTitlePosition.Play(title.DoPosition(TitleOutside, new Vector3(0, startTitlePos, 0), Seconds));
    }

    /// <summary>Moves everything out of sight, and leaves the view active.</summary>
    public void Hide()
    {
        RemoveHandlers();
        _tweenBackgroundAlpha.Play(background.DoAlpha(Dimmed, 0, Seconds));
        _tweenPopupAlpha.Play(popup.DoAlpha(1, 0, Seconds)).WithEase(Ease.OutSine);
        _tweenPopupScale.Play(popup.DoScale(Vector3.One, Shrunk, Seconds)).WithEase(Ease.OutBack);
        // No starting point is passed, unlike for the other three, so a changed startTitlePos
        // needs no matching edit here.
        _tweenTitlePosition.Play(title.DoPosition(TitleOutside, Seconds));
    }

    public void ShowReviveButton(bool aVisible) => _tweenRevive.Fade(btnRevive.Widget, aVisible);

    public void ShowNoThanksButton(bool aVisible) => _tweenNoThanks.Fade(btnNoThanks.Widget, aVisible);

    protected override void Subscribe()
    {
        Listen(btnRevive, () => EventRivive?.Invoke());
        Listen(btnNoThanks, () => EventNoThanks?.Invoke());
    }
}
