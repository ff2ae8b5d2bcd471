/*
 * Draws the level reward screen and turns its button presses into events. Show slides the two
 * panels in, sets the first multiplier and starts the arrow; as the arrow enters a zone, the bar's
 * EventChanged brings the new multiplier to SetMultiplier, and a claim reports the latest one. The
 * amount lives in a CoinsContainer, which OnUpdate drives and which writes the label. Hide takes
 * the handlers off, slides the panels out and deactivates the view at the end of the fade.
 */
using System.Globalization;

namespace Skulker.Game.Screens.Rewards;

/// <summary>The prize in a panel from above, and the multiplier bar and the buttons in one from below.</summary>
public sealed class DebriefingMinigameView : UIElement
{
    private const float SlideSeconds = 0.5f;
    private const float TopOverhang = 10;
    private const float BottomOverhang = 20;
    /// <summary>
    /// Stands until the arrow's first zone reports, since a zone speaks only when the arrow enters
    /// it.
    /// </summary>
    private const int StartMultiplier = 2;
    /// <summary>
    /// With frames of 1/60 of a second the label covers about a sixth of the remaining way in each,
    /// so it starts fast and slows toward the target.
    /// </summary>
    private const float CountingSpeed = 10;

    public required UiSprite background;
    public required Widget topRef;
    public required Widget bottomRef;

    /// <summary>Where the coins fly from.</summary>
    public required UiSprite rewardIconRef;

    public required UiLabel rewardNumRef;
    public required UiLabel rewardDescRef;
    public required UIButtonTrigger btnClaim;

    /// <summary>Shows the multiplier.</summary>
    public required UiLabel counterLabel;

    public required UIButtonTrigger btnNoThanks;
    public required DebriefingMinigame debriefingMinigame;

    /// <summary>The multiplier under the arrow.</summary>
    public int coinsMultiplier;

    /// <summary>
    /// Holds both the target and the number on show. SetReward moves both at once; the Reward
    /// setter moves only the target and lets the label follow.
    /// </summary>
    private readonly CoinsContainer _coins = new(CountingSpeed);
    private readonly TweenSlot _tweenTop = new();
    private readonly TweenSlot _tweenBottom = new();
    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenBackgroundAlpha = new();
    private readonly TweenSlot _tweenClaim = new();
    private readonly TweenSlot _tweenNoThanks = new();

    public event ViewAction? EventNoThanks;
    public event Action<float>? EventClaim;

    /// <summary>The amount that the label is counting toward.</summary>
    public int Reward
    {
        // Reads the target, so the result is right even while the label is still counting.
        get => Scalar.RoundToInt(_coins.Value);
        set => _coins.Value = value;
    }

    /// <summary>
    /// The four places are worked out at each use, so every slide goes by the Height of that
    /// moment.
    /// </summary>
    private Vector3 TopOutside => topRef.AboveTopOf(Height);
    private Vector3 TopInside => topRef.InsideTopOf(Height, TopOverhang);
    private Vector3 BottomOutside => bottomRef.BelowBottomOf(Height);
    private Vector3 BottomInside => bottomRef.InsideBottomOf(Height, BottomOverhang);

    /// <summary>An amount as the screen writes it, its digits grouped.</summary>
    public static string Format(int coins) => coins.ToString(coins <= 10 ? "0" : "0,0", CultureInfo.InvariantCulture);

    public DebriefingMinigameView Show()
    {
        AddHandlers();
        Active = true;
        // Both buttons start hidden; the controller fades each one in when its turn comes.
        btnClaim.Active = btnNoThanks.Active = false;
        _tweenBottom.Play(bottomRef.DoPosition(BottomOutside, BottomInside, SlideSeconds)).WithEase(Ease.OutCubic);
        _tweenTop.Play(topRef.DoPosition(TopOutside, TopInside, SlideSeconds)).WithEase(Ease.OutCubic);
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, SlideSeconds)).WithEase(Ease.OutSine);
        _tweenBackgroundAlpha.Play(background.DoAlpha(0, PopupMotion.Dimmed, SlideSeconds));
        // Replaces whatever multiplier the last showing ended on, before the arrow sets off again.
        SetMultiplier(StartMultiplier);
        debriefingMinigame.StartMovingArrow();
        return this;
    }

    public DebriefingMinigameView Hide()
    {
        RemoveHandlers();
        _tweenBottom.Play(bottomRef.DoPosition(BottomOutside, SlideSeconds)).WithEase(Ease.OutCubic);
        _tweenTop.Play(topRef.DoPosition(TopOutside, SlideSeconds)).WithEase(Ease.OutCubic);
        // The view may be deactivated only here, at the end of the fade, or the closing slides
        // would not be seen. They all take the same half second.
        _tweenAlpha.Play(Widget.DoAlpha(0, SlideSeconds)).WithEase(Ease.OutCubic).Then(() => Active = false);
        _tweenBackgroundAlpha.Play(background.DoAlpha(PopupMotion.Dimmed, 0, SlideSeconds));
        return this;
    }

    /// <summary>Puts the amount on the label without counting.</summary>
    public void SetReward(int aAmount) => _coins.SetValue(aAmount);

    /// <summary>
    /// The field and the label change together, so the multiplier that a claim reports is the one
    /// on show.
    /// </summary>
    public void SetMultiplier(int amount)
    {
        coinsMultiplier = amount;
        counterLabel.Text = $"x{amount}";
    }

    public void ShowClaimButton(bool aVisible) => _tweenClaim.Fade(btnClaim.Widget, aVisible);

    public void ShowNoThanksButton(bool aVisible) => _tweenNoThanks.Fade(btnNoThanks.Widget, aVisible);

    /// <summary>
    /// The arrow comes to rest where the zones last judged it, so it agrees with the multiplier on
    /// offer.
    /// </summary>
    public void StopMovingArrow() => debriefingMinigame.StopMovingArrow();

    public Vector3 GetCoinsSpawnPoint() => PlaceOf(rewardIconRef);

    /// <summary>Does nothing: the view holds nothing that needs giving back.</summary>
    public void Release() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set once, before any amount arrives, or the first SetReward would not reach the label.
        // Format turns 1250 into "1,250" and writes amounts up to 10 plainly, because "0,0" asks
        // for at least two digits and would make 5 into "05".
        _coins.OnChangeDisplay(value => rewardNumRef.Text = Format(value));
    }

    protected override void OnUpdate() => _coins.Execute();

    protected override void Subscribe()
    {
        debriefingMinigame.EventChanged += SetMultiplier;
        // The multiplier is read at the press, not when the handler is added.
        Listen(btnClaim, () => EventClaim?.Invoke(coinsMultiplier));
        Listen(btnNoThanks, () => EventNoThanks?.Invoke());
    }

    protected override void Unsubscribe() => debriefingMinigame.EventChanged -= SetMultiplier;
}
