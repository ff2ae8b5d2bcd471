/*
 * Shows a popup that asks for a rating of up to five stars and reports how many are lit when one
 * of its two buttons is pressed. OnCreate builds the row; a tapped star raises EventClick with its
 * Index, and the view lights that star and those to its left. Show and Hide add and remove the
 * handlers and run the fades and the scaling, with one tween slot for each animated property. The
 * view does not close in answer to a button: whoever listens to its events decides what follows.
 */
namespace Skulker.Game.Screens.Rating;

/// <summary>Five stars and two buttons. It moves on unscaled time.</summary>
public sealed class RateUsView : UIElement
{
    private const int StarCount = 5;
    private const float Seconds = PopupMotion.Beat;

    public required Widget container;
    public required Template<RateUsStarButton> starButtonPrefab;

    /// <summary>From one star to the next.</summary>
    public float interval;

    /// <summary>The height of the row of stars.</summary>
    public float startsYOffset;

    /// <summary>Takes the place of the rate button's caption while the store is busy.</summary>
    public required SceneObject preloader;

    public required UiLabel lblBtnRate;
    public required UiSprite backgroundRef;

    /// <summary>The dimmer's alpha while the popup is up.</summary>
    public float maxBackgroundAlpha = 0.5f;

    public required UIButtonTrigger btnMaybeLater;
    public required UIButtonTrigger btnRate;
    public required UiLabel lblTitle;
    public required UiLabel lblDescription;

    private readonly List<RateUsStarButton> _stars = [];
    private readonly TweenSlot _tweenBackground = new();
    private readonly TweenSlot _tweenContainerScale = new();
    private readonly TweenSlot _tweenContainerAlpha = new();
    private readonly TweenSlot _tweenMaybeLaterAlpha = new();
    private ViewAction? _onShow;
    private ViewAction? _onHide;

    public delegate void SettingsDelegate(int stars);

    public event SettingsDelegate? EventRate;
    public event SettingsDelegate? EventMaybeLater;

    /// <summary>Left to right.</summary>
    public IReadOnlyList<RateUsStarButton> Stars => _stars;

    /// <summary>
    /// Counted from the stars at each press, so no second copy has to be kept in step. It is 0
    /// while no star is lit and 5 with the whole row lit.
    /// </summary>
    private int Rating => _stars.Count(star => star.IsSelected);

    public RateUsView AddOnShowHandler(ViewAction? handler)
    {
        _onShow = handler;
        return this;
    }

    public RateUsView AddOnHideHandler(ViewAction? handler)
    {
        _onHide = handler;
        return this;
    }

    public void Show()
    {
        // Subscribe walks _stars, so OnCreate must have filled the list by now, or no star would
        // answer a tap.
        AddHandlers();
        Active = true;
        // Each showing starts without this button; it appears when ShowMaybeLater(true) is called.
        btnMaybeLater.Active = false;
        Play(_tweenBackground, backgroundRef.DoAlpha(0, maxBackgroundAlpha, Seconds), Ease.OutSine);
        Play(_tweenContainerScale, container.DoScale(Vector3.Zero, Vector3.One, Seconds), Ease.OutBack);
        Play(_tweenContainerAlpha, container.DoAlpha(0, 1, Seconds), Ease.OutSine).Then(() => OneShot.Run(ref _onShow));
    }

    public void Hide()
    {
        // The handlers go before the animation starts, so that a star tapped while the popup
        // closes no longer changes the rating.
        RemoveHandlers();
        Play(_tweenBackground, backgroundRef.DoAlpha(0, Seconds), Ease.InSine);
        Play(_tweenContainerScale, container.DoScale(Vector3.One, Vector3.Zero, Seconds), Ease.InSine);
        Play(_tweenContainerAlpha, container.DoAlpha(0, Seconds), Ease.InSine).Then(HideImmediately);
    }

    public void HideImmediately()
    {
        // The callback runs while the view is still active. Hide gets here when its fade has
        // ended; a direct call skips the animation.
        OneShot.Run(ref _onHide);
        Active = false;
    }

    public void ShowMaybeLater(bool isVisible)
    {
        if (isVisible)
        {
            // The button has to be active for its fade to be seen. For the same reason the other
            // branch turns it off only after the fade-out.
            btnMaybeLater.Active = true;
            Play(_tweenMaybeLaterAlpha, btnMaybeLater.DoAlpha(0, 1, Seconds), Ease.OutSine);
        }
        else
            Play(_tweenMaybeLaterAlpha, btnMaybeLater.DoAlpha(0, Seconds), Ease.InSine)
                .Then(() => btnMaybeLater.Active = false);
    }

    public void SetRateButtonLoading(bool loading)
    {
        preloader.SetActive(loading);
        lblBtnRate.SceneObject.SetActive(!loading);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < StarCount; i++)
        {
            var star = starButtonPrefab.Create(container.Transform);
            // The integer division gives 2, so the offsets run from -2 to 2 intervals and the
            // middle star stands at x = 0. That centring holds only for an odd StarCount.
            star.Transform.LocalPosition = new Vector3((i - StarCount / 2) * interval, startsYOffset, 0);
            star.Index = i;
            _stars.Add(star);
        }
    }

    protected override void Subscribe()
    {
        Listen(btnRate, () => EventRate?.Invoke(Rating));
        Listen(btnMaybeLater, () => EventMaybeLater?.Invoke(Rating));
        _stars.ForEach(star => star.EventClick += StarHandler);
    }

    protected override void Unsubscribe() => _stars.ForEach(star => star.EventClick -= StarHandler);

    private static Tween Play(TweenSlot slot, Tween tween, Ease ease) => slot.Play(tween).WithEase(ease).Unscaled();

    /// <summary>
    /// Sets the whole row at each tap. Index 2 lights stars 0 to 2 and puts out 3 and 4, for a
    /// rating of 3; the lowest rating a tap can give is 1.
    /// </summary>
    private void StarHandler(int index) => _stars.ForEach(star => star.SetActivity(star.Index <= index));
}

/// <summary>One star of the rating.</summary>
public sealed class RateUsStarButton : UIElement
{
    public required UiSprite sprite;
    public string inactiveSprite = "btn_star_inactive";
    public string activeSprite = "btn_star_active";

    private readonly TweenSlot _tween = new();

    public delegate void RateUsStarButtonDelegate(int index);

    public event RateUsStarButtonDelegate? EventClick;

    public int Index { get; set; }

    /// <summary>It is lit.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>
    /// Only a star that goes from unlit to lit pops. With two lit and the fourth tapped, the third
    /// and fourth pop and the first two keep still.
    /// </summary>
    public void SetActivity(bool isLit)
    {
        sprite.SpriteName = isLit ? activeSprite : inactiveSprite;
        if (isLit && !IsSelected)
            _tween.Play(sprite.DoScale(Vector3.Zero, Vector3.One, PopupMotion.Beat)).WithEase(Ease.OutBack).Unscaled();
        // Set last, because the test above needs the state from before this call.
        IsSelected = isLit;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(RequireComponent<UIButtonTrigger>(), () => EventClick?.Invoke(Index));
    }
}
