/*
 * Draws one level of a base's progress, as a reward icon and a numbered dot that are separate
 * elements. The icon's setters return the item so that calls can be chained. SetType has to come
 * before Unlock, because the type it stores decides which picture Unlock fades in. SetLock gives
 * the resting look without animation, while Unlock plays the reveal.
 */
namespace Skulker.Game.Meta.Bases;

/// <summary>The icon of one base level's reward.</summary>
public sealed class BaseRewardItem : UIElement
{
    private const float LockedAlpha = 0.75f;
    private const float RevealAlpha = 0.25f;

    /// <summary>The frame that lights up once the reward is won.</summary>
    public required UiSprite bgActive;

    public required UiSprite bgType;
    public required UiSprite iconType;

    /// <summary>The reward's picture, in the size for a perk and for a hero.</summary>
    public required UiSprite rewardIconPerk,
        rewardIconCharackter;

    public required UiSprite lockIcon;
    public required UiSprite unlockIcon;

    private readonly TweenSlot _tweenBgActive = new();
    private readonly TweenSlot _tweenRewardIcon = new();
    private readonly TweenSlot _tweenUnlockIcon = new();
    private RewardType _rewardType;

    /// <summary>
    /// Null for a pet, which has no picture here, so Unlock then animates just the frame and the
    /// lock icon.
    /// </summary>
    private UiSprite? Picture =>
        _rewardType switch
        {
            RewardType.Perk => rewardIconPerk,
            RewardType.Skulker => rewardIconCharackter,
            _ => null,
        };

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public BaseRewardItem SetType(RewardType rewardType)
    {
        // Stored before Dress runs, since Dress reads it through Picture to choose which sprite to
        // show.
        _rewardType = rewardType;
        return rewardType switch
        {
            RewardType.Perk => Dress("equipment_frame_blue", "stage_character_bg_blue", "btn_icon_pouch"),
            RewardType.Skulker => Dress("equipment_frame_red", "stage_character_bg_red", "btn_icon_boss"),
            RewardType.Pet => this,
            _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
        };
    }

    /// <summary>
    /// Sets both sprites, so it may be called before or after SetType.
    /// </summary>
    public BaseRewardItem SetRewardIcon(string spriteName)
    {
        rewardIconPerk.SpriteName = rewardIconCharackter.SpriteName = spriteName;
        return this;
    }

    /// <summary>
    /// The lit frame goes off even for an unlocked reward; Unlock is what turns it on. A locked
    /// picture is dimmed to 0.75, an unlocked one is fully opaque.
    /// </summary>
    public BaseRewardItem SetLock(bool isLock)
    {
        lockIcon.SetActive(isLock);
        unlockIcon.SetActive(!isLock);
        bgActive.SetActive(false);
        rewardIconPerk.Alpha = rewardIconCharackter.Alpha = isLock ? LockedAlpha : 1;
        return this;
    }

    /// <summary>
    /// The picture fades from 0.25 up to 1, which also lifts the dimming that SetLock left on it.
    /// </summary>
    public BaseRewardItem Unlock()
    {
        lockIcon.SetActive(false);
        unlockIcon.SetActive(true);
        bgActive.SetActive(true);
        _tweenBgActive.Flash(() => bgActive.DoAlpha(0, 1, PopupMotion.Beat));
        _tweenUnlockIcon.Flash(() => unlockIcon.DoScale(Vector3.Zero, Vector3.One, PopupMotion.Beat));
        if (Picture is { } picture)
            _tweenRewardIcon.Flash(() => picture.DoAlpha(RevealAlpha, 1, PopupMotion.Beat));
        return this;
    }

    /// <summary>
    /// At most one of the two pictures is left visible, the one that Picture gives for the stored
    /// type.
    /// </summary>
    private BaseRewardItem Dress(string frame, string background, string icon)
    {
        (bgActive.SpriteName, bgType.SpriteName, iconType.SpriteName) = (frame, background, icon);
        rewardIconPerk.SetActive(Picture == rewardIconPerk);
        rewardIconCharackter.SetActive(Picture == rewardIconCharackter);
        return this;
    }
}

/// <summary>The dot of one base level on the progress bar.</summary>
public sealed class BaseProgressItem : UIElement
{
    public required UiLabel lblNumber;

    /// <summary>The lit dot.</summary>
    public required UiSprite iconActive;

    /// <summary>The ease with which it grows.</summary>
    public required Curve curve;

    private readonly TweenSlot _tweenActiveScale = new();

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void SetNumber(int number) => lblNumber.Text = $"{number}";

    public void SetActive(bool active)
    {
        // Ends a growth still under way before the dot's state changes. Lighting the dot replays
        // the growth from zero, even if it was already lit; switching it off is immediate.
        _tweenActiveScale.Finish();
        iconActive.SetActive(active);
        if (active)
            _tweenActiveScale.Play(iconActive.DoScale(Vector3.Zero, Vector3.One, PopupMotion.Beat)).WithEase(curve);
    }
}
