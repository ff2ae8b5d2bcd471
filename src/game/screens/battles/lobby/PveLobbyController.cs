/*
 * Plays out a matchmaking wait with bots and then lets the player start the battle. Show draws the
 * join delays, picks the payment behaviour and queues the joins, and Execute moves that queue on
 * until the waiting panel gives way to the ready button. A ready click goes to the behaviour,
 * which calls StartGame when the battle is paid for; a back click returns to the hero screen and
 * empties the lobby. BindLobby has to come before the joins, since the bots are put into the bound
 * PveLobby.
 */
namespace Skulker.Game.Screens.Battles.Lobby;

/// <summary>The wait before a battle. There is no network: the players who join one by one are bots.</summary>
public sealed class PveLobbyController : ScreenController<PveLobbyView>, IExecuteSystem
{
    private const int BotsCount = 3;
    private const int LongestJoinDelay = 4;
    private const float ReadyDelay = 1;

    // The figure of players online starts high, drifts a little at every showing, and is never left to look low.
    private const int FirstOnlineMin = 7000;
    private const int FirstOnlineLimit = 15500;
    private const int OnlineDrift = 300;
    private const int LowOnline = 5000;
    private const int OnlineLiftMin = 300;
    private const int OnlineLiftLimit = 1000;

    /// <summary>
    /// One wait in seconds per bot, redrawn by Show. The waits are summed for the time label, so
    /// delays of 2, 4 and 1 display 7.
    /// </summary>
    private readonly int[] _playerConnectionTime = new int[BotsCount];
    /// <summary>
    /// Null until BindLobby and after ReleaseLobby. In that state AddPlayer adds nobody and
    /// StartGame hands no players to the round.
    /// </summary>
    private PveLobby? _pveLobbyInstance;
    /// <summary>
    /// Zero means that no figure has been drawn yet. Later showings drift from the value kept here
    /// instead of drawing a new one.
    /// </summary>
    private int _playersOnlineCount;
    private HxTaskManager? _tm;
    private ILobbyBehavior? _lobbyBehavior;

    [Inject]
    public TextLoader TextLoader
    {
        get => Injected(field);
        set;
    }

    public bool IsTutorialMode { get; set; }

    public override void Show()
    {
        DriftPlayersOnline();
        for (var i = 0; i < BotsCount; i++)
            _playerConnectionTime[i] = Rng.Range(1, LongestJoinDelay + 1);

        AddHandlers();
        ShowPlayerOnline(true).SetPlayersOnlineCount(_playersOnlineCount);
        // The ready button stays hidden until the queue reaches SetGameIsReady, so no click can
        // start a battle while bots are still due.
        ShowReadyButton(false).ShowInfo(true).SetTime(_playerConnectionTime.Sum());

        // Chosen anew at each showing, so the behaviour starts with no price or reward left over
        // from the last one.
        _lobbyBehavior = ChooseBehavior();
        PrepareJoining();
        _lobbyBehavior.Show();
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        // Stops the joins that are still pending. Both null checks matter here, because PveLobby
        // hides this screen on its first frame, possibly before any Show has created the queue or
        // the behaviour.
        _tm?.Kill();
        _lobbyBehavior?.Hide();
        IsTutorialMode = false;
        View.Hide();
    }

    /// <summary>
    /// The queue is in manual mode and stands still unless this is called.
    /// </summary>
    public void Execute() => _tm?.Execute();

    public PveLobbyController BindLobby(PveLobby lobby)
    {
        _pveLobbyInstance = lobby;
        return this;
    }

    public PveLobbyController ReleaseLobby()
    {
        _pveLobbyInstance = null;
        return this;
    }

    public PveLobbyController ShowPlayerOnline(bool visible)
    {
        View.ShowPlayerOnline(visible);
        return this;
    }

    public PveLobbyController SetPlayersOnlineCount(int value)
    {
        View.SetPlayersOnlineCount(value);
        return this;
    }

    public PveLobbyController ShowInfo(bool visible)
    {
        View.ShowInfo(visible);
        return this;
    }

    public PveLobbyController ShowReadyButton(bool visible)
    {
        View.ShowReadyButton(visible);
        return this;
    }

    public PveLobbyController ShowCrystalPrice(bool visible)
    {
        View.ShowCrystalPrice(visible);
        return this;
    }

    public PveLobbyController ShowAdGroup(bool visible)
    {
        View.ShowAdGroup(visible);
        return this;
    }

    public PveLobbyController SetReadyPrice(string price)
    {
        View.SetReadyPrice(price);
        return this;
    }

    public PveLobbyController OnReady(ViewAction? callback)
    {
        View.OnReady(callback);
        return this;
    }

    public PveLobbyController OnBack(ViewAction? callback)
    {
        View.OnBack(callback);
        return this;
    }

    public PveLobbyController SetTime(int time)
    {
        View.SetTime(time, TextLoader.Get(TextId.SecondShort));
        return this;
    }

    public void SetReadyButtonLoadingState(bool isLoading) => View.btnReady.IsLoading = isLoading;

    /// <summary>Hands the gathered players to the round and asks for the arena.</summary>
    public void StartGame()
    {
        // Hiding first kills the join queue, so the list of players no longer changes while it is
        // handed over.
        Hide();
        // ReleaseLobby is called on the hero screen here, not on this controller, so
        // _pveLobbyInstance is still bound when its players are read below.
        Menu.Screen<ChooseYourHeroController>().ReleaseLobby().Clear().Hide();
        Menu.Screen<PVEBarController>().ReleaseAllBars();
        Menu.Screen<TabBarController>().Hide();
        Menu.Screen<TransitionController>().Show();
        Menu.Screen<InGameController>().Hide();

        var round = Engine.RequireService<SharedData>().roundData;
        foreach (var player in _pveLobbyInstance?.Players ?? [])
        {
            round.AddBot(player);
            // The entry marked as the player also supplies the round's hero. With no such entry,
            // roundData.heroData keeps its former value.
            if (player.isPlayer)
                round.heroData = player.heroData;
        }
        // Requested last, when the round data is already filled.
        GameCycleUtility.RequestState(GameState.PVELobby);
    }

    /// <summary>Shows the HUD as a crystal counter only.</summary>
    public void ShowMenu() =>
        Menu.Screen<InGameController>()
            .ShowCashBar(false)
            .ShowCrystalBar(true)
            .SetCrystalsValue(SaveBoxLoader.Load().crystals, animate: true)
            .ShowEnemiesLeft(false)
            .ShowSettingsButton(false)
            .Show();

    /// <summary>Offers the battle for an ad to a player who cannot pay.</summary>
    public void ShowPopup()
    {
        // The popup forgets its callbacks and analytics events when it hides, so they are set
        // again on each call. Agreeing leads straight to StartGame and takes no crystals.
        Menu.Screen<AdPopupController>()
            .SetAdPlacement(AdPlacement.RewardEnterPveMode)
            .SetTrackIdOnOpen(TrackId.Reward_pveMode_start)
            .SetTrackIdOnSuccess(TrackId.Reward_pveMode_success)
            .SetTitle(TextLoader.Get(TextId.DontHaveEnough))
            .SetAgreeButtonText(TextLoader.Get(TextId.PlayForFree))
            .OnAgree(StartGame)
            .OnDisagree(ShowMenu)
            .Show();
        // The crystal counter gives way to the popup; ShowMenu brings it back if the player
        // declines.
        Menu.Screen<InGameController>().Hide();
    }

    protected override void Subscribe()
    {
        View.EventReady += OnReadyHandler;
        View.EventBack += OnBackHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventReady -= OnReadyHandler;
        View.EventBack -= OnBackHandler;
    }

    private void DriftPlayersOnline()
    {
        // A kept figure of 9000 with a draw of -200 becomes 8800.
        _playersOnlineCount +=
            _playersOnlineCount == 0
                ? Rng.Range(FirstOnlineMin, FirstOnlineLimit)
                : Rng.Range(-OnlineDrift, OnlineDrift + 1);
        // Lifts a figure that has drifted too low: 5100 with a draw of -200 gives 4900, and a lift
        // of 400 makes it 5300. The smallest lift equals the largest drop, so from 5000 the worst
        // case is 4700 + 300, which is 5000 again.
        if (_playersOnlineCount < LowOnline)
            _playersOnlineCount += Rng.Range(OnlineLiftMin, OnlineLiftLimit);
    }

    /// <summary>
    /// A missing or unknown value falls through to the crystal price. The value is lowered and
    /// trimmed before the comparison, so the constants can match only if they are lower case and
    /// without outer spaces themselves.
    /// </summary>
    private ILobbyBehavior ChooseBehavior() =>
        RemoteConfig.GetConfig(AbTestId.PveEnter)?.ToLowerInvariant().Trim() switch
        {
            StringData.REMOTE_PVEENTER_AD => new LobbyRwBehavior(this),
            StringData.REMOTE_PVEENTER_FREE => new LobbyFreeBahavior(this),
            _ => new LobbyGemBehavior(this),
        };

    private void PrepareJoining()
    {
        // The old queue is killed before it is replaced, so calling Show twice does not leave two
        // sets of joins.
        _tm?.Kill();
        _tm = HxTaskManager.Do().SetUpdateMode(UpdateMode.Manual);
        foreach (var delay in _playerConnectionTime)
            _tm.Delay(delay).InstantTask(AddPlayer);
        // Comes after all the joins, so the button appears a moment after the last bot and not
        // together with it.
        _tm.Delay(ReadyDelay).InstantTask(SetGameIsReady);
    }

    private void AddPlayer()
    {
        // Hero, name and flag are drawn separately for each bot, and nothing here keeps two bots
        // from getting the same hero.
        var hero = Rng.Pick(Engine.RequireSettings<GeneratorData>().receipts).heroData;
        var name = NameGeneratorLoader.GetLite().GetName();
        var flag = Engine.RequireSettings<PveSettings>().GetRandomFlag();
        _pveLobbyInstance.OrNull()?.AddBot(new BotInfo(hero, name, flag));
    }

    private void SetGameIsReady() => ShowInfo(false).ShowReadyButton(true);

    private void OnReadyHandler() => _lobbyBehavior?.ReadyClick();

    private void OnBackHandler()
    {
        _lobbyBehavior?.BackClick();
        // Hiding kills the queue before the lobby is cleared below; otherwise a late join could
        // put a bot into the emptied lobby.
        Hide();
        Menu.Screen<ChooseYourHeroController>().Show();
        _pveLobbyInstance.OrNull()?.Clear();
    }
}
