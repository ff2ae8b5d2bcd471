/*
 * Shows the reward popup whose multiplier drops step by step until the claim button disappears.
 * Show restores that button, plays the opening and queues the whole countdown on one task manager;
 * each step rolls the strip and updates RewardMultiplier. Pressing either button stops the
 * countdown before the event goes out, so the listener reads a multiplier that no longer moves.
 * The reward label is separate: setting RewardValue gives it a target, and OnUpdate counts toward
 * that.
 */
namespace Skulker.Game.Screens.Rewards;

/// <summary>The popup of the earlier reward design, with a strip of digits that rolls from x5 down to x0.</summary>
public sealed class DebriefingView : UIElement
{
    private const int TopMultiplier = 5;
    private const float CountingSpeed = 10;

    /// <summary>The first multiplier stays longer, because the popup is still opening.</summary>
    private const float OpeningSeconds = 1;

    public required Widget top;
    public required Widget popup;
    public required UiSprite background;

    /// <summary>Lit once the banner is there.</summary>
    public required SceneObject effGlow;

    /// <summary>Where the coins fly from.</summary>
    public required UiSprite coins;

    public required UiLabel lblReward;
    public required UiLabel lblLevel;
    public required UIButtonTrigger btnClaim;
    public required UIButtonTrigger btnNoThanks;

    /// <summary>The multipliers in a column, 0 lowest.</summary>
    public required Widget rwContainer;

    /// <summary>The distance between them.</summary>
    public int step = 44;

    private readonly CoinsContainer _reward = new(CountingSpeed);
    private readonly TweenSlot _tweenMultiplier = new();
    private readonly TweenSlot _tweenClaim = new();
    /// <summary>
    /// The running countdown, null before the first showing. A press, Hide and a new countdown each
    /// kill it, so two can never move the strip at once.
    /// </summary>
    private HxTaskManager? _tm;
    /// <summary>
    /// Read while the countdown is being queued, so a change takes effect from the next showing.
    /// </summary>
    private float _rewardCountDownTime = 2.5f;

    public delegate void DebriefingViewDelegate();

    public event DebriefingViewDelegate? EventClaim;
    public event DebriefingViewDelegate? EventNoThanks;

    [Inject]
    public ResizeScreenHandler? ResizeScreenHandler { get; set; }

    /// <summary>The amount that the label is counting toward; never below 0.</summary>
    public float RewardValue
    {
        // Gives the target and not the number on show, so a caller can compare it with an amount
        // while the label is still counting.
        get => _reward.Value;
        set => _reward.Value = Math.Max(value, 0);
    }

    public int RewardMultiplier { get; private set; }

    public int LevelValue
    {
        get;
        set
        {
            field = value;
            lblLevel.Text = LevelCaption.Of(value);
        }
    }

    /// <summary>
    /// Built at first use, because a field initializer can refer neither to this view nor to its
    /// widgets.
    /// </summary>
    private PopupMotion Motion => field ??= new(this, background, top, popup);

    public void Show()
    {
        AddHandlers();
        // Undoes HideClaimButton from an earlier showing. The fade has to be stopped first, or it
        // could go on lowering the alpha set below.
        _tweenClaim.Kill();
        btnClaim.Active = true;
        btnClaim.Alpha = 1;
        Motion.Show(onTopShown: () => effGlow.SetActive(true));
        StartCountDown();
    }

    public void Hide()
    {
        RemoveHandlers();
        _tm?.Kill();
        effGlow.SetActive(false);
        Motion.Hide();
    }

    public void HideClaimButton() => _tweenClaim.FadeOut(btnClaim.Widget, Ease.InSine);

    public void ShowNoThanksButton(bool isVisible) => btnNoThanks.Active = isVisible;

    /// <summary>Sets how many seconds each multiplier stays.</summary>
    public void SetCountDownTime(float time) => _rewardCountDownTime = time;

    /// <summary>Rolls the strip to a multiplier, if it has that one.</summary>
    public void SetRewardMultiplierPosition(int amount, bool immediately)
    {
        if (amount is < 0 or > TopMultiplier)
            return;

        // Changes at once, while the strip may still be rolling, so a press in the middle of a
        // roll gets the new multiplier.
        RewardMultiplier = amount;
        // The strip moves down by one step for each multiplier: at 44 apart, x5 puts it at y =
        // -220 and x0 at y = 0.
        var place = rwContainer.Transform.LocalPosition with { Y = -amount * step };
        // Stops an unfinished roll, which would otherwise pull the strip away from a place set
        // immediately.
        _tweenMultiplier.Kill();
        if (immediately)
            rwContainer.Transform.LocalPosition = place;
        else
            _tweenMultiplier.Play(rwContainer.DoPosition(place, PopupMotion.Beat));
    }

    public Vector3 GetCoinsIconPosition() => PlaceOf(coins);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Injection fills ResizeScreenHandler, so it has to come before the handler is used. If
        // that stays null, the top is placed once below and does not follow later resizes.
        HxInject.InjectMono(this);
        _reward.OnChangeDisplay(value => lblReward.Text = $"{value}");
        ResizeScreenHandler?.OnResizeEvent((_, _) => Motion.PlaceTop());
        Motion.PlaceTop();
    }

    /// <summary>
    /// Each update advances the count by the length of a physics step, not by the time of the
    /// frame.
    /// </summary>
    protected override void OnUpdate() => _reward.Execute(Time.PhysicsStep);

    protected override void Subscribe()
    {
        Listen(btnClaim, () => Answer(EventClaim));
        Listen(btnNoThanks, () => Answer(EventNoThanks));
    }

    private void Answer(DebriefingViewDelegate? answer)
    {
        // The countdown stops before the listener is called, since the listener reads
        // RewardMultiplier now and again after the ad.
        _tm?.Kill();
        answer?.Invoke();
    }

    /// <summary>
    /// With the default times x5 stays for 1 + 2.5 seconds, x4 comes at 3.5, x3 at 6, x2 at 8.5, x1
    /// at 11 and x0 at 13.5.
    /// </summary>
    private void StartCountDown()
    {
        SetRewardMultiplierPosition(TopMultiplier, immediately: true);
        _tm?.Kill();
        _tm = HxTaskManager.Do().Delay(OpeningSeconds);
        for (var multiplier = TopMultiplier - 1; multiplier >= 0; multiplier--)
        {
            // Each task needs its own copy. The loop variable is shared and ends at -1, which
            // SetRewardMultiplierPosition rejects, so without the copy the strip would never move.
            var next = multiplier;
            _tm.Delay(_rewardCountDownTime).InstantTask(() => SetRewardMultiplierPosition(next, immediately: false));
        }
        // Queued behind the last step, so the claim button fades out as the strip starts rolling
        // to x0.
        _tm.InstantTask(HideClaimButton);
    }
}
