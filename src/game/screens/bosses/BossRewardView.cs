/*
 * Animates the boss reward popup and turns its button presses into events. Show slides the top
 * part in, dims the background and grows the popup, then runs the open callback; the button for
 * declining comes later, on a timer. Hide plays these motions backwards, and runs the close
 * callback just before the view goes inactive. The boss appears either as a picture or as a model
 * that loads asynchronously. Both timers are manual queues, which move on only when OnUpdate
 * executes them.
 */
namespace Skulker.Game.Screens.Bosses;

/// <summary>A beaten boss under his name, and the buttons that take or leave him.</summary>
public sealed class BossRewardView : UIElement
{
    /// <summary>Whether coins are offered in place of the boss.</summary>
    public static readonly bool SHOW_MONEY_CLAIM_BUTTON;

    private const float Seconds = PopupMotion.Beat;
    private const float NoThanksDelay = 2;
    private const float EntranceDelay = 0.5f;
    private const float ModelScale = 100;

    /// <summary>
    /// Twice as high as the resting place, so the top part travels 500 units down on Show and 500
    /// up on Hide.
    /// </summary>
    private static readonly Vector3 TopOutside = new(0, 1000, 0);
    private static readonly Vector3 TopInside = new(0, 500, 0);

    public BossRefData? data;

    /// <summary>Slides in from above.</summary>
    public required Widget top;

    /// <summary>Grows from the middle.</summary>
    public required Widget popup;

    public required ParticleEmitter iconGlow;
    public required UiLabel lblTitle;
    public required UiLabel lblPopupTitle;

    /// <summary>The boss's name.</summary>
    public required UiLabel lblSkulkerTitle;

    public required UiLabel lblMoneyBtnTitle;
    public required UiLabel lblBossBtnTitle;
    public required UiSprite sprBackground;

    /// <summary>Shown when there is no model.</summary>
    public required UiSprite sprSkulkerIcon;

    public required UiSprite sprSkulkerIconShadow;
    public required UIButtonTrigger btnBossClaim;
    public required UIButtonTrigger btnMoneyClaim;
    public required UIButtonTrigger btnNoThanks;
    public required Transform skulkerModelContainer;

    private readonly TweenSlot _tweenBgAlpha = new();
    private readonly TweenSlot _tweenPopupScale = new();
    private readonly TweenSlot _tweenBtnNoThanksAlpha = new();
    private readonly TweenSlot _tweenBtnMoneyClaimAlpha = new();
    private readonly TweenSlot _tweenBtnBossClaimAlpha = new();
    private readonly TweenSlot _tweenTopPosition = new();
    private ViewAction? _onClose;
    private ViewAction? _onOpen;
    /// <summary>
    /// Counts down to the button for declining; Hide kills it.
    /// </summary>
    private HxTaskManager? _tm;
    /// <summary>
    /// Delays the model's entrance animation; Hide does not stop it.
    /// </summary>
    private HxTaskManager? _tmAnimator;
    private DisplayModel? _skulkerModel;

    public event ViewAction? EventMoneyClaim;
    public event ViewAction? EventBossClaim;
    public event ViewAction? EventNoThanks;

    /// <summary>Runs once, when the popup has opened.</summary>
    public void OnOpen(ViewAction? action) => _onOpen = action;

    /// <summary>Runs once, when the popup has closed.</summary>
    public void OnClose(ViewAction? action) => _onClose = action;

    public void SetIcon(string spriteName)
    {
        sprSkulkerIcon.SpriteName = sprSkulkerIconShadow.SpriteName = spriteName;
        ShowIcon(true);
    }

    public void SetSkulkerModel(AssetRef<Template> assetReference)
    {
        // The picture goes at once, while the model only arrives when the load has finished and
        // PlaceModel runs.
        ShowIcon(false);
        assetReference.LoadAsync(PlaceModel);
    }

    public void Show()
    {
        AddHandlers();
        Active = true;
        // All three start inactive, so that nothing is left over from an earlier showing. The open
        // callback and the timer below bring them in through Fade.
        btnBossClaim.Active = btnMoneyClaim.Active = btnNoThanks.Active = false;
        _tweenTopPosition.Play(top.DoPosition(TopOutside, TopInside, Seconds));
        _tweenBgAlpha.Play(sprBackground.DoAlpha(0, PopupMotion.Dimmed, Seconds)).WithEase(Ease.OutSine);
        _tweenPopupScale
            .Play(popup.DoScale(Vector3.Zero, Vector3.One, Seconds))
            .WithEase(Ease.OutSine)
            .Then(() => OneShot.Run(ref _onOpen));
        Restart(ref _tm, NoThanksDelay, () => ShowNoThanksButton(true));
    }

    public void Hide()
    {
        RemoveHandlers();
        // Without this, closing within the 2 seconds of NoThanksDelay would let the timer bring
        // the button up on a popup that is going away.
        _tm?.Kill();
        _tweenTopPosition.Play(top.DoPosition(TopInside, TopOutside, Seconds));
        _tweenBgAlpha.Play(sprBackground.DoAlpha(PopupMotion.Dimmed, 0, Seconds)).WithEase(Ease.OutSine);
        _tweenPopupScale
            .Play(popup.DoScale(Vector3.One, Vector3.Zero, Seconds))
            .WithEase(Ease.OutSine)
            .Then(() =>
            {
                OneShot.Run(ref _onClose);
                Active = false;
            });
        ShowBossClaimButton(false);
        ShowMoneyClaimButton(false);
        DropModel();
    }

    public void ShowBossClaimButton(bool isVisible) => Fade(_tweenBtnBossClaimAlpha, btnBossClaim, isVisible);

    public void ShowNoThanksButton(bool isVisible) => Fade(_tweenBtnNoThanksAlpha, btnNoThanks, isVisible);

    public void ShowMoneyClaimButton(bool isVisible)
    {
        // The flag has no initialiser and is therefore false, so this does nothing and the button
        // stays inactive, as Show left it.
        if (SHOW_MONEY_CLAIM_BUTTON)
            Fade(_tweenBtnMoneyClaimAlpha, btnMoneyClaim, isVisible);
    }

    protected override void Subscribe()
    {
        Listen(btnBossClaim, () => EventBossClaim?.Invoke());
        Listen(btnMoneyClaim, () => EventMoneyClaim?.Invoke());
        Listen(btnNoThanks, () => EventNoThanks?.Invoke());
    }

    protected override void OnUpdate()
    {
        _tm?.Execute();
        _tmAnimator?.Execute();
    }

    private static void Fade(TweenSlot slot, UIButtonTrigger button, bool isVisible)
    {
        // Switches the button on before it fades in, but changes nothing before a fade out. Hiding
        // an inactive button gives false | false, so it does not flash up at alpha 1; a visible
        // one stays on until its fade has ended.
        button.Active |= isVisible;
        slot.Play(button.Widget.DoAlpha(isVisible ? 0 : 1, isVisible ? 1 : 0, Seconds))
            .WithEase(Ease.OutSine)
            .Then(() => button.Active = isVisible);
    }

    /// <summary>
    /// Replaces the queue in the given field with one delayed task. Killing the old queue first
    /// keeps a second call from leaving two tasks pending.
    /// </summary>
    private static void Restart(ref HxTaskManager? queue, float delay, Action task)
    {
        queue?.Kill();
        queue = HxTaskManager.Do().SetUpdateMode(UpdateMode.Manual).Delay(delay).InstantTask(() => task());
    }

    private void ShowIcon(bool isVisible)
    {
        sprSkulkerIcon.SceneObject.SetActive(isVisible);
        sprSkulkerIconShadow.SceneObject.SetActive(isVisible);
    }

    private void PlaceModel(Template template)
    {
        // A model from an earlier load may still stand in the container, and the field can only
        // keep track of one.
        DropModel();
        _skulkerModel = new DisplayModel(template, skulkerModelContainer, ModelScale);
        // The model can be dropped within this half second, for instance by Hide; the null check
        // then turns the task into nothing.
        Restart(ref _tmAnimator, EntranceDelay, () => _skulkerModel?.SetState(CharacterAnimationState.Born));
    }

    private void DropModel()
    {
        _skulkerModel?.Destroy();
        _skulkerModel = null;
    }
}
