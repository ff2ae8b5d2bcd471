/*
 * Shows one emoji as open or locked and reports clicks on it with its id. The lock changes only
 * the look and IsLock, not whether clicks are reported, because a click on a locked emoji is what
 * leads to the ad. SmilePanel sets the lock and calls Activate as it opens and closes.
 */
namespace Skulker.Game.Screens.Battles.Hud;

/// <summary>One emoji of the panel.</summary>
public sealed class SmileButton : UIElement
{
    private const float LockedAlpha = 0.6f;

    public EmojisEnum emoji;
    public required UIButtonTrigger button;
    public required UiSprite sprSmile;

    /// <summary>Marks an emoji that costs an ad.</summary>
    public required UiSprite sprAd;

    private bool _isLock;

    public delegate void SmileClicked(EmojisEnum emoji);

    public event SmileClicked? EventSmileClicked;

    public bool IsLock
    {
        get => _isLock;
        set => SetLock(value);
    }

    public void SetLock(bool value)
    {
        _isLock = value;
        sprSmile.Alpha = value ? LockedAlpha : 1;
        sprAd.SceneObject.SetActive(value);
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Switches whether a click is reported.</summary>
    public void Activate(bool isActive)
    {
        if (isActive)
            AddHandlers();
        else
            RemoveHandlers();
    }

    /// <summary>
    /// Reads the emoji at the moment of the click.
    /// </summary>
    protected override void Subscribe() => Listen(button, () => EventSmileClicked?.Invoke(emoji));
}
