/*
 * Lists the opened heroes by category and puts the one tapped into the bound battle lobby as the
 * player. The caller binds a lobby first; Show then builds the list if needed and opens the view,
 * and a tap comes back through the view's event to add the player, hide this screen and show the
 * lobby's. The built list is kept between openings until Clear drops it. The first opening runs as
 * a tutorial that accepts a single hero.
 */
namespace Skulker.Game.Meta.Collection;

public delegate void PveLobbyHeroClicked(HeroData heroData);

/// <summary>The first step of the battle lobby: the hero who is tapped here joins it as the player.</summary>
public sealed class ChooseYourHeroController : ScreenController<ChooseYourHeroView>
{
    private const string TutorialHeroId = "Assassin";

    private static readonly Vector3 HandPosition = new(0, 350, 0);

    /// <summary>
    /// True while the view holds a built list; Clear resets it so that the next Show builds again.
    /// </summary>
    private bool _isInited;
    private bool _isTutorialMode;
    private PveLobby? _pveLobbyInstance;

    /// <summary>As stored by <see cref="OnHeroClicked(PveLobbyHeroClicked)"/>. A pick goes to the lobby, not here.</summary>
    public PveLobbyHeroClicked? HeroClickedCallback { get; private set; }

    private static TextLoader Texts => Engine.Instance.textLoader;
    private static TutorialController Tutorial => Menu.Screen<TutorialController>();

    public override void Show()
    {
        // Read before StartTutorial, which sets pveClicked. The tutorial is thus spent on the
        // first opening, even if no hero is picked.
        _isTutorialMode = !SaveBoxLoader.Load().pveClicked;
        View.uiScrollView.StopMomentum();
        View.scrollView.LocalPosition = Vector3.Zero;
        View.SetTitle(Texts.Get(TextId.ChooseYourHero));
        if (!_isInited)
            Init();

        // The sum serves the log line alone; the layout does not depend on it.
        var squadsHeight = View.GetSquads().Sum(squad => squad.Height);
        HxDebug.Log($"Squads height: {squadsHeight}; Scroll height: {View.uiScrollView.Panel.Height}");

        Menu.Screen<MenuController>().Hide();
        AddHandlers();
        View.ScrollLock = _isTutorialMode;
        if (_isTutorialMode)
            StartTutorial();
        else
            Tutorial.Hide();
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        Tutorial.Hide();
        View.uiScrollView.ResetPosition();
        View.Hide();
        _isTutorialMode = false;
    }

    /// <summary>
    /// Without a bound lobby a tap on a hero does nothing, so this comes before the player can
    /// pick.
    /// </summary>
    public ChooseYourHeroController BindLobby(PveLobby lobby)
    {
        _pveLobbyInstance = lobby;
        return this;
    }

    public ChooseYourHeroController ReleaseLobby()
    {
        _pveLobbyInstance = null;
        return this;
    }

    /// <summary>Drops the list, so that the next opening shows the heroes opened since.</summary>
    public ChooseYourHeroController Clear()
    {
        // A list that was never built has no squads to destroy, so the view is left alone.
        if (_isInited)
            View.Clear();
        _isInited = false;
        return this;
    }

    public ChooseYourHeroController ResetScroll()
    {
        View.ResetScroll();
        return this;
    }

    public ChooseYourHeroController OnHeroClicked(PveLobbyHeroClicked callback)
    {
        HeroClickedCallback = callback;
        return this;
    }

    protected override void Subscribe() => View.EventHeroClicked += OnHeroClicked;

    protected override void Unsubscribe() => View.EventHeroClicked -= OnHeroClicked;

    private static void StartTutorial()
    {
        SaveBoxLoader.Edit(saveBox => saveBox.pveClicked = true);
        Menu.Screen<TabBarController>().Hide();
        Tutorial.PointAt(HandPosition);
    }

    private void Init()
    {
        _isInited = true;
        View.InitView();
        var recipes = Engine.RequireSettings<GeneratorData>();
        foreach (var category in recipes.GetAllCategories())
        {
            // Heroes not yet opened are filtered out, so each tile added below is set as unlocked.
            // A category without opened heroes still gets its squad.
            var squad = View.Add(category);
            foreach (var hero in recipes.GetHeroesByCategory(category.categoryName).Where(recipes.IsHeroOpened))
                AddTile(squad, hero);
            // Comes after the tiles, because a squad subscribes to the tiles it holds at that
            // moment.
            squad.Show();
        }
        // Runs after the last squad is filled, since the row counts decide the heights and
        // positions.
        View.Resize();
    }

    private void AddTile(SquadView squad, HeroData hero) =>
        View.AddTile(squad, hero)
            .SetLevel($"{hero.Level}", Texts.Get(TextId.LevelShort))
            .SetTitle(hero.heroName)
            .SetLock(false, "")
            .SetActiveWidget(false)
            .ShowArrow(false);

    private void OnHeroClicked(ClickData clickData)
    {
        // Stops on a tap that carries no hero, or when no lobby is bound or the bound one is gone.
        if (clickData.heroData is not { } hero || _pveLobbyInstance.OrNull() is not { } lobby)
            return;

        if (_isTutorialMode)
        {
            if (hero.heroId != TutorialHeroId)
                return;
            // Brings back the tab bar that StartTutorial hid; a tap on any other hero returns
            // above and leaves it hidden.
            Menu.Screen<TabBarController>().Show();
        }

        var flag = Engine.RequireSettings<PveSettings>().GetPlayerFlag();
        lobby.AddBot(new BotInfo(hero, Texts.Get(TextId.You), flag, isPlayer: true));
        Hide();
        Menu.Screen<PveLobbyController>().Show();
    }
}
