/*
 * Draws one hero or pet tile and reports taps on it while it is unlocked. The setters return the
 * tile, so a caller chains them: bind the hero or pet, give the highest level, then the level and
 * texts, and the lock last. A tap goes out through EventClicked with the bound data; SquadView
 * relays it to its list, and the list to the screen's controller.
 */
namespace Skulker.Game.Meta.Collection;

public enum CharacterViewType
{
    Hero,
    Pet,
}

/// <summary>Whose tile was tapped.</summary>
public sealed record ClickData(CharacterViewType viewType, HeroData? heroData, PetData? petData);

public delegate void CharacterClicked(ClickData clickData);

/// <summary>The tile of one hero or pet. It is filled while inactive, so nothing here waits for its creation step.</summary>
public sealed class CharacterItemView : UIElement
{
    private static readonly Color Silhouette = new(0, 0, 0, 0.5f);

    public CharacterViewType characterViewType;
    public required UiLabel lblTitle;
    public required UiLabel lblLevel;
    public required UiLabel lblQuestion;
    public required UiSprite sprBackground;

    /// <summary>The portrait.</summary>
    public required UiSprite sprCharacter;

    public required UiSprite sprLockBackground;
    public required UiSprite sprTypeIcon;

    /// <summary>Filled as far as the level is toward the highest.</summary>
    public required UiSprite sprProgress;

    /// <summary>Says that an upgrade is within reach.</summary>
    public required UiSprite sprArrow;

    /// <summary>Marks the pet that comes along.</summary>
    public required UiSprite sprActive;

    /// <summary>
    /// The list hands over its own scroll view when it creates the tile.
    /// </summary>
    public required DragScrollView dragScrollView;
    public required UIButtonTrigger button;

    private int _currentLevel;
    /// <summary>
    /// Starts at 1, so a level set before the highest is known is not divided by zero.
    /// </summary>
    private int _maxLevel = 1;
    private bool _isLock;

    public event CharacterClicked? EventClicked;

    public HeroData? HeroData { get; private set; }
    public PetData? PetData { get; private set; }

    public void Show()
    {
        Active = true;
        AddHandlers();
    }

    public void Hide()
    {
        sprBackground.SetActive(false);
        ShowPortrait();
        Active = false;
        RemoveHandlers();
    }

    public bool IsLock() => _isLock;

    /// <summary>
    /// Sets the hero and the view type but leaves PetData alone, so a tile should be bound to one
    /// or the other, not both in turn.
    /// </summary>
    public CharacterItemView BindData(HeroData heroData)
    {
        (HeroData, characterViewType) = (heroData, CharacterViewType.Hero);
        return this;
    }

    public CharacterItemView BindData(PetData petData)
    {
        (PetData, characterViewType) = (petData, CharacterViewType.Pet);
        return this;
    }

    /// <summary>
    /// Does not redraw the bar; the new maximum counts from the next numeric SetLevel on.
    /// </summary>
    public CharacterItemView SetMaxLevel(int level)
    {
        _maxLevel = level;
        return this;
    }

    /// <summary>
    /// Fills the bar by level over maximum, so level 3 of 12 gives 0.25, and then hands the label
    /// to the text overload.
    /// </summary>
    public CharacterItemView SetLevel(int level, string levelText)
    {
        _currentLevel = level;
        sprProgress.FillAmount = (float)_currentLevel / _maxLevel;
        return SetLevel($"{level}", levelText);
    }

    /// <summary>Writes the label and leaves the bar as it is.</summary>
    public CharacterItemView SetLevel(string level, string levelText)
    {
        lblLevel.Text = $"{levelText}. {level}";
        return this;
    }

    public CharacterItemView SetTitle(string title)
    {
        lblTitle.Text = title;
        return this;
    }

    public CharacterItemView SetCharacterSprite(string sprite)
    {
        sprCharacter.SpriteName = sprite;
        return this;
    }

    public CharacterItemView SetTypeIconSprite(string sprite)
    {
        sprTypeIcon.SpriteName = sprite;
        return this;
    }

    public CharacterItemView SetColor(Color colour)
    {
        sprBackground.Color = colour;
        return this;
    }

    public CharacterItemView ShowArrow(bool visible)
    {
        sprArrow.SetActive(visible);
        return this;
    }

    public CharacterItemView SetActiveWidget(bool isActive)
    {
        sprActive.SetActive(isActive);
        return this;
    }

    /// <summary>Locking overwrites the title and the level, so it comes after them.</summary>
    public CharacterItemView SetLock(bool isLock, string lockedText)
    {
        // Unlocking restores the portrait's colour but not the title, level, bar or arrow that an
        // earlier lock replaced. A caller that unlocks a tile sets those again first, as a refresh
        // of the collection does.
        _isLock = isLock;
        sprCharacter.Color = isLock ? Silhouette : Color.White;
        ShowPortrait();
        if (!isLock)
            return this;

        lblLevel.Text = "";
        sprProgress.FillAmount = 0;
        return ShowArrow(false).SetTitle(lockedText);
    }

    protected override void Subscribe() => Listen(button, OnClick);

    private void ShowPortrait()
    {
        lblQuestion.SetActive(false);
        sprCharacter.SetActive(true);
    }

    /// <summary>
    /// The data is read at the moment of the tap, which is why a tile may be shown and subscribed
    /// before it is bound. A locked tile swallows the tap.
    /// </summary>
    private void OnClick()
    {
        if (!_isLock)
            EventClicked?.Invoke(new ClickData(characterViewType, HeroData, PetData));
    }
}
