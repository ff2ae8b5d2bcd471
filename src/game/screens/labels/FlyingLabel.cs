namespace Skulker.Game.Screens.Labels;

/// <summary>One floating text. It sits beside a <see cref="UiLabel"/> and an <see cref="HxEntity"/>.</summary>
public sealed class FlyingLabel : UIElement
{
    private const float FadeInSeconds = 0.5f;
    private const float PopSeconds = 0.25f;
    private const float FadeOutSeconds = 1f;

    public string kind = "Default";

    /// <summary>Seconds from its spawn until it starts to fade.</summary>
    public float initialLifeTime = 1;

    /// <summary>UI units a second; a locked label rises a hundredth of that in world units.</summary>
    public float flyingSpeed = 10;

    /// <summary>Written before a number.</summary>
    public string prefix = "";

    /// <summary>Written after a number.</summary>
    public string postfix = "";

    /// <summary>The world point that a locked label follows; zero when it is not locked.</summary>
    public Vector3 spawnPosition;

    /// <summary>Where on the screen it last spawned.</summary>
    public Vector3 spawnPositionUI;

    /// <summary>UI units from its point to where it spawns.</summary>
    public Vector3 spawnOffset;

    private Tween? _tweenAlpha;
    private Tween? _tweenScale;

    /// <summary>Seconds left until it starts to fade.</summary>
    public float LifeTime { get; private set; }

    /// <summary>True from its spawn until its fade has ended.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>False from its spawn until its fade starts.</summary>
    public bool IsFree { get; private set; } = true;

    /// <summary>The point of its last spawn.</summary>
    public Vector3 WorldPosition { get; set; }

    public int Value
    {
        get;
        set
        {
            field = value;
            Caption = $"{prefix}{value}{postfix}";
        }
    }

    public string Caption
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    private UiLabel Label => field ??= RequireComponent<UiLabel>();

    public void Show()
    {
        (IsVisible, IsFree, LifeTime) = (true, false, initialLifeTime);
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, 1, FadeInSeconds).WithEase(Ease.OutCirc);
        _tweenScale?.Kill();
        _tweenScale = Widget.DoScale(Vector3.Zero, Vector3.One, PopSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>Counts its life down, fades it, and puts it away.</summary>
    public void Age(float seconds)
    {
        LifeTime -= seconds;
        if (LifeTime <= 0 && !IsFree)
            FadeOut();

        // Polled, because a restart kills every tween, and a callback would then leave the label on the screen for good.
        if (IsFree && _tweenAlpha is not { IsRunning: true })
            Active = IsVisible = false;
    }

    private void FadeOut()
    {
        IsFree = true;
        _tweenAlpha?.Kill();
        _tweenAlpha = Widget.DoAlpha(0, FadeOutSeconds).WithEase(Ease.InCubic);
    }
}
