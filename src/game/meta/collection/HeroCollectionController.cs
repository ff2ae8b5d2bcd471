/*
 * Shows the player's ranks, heroes and pets, and opens the detail screen of the one tapped. The
 * first Show builds the squads and tiles with what stays fixed, such as portraits and highest
 * levels; every Show then refreshes levels, locks, arrows and ranks from the current state. A tap
 * travels from tile to squad to view and arrives in OnHeroClicked, which picks the pet or hero
 * screen. While the collection counts as not yet shown, a tutorial points at one hero and bars the
 * others.
 */
using RankData = Skulker.Game.Meta.Collection.HeroCollectionView.RankData;

namespace Skulker.Game.Meta.Collection;

/// <summary>The collection tab. Its list is built at the first opening and refreshed at every one.</summary>
public sealed class HeroCollectionController : ScreenController<HeroCollectionView>
{
    /// <summary>
    /// A pet's bar is full at this level; at level 5 it is filled to 5/11.
    /// </summary>
    private const int PetMaxLevel = 11;

    private static readonly Vector2 PetPortraitSize = new(150, 170);

    private bool _isInited;
    private bool _isTutorialMode;

    /// <summary>Stays null if the tutorial's hero is in no recipe; then the tutorial bars nobody.</summary>
    private string? _tutorialCharacterName;

    private static TextLoader Texts => Engine.Instance.textLoader;
    private static TutorialController Tutorial => Menu.Screen<TutorialController>();
    private static BadgesSettings Badges => Engine.RequireSettings<BadgesSettings>();
    private static GeneratorData Recipes => Engine.RequireSettings<GeneratorData>();
    private static PetsLibrary Pets => Engine.RequireSettings<PetsLibrary>();

    public override void Show()
    {
        var saveBox = SaveBoxLoader.Load();
        Tutorial.Hide();
        // Set before Init, which decides by it whether to start the tutorial.
        _isTutorialMode = !saveBox.collectionShown;
        // Must precede Init, because StartTutorial locks the scroll again. The same holds for
        // hiding the tutorial above, as StartTutorial puts up its hand.
        View.ScrollLock = false;
        if (!_isInited)
            Init();

        Menu.Screen<MenuController>().Hide();
        AddHandlers();
        // The ranks squad holds no tiles and adds nothing here; its texts are renewed by the call
        // after the loop.
        foreach (var tile in View.GetSquads().SelectMany(squad => squad.GetMembers()))
            Refresh(tile, saveBox.coins);
        View.UpdateRanksInfo(FightRank(), StealthRank());
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    public HeroCollectionController ResetScroll()
    {
        View.ResetScroll();
        return this;
    }

    protected override void Subscribe() => View.EventHeroClicked += OnHeroClicked;

    protected override void Unsubscribe() => View.EventHeroClicked -= OnHeroClicked;

    private static RankData FightRank() =>
        new(
            Texts.Get(TextId.FightRank),
            RankGoal(Badges.GetFightBadgeProgress(), TextId.FightRankDesc),
            RankValue(Badges.GetFightBadgeRank()),
            Badges.GetActiveFightBadge()
        );

    private static RankData StealthRank() =>
        new(
            Texts.Get(TextId.StealthRank),
            RankGoal(Badges.GetStealthBadgeProgress(), TextId.StealthRankDesc),
            RankValue(Badges.GetStealthBadgeRank()),
            Badges.GetActiveStealthBadge()
        );

    // Past the last rank the count turns negative, and there is nothing left to do.
    private static string RankGoal(int missing, TextId deeds) =>
        missing < 0 ? Texts.Get(TextId.MsgMaxLevelReached) : $"[FFEB42]{missing}[-] {Texts.Get(deeds)}.";

    private static string RankValue(int rank) => $"{Texts.Get(TextId.LevelShort)}. {rank}";

    /// <summary>
    /// SetLock comes last in both chains, since for a locked tile it replaces the title and clears
    /// the level, bar and arrow set before it. The coins decide whether an upgrade is within reach;
    /// a pet with a free upgrade gets the arrow regardless of them. A tile with neither hero nor
    /// pet is left as it is.
    /// </summary>
    private static void Refresh(CharacterItemView tile, int coins)
    {
        var (levelText, lockedText) = (Texts.Get(TextId.LevelShort), Texts.Get(TextId.SkulkerLocked));
        if (tile.HeroData is { } hero)
        {
            tile.SetLevel(hero.Level, levelText)
                .SetTitle(hero.heroName)
                .SetActiveWidget(false)
                .ShowArrow(UiUtils.CanHeroUpgrade(hero, coins))
                .SetLock(!Recipes.IsHeroOpened(hero), lockedText);
        }
        else if (tile.PetData is { } pet)
        {
            tile.SetLevel(pet.Level, levelText)
                .SetTitle(pet.PetName)
                .SetActiveWidget(pet.petId == Pets.activePetId)
                .ShowArrow(pet.IsUpgradeFree() || UiUtils.CanPetUpgrade(pet, coins))
                .SetLock(!Pets.IsPetOpened(pet.petId), lockedText);
        }
    }

    private void Init()
    {
        _isInited = true;
        View.InitView();
        // The ranks must be the first squad, because UpdateRanksInfo refills whichever squad
        // stands first.
        View.Add(FightRank(), StealthRank());
        CharacterItemView? tutorialTile = null;
        foreach (var category in Recipes.GetAllCategories())
            tutorialTile = AddHeroes(category) ?? tutorialTile;
        // Pets come after the hero categories and before Resize, which needs every squad filled to
        // place them.
        AddPets();
        View.Resize();
        if (_isTutorialMode && tutorialTile is not null)
            StartTutorial(tutorialTile);
    }

    /// <summary>A squad of the category's heroes, and the tile of the tutorial's hero if he is among them.</summary>
    private CharacterItemView? AddHeroes(HeroCategoryData category)
    {
        var squad = View.Add(category);
        CharacterItemView? tutorialTile = null;
        // Takes the locked heroes too, unlike the battle's hero picker; Refresh marks them as
        // locked afterwards.
        foreach (var hero in Recipes.GetHeroesByCategory(category.categoryName))
        {
            var tile = View.AddTile(squad, hero);
            if (hero.heroName == View.tutorialCharacter.heroName)
                tutorialTile = tile;
        }
        // Follows the loop because a squad subscribes to the tiles it has when shown; one added
        // later would not report its taps.
        squad.Show();
        return tutorialTile;
    }

    private void AddPets()
    {
        var squad = View.AddEmptySquadView(Texts.Get(TextId.Pets), Pets.pets.Length);
        foreach (var pet in Pets.pets)
        {
            var tile = View.AddTile(squad).BindData(pet).SetCharacterSprite(pet.spriteName).SetMaxLevel(PetMaxLevel);
            // Pet portraits get a size of their own, while hero tiles keep the template's.
            tile.sprCharacter.Size = PetPortraitSize;
        }
        squad.Show();
    }

    // The squads take their places only once the list is whole, and then the hand goes to the hero's picture.
    private void StartTutorial(CharacterItemView tile)
    {
        View.ScrollLock = true;
        Tutorial.PointAt(new Vector3(tile.sprCharacter.ScreenRect.Center, 0));
        _tutorialCharacterName = tile.HeroData?.heroName;
        Menu.Screen<TabBarController>().Hide();
    }

    private void OnHeroClicked(ClickData clickData)
    {
        // Ignores taps while the tab bar is switching, so no detail screen opens in the middle of
        // a change of tabs.
        if (Menu.Screen<TabBarController>().IsSwitching)
            return;

        // A tile is bound to a hero or a pet, so one of the two is null. Pets are not subject to
        // the tutorial's bar.
        if (clickData.petData is { } pet)
            Open(Menu.Screen<PetController>().BindData(pet));
        else if (clickData.heroData is { } hero && !IsBarredByTutorial(hero))
            Open(Menu.Screen<HeroController>().BindData(hero));
    }

    /// <summary>
    /// Bars a hero only if the tutorial is on, its hero was found, and the names differ.
    /// </summary>
    private bool IsBarredByTutorial(HeroData hero) =>
        _isTutorialMode && _tutorialCharacterName is not null && hero.heroName != _tutorialCharacterName;

    /// <summary>
    /// Closes the collection and its tutorial before the next screen shows, and takes the tab bar
    /// away for the detail screen.
    /// </summary>
    private void Open(IController screen)
    {
        Tutorial.Hide();
        Hide();
        Menu.Screen<TabBarController>().Hide();
        screen.Show();
    }
}
