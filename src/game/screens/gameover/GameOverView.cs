/*
 * Joins the banner, popup and buttons of a lost run, and turns button presses into events. Show
 * and Hide switch the handlers together with the shared motion, while the buttons fade separately,
 * each on its own tween slot. A caller therefore picks the buttons one by one, chaining calls on
 * the returned view.
 */
namespace Skulker.Game.Screens.GameOver;

/// <summary>The banner and the panel of a lost run.</summary>
public sealed class GameOverView : UIElement
{
    /// <summary>The banner at the top of the screen.</summary>
    public required Widget top;

    public required Widget popup;
    public required UiSprite background;
    public required UiLabel lblLevel;
    public required UIButtonTrigger btnRestart;
    public required UIButtonTrigger btnRevive;
    public required UIButtonTrigger btnNoThanks;

    private readonly TweenSlot _tweenRestart = new();
    private readonly TweenSlot _tweenRevive = new();
    private readonly TweenSlot _tweenNoThanks = new();

    public delegate void GameOverViewDelegate();

    public event GameOverViewDelegate? EventRestart;
    public event GameOverViewDelegate? EventRevive;

    [Inject]
    public ResizeScreenHandler? ResizeScreenHandler { get; set; }

    /// <summary>The level number on the banner.</summary>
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
    /// Built on first use, because a field initializer could not refer to this view or its widgets.
    /// </summary>
    private PopupMotion Motion => field ??= new(this, background, top, popup);

    public GameOverView Show()
    {
        AddHandlers();
        Motion.Show();
        return this;
    }

    public GameOverView Hide()
    {
        RemoveHandlers();
        Motion.Hide();
        return this;
    }

    public GameOverView ShowRestartButton()
    {
        // Starts from the present alpha, so a button caught halfway through a fade does not jump.
        _tweenRestart.FadeIn(btnRestart.Widget, from: btnRestart.Alpha);
        return this;
    }

    public GameOverView HideRestartButton()
    {
        btnRestart.Active = true;
        _tweenRestart.FadeOut(btnRestart.Widget, Ease.InSine);
        return this;
    }

    public GameOverView ShowReviveButton(bool aVisible)
    {
        _tweenRevive.Fade(btnRevive.Widget, aVisible);
        return this;
    }

    public GameOverView ShowNoThanksButton(bool aVisible)
    {
        _tweenNoThanks.Fade(btnNoThanks.Widget, aVisible);
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before the next line: while the handler is null, the resize subscription is
        // silently skipped.
        HxInject.InjectMono(this);
        ResizeScreenHandler?.OnResizeEvent((_, _) => Motion.PlaceTop());
        Motion.PlaceTop();
    }

    protected override void Subscribe()
    {
        Listen(btnRestart, () => EventRestart?.Invoke());
        Listen(btnRevive, () => EventRevive?.Invoke());
        // Raises the same event as the restart button, so a listener cannot tell the two apart.
        Listen(btnNoThanks, () => EventRestart?.Invoke());
    }
}
