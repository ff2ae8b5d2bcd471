namespace Skulker.Game.Meta.Upgrading;

/// <summary>The tile of an ability or a skin that some level brings.</summary>
public sealed class RewardItemView : UIElement
{
    public required UiLabel lblTitle;
    public required UiSprite sprIcon;
    public UiSprite? sprSkin;

    /// <summary>Shown once the level is reached.</summary>
    public required UiSprite sprUnlock;

    /// <summary>The level that brings the reward.</summary>
    public int level;

    /// <summary>The same as <see cref="SetUnlock"/>: true shows the mark.</summary>
    public bool IsLock
    {
        set => SetUnlock(value);
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public RewardItemView SetSprite(string sprite)
    {
        sprIcon.SpriteName = sprite;
        return ShowPicture(isSkin: false);
    }

    public RewardItemView SetSkinIcon(string sprite)
    {
        sprSkin?.SpriteName = sprite;
        return ShowPicture(isSkin: true);
    }

    public RewardItemView SetTitle(string text)
    {
        lblTitle.Text = text;
        return this;
    }

    public RewardItemView SetUnlock(bool visible)
    {
        sprUnlock.SetActive(visible);
        return this;
    }

    public RewardItemView SetXPosition(float x)
    {
        Transform.SetLocalX(x);
        return this;
    }

    private RewardItemView ShowPicture(bool isSkin)
    {
        sprIcon.SetActive(!isSkin);
        sprSkin?.SetActive(isSkin);
        return this;
    }
}
