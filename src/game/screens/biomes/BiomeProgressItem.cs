namespace Skulker.Game.Screens.Biomes;

/// <summary>One slot of the location strip: a level, or a wave of a battle.</summary>
public sealed class BiomeProgressItem : UIElement
{
    private const float PopSeconds = 0.25f;

    public required UiSprite sprBackground;
    public required UiSprite sprIcon;

    /// <summary>The look of each kind.</summary>
    public SlotItem[] slotsSetup = [];

    private readonly TweenSlot _tweenScale = new();
    private readonly TweenSlot _tweenAlpha = new();

    /// <summary>What a slot of the location strip stands for.</summary>
    public enum ItemKind
    {
        Basic,
        BasicCompleted,
        Gift,
        Hostage,
        MiniBoss,
        BigBoss,
        ExtendedCompleted,
        Sabotage,
        Perk,
    }

    public ItemKind Kind
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    /// <summary>The width that it takes in the strip.</summary>
    public float Size => sprBackground.Width;

    /// <summary>Takes on the look of its kind, if that has one.</summary>
    public void UpdateVisual()
    {
        if (Array.Find(slotsSetup, slot => slot.kind == Kind) is not { } look)
            return;

        sprBackground.SpriteName = look.sprNameBackground;
        sprBackground.Size = Vector2.Round(look.backgroundSize);
        sprIcon.SceneObject.SetActive(look.isHasIcon);
        sprIcon.SpriteName = look.sprNameIcon;
        sprIcon.Size = Vector2.Round(look.iconSize);
    }

    public void HideIcon() => sprIcon.Alpha = 0;

    public void AnimateIcon(float aDelay) => PopIn(sprIcon, aDelay, _tweenScale, _tweenAlpha);

    internal static void PopIn(Widget widget, float delay, TweenSlot scale, TweenSlot alpha)
    {
        scale.Play(widget.DoScale(Vector3.Zero, Vector3.One, PopSeconds)).After(delay).WithEase(Ease.OutBack);
        alpha.Play(widget.DoAlpha(0, 1, PopSeconds)).After(delay).WithEase(Ease.OutSine);
    }

    /// <summary>The look of one kind of slot.</summary>
    public sealed record SlotItem(
        ItemKind kind,
        string sprNameBackground,
        Vector2 backgroundSize,
        bool isHasIcon = false,
        string sprNameIcon = "",
        Vector2 iconSize = default
    );
}
