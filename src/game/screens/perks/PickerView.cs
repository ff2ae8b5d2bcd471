/*
 * Slides a top and a bottom panel in from outside the screen and back out, and turns clicks on the
 * play and reroll buttons into events. Show hooks the handlers, hides both buttons and starts the
 * tweens; the owner then fades a button in with ShowPlayButton or ShowRerollButton and sets its
 * callback with OnPlay or OnReroll. A click goes through Report, which tells the event's
 * subscribers and then spends the callback. Hide unhooks the handlers at once, but the view stays
 * active until its fade ends.
 */
namespace Skulker.Game.Screens.Perks;

/// <summary>The frame around the reels or the ring: two panels that slide in, a reroll button and a play button.</summary>
public abstract class PickerView<TSelf> : UIElement
    where TSelf : PickerView<TSelf>
{
    private const float SlideSeconds = 0.5f;
    private const float TopOvershoot = 10;

    public required Widget top;
    public required Widget bottom;
    public required UIButtonTrigger btnReroll;
    public required UIButtonTrigger btnPlay;
    public AssetRef<AudioClip> showSound;

    private readonly TweenSlot _tweenTop = new();
    private readonly TweenSlot _tweenBottom = new();
    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenReroll = new();
    private readonly TweenSlot _tweenPlay = new();
    private ViewAction? _playCallback;
    private ViewAction? _rerollCallback;

    public event ViewAction? EventPlay;
    public event ViewAction? EventReroll;

    [Inject]
    public ResizeScreenHandler? ResizeScreenHandler { get; set; }

    /// <summary>Where the bottom panel rests.</summary>
    protected virtual Vector3 BottomInside => bottom.InsideBottomOf(Height);

    /// <summary>
    /// The cast holds while a subclass names itself as TSelf; one that named a sibling would
    /// compile and then throw here.
    /// </summary>
    private TSelf Self => (TSelf)this;
    private Vector3 TopInside => top.InsideTopOf(Height);
    private Vector3 TopOutside => top.AboveTopOf(Height);
    private Vector3 BottomOutside => bottom.BelowBottomOf(Height);

    /// <summary>Slides in, with no button showing.</summary>
    public virtual TSelf Show()
    {
        AddHandlers();
        Active = true;
        btnReroll.Active = btnPlay.Active = false;
        // Both panels are put outside first, because SlidePanels gives only a target and the tween
        // sets out from where the panel stands.
        bottom.Transform.LocalPosition = BottomOutside;
        top.Transform.LocalPosition = TopOutside;
        SlidePanels(TopInside + Vector3.UnitY * TopOvershoot, BottomInside);
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, SlideSeconds)).WithEase(Ease.OutSine);
        PerkChoice.PlaySound(showSound);
        return Self;
    }

    public TSelf Hide()
    {
        RemoveHandlers();
        SlidePanels(TopOutside, BottomOutside);
        // Active goes false only when the fade ends, half a second later, so that the slide out
        // can be seen; until then a caller that reads Active still gets true.
        _tweenAlpha.Play(Widget.DoAlpha(0, SlideSeconds)).WithEase(Ease.OutCubic).Then(() => Active = false);
        return Self;
    }

    public TSelf ShowRerollButton(bool visible)
    {
        _tweenReroll.Fade(btnReroll.Widget, visible);
        return Self;
    }

    public TSelf ShowPlayButton(bool visible)
    {
        _tweenPlay.Fade(btnPlay.Widget, visible);
        return Self;
    }

    /// <summary>Runs the callback at the next click, which uses it up whatever it does.</summary>
    public TSelf OnReroll(ViewAction? callback)
    {
        _rerollCallback = callback;
        return Self;
    }

    /// <inheritdoc cref="OnReroll"/>
    public TSelf OnPlay(ViewAction? callback)
    {
        _playCallback = callback;
        return Self;
    }

    /// <summary>The view holds nothing that needs releasing.</summary>
    public void Release() { }

    /// <summary>
    /// The callback comes by reference so that the field itself can be cleared. Subscribers run
    /// first, so a callback that one of them sets is the one that runs here.
    /// </summary>
    protected static void Report(ViewAction? subscribers, ref ViewAction? oneShot)
    {
        subscribers?.Invoke();
        OneShot.Run(ref oneShot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Injection has to come before the next line, which reads the property it fills; while
        // that is null, no resize handler is registered.
        HxInject.Injector?.Inject(GetType(), this);
        ResizeScreenHandler?.OnResizeEvent(ResizeHandler);
    }

    protected override void OnDestroy() => ResizeScreenHandler?.EventResized -= ResizeHandler;

    protected override void Subscribe()
    {
        Listen(btnPlay, () => Report(EventPlay, ref _playCallback));
        Listen(btnReroll, () => Report(EventReroll, ref _rerollCallback));
    }

    protected virtual void ResizeHandler(Vector2 size, float scale) => top.Transform.LocalPosition = TopInside;

    private void SlidePanels(Vector3 topTarget, Vector3 bottomTarget)
    {
        _tweenTop.Play(top.DoPosition(topTarget, SlideSeconds)).WithEase(Ease.OutCubic);
        _tweenBottom.Play(bottom.DoPosition(bottomTarget, SlideSeconds)).WithEase(Ease.OutCubic);
    }
}
