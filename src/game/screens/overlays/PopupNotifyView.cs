namespace Skulker.Game.Screens.Overlays;

/// <summary>How one notice looks and moves. Lengths are UI units.</summary>
public readonly record struct NoticeSettings()
{
    public const float DefaultSeconds = 2;

    public int FontSize { get; init; } = 112;
    public Color Color { get; init; } = Color.White;

    /// <summary>With none, the label keeps the gradient it has.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }

    public LabelEffect EffectStyle { get; init; }
    public Color EffectColor { get; init; } = Color.Black;
    public bool ShowsBackground { get; init; }
    public Color BackgroundColor { get; init; } = Color.Black;
    public Vector2 Start { get; init; }
    public float Offset { get; init; }

    /// <summary>1 is up, -1 down and 0 still.</summary>
    public int Direction { get; init; }

    /// <summary>The strength of the shake, if there is one.</summary>
    public float? Shake { get; init; }

    /// <summary>Seconds of travel and shake, before the last fade.</summary>
    public float Duration { get; init; } = DefaultSeconds;
}

/// <summary>The text of a notice and the plate behind it.</summary>
public sealed class PopupNotifyView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float FadeTravel = 25;
    private const int ShakeVibrations = 15;
    private const float ShakeRandomness = 90;

    private static readonly Vector2 BackgroundMargin = new(72, 40);

    public required UiLabel description;

    /// <summary>What moves and fades. It is as large as the screen, because places are fractions of it.</summary>
    public required Widget container;

    /// <summary>The plate, which is fitted to the text.</summary>
    public required Widget background;

    private Tween? _tweenAlpha;
    private Tween? _tweenPosition;
    private Tween? _tweenShake;

    /// <summary>Raised once, when a notice has ended.</summary>
    public event ViewAction? EventComplete;

    public void Show(NoticeSettings notice)
    {
        Active = true;
        Dress(notice);
        _tweenAlpha?.Kill();
        _tweenAlpha = container.DoAlpha(0, 1, FadeSeconds).WithEase(Ease.OutSine);
        Shake(notice);
        Travel(notice);
    }

    private void Dress(NoticeSettings notice)
    {
        description.Color = notice.Color;
        if (notice.Gradient is var (top, bottom))
            (description.ApplyGradient, description.GradientTop, description.GradientBottom) = (true, top, bottom);
        description.EffectColor = notice.EffectColor;
        description.EffectStyle = notice.EffectStyle;
        description.FontSize = notice.FontSize;

        background.SceneObject.SetActive(notice.ShowsBackground);
        background.Color = notice.BackgroundColor;
        background.Size = description.PrintedSize + BackgroundMargin;
    }

    private void Shake(NoticeSettings notice)
    {
        // A shake that is cut short leaves the text wherever it was.
        _tweenShake?.Kill();
        description.Transform.LocalPosition = Vector3.Zero;
        if (notice.Shake is { } strength)
            _tweenShake = description.Transform.ShakePosition(
                notice.Duration,
                strength,
                ShakeVibrations,
                ShakeRandomness
            );
    }

    private void Travel(NoticeSettings notice)
    {
        var start = new Vector3(notice.Start, 0);
        var heading = new Vector3(0, notice.Direction, 0);
        var end = start + heading * notice.Offset;
        _tweenPosition?.Kill();
        _tweenPosition = container
            .DoPosition(start, end, notice.Duration)
            .Then(() => FadeAway(end + heading * FadeTravel));
    }

    private void FadeAway(Vector3 to)
    {
        _tweenPosition = container.DoPosition(to, FadeSeconds).WithEase(Ease.InSine);
        _tweenAlpha?.Kill();
        _tweenAlpha = container.DoAlpha(0, FadeSeconds).Then(() => EventComplete?.Invoke());
    }
}
