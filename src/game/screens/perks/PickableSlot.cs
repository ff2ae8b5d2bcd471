using static Skulker.Game.Screens.PopupMotion;

namespace Skulker.Game.Screens.Perks;

/// <summary>A reel or an item of the ring: it can be tapped while its title shows, priced with an ad, and marked chosen.</summary>
public abstract class PickableSlot : UIElement
{
    /// <summary>The tap area.</summary>
    public required UIButtonTrigger triggerRef;

    /// <summary>Of the tap area.</summary>
    public required HitArea btnCollider;

    public required UiSprite background;
    public required UiLabel lblTitle;

    /// <summary>Says that picking this costs an ad.</summary>
    public required UiSprite adIcon;

    /// <summary>The frame around a chosen slot.</summary>
    public required UiSprite selection;

    /// <summary>The tick on a chosen slot.</summary>
    public required UiSprite selectionMark;

    /// <summary>The light behind a chosen slot.</summary>
    public required Widget selectionGlow;

    public required ParticleEmitter selectEffect;
    public AssetRef<AudioClip> selectSound;

    private readonly TweenSlot _tweenLabelPosition = new();
    private readonly TweenSlot _tweenLabelAlpha = new();
    private readonly TweenSlot _tweenSelection = new();
    private readonly TweenSlot _tweenSelectionMark = new();
    private readonly TweenSlot _tweenSelectionGlow = new();
    private readonly TweenSlot _tweenAdMark = new();
    private bool _isSelected;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            if (_isSelected == value)
                return;

            _isSelected = value;
            if (value)
                ShowSelection();
            else
                HideSelection();
        }
    }

    /// <summary>Whether it takes taps.</summary>
    public bool HasCollider
    {
        get => btnCollider.Enabled;
        set => btnCollider.Enabled = value;
    }

    /// <summary>The angle at which it rests on a ring, in radians.</summary>
    public float Rotation { get; set; }

    /// <summary>The heights between which the title rises as it appears.</summary>
    protected abstract (float From, float To) TitleRise { get; }

    public virtual void ShowTitle(bool visible)
    {
        HasCollider = visible;
        if (!visible)
        {
            _tweenLabelAlpha.Play(lblTitle.DoAlpha(0, Beat)).WithEase(Ease.InSine);
            return;
        }

        lblTitle.SceneObject.SetActive(true);
        _tweenLabelPosition
            .Play(lblTitle.DoPosition(Vector3.UnitY * TitleRise.From, Vector3.UnitY * TitleRise.To, Beat))
            .WithEase(Ease.OutBack);
        _tweenLabelAlpha.Play(lblTitle.DoAlpha(0, 1, Beat)).WithEase(Ease.OutSine);
    }

    /// <summary>A chosen slot has no price to show.</summary>
    public void ShowAd(bool visible)
    {
        if (!visible)
            adIcon.SceneObject.SetActive(false);
        else if (!_isSelected)
            PopUp(adIcon, _tweenAdMark);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        triggerRef.EventClick += ClickHandler;
    }

    protected abstract void ClickHandler();

    private static void PopUp(Widget widget, TweenSlot tween)
    {
        widget.SceneObject.SetActive(true);
        tween.Play(widget.DoScale(Vector3.Zero, Vector3.One, Beat)).WithEase(Ease.OutBack);
    }

    private void ShowSelection()
    {
        ShowAd(false);
        _tweenSelection.FadeIn(selection);
        selectionMark.Alpha = 1;
        PopUp(selectionMark, _tweenSelectionMark);
        PopUp(selectionGlow, _tweenSelectionGlow);
        selectEffect.Play();
        PerkChoice.PlaySound(selectSound);
    }

    private void HideSelection()
    {
        _tweenSelection.FadeOut(selection);
        _tweenSelectionMark.Play(selectionMark.DoAlpha(0, Beat)).WithEase(Ease.OutBack);
        _tweenSelectionGlow
            .Play(selectionGlow.DoScale(Vector3.Zero, Beat))
            .WithEase(Ease.InSine)
            .Then(() => selectionGlow.SceneObject.SetActive(false));
    }
}
