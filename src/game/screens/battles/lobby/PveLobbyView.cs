/*
 * Draws the lobby's overlay: the waiting panel with its timer, the ready and back buttons, the
 * price or ad mark, and the count of players online. It takes no decisions; PveLobbyController
 * sets each part and listens to EventReady and EventBack. A click raises the event first and then
 * runs the callback stored by OnReady or OnBack. Parts are hidden by a fade or a clip, so the
 * overlay and the online figure stay active until that has ended.
 */
using System.Globalization;

namespace Skulker.Game.Screens.Battles.Lobby;

/// <summary>What is laid over the lobby scene while the team gathers.</summary>
public sealed class PveLobbyView : UIElement
{
    private const float TimePopScale = 1.1f;

    public required PveLobbyPlayerOnlineView playerOnlineView;
    public required Widget btnBackWidget;
    public required UIButtonTrigger btnBack;
    public required Widget btnReadyWidget;
    public required UIButtonTrigger btnReady;
    public required UiLabel lblReadyTitle;

    /// <summary>The price in crystals.</summary>
    public required UiLabel lblReadyCoast;

    public required UiSprite sprCrystal;

    /// <summary>Where the ready button's title stands, with and without a price.</summary>
    public Vector3 positionWithCrystal,
        positionWithoutCrystal;

    /// <summary>The ad mark of the ready button.</summary>
    public required SceneObject adGroup;

    /// <summary>The panel that shows while players are joining.</summary>
    public required Widget infoWidget;

    public required UiLabel lblTime;

    /// <summary>The waiting panel's spinner, which runs by itself.</summary>
    public PreloaderView? preloader;

    /// <summary>
    /// The screen, the ready button and the waiting panel each have their own fade, so one can
    /// change while another is still running.
    /// </summary>
    private readonly WidgetFade _fade = new();
    private readonly WidgetFade _readyFade = new();
    private readonly WidgetFade _infoFade = new();
    private Tween? _tweenTimeScale;
    /// <summary>
    /// Handed to OneShot.Run by reference, which lets it empty the field. A callback is therefore
    /// meant for one click, while the events are raised at each click.
    /// </summary>
    private ViewAction? _onReady;
    private ViewAction? _onBack;

    public event ViewAction? EventBack;
    public event ViewAction? EventReady;

    public void Show()
    {
        AddHandlers();
        Active = true;
        _fade.In(Widget);
    }

    /// <summary>
    /// Active is dropped in the callback at the end of the fade; dropping it at once would cut the
    /// fade off.
    /// </summary>
    public void Hide() => _fade.Out(Widget, () => Active = false);

    public void ShowInfo(bool visible) => _infoFade.Set(infoWidget, visible);

    public void ShowReadyButton(bool visible) => _readyFade.Set(btnReadyWidget, visible);

    public void SetTime(int time, string secondsText)
    {
        // A time of 7 with the text "s" reads "7 s."
        lblTime.Text = $"{time} {secondsText}.";
        // A pop that is still running is killed first, so that two tweens do not set the label's
        // scale at the same time.
        _tweenTimeScale?.Kill();
        _tweenTimeScale = lblTime.DoScale(new Vector3(TimePopScale), Vector3.One, WidgetFade.Seconds);
    }

    public void ShowCrystalPrice(bool visible)
    {
        sprCrystal.SceneObject.SetActive(visible);
        lblReadyCoast.SceneObject.SetActive(visible);
        // The title moves aside to make room for the crystal and the price, and takes its other
        // place when they are hidden.
        lblReadyTitle.Transform.LocalPosition = visible ? positionWithCrystal : positionWithoutCrystal;
    }

    public void ShowAdGroup(bool visible) => adGroup.SetActive(visible);

    public void SetReadyPrice(string value) => lblReadyCoast.Text = value;

    public void ShowPlayerOnline(bool visible)
    {
        if (visible)
            playerOnlineView.Show();
        else
            playerOnlineView.Hide();
    }

    /// <summary>
    /// The invariant culture without a format adds no group separators: 12345 is shown as "12345"
    /// in every language.
    /// </summary>
    public void SetPlayersOnlineCount(int value) =>
        playerOnlineView.lblPlayersOnlineCount.Text = value.ToString(CultureInfo.InvariantCulture);

    public void OnReady(ViewAction? callback) => _onReady = callback;

    public void OnBack(ViewAction? callback) => _onBack = callback;

    protected override void Subscribe()
    {
        Listen(btnBack, BackClickHandler);
        Listen(btnReady, ReadyClickHandler);
    }

    private void BackClickHandler()
    {
        // The controller hears the event before the stored callback runs, so by then the lobby
        // screen has already been told to hide.
        EventBack?.Invoke();
        OneShot.Run(ref _onBack);
    }

    private void ReadyClickHandler()
    {
        EventReady?.Invoke();
        OneShot.Run(ref _onReady);
    }
}

/// <summary>The figure of players online.</summary>
public sealed class PveLobbyPlayerOnlineView : UIElement
{
    public const string ShowClip = "PlayerOnlineShow";
    public const string HideClip = "PlayerOnlineHide";

    public required UiLabel lblPlayersOnlineCount;
    public required ClipPlayer animationComponent;

    public void Show()
    {
        // Has to be set again at each showing, because OnHide switches the element off.
        Active = true;
        animationComponent.Play(ShowClip);
    }

    /// <summary>
    /// Starts the clip and leaves the element active. OnHide must be called when the clip ends, or
    /// the element stays on.
    /// </summary>
    public void Hide() => animationComponent.Play(HideClip);

    /// <summary>The end of the hiding clip.</summary>
    public void OnHide() => Active = false;
}
