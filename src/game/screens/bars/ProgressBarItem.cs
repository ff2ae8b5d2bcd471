namespace Skulker.Game.Screens.Bars;

/// <summary>An icon with a line whose colour tells how full it is.</summary>
public sealed class ProgressBarItem : UIElement
{
    public const string ShowClip = "Show";
    public const string IdleClip = "Idle";
    public const string HideClip = "Hide";

    public required UiSprite fill;
    public required Widget progressWidget;
    public required Widget iconWidget;

    /// <summary>Its hide clip must end by calling <see cref="OnHideAnimationEvent"/>.</summary>
    public required ClipPlayer animationComponent;

    /// <summary>Whether the fill keeps the default colour at every value.</summary>
    public bool dontUseColors;

    public Color lowColor;
    public Color normalColor;
    public Color fullColor;

    /// <summary>The value from which the normal colour shows.</summary>
    public float lowThreshold = 0.3f;

    /// <summary>The value from which the full colour shows.</summary>
    public float normalThreshold = 0.7f;

    private Color _defaultColor = Color.White;
    private bool _isShown;
    private bool _isHiding;

    public void Show()
    {
        if (_isShown)
            return;

        _isShown = true;
        Active = true;
        animationComponent.Play(ShowClip);
        animationComponent.PlayQueued(IdleClip);
    }

    public void Hide(bool immediately)
    {
        if (_isHiding)
            return;

        // A clip does not run on an inactive bar, which would then wait for its end for ever.
        if (immediately || !_isShown)
        {
            Deactivate();
            return;
        }

        _isHiding = true;
        animationComponent.Play(HideClip);
    }

    public void OnHideAnimationEvent()
    {
        SetValue(0);
        Deactivate();
    }

    public void SetValue(float value)
    {
        fill.FillAmount = value;
        fill.Color =
            dontUseColors ? _defaultColor
            : value < lowThreshold ? lowColor
            : value < normalThreshold ? normalColor
            : fullColor;
    }

    public void SetDefaultColor(Color color) => _defaultColor = color;

    public void SetColor(Color color) => SetColor(color, color, color);

    public void SetColor(Color low, Color normal, Color full) =>
        (lowColor, normalColor, fullColor) = (low, normal, full);

    private void Deactivate() => Active = _isShown = _isHiding = false;
}
