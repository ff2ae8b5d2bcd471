/*
 * Shows one label over a full-screen sprite. One tween fades the whole widget, and a second,
 * independent one flashes or scales the label. Settings and an effect can be given before Show,
 * which starts the default effect only when no other is held. Hide drops the effect and fades out;
 * when that completes, the view goes inactive, listeners are told, and the label gets back the
 * look that OnCreate recorded.
 */
namespace Skulker.Game.Screens.Overlays;

/// <summary>The label and background of the banner.</summary>
public sealed class OverlayView : UIElement
{
    private const float FadeInSeconds = 0.05f;
    private const float FadeOutSeconds = 0.25f;
    private const float EffectSeconds = 0.5f;
    private const float FlashAlpha = 0.2f;
    /// <summary>
    /// Both factors multiply the label's own scale to give the size at which the effect starts.
    /// </summary>
    private const float ScaleInFrom = 5;
    private const float ScaleOutFrom = 0.01f;

    public required UiLabel label;

    /// <summary>Fills the screen.</summary>
    public required UiSprite backgroundSprite;

    /// <summary>What the label does when no effect has been asked for.</summary>
    public OverlayTextEffectEnum defaultEffect = OverlayTextEffectEnum.Flash;

    private ViewAction? _showFinishCallback;
    private ViewAction? _hideFinishCallback;
    private Tween? _tweenAlpha;
    /// <summary>
    /// Null until an effect has started and again after Hide; Show reads that as leave to play the
    /// default.
    /// </summary>
    private Tween? _tweenEffect;
    /// <summary>
    /// Read once in OnCreate and written back after each completed fade-out. Text and background
    /// are not part of it, so they carry over to the next showing.
    /// </summary>
    private (int FontSize, Color Top, Color Bottom, Vector3 Position, Vector3 Scale) _authored;

    public event ViewAction? EventShowComplete;
    public event ViewAction? EventHideComplete;

    public void SetText(string text) => label.Text = text;

    public void SetFontSize(int fontSize) => label.FontSize = fontSize;

    public void SetLabelGradient(Color gradientTop, Color gradientBottom) =>
        (label.GradientTop, label.GradientBottom) = (gradientTop, gradientBottom);

    public void SetLabelPosition(Vector2 position) => label.Transform.LocalPosition = new Vector3(position, 0);

    public void SetBackground(string spriteName, Color color = default)
    {
        backgroundSprite.SpriteName = spriteName;
        backgroundSprite.Color = color == default ? Color.White : color;
    }

    public void ShowLabelEffect(OverlayTextEffectEnum effect)
    {
        _tweenEffect?.Kill();
        // A flash that is killed can leave the label half faded, so the next effect begins from
        // full alpha.
        label.Alpha = 1;
        _tweenEffect = effect switch
        {
            OverlayTextEffectEnum.None => _tweenEffect,
            OverlayTextEffectEnum.Flash => FlashLabel(),
            OverlayTextEffectEnum.ScaleIn => ScaleLabelFrom(ScaleInFrom),
            OverlayTextEffectEnum.ScaleOut => ScaleLabelFrom(ScaleOutFrom),
            _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
        };
    }

    public OverlayView OnShowComplete(ViewAction? callback)
    {
        _showFinishCallback = callback;
        return this;
    }

    public OverlayView OnHideComplete(ViewAction? callback)
    {
        _hideFinishCallback = callback;
        return this;
    }

    /// <summary>
    /// The delay holds back only the fade; the view becomes active and the label's effect starts at
    /// once.
    /// </summary>
    public void Show(float aDelay)
    {
        Active = true;
        label.Alpha = 1;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, 1, FadeInSeconds).After(aDelay).WithEase(Ease.OutCubic).Then(ShownHandler);
        if (_tweenEffect is null)
            ShowLabelEffect(defaultEffect);
    }

    public void Hide()
    {
        _tweenEffect?.Kill();
        // Forgets the effect, so that it does not carry over and the next Show falls back to the
        // default.
        _tweenEffect = null;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, FadeOutSeconds).WithEase(Ease.OutCubic).Then(HiddenHandler);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var place = label.Transform;
        // Has to run before any setter touches the label, since whatever is read here is what
        // later showings return to.
        _authored = (label.FontSize, label.GradientTop, label.GradientBottom, place.LocalPosition, place.LocalScale);
    }

    /// <summary>
    /// Waits 0.05 seconds for the fade-in, then sinks to 0.2 alpha in half a second and climbs back
    /// in the next, until it is killed.
    /// </summary>
    private Tween FlashLabel() =>
        label
            .DoAlpha(FlashAlpha, EffectSeconds)
            .After(FadeInSeconds)
            .WithEase(Ease.InSine)
            .Looping(Tween.Endless, LoopType.Yoyo);

    private Tween ScaleLabelFrom(float factor)
    {
        // The scale at the time of the call is where the effect ends. For a label at 1, ScaleIn
        // runs from 5 down to 1 and ScaleOut from 0.01 up to 1.
        var scale = label.Transform.LocalScale;
        return label.DoScale(scale * factor, scale, EffectSeconds).WithEase(Ease.OutBack);
    }

    private void ShownHandler()
    {
        EventShowComplete?.Invoke();
        OneShot.Run(ref _showFinishCallback);
    }

    private void HiddenHandler()
    {
        // Goes first, so that a listener which shows the banner again leaves it active.
        Active = false;
        EventHideComplete?.Invoke();
        OneShot.Run(ref _hideFinishCallback);

        // Written after the listeners have run, so label settings made inside them are replaced,
        // while a new text or background stays.
        var place = label.Transform;
        (label.FontSize, label.GradientTop, label.GradientBottom, place.LocalPosition, place.LocalScale) = _authored;
    }
}
