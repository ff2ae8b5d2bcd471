namespace Skulker.Game.Meta.Menus;

/// <summary>The places that the tab bar leads to.</summary>
public enum TabKind
{
    Generator,
    Upgrades,
    Skulkars,
    Pve,
}

/// <summary>One tab of the tab bar, beside its button.</summary>
public sealed class TabBarItem : Component
{
    private const float DimmedAlpha = 0.5f;

    /// <summary>Shown while the tab is highlighted.</summary>
    public required SceneObject fxObject;

    public required UiSprite icon;
    public required UiLabel label;
    public Color normalLabelColor = Color.White;
    public Color normalLabelEffect = Color.Black;
    public Color lockedLabelColor = Color.Gray;
    public Color lockedLabelEffect = Color.Black;

    private UIButtonTrigger? _trigger;

    public event Action<TabKind>? EventSelected;

    public TabKind Kind { get; private set; }

    /// <summary>Locked by its author, for good.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    /// <summary>Off until the player has got far enough, and while a tutorial points elsewhere.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    } = true;

    public void SetKind(TabKind aKind) => Kind = aKind;

    public void Highlight(bool value)
    {
        fxObject.SetActive(value);
        if (!value)
            icon.Transform.LocalScale = Vector3.One;
    }

    protected override void OnCreate()
    {
        _trigger = RequireComponent<UIButtonTrigger>();
        _trigger.EventClick += ClickHandler;
    }

    protected override void OnDestroy() => _trigger?.EventClick -= ClickHandler;

    private void ClickHandler()
    {
        if (IsEnabled && !IsLocked)
            EventSelected?.Invoke(Kind);
    }

    private void UpdateVisual()
    {
        label.Color = IsLocked ? lockedLabelColor : normalLabelColor;
        label.EffectColor = IsLocked ? lockedLabelEffect : normalLabelEffect;
        icon.Alpha = !IsLocked && IsEnabled ? 1 : DimmedAlpha;
        label.Alpha = IsEnabled ? 1 : DimmedAlpha;
    }
}
