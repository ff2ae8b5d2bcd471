/*
 * Draws the unlock popup and animates its fill, leaving each decision to the listeners of its
 * events. The usual path is SetStartProgress, Show, then SetProgress, whose tween calls Draw until
 * the goal is reached and ends with EventFull or EventFilled. UnlockController answers those
 * events by calling back into ShowLine, ShowClaimIcon and the button methods. The current fill
 * lives in _fillAmount, so a second SetProgress carries on from where the first one ended.
 */
namespace Skulker.Game.Screens.Unlock;

/// <summary>An element's picture that fills its silhouette from the bottom up.</summary>
public sealed class UnlockView : UIElement
{
    /// <summary>Seconds of a fill.</summary>
    public const float UNLOCK_ANIMATE_DURATION = 1;

    private const float Seconds = PopupMotion.Beat;
    private const float ClaimSeconds = 0.5f;
    /// <summary>
    /// The popup grows from a tenth of its size in Show and shrinks back to it in Hide.
    /// </summary>
    private static readonly Vector3 Shrunk = new(0.1f);

    public required Widget background;
    public required Widget popup;

    /// <summary>Rides on the edge of the fill.</summary>
    public required Widget line;

    /// <summary>Pops up when the element is won.</summary>
    public required Widget claimIcon;

    public required UiSprite iconBackground;
    public required UiSprite iconForeground;
    public required UiLabel progressLabel;
    public required UiLabel titleLabel;
    public required UIButtonTrigger btnAdd;
    public required UIButtonTrigger btnContinue;

    /// <summary>The ease of the claim mark's pop.</summary>
    public required Curve claimIconCurve;

    /// <summary>The line's height when empty; below 0.</summary>
    public float minLineY;

    /// <summary>The line's height when full.</summary>
    public float maxLineY;

    /// <summary>
    /// Showing and hiding the same property share a slot, while the popup's fade and scale have
    /// separate ones because they run side by side.
    /// </summary>
    private readonly TweenSlot _tweenBackgroundAlpha = new();
    private readonly TweenSlot _tweenPopupAlpha = new();
    private readonly TweenSlot _tweenPopupScale = new();
    private readonly TweenSlot _tweenClaimIconScale = new();
    private readonly TweenSlot _tweenLineAlpha = new();
    private readonly TweenSlot _tweenBtnContinueAlpha = new();
    private readonly TweenSlot _tweenBtnAddAlpha = new();
    /// <summary>
    /// From 0 to 1. SetStartProgress sets it, Draw updates it on each step, and DoFill reads it as
    /// the start of the tween.
    /// </summary>
    private float _fillAmount;

    /// <summary>A fill has ended at 100%.</summary>
    public event ViewAction? EventFull;

    /// <summary>A fill has ended below 100%.</summary>
    public event ViewAction? EventFilled;

    public event ViewAction? EventAdd;
    public event ViewAction? EventContinue;

    public void SetStartProgress(float amount)
    {
        _fillAmount = Scalar.Clamp01(amount);
        // ShowLine(false) may have faded the line out after an earlier full fill, so both its
        // alpha and its object are restored.
        line.Alpha = 1;
        line.SceneObject.SetActive(true);
    }

    public void SetProgress(float amount)
    {
        // An amount of 1.2 becomes 1 and so ends in EventFull; a negative one becomes 0.
        var goal = Scalar.Clamp01(amount);
        HxDebug.Log($"NEXT FILL {goal}");
        DoFill(goal);
    }

    public void Show(ViewAction? onComplete = null)
    {
        AddHandlers();
        Active = true;
        // Call ShowAddButton only after Show, as the controller does; in the other order this line
        // would switch the button off again.
        btnAdd.Active = btnContinue.Active = false;
        claimIcon.SceneObject.SetActive(false);
        line.SceneObject.SetActive(true);
        _tweenBackgroundAlpha.Play(background.DoAlpha(0, PopupMotion.Dimmed, Seconds));
        _tweenPopupAlpha.Play(popup.DoAlpha(0, 1, Seconds));
        _tweenPopupScale.Play(popup.DoScale(Shrunk, Vector3.One, Seconds)).Then(() => onComplete?.Invoke());
    }

    public void Hide(ViewAction? onComplete = null)
    {
        RemoveHandlers();
        _tweenBackgroundAlpha.Play(background.DoAlpha(0, Seconds));
        // Deactivation waits for the fade, or the popup would vanish at once. The caller's
        // callback hangs on the scale tween instead, which lasts equally long.
        _tweenPopupAlpha.Play(popup.DoAlpha(0, Seconds)).Then(() => Active = false);
        _tweenPopupScale.Play(popup.DoScale(Shrunk, Seconds)).Then(() => onComplete?.Invoke());
    }

    /// <summary>Fades the button in between two alphas, or out.</summary>
    public void ShowAddButton(bool aVisible, float from = 0, float to = 1)
    {
        // The alphas matter only when fading in: the controller passes 0 to 0.5 for a locked
        // button, then 0.5 to 1 to unlock it.
        if (aVisible)
            _tweenBtnAddAlpha.FadeIn(btnAdd.Widget, from, to);
        else
            _tweenBtnAddAlpha.FadeOut(btnAdd.Widget);
    }

    public void ShowContinueButton(bool aVisible) => _tweenBtnContinueAlpha.Fade(btnContinue.Widget, aVisible);

    public void ShowLine(bool aVisible) => _tweenLineAlpha.Fade(line, aVisible);

    public void ShowClaimIcon(bool aVisible)
    {
        if (aVisible)
        {
            // Show switched the object off, so it must be on again before its scale can be seen
            // growing.
            claimIcon.SceneObject.SetActive(true);
            _tweenClaimIconScale
                .Play(claimIcon.DoScale(Vector3.Zero, Vector3.One, ClaimSeconds))
                .WithEase(claimIconCurve);
            return;
        }
        _tweenClaimIconScale
            .Play(claimIcon.DoScale(Vector3.Zero, ClaimSeconds))
            .WithEase(Ease.OutSine)
            .Then(() => claimIcon.SceneObject.SetActive(false));
    }

    protected override void Subscribe()
    {
        Listen(btnAdd, () => EventAdd?.Invoke());
        Listen(btnContinue, () => EventContinue?.Invoke());
    }

    /// <summary>Fills from where the picture stands to the goal; a fill that is running goes on beside it.</summary>
    private void DoFill(float goal) =>
        Tween
            .To(() => _fillAmount, Draw, goal, UNLOCK_ANIMATE_DURATION)
            .BoundTo(this)
            .WithEase(Ease.OutCubic)
            .Then(() =>
            {
                // Lands exactly on the goal before the event is raised, so listeners find the
                // final picture. A goal of 0.6 raises EventFilled, a goal of 1 EventFull.
                Draw(goal);
                (goal >= 1 ? EventFull : EventFilled)?.Invoke();
            });

    private void Draw(float amount)
    {
        _fillAmount = amount;
        // With minLineY -100 and maxLineY 100, an amount of 0.25 gives -100 + 200 * 0.25 = -50.
        // The sum reaches maxLineY at 1 only while minLineY is not above 0.
        var height = minLineY + (Math.Abs(minLineY) + maxLineY) * amount;
        line.Transform.LocalPosition = new Vector3(0, MathF.Round(height), 0);
        iconForeground.FillAmount = amount;
        // Rounded for display: 0.254 reads 25%.
        progressLabel.Text = $"{Scalar.RoundToInt(amount * 100)}%";
    }
}
