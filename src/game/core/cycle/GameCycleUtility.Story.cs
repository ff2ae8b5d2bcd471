namespace Skulker.Game.Core.Cycle;

// The generator, the base, and a story level up to its cleared rooms.
public static partial class GameCycleUtility
{
    private const string AlarmSound = "alarm";
    private const float AlarmNoticeSeconds = 3;
    private const float AlarmFadeSeconds = 1;
    private static readonly Color AlarmTint = new(1, 0, 0, 0.3f);

    /// <summary>Also called by the tab bar, outside the state machine.</summary>
    public static void TransitionToGenerator()
    {
        if (HxEngine.Get<Menu>()?.GetController<InGameController>() is not { } inGame)
            return;

        inGame.SetEnemiesLeft(0, true);
        Menu.Screen<OverlayController>().Hide();
        if (Engine.GetService<SharedData>() is not null)
            EnterGenerator();
    }

    /// <summary>Ends whatever round there is and asks for the generator scene.</summary>
    internal static void EnterGenerator()
    {
        // Its restart would fade out and ask for a state that is already there, and nothing would lift the fade.
        Menu.Screen<GameOverController>().Dismiss();
        sharedData.Reset();
        sharedData.roundData.SetSate(GameState.Generator);
        world.Raise<GameFinishedFlag>();
        world.Raise<GeneratorSpawnComponentFlag>();
    }

    public static void TransitionFromGenerator() { }

    public static void TransitionToUpgradeBase() => sharedData.roundData.SetSate(GameState.UpgradeBase);

    public static void TransitionToLobby()
    {
        sharedData.roundData.SetSate(GameState.Lobby);
        Engine.RequireSettings<PerksData>().ClearAppliedAbilitiesData();
        AdsChecker.CheckBanner();
        UpdateSystemsByMode(isPveMode: false);
        levelManager.OnLoaded(LevelLoadedHandler);
        Menu.Screen<UniversalProgressBarController>().Hide();
        LoadStoryLevel(SaveBoxLoader.Load());
    }

    /// <summary>The player has touched the screen in the lobby: a perk may be picked, and then play begins.</summary>
    public static void GameStartedFromLobby()
    {
        if (!(IsDeveloper && gameConfiguration.skipPerksSelector))
        {
            ShowLevelHud(false);
            if (Menu.Screen<HorizontalAbilitiesController>() is { CanView: true } reels)
            {
                reels.SetPerkPlace(PerkPlace.LevelStart).SetActionOnHide(StartGame).Show();
                return;
            }
        }
        StartGame();
    }

    public static void TransitionFromLobby()
    {
        TrackLevel(TrackId.LevelStarted);
        Menu.Screen<UniversalProgressBarController>().Show();
    }

    public static void TransitionToStealthMode()
    {
        Menu.Screen<HealthBarController>().Hide();
        sharedData.roundData.SetSate(GameState.StealthMode);
        world.Raise(new CameraSwitchFlag(VirtualCameraName.GameStealth));
    }

    public static void TransitionFromStealthMode() { }

    public static void TransitionToAlarmMode()
    {
        sharedData.roundData.SetSate(GameState.AlarmMode);
        world.Raise(new CameraSwitchFlag(VirtualCameraName.Game));
        world.Raise(new LevelAlarmFlag(sharedData.roundData.roomIndex));

        soundManager.PlayAudioClipLoop(AlarmSound);
        Menu.Screen<OverlayController>()
            .SetBackground("universal_bg", AlarmTint)
            .SetText(Engine.Instance.textLoader.Get(TextId.SkulkarSpotted))
            .Show();
        Menu.Screen<HealthBarController>().Show();
        HxDelayed.Call(AlarmNoticeSeconds, EndAlarmNotice);
    }

    public static void TransitionFromAlarmMode() { }

    /// <summary>Enters <see cref="GameState.RoomCleared"/>.</summary>
    public static void TransitionToBattleFinished()
    {
        sharedData.roundData.SetSate(GameState.RoomCleared);
        world.Raise(new CameraSwitchFlag(VirtualCameraName.GameStealth));
    }

    public static void TransitionFromBattleFinished() { }

    private static void LoadStoryLevel(SaveBox save)
    {
        if (IsDeveloper && gameConfiguration.startFromSelectedLevel)
        {
            LoadSelectedLevel(save);
            return;
        }

        var index = save.displayLevelIndex < levelManager.TotalLevels ? LoadSavedLevel(save) : LoadReplayLevel(save);
        if (index == save.levelIndex)
            return;

        // The saved room belongs to the level that was left.
        (save.levelIndex, save.roomIndex) = (index, 0);
        SaveBoxLoader.Write(save);
    }

    // The record is put at the level's place in the story, so that the lobby, the analytics and the reward all speak
    // of the level played. A level of another order has no place in this one, and leaves the record where it was.
    private static void LoadSelectedLevel(SaveBox save)
    {
        levelManager.LoadLevel(gameConfiguration.selectedLevel);
        if (levelManager.currentLevelIndex is >= 0 and var place)
            (save.levelIndex, save.displayLevelIndex) = (place, place + 1);
        save.roomIndex = gameConfiguration.selectedRoomIndex;
        SaveBoxLoader.Write(save);
    }

    /// <summary>Loads the saved level, or the one that the player's level number stands for when there is none such.</summary>
    private static int LoadSavedLevel(SaveBox save)
    {
        var last = levelManager.TotalLevels - 1;
        var isKnown = save.levelIndex >= 0 && save.levelIndex <= last;
        var index = isKnown ? save.levelIndex : Math.Clamp(save.displayLevelIndex - 1, 0, last);
        levelManager.LoadLevel(index);
        return index;
    }

    private static int LoadReplayLevel(SaveBox save) =>
        levelManager.LoadRandomLevel() is >= 0 and var picked ? picked : LoadSavedLevel(save);

    private static void LevelLoadedHandler()
    {
        world.Raise<GameInitFlag>();
        Menu.Screen<LobbyController>().OnGameStarted(GameStartedFromLobby);
    }

    private static void StartGame()
    {
        ShowLevelHud(true);
        RequestState(GameState.StealthMode);
        world.Raise(new LevelRoomStartedFlag(sharedData.roundData.roomIndex));
    }

    private static void ShowLevelHud(bool isVisible) =>
        hud.ShowCashBar(isVisible)
            .ShowCrystalBar(isVisible)
            .ShowProgressBar(isVisible && sharedData.roundData.roomsCount > 1)
            .ShowSettingsButton(isVisible)
            .ShowEnemiesLeft(isVisible);

    private static void EndAlarmNotice()
    {
        soundManager.StopPlayingClip(AlarmSound, AlarmFadeSeconds);
        Menu.Screen<OverlayController>().Hide();
    }

    private static void TrackLevel(TrackId id) =>
        StatsWrapper.Track(
            id,
            [("Level", $"{SaveBoxLoader.Load().levelIndex + 1}"), ("Room", $"{sharedData.roundData.roomIndex}")]
        );
}
