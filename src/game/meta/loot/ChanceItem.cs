/*
 * Draws one candidate of the loot box screen: its user fills in the picture and title, and Show
 * and Hide share a single fade.
 */
namespace Skulker.Game.Meta.Loot;

/// <summary>A hero who may be in the chest.</summary>
public sealed class ChanceItem : UIElement
{
    public required UiSprite sprIcon;
    public required UiSprite sprShadow;
    public required UiSprite sprPodium;
    public required UiLabel lblTitle;

    private readonly WidgetFade _fade = new();

    public void Show()
    {
        Active = true;
        _fade.Set(Widget, visible: true, immediately: true);
    }

    /// <summary>
    /// Active is cleared by the fade's callback; clearing it straight away would take the tile off
    /// before it could fade.
    /// </summary>
    public void Hide() => _fade.Out(Widget, () => Active = false);

    public void SetSprite(string spriteName) => sprIcon.SpriteName = spriteName;

    public void SetTitle(string text) => lblTitle.Text = text;

    public void ShowShadow(bool visible) => sprShadow.SceneObject.SetActive(visible);

    public void ShowSPodium(bool visible) => sprPodium.SceneObject.SetActive(visible);
}
