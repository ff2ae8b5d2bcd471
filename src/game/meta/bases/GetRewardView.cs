/*
 * Presents a hero with a model and two elements, or a perk with an icon and a description. The
 * caller chooses the visible parts and fills them through the chained setters, then calls Show,
 * which grows the body and dims the background. Show and Hide share two tween slots, so either can
 * interrupt the other. The view owns the hero model: loading another or hiding the popup destroys
 * it.
 */
namespace Skulker.Game.Meta.Bases;

/// <summary>The popup that presents the reward of a new base level.</summary>
public sealed class GetRewardView : UIElement
{
    private const float ModelScale = 100;
    /// <summary>
    /// Seconds between creating the model and starting its Born state.
    /// </summary>
    private const float BirthDelay = 0.125f;

    /// <summary>The dimmer.</summary>
    public required UiSprite background;

    public required UiLabel title;
    public required UiLabel description;
    public required UiSprite iconPerk;
    public required UiSprite iconPerkShadow;
    public required UiSprite iconCharacter;
    public required UiSprite iconCharacterShadow;

    /// <summary>The popup's body.</summary>
    public required Widget container;

    public required UIButtonTrigger btnOk;
    public required Widget elementsContainer;
    public required UiSprite elementLeft;
    public required UiSprite elementRight;
    public required Transform modelContainer;

    private readonly TweenSlot _tweenBg = new();
    private readonly TweenSlot _tweenContainer = new();
    private DisplayModel? _heroModel;

    public event ViewAction? EventOkClick;

    public void Show()
    {
        // First, because a hiding that is cut short deactivates the view.
        _tweenContainer.Flash(() => container.DoScale(Vector3.Zero, Vector3.One, PopupMotion.Beat));
        Dim(0, PopupMotion.Dimmed);
        Active = true;
        AddHandlers();
    }

    public void Hide()
    {
        // Removed before the animation, so the button raises no second click while the popup
        // shrinks.
        RemoveHandlers();
        // The model goes at once and does not wait for the body to shrink.
        DropModel();
        Dim(PopupMotion.Dimmed, 0);
        // The view stays active until the body has shrunk, as the animation would otherwise not be
        // seen.
        _tweenContainer
            .Flash(() => container.DoScale(Vector3.One, Vector3.Zero, PopupMotion.Beat))
            .Then(() => Active = false);
    }

    public GetRewardView SetTitle(string text)
    {
        title.Text = text;
        return this;
    }

    public GetRewardView SetDescription(string text)
    {
        description.Text = text;
        return this;
    }

    /// <summary>
    /// Switches both icons together; SetIcon instead leaves exactly one of them on.
    /// </summary>
    public GetRewardView ShowIcons(bool visible) => Switch(iconPerk, visible).Switch(iconCharacter, visible);

    public GetRewardView ShowDescription(bool visible) => Switch(description, visible);

    public GetRewardView ShowElements(bool visible) => Switch(elementsContainer, visible);

    public GetRewardView SetIcon(string spriteName, RewardType type)
    {
        // A pet has no icon here, so the sprites and their visibility stay as they were.
        if (type == RewardType.Pet)
            return this;

        var isPerk = type == RewardType.Perk;
        var (icon, shadow) = isPerk ? (iconPerk, iconPerkShadow) : (iconCharacter, iconCharacterShadow);
        // The shadow uses the same sprite as its icon, so the two must change together.
        icon.SpriteName = shadow.SpriteName = spriteName;
        return Switch(iconPerk, isPerk).Switch(iconCharacter, !isPerk);
    }

    public GetRewardView SetLeftElement(string spriteName)
    {
        elementLeft.SpriteName = spriteName;
        return this;
    }

    public GetRewardView SetRightElement(string spriteName)
    {
        elementRight.SpriteName = spriteName;
        return this;
    }

    public GetRewardView LoadModel(Template template)
    {
        // Keeps a second load from leaving the earlier model in the container.
        DropModel();
        _heroModel = new DisplayModel(template, modelContainer, ModelScale);
        // Reads the field when the delay ends, not now: if the popup has been hidden by then, the
        // field is null and nothing happens.
        HxDelayed.Call(BirthDelay, () => _heroModel?.SetState(CharacterAnimationState.Born));
        return this;
    }

    protected override void Subscribe() => Listen(btnOk, () => EventOkClick?.Invoke());

    private void Dim(float from, float to)
    {
        // The old fade is finished before DoAlpha creates the new one, since that argument is
        // evaluated before Play runs.
        _tweenBg.Finish();
        _tweenBg.Play(background.DoAlpha(from, to, PopupMotion.Beat));
    }

    private void DropModel()
    {
        _heroModel?.Destroy();
        // Cleared so that a later drop or the delayed birth does not touch a destroyed model.
        _heroModel = null;
    }

    private GetRewardView Switch(Widget widget, bool visible)
    {
        widget.SetActive(visible);
        return this;
    }
}
