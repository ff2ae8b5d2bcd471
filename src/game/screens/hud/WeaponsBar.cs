/*
 * Shows a row of weapon buttons, lights the chosen one and reports its index. A click passes
 * through OnWeaponButtonClick, which recolours the row before it raises the event. Show ties the
 * click handlers to visibility and fades the container.
 */
namespace Skulker.Game.Screens.Hud;

/// <summary>A row of weapon buttons, of which one is lit.</summary>
public sealed class WeaponsBar : UIElement
{
    private const float FadeSeconds = 0.25f;

    private static readonly Color Unlit = new(0.5f, 0.5f, 0.5f);

    /// <summary>What fades.</summary>
    public required Widget container;

    public required WeaponsButton[] weaponsButtons;

    private Tween? _tweenAlpha;

    public delegate void WeaponsBarDelegate(int weaponIndex);

    public event WeaponsBarDelegate? EventWeaponSelected;

    /// <summary>A button and the picture on it.</summary>
    public readonly record struct WeaponsButton(UIButtonTrigger uiButtonTrigger, UiSprite sprite);

    public void Show(bool visible)
    {
        _tweenAlpha?.Kill();
        if (!visible)
        {
            // Handlers go at once, not at the end of the fade, so a bar on its way out takes no
            // more clicks.
            RemoveHandlers();
            _tweenAlpha = container.DoAlpha(0, FadeSeconds).WithEase(Ease.InSine).Then(() => Active = false);
            return;
        }

        AddHandlers();
        // Each showing lights the first button again without raising the event; an empty row is
        // left alone.
        if (weaponsButtons is [var first, ..])
            SelectWeaponSprite(first.uiButtonTrigger);
        Active = true;
        _tweenAlpha = container.DoAlpha(0, 1, FadeSeconds).WithEase(Ease.OutSine);
    }

    public void SelectWeaponSprite(UIButtonTrigger button)
    {
        foreach (var (trigger, sprite) in weaponsButtons)
            sprite.Color = trigger == button ? Color.White : Unlit;
    }

    public void OnWeaponButtonClick(UIButtonTrigger button)
    {
        SelectWeaponSprite(button);
        // The index is the place in the array, so the third button gives 2; a button outside the
        // row gives -1.
        EventWeaponSelected?.Invoke(Array.FindIndex(weaponsButtons, entry => entry.uiButtonTrigger == button));
    }

    /// <summary>For templates that pair the bar with a restart button; the choice of weapon survives a restart.</summary>
    public void RestartTapHandler() { }

    protected override void Subscribe()
    {
        // A method group rather than a lambda, so that Unsubscribe can remove an equal delegate.
        foreach (var entry in weaponsButtons)
            entry.uiButtonTrigger.EventClickButton += OnWeaponButtonClick;
    }

    protected override void Unsubscribe()
    {
        foreach (var entry in weaponsButtons)
            entry.uiButtonTrigger.EventClickButton -= OnWeaponButtonClick;
    }
}
