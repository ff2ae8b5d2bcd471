/*
 * Carries a battle from its lobby to its result screens. Entering the lobby loads an arena,
 * ArenaLoaded then hands StartPveGame to the lobby screen, and that raises the request on which
 * the game cycle starts the battle. When it is over, a win leads to the loot box and a loss to the
 * game over screen. The shared data is reset on leaving the completed state.
 */
namespace Skulker.Game.Core.Cycle;

// The battle mode.
public static partial class GameCycleUtility
{
    private const float ArenaRevealDelay = 0.25f;

    private static PveSettings pveSettings => Engine.RequireSettings<PveSettings>();

    /// <summary>
    /// The state is already PVELobby while the arena is still loading; ArenaLoaded does the rest
    /// once the scene is there.
    /// </summary>
    public static void TransitionToPveLobby()
    {
        sharedData.roundData.SetSate(GameState.PVELobby);
        UpdateSystemsByMode(isPveMode: true);
        AdsChecker.CheckBanner();
        Engine.Instance.gameSceneManager.UnloadCurrentAndLoad(pveSettings.GetNextBattleScene()).OnLoaded(ArenaLoaded);
    }

    /// <summary>
    /// Does not change the state itself. The request waits for GameCycleSystem, which then runs
    /// TransitionFromPveLobby and TransitionToPveBattle.
    /// </summary>
    public static void StartPveGame()
    {
        RequestState(GameState.PVEBattle);
        world.Raise(new LevelRoomStartedFlag(roomIndex: 1));
    }

    /// <summary>
    /// Tracked as an exit action, so the start is counted when the lobby is left and not when the
    /// arena loads.
    /// </summary>
    public static void TransitionFromPveLobby() => TrackBattle(TrackId.PvEBattleStarted);

    public static void TransitionToPveBattle()
    {
        Menu.Screen<HealthBarController>().Show();
        Menu.Screen<PVEBarController>().Show();
        sharedData.roundData.SetSate(GameState.PVEBattle);
        world.Raise(new CameraSwitchFlag(VirtualCameraName.GamePve));
    }

    /// <summary>Leaving the waves takes no work, so the game cycle does not call this.</summary>
    public static void TransitionFromPveBattle() { }

    public static void TransitionToPveBattleCompleted()
    {
        sharedData.roundData.SetSate(GameState.PVEBattleCompleted);
        var isWon = sharedData.roundData.isPlayerWin;
        TrackBattle(isWon ? TrackId.PvEBattleCompleted : TrackId.PvEBattleFailed);
        HideRoundHud();
        hud.ShowCashBar(false);

        // The battle may end while the fallen hero is still being offered his revive.
        Menu.Screen<GameOverController>().Dismiss();
        // The loot box or the game over screen opens while the state stays PVEBattleCompleted; a
        // later request for another state ends it.
        if (isWon)
            ShowInterstitialOrLootBox();
        else
            ShowGameOverSoon();
    }

    public static void ShowInterstitialOrLootBox() => ShowInterstitialBeforeRewards(ShowLootView);

    /// <summary>
    /// The handler is set before the screen is shown, so that closing it leads on to the last
    /// interstitial and the generator.
    /// </summary>
    public static void ShowLootView() => Menu.Screen<LootBoxController>().OnHide(ShowInterstitialAfterDebrief).Show();

    /// <summary>
    /// The reset comes last and only on leaving, since the result screens and their delayed calls
    /// still use the round data before that.
    /// </summary>
    public static void TransitionFromPveBattleCompleted()
    {
        Menu.Screen<InGamePveController>().Hide();
        Menu.Screen<PVEBarController>().ReleaseAllBars();
        Menu.Screen<HealthBarController>().ReleaseAllBars();
        Menu.Screen<UniversalProgressBarController>().ReleaseAllBars();
        Menu.Screen<ReviveController>().Hide();
        sharedData.Reset();
    }

    private static void ArenaLoaded()
    {
        // The index starts at -1, below any valid index, so no wave counts as current yet.
        world.Raise(new PveComponent { currentWaveIndex = -1 });
        world.Raise<GameInitFlag>();

        // Stored at once: the lobby can be touched before the arena is revealed.
        Menu.Screen<LobbyController>().OnGameStarted(StartPveGame);
        HxDelayed.Call(ArenaRevealDelay, Menu.Screen<TransitionController>().Hide);
    }

    private static void TrackBattle(TrackId id) => StatsWrapper.Track(id, "Arena", SceneDirector.Active.Name);
}
