namespace Skulker.Game.Screens.Overlays;

/// <summary>Places for a notice, each half way from the centre of the screen to an edge or a corner.</summary>
public enum Anchors
{
    Top,
    Right,
    Bottom,
    Left,
    Center,
    TopRight,
    TopLeft,
    TopCenter,
    BottomRight,
    BottomLeft,
    BottomCenter,
}

/// <summary>
/// One short text at a time that fades in, travels or shakes, and fades out. Chain the setters and call
/// <see cref="Show"/>; all but the text take effect only then, and are cleared when the notice ends.
/// </summary>
public sealed class PopupNotifyController : WorldScreenController<PopupNotifyView>
{
    private const float Quarter = 0.25f;
    private const int MessageFontSize = 48;
    private const float MessageRise = 50;

    // Where a message of up to three lines stands while it rises, in UI units.
    private static readonly Vector2 MessagePlace = new(720 + 72, 3 * 64 + 40 + MessageRise);

    private static readonly Color MessageBackground = new(0, 0, 0, 0.5f);

    private NoticeSettings _settings = new();
    private int _depth;

    /// <summary>Whether a screen drawn above the notices, a fade, a transition or an ad, hides a part of a message.</summary>
    public bool IsMessageHidden
    {
        get
        {
            var screen = View.container.ScreenRect;
            var start = screen.Center + new Vector2(0, screen.Height * Quarter + MessageRise / 2);
            return UiCover.Hides(Rect.Around(start, MessagePlace), _depth);
        }
    }

    public override void Show() => View.Show(_settings);

    /// <summary>Shows a plain message on a dark strip that rises in the upper half of the screen.</summary>
    public void ShowMessage(string text, float seconds = NoticeSettings.DefaultSeconds) =>
        Clear()
            .SetDuration(seconds)
            .SetBackgroundColor(MessageBackground)
            .FontSize(MessageFontSize)
            .SetAnchor(Anchors.TopCenter)
            .SetDescription(text)
            .SetOffset(MessageRise)
            .MoveUp()
            .ShowBackground()
            .Show();

    /// <summary>Shows large text with a heavy outline that stands in the upper half of the screen.</summary>
    public void ShowHeadline(string text, int fontSize, Color color, Color outline) =>
        Clear()
            .SetDescription(text)
            .SetAnchor(Anchors.TopCenter)
            .FontSize(fontSize)
            .SetColor(color)
            .SetEffectStyle(LabelEffect.Outline8)
            .SetEffectColor(outline)
            .SetGradientColors()
            .Show();

    public PopupNotifyController Clear() => With(new NoticeSettings());

    public PopupNotifyController SetDescription(string aValue)
    {
        View.description.Text = aValue;
        return this;
    }

    public PopupNotifyController FontSize(int size) => With(_settings with { FontSize = size < 0 ? 1 : size });

    public PopupNotifyController SetColor(Color aColor) => With(_settings with { Color = aColor });

    /// <summary>Top and bottom; a top of all zeros gives white over light grey. Later notices keep the gradient.</summary>
    public PopupNotifyController SetGradientColors(Color color = default, Color color2 = default) =>
        With(_settings with { Gradient = color == default ? (Color.White, ColorData.BG_LIGHT_GRAY) : (color, color2) });

    public PopupNotifyController SetEffectStyle(LabelEffect aEffectStyle) =>
        With(_settings with { EffectStyle = aEffectStyle });

    public PopupNotifyController SetEffectColor(Color aColor) => With(_settings with { EffectColor = aColor });

    public PopupNotifyController SetAnchor(Anchors anchor) =>
        anchor switch
        {
            Anchors.Top or Anchors.TopCenter => SetRelativeAnchor(0, Quarter),
            Anchors.Bottom or Anchors.BottomCenter => SetRelativeAnchor(0, -Quarter),
            Anchors.Right => SetRelativeAnchor(Quarter, 0),
            Anchors.Left => SetRelativeAnchor(-Quarter, 0),
            Anchors.TopRight => SetRelativeAnchor(Quarter, Quarter),
            Anchors.TopLeft => SetRelativeAnchor(-Quarter, Quarter),
            Anchors.BottomRight => SetRelativeAnchor(Quarter, -Quarter),
            Anchors.BottomLeft => SetRelativeAnchor(-Quarter, -Quarter),
            _ => SetAnchor(Vector2.Zero),
        };

    /// <summary>Where it starts, in UI units from the centre.</summary>
    public PopupNotifyController SetAnchor(Vector2 anchor) => With(_settings with { Start = anchor });

    /// <summary>Where it starts, in fractions of the screen from the centre.</summary>
    public PopupNotifyController SetRelativeAnchor(float percentW, float percentH) =>
        SetAnchor(View.container.Size * new Vector2(percentW, percentH));

    public PopupNotifyController SetWorldPos(Vector3 worldPos) =>
        SetAnchor(ConvertToUICoordinates(worldPos).AsVector2());

    /// <summary>How far it travels, once it has a direction.</summary>
    public PopupNotifyController SetOffset(float aOffset) => With(_settings with { Offset = aOffset });

    public PopupNotifyController MoveUp() => With(_settings with { Direction = 1 });

    public PopupNotifyController MoveDown() => With(_settings with { Direction = -1 });

    public PopupNotifyController Shake(float amount) => With(_settings with { Shake = amount });

    public PopupNotifyController SetDuration(float duration) => With(_settings with { Duration = duration });

    public PopupNotifyController SetBackgroundColor(Color color) => With(_settings with { BackgroundColor = color });

    public PopupNotifyController ShowBackground() => With(_settings with { ShowsBackground = true });

    protected override void OnAdded()
    {
        View.EventComplete += CompleteHandler;
        _depth = View.GetComponentInParent<UiPanel>(includeInactive: true)!.Depth;
    }

    protected override void OnRemoved() => View.EventComplete -= CompleteHandler;

    private PopupNotifyController With(NoticeSettings settings)
    {
        _settings = settings;
        return this;
    }

    private void CompleteHandler() => Clear().Hide();
}
