/*
 * Shows the ad popup's title, icon and two buttons as AdPopupController directs. The controller
 * subscribes to the buttons' clicks itself, so this class only sets texts and runs fades.
 */
namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>The popup that offers something for an ad.</summary>
public sealed class AdPopupView : UIElement
{
    public required UiLabel lblTitle;
    public required UiSprite sprIcon;
    public required UiLabel lblAgree;
    public required UIButtonTrigger btnAgree;
    public required UIButtonTrigger btnNoThanks;

    /// <summary>
    /// Separate fades let the refusal button appear late without touching the popup or the agree
    /// button.
    /// </summary>
    private readonly WidgetFade _fade = new();
    private readonly WidgetFade _agreeFade = new();
    private readonly WidgetFade _noThanksFade = new();

    public void Show()
    {
        Active = true;
        _fade.In(Widget);
    }

    /// <summary>
    /// The popup is switched off when the fade has ended, so the fade can be seen.
    /// </summary>
    public void Hide() => _fade.Out(Widget, () => Active = false);

    public void ShowAgreeButton(bool visible, bool immediately) =>
        _agreeFade.Set(btnAgree.Widget, visible, immediately);

    public void ShowNoThanksButton(bool visible, bool immediately) =>
        _noThanksFade.Set(btnNoThanks.Widget, visible, immediately);

    public void SetTitle(string text) => lblTitle.Text = text;

    public void SetIcon(string spriteName) => sprIcon.SpriteName = spriteName;

    public void SetAgreeButtonText(string text) => lblAgree.Text = text;
}
