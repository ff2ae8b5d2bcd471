/*
 * Shows the two switches and the buttons, and turns taps into events without acting on them: a
 * switch moves only when its owner calls back with the new state. Show activates the popup, starts
 * listening and fades in; Hide stops listening at once but deactivates only when the fade has
 * ended. Callbacks given to OnShow and OnHide are held for one use, so they are set before the
 * call they belong to.
 */
namespace Skulker.Game.Screens.Settings;

/// <summary>The switches and buttons of the settings. It moves on unscaled time, since it pauses a level.</summary>
public sealed class SettingsView : UIElement
{
    /// <summary>Where the knob of a switch that is off stands.</summary>
    public const float KnobOff = 4;

    /// <summary>Where the knob of a switch that is on stands.</summary>
    public const float KnobOn = 116;

    private const float FadeSeconds = 0.25f;
    private const float SwitchSeconds = 0.125f;

    /// <summary>Fades the whole popup.</summary>
    public required Widget container;

    public required UiSprite soundSlider;

    /// <summary>The lit track behind the knob.</summary>
    public required Widget soundSliderBg;

    public required UiSprite vibroSlider;
    public required Widget vibroSliderBg;
    public required UiLabel lblVersion;
    public required UIButtonTrigger exitButton;
    public required UIButtonTrigger soundButton;
    public required UIButtonTrigger vibroButton;
    public required UIButtonTrigger restartGameBtn;
    public required UIButtonTrigger privacyPolicyBtn;
    public required UIButtonTrigger changeNickName;

    private readonly TweenSlot _tweenAlpha = new();
    private ViewAction? _onShow;
    private ViewAction? _onHide;

    public delegate void SettingsViewDelegate();

    public event SettingsViewDelegate? EventExit;
    public event SettingsViewDelegate? EventSoundChange;
    public event SettingsViewDelegate? EventVibroChange;
    public event SettingsViewDelegate? EventRestartGame;
    public event SettingsViewDelegate? EventPrivacyPolicy;
    public event SettingsViewDelegate? EventChangeNickName;

    /// <summary>
    /// Built on first use, because the widgets are required members, which are set only after the
    /// field initialisers have run.
    /// </summary>
    private Switch Sound => field ??= new(soundSlider, soundSliderBg);
    private Switch Vibration => field ??= new(vibroSlider, vibroSliderBg);

    public void Show()
    {
        Active = true;
        AddHandlers();
        // The callback runs once the popup is active but before the fade is started, so its
        // changes come ahead of the fade-in.
        OneShot.Run(ref _onShow);
        Fade(0, 1);
    }

    public void Hide()
    {
        RemoveHandlers();
        Fade(1, 0).Then(HiddenHandler);
    }

    public void ActivateSoundFast(bool on) => Sound.Set(on);

    public void ActivateVibrationFast(bool on) => Vibration.Set(on);

    public void ActivateSound(bool on) => Sound.Slide(on);

    public void ActivateVibration(bool on) => Vibration.Slide(on);

    public void ShowChangeNickNameButton(bool visible) => changeNickName.Active = visible;

    public void OnShow(ViewAction? action) => _onShow = action;

    public void OnHide(ViewAction? action) => _onHide = action;

    /// <summary>
    /// The events are raised with a null check, so a tap does nothing while nobody subscribes, as
    /// when SettingsController has dropped its handlers but this view still listens.
    /// </summary>
    protected override void Subscribe()
    {
        Listen(exitButton, () => EventExit?.Invoke());
        Listen(soundButton, () => EventSoundChange?.Invoke());
        Listen(vibroButton, () => EventVibroChange?.Invoke());
        Listen(privacyPolicyBtn, () => EventPrivacyPolicy?.Invoke());
        Listen(restartGameBtn, () => EventRestartGame?.Invoke());
        Listen(changeNickName, () => EventChangeNickName?.Invoke());
    }

    private Tween Fade(float from, float to) =>
        _tweenAlpha.Play(container.DoAlpha(from, to, FadeSeconds)).WithEase(Ease.Flash).Unscaled();

    private void HiddenHandler()
    {
        // Deactivation comes first, so that a callback which shows the popup again is not undone.
        Active = false;
        OneShot.Run(ref _onHide);
    }

    /// <summary>A knob that slides along a track, which is lit while the switch is on.</summary>
    public sealed class Switch(Widget knob, Widget track)
    {
        private readonly TweenSlot _tweenKnob = new();
        private readonly TweenSlot _tweenTrack = new();

        public void Set(bool on)
        {
            track.Alpha = on ? 1 : 0;
            knob.Transform.LocalPosition = Place(on);
        }

        /// <summary>
        /// Starts from the opposite state, so the knob travels the whole track. Turning on puts it
        /// at 4 with the track dark, then slides it to 116 while the track lights up, in 0.125
        /// seconds. A call in mid-slide therefore makes the knob jump to an end first.
        /// </summary>
        public void Slide(bool on)
        {
            Set(!on);
            _tweenTrack.Play(track.DoAlpha(on ? 1 : 0, SwitchSeconds)).Unscaled();
            _tweenKnob.Play(knob.DoPosition(Place(on), SwitchSeconds)).Unscaled();
        }

        private static Vector3 Place(bool on) => new(on ? KnobOn : KnobOff, 0, 0);
    }
}
