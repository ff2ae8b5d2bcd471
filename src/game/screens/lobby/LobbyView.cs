/*
 * Slides and fades the lobby's two panels. Show pins both to their edges and brings the bottom one
 * up from below the screen while the whole view fades in; Hide sends both off screen and
 * deactivates the view once it is clear. Each first kills the running tweens, so a Show during a
 * Hide is not switched off by the old fade's last step.
 */
namespace Skulker.Game.Screens.Lobby;

/// <summary>The level's number at the top of the screen, and the hint of how to move at the bottom.</summary>
public sealed class LobbyView : UIElement
{
    private const float SlideSeconds = 0.5f;

    public required Widget top;
    public required Widget bottom;
    public required UiLabel levelValue;

    private Tween? _tweenTop;
    private Tween? _tweenBottom;
    private Tween? _tweenAlpha;

    [Inject]
    public TextLoader? TextLoader { get; set; }

    public int CurrentLevel
    {
        get;
        set
        {
            field = value;
            // The text is composed only here, so a TextLoader has to be present by then; without
            // one the label shows just the number after a space.
            levelValue.Text = $"{TextLoader?.Get(TextId.Level)} {value}";
        }
    }

    /// <summary>
    /// Half of both heights, measured from the centre: a screen of 1000 and a panel of 200 give
    /// 600.
    /// </summary>
    private Vector3 AboveScreen => new(0, (Widget.Size.Y + top.Size.Y) / 2, 0);

    private Vector3 BelowScreen => new(0, -(Widget.Size.Y + bottom.Size.Y) / 2, 0);

    public LobbyView Show()
    {
        Active = true;
        KillTweens();
        // Hide leaves the panels off screen, so they are pinned again before the bottom one's
        // place is read as the end of its slide.
        PinPanels();
        var rest = bottom.Transform.LocalPosition;
        _tweenBottom = bottom.DoPosition(BelowScreen, rest, SlideSeconds).WithEase(Ease.OutCubic);
        _tweenAlpha = Widget.DoAlpha(0, 1, SlideSeconds).WithEase(Ease.OutSine);
        return this;
    }

    public LobbyView Hide()
    {
        KillTweens();
        _tweenBottom = bottom.DoPosition(BelowScreen, SlideSeconds).WithEase(Ease.OutCubic);
        _tweenTop = top.DoPosition(AboveScreen, SlideSeconds).WithEase(Ease.OutCubic);
        _tweenAlpha = Widget.DoAlpha(0, SlideSeconds).WithEase(Ease.OutCubic).Then(() => Active = false);
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HxInject.InjectMono(this);
        PinPanels();
    }

    private void PinPanels()
    {
        EdgePanels.PinToTop(top, Widget);
        EdgePanels.PinToBottom(bottom, Widget);
    }

    private void KillTweens()
    {
        _tweenTop?.Kill();
        _tweenBottom?.Kill();
        _tweenAlpha?.Kill();
    }
}
