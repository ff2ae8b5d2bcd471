/*
 * Shows one building's price, free offer or finished state, and passes a click to subscribers
 * together with the building's type and the button itself. The controller binds it to a building
 * and an anchor, sets its face, then IsActive, and calls Show, which adds the handlers and plays
 * the scale-in. Hide undoes the binding, so the button must be bound again before its next visit.
 * The anchor is only kept here; the controller reads it to place the button.
 */
namespace Skulker.Game.Meta.Bases;

public delegate void UpgradeBuildingAction(BuildingType buildingType, BaseUpgradeButton button);

/// <summary>The button that floats at a building and shows what its next part costs.</summary>
public sealed class BaseUpgradeButton : UIElement
{
    private static readonly Vector3 Shrunk = new(0.25f);

    public required UiLabel lbPrice;
    public required UIButtonTrigger btnUpgrade;
    public required UiSprite spriteCoin;

    /// <summary>Marks a finished building.</summary>
    public required UiSprite maxIcon;

    public required UiSprite backgroundActive;
    public required UiSprite backgroundInactive;
    public required Widget attentionIcon;
    public BuildingType buildingType;

    /// <summary>The point of the building that it follows.</summary>
    public Transform? worldAnchor;

    private readonly TweenSlot _tweenScale = new();

    public event UpgradeBuildingAction? EventClick;

    /// <summary>Whether it stands for a building in this visit.</summary>
    public bool IsBinded { get; set; }

    /// <summary>Chooses the background. An inactive button still takes clicks.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            ShowBackground(value);
        }
    }

    /// <summary>Setting it, to either value, leaves the spinner as the only icon until the next showing.</summary>
    public bool IsLoading
    {
        get;
        set
        {
            field = value;
            maxIcon.SetActive(false);
            spriteCoin.SetActive(false);
            ShowAttention(false);
            ShowPreloader(true);
        }
    }

    public void Show()
    {
        AddHandlers();
        Active = true;
        // Hide leaves the spinner on through IsLoading, so a new showing must turn it off. The
        // face is not touched, which lets callers set it before Show.
        ShowPreloader(false);
        ShowAttention(false);
        _tweenScale.Flash(() => Widget.DoScale(Shrunk, Vector3.One, PopupMotion.Beat));
    }

    public void Hide(bool instant)
    {
        RemoveHandlers();
        _tweenScale.Finish();
        IsBinded = false;
        IsLoading = false;
        // An animated hiding keeps the button active until it has shrunk.
        if (instant)
            Active = false;
        else
            _tweenScale.Flash(() => Widget.DoScale(Shrunk, PopupMotion.Beat)).Then(() => Active = false);
    }

    public void SetPrice(int value) => ShowFace($"{value}", spriteCoin);

    public void SetFree(string freeText) => ShowFace(freeText, btnUpgrade.adIcon);

    public void SetMax(string maxText) => ShowFace(maxText, maxIcon);

    public void ShowAttention(bool visible) => attentionIcon.SetActive(visible);

    public void BindBuildingType(BuildingType bType) => (buildingType, IsBinded) = (bType, true);

    public void SetWorldAnchor(Transform anchor) => worldAnchor = anchor;

    protected override void Subscribe() => Listen(btnUpgrade, () => EventClick?.Invoke(buildingType, this));

    /// <summary>
    /// Turns on the icon that matches and turns off the others. The ad icon may be null: its entry
    /// is then skipped, and a free step shows its text with no icon.
    /// </summary>
    private void ShowFace(string text, UiSprite? icon)
    {
        lbPrice.Text = text;
        // Only the finished face gets the inactive background here. A later write to IsActive
        // overrides it, for example when the coins fall short of the price.
        ShowBackground(isActive: icon != maxIcon);
        foreach (var sprite in (ReadOnlySpan<UiSprite?>)[spriteCoin, btnUpgrade.adIcon, maxIcon])
            sprite?.SetActive(sprite == icon);
    }

    private void ShowBackground(bool isActive)
    {
        backgroundActive.SetActive(isActive);
        backgroundInactive.SetActive(!isActive);
    }

    private void ShowPreloader(bool visible) => btnUpgrade.preloader?.SceneObject.SetActive(visible);
}
