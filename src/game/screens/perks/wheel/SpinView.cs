/*
 * Fades the screen and its buttons in and out, lays out the result slots, and passes button clicks
 * and wheel events on to the controller. InitSlots has to run once before SetOneSlot. Show
 * attaches the handlers and Hide detaches them at once, though the view stays active until its
 * fade ends in HiddenHandler. The buttons and ad marks share Switch, which decides when a widget
 * is activated or deactivated.
 */
using static Skulker.Game.Screens.PopupMotion;

namespace Skulker.Game.Screens.Perks.Wheel;

/// <summary>The widgets of the perk wheel screen.</summary>
public sealed class SpinView : UIElement
{
    /// <summary>The result slots, in the order they are filled.</summary>
    public required SlotPanel[] slots;

    public required SpinPanel spinPanel;
    public required UIButtonTrigger btnNoThanks;
    public required Widget widgetNoThanksButton;
    public required UIButtonTrigger btnSpin;
    public required Widget widgetSpinButton;

    /// <summary>The spin button's ad marks.</summary>
    public required Widget widgetSpinAdGroup;

    public required Widget widgetTitle;
    public required UiLabel lblTitle;
    public AssetRef<AudioClip> showSound;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenAdGroupScale = new();
    private readonly TweenSlot _tweenNoThnaksButtonAlpha = new();
    private readonly TweenSlot _tweenBtnSpinAlpha = new();
    private ViewAction? _onHide;
    /// <summary>
    /// Empty until InitSlots fills it. SetOneSlot reads one entry per slot and moves the slots, so
    /// the authored places must be stored before its first call.
    /// </summary>
    private Vector3[] _slotPos = [];

    public event ViewAction? EventNoThanksClicked;
    public event ViewAction? EventSpinClicked;
    public event ViewAction? EventSpinStart;
    public event ViewAction? EventSpinStop;

    public SpinView Show()
    {
        Active = true;
        AddHandlers();
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, Beat)).WithEase(Ease.Flash);
        PerkChoice.PlaySound(showSound);
        return this;
    }

    public SpinView Hide()
    {
        RemoveHandlers();
        // These tweens may stop part way. The controller's Reset starts all three again at the
        // next Show.
        _tweenAdGroupScale.Kill();
        _tweenNoThnaksButtonAlpha.Kill();
        _tweenBtnSpinAlpha.Kill();
        _tweenAlpha.Play(Widget.DoAlpha(1, 0, Beat)).WithEase(Ease.Flash).Then(HiddenHandler);
        return this;
    }

    /// <summary>Remembers where the result slots were authored.</summary>
    public void InitSlots() => _slotPos = Array.ConvertAll(slots, slot => slot.Transform.LocalPosition);

    /// <summary>Shows the first result slot alone and centred, or all of them in their places.</summary>
    public SpinView SetOneSlot(bool isOneSlot)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // Centring drops X and Z and keeps the height: a first slot authored at (-150, 40, 0)
            // moves to (0, 40, 0). With all slots on, each returns to its stored place, which also
            // undoes an earlier centring.
            if (isOneSlot && i > 0)
                slots[i].Hide();
            else
                slots[i].Show().Transform.LocalPosition = isOneSlot ? Vector3.UnitY * _slotPos[i].Y : _slotPos[i];
        }
        return this;
    }

    /// <summary>The result slot, or the first if there is no such.</summary>
    public SlotPanel GetSlot(int index) => slots[index >= 0 && index < slots.Length ? index : 0];

    public SpinView ShowSpinButton(bool visible) => Fade(widgetSpinButton, _tweenBtnSpinAlpha, visible);

    public SpinView ShowNoThanksButton(bool visible) => Fade(widgetNoThanksButton, _tweenNoThnaksButtonAlpha, visible);

    public SpinView ShowSpinButtonAdGroup(bool visible)
    {
        // Starts from a fixed end, not from the current scale, so hiding marks that are already
        // gone begins at full size again.
        var (from, to) = visible ? (Vector3.Zero, Vector3.One) : (Vector3.One, Vector3.Zero);
        return Switch(widgetSpinAdGroup, _tweenAdGroupScale.Play(widgetSpinAdGroup.DoScale(from, to, Beat)), visible);
    }

    /// <summary>Runs the callback when the view has next faded out.</summary>
    public SpinView OnHide(ViewAction? callback)
    {
        // Holds one callback; a later call replaces it and null removes it.
        _onHide = callback;
        return this;
    }

    public SpinView SetTitle(string text)
    {
        lblTitle.Text = text;
        return this;
    }

    public SpinView ShowTitle(bool visible)
    {
        widgetTitle.SceneObject.SetActive(visible);
        return this;
    }

    protected override void Subscribe()
    {
        // The lambda reads the event at the click, so subscribers may come and go after the button
        // is wired.
        Listen(btnSpin, () => EventSpinClicked?.Invoke());
        Listen(btnNoThanks, () => EventNoThanksClicked?.Invoke());
        spinPanel.EventSpinStart += SpinStartHandler;
        spinPanel.EventSpinStop += SpinStopHandler;
    }

    protected override void Unsubscribe()
    {
        spinPanel.EventSpinStart -= SpinStartHandler;
        spinPanel.EventSpinStop -= SpinStopHandler;
    }

    /// <summary>
    /// A named method, unlike a fresh lambda, lets Unsubscribe remove the very handler that
    /// Subscribe added.
    /// </summary>
    private void SpinStartHandler() => EventSpinStart?.Invoke();

    private void SpinStopHandler() => EventSpinStop?.Invoke();

    private void HiddenHandler()
    {
        // Runs while the view is still active; whatever the callback does to Active is overwritten
        // by the next line.
        OneShot.Run(ref _onHide);
        Active = false;
    }

    /// <summary>
    /// Runs from 0 to 1 when showing and from 1 to 0 when hiding, whatever the alpha is now.
    /// </summary>
    private SpinView Fade(Widget widget, TweenSlot tween, bool visible) =>
        Switch(widget, tween.Play(widget.DoAlpha(visible ? 0 : 1, visible ? 1 : 0, Beat)), visible);

    /// <summary>Activates the widget for its way in, or deactivates it after its way out.</summary>
    private SpinView Switch(Widget widget, Tween way, bool visible)
    {
        // On the way in the widget must be active at once for its animation to be seen; on the way
        // out it has to stay active until the tween is done.
        if (visible)
            widget.SceneObject.SetActive(true);
        else
            way.Then(() => widget.SceneObject.SetActive(false));
        return this;
    }
}
