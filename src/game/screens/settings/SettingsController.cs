/*
 * Runs the settings popup: it loads the saved switches into the view, answers the view's events
 * and hands over to other screens. Openers choose the optional buttons and one-shot callbacks
 * first and call Show last, as ShowOverMenu does. A switch tap goes through Turn, which saves
 * before it animates. Restarting and reloading both leave through LeaveBehindIris, which swaps the
 * scene only once the iris has closed.
 */
namespace Skulker.Game.Screens.Settings;

/// <summary>The settings popup. Hiding it hides its optional buttons, so each opener chooses them again.</summary>
public sealed class SettingsController : ScreenController<SettingsView>
{
    private const float LeaveDelay = 0.25f;
    private const float IrisSeconds = 0.25f;

    public delegate void SettingsDelegate();

    /// <summary>A switch has been turned and saved.</summary>
    public event SettingsDelegate? EventSettingsChanged;

    [Inject]
    public Game Game
    {
        get => Injected(field);
        set;
    }

    [Inject]
    public LevelManager LevelManager
    {
        get => Injected(field);
        set;
    }

    [Inject]
    public TextLoader TextLoader
    {
        get => Injected(field);
        set;
    }

    public override void Show()
    {
        AddHandlers();
        View.lblVersion.Text = $"Ver {Launch.Version} (build {Game.buildVersion.value})";
        var save = SaveBoxLoader.Load();
        // The switches are set without a slide before the view opens, so the popup fades in with
        // the saved state already in place.
        View.ActivateSoundFast(save.soundOn);
        View.ActivateVibrationFast(save.vibrationOn);
        View.Show();
    }

    /// <summary>Opens the popup with the buttons that it has outside a level.</summary>
    public void ShowOverMenu() =>
        ShowPrivacyPolicyButton(true).ShowRestartButton(false).ShowChangeNickName(true).Show();

    public override void Hide()
    {
        RemoveHandlers();
        ShowRestartButton(false).ShowPrivacyPolicyButton(false).ShowChangeNickName(false);
        View.Hide();
    }

    public SettingsController ShowRestartButton(bool visible)
    {
        View.restartGameBtn.Active = visible;
        return this;
    }

    public SettingsController ShowPrivacyPolicyButton(bool visible)
    {
        View.privacyPolicyBtn.Active = visible;
        return this;
    }

    public SettingsController ShowChangeNickName(bool visible)
    {
        View.ShowChangeNickNameButton(visible);
        return this;
    }

    /// <summary>Runs the action once, as the popup next starts to open.</summary>
    public SettingsController OnShow(ViewAction? action)
    {
        View.OnShow(action);
        return this;
    }

    /// <summary>Runs the action once, when the popup has next closed.</summary>
    public SettingsController OnHide(ViewAction? action)
    {
        View.OnHide(action);
        return this;
    }

    /// <summary>Loads the level afresh, without going through the generator.</summary>
    public void ReloadLevel() =>
        LeaveBehindIris(() =>
            LevelManager
                .UnloadLevel(LevelManager.LastScene)
                .OnUnloaded(() => GameCycleUtility.RequestState(GameState.Lobby))
        );

    protected override void OnAdded() => ShowRestartButton(false).ShowChangeNickName(false);

    /// <summary>
    /// Pairs with Unsubscribe line by line: a handler missing there would stay attached after Hide
    /// and run twice per event after the next Show.
    /// </summary>
    protected override void Subscribe()
    {
        View.EventExit += Hide;
        View.EventSoundChange += SoundHandler;
        View.EventVibroChange += VibrationHandler;
        View.EventRestartGame += RestartHandler;
        View.EventPrivacyPolicy += PrivacyPolicyHandler;
        View.EventChangeNickName += NickNameHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventExit -= Hide;
        View.EventSoundChange -= SoundHandler;
        View.EventVibroChange -= VibrationHandler;
        View.EventRestartGame -= RestartHandler;
        View.EventPrivacyPolicy -= PrivacyPolicyHandler;
        View.EventChangeNickName -= NickNameHandler;
    }

    private static void PrivacyPolicyHandler() =>
        Browser.Current.Open(Engine.RequireSettings<GameConfiguration>().privacyPolicyAddress);

    private void SoundHandler() => Turn(save => save.soundOn = !save.soundOn, View.ActivateSound);

    private void VibrationHandler() => Turn(save => save.vibrationOn = !save.vibrationOn, View.ActivateVibration);

    /// <summary>
    /// Flips one saved flag. The lambda's assignment yields the new value, so with soundOn true it
    /// stores false and returns false, which is the state the knob slides to. The engine's reload
    /// and the event come after the write, so both follow a change that is already stored.
    /// </summary>
    private void Turn(Func<SaveBox, bool> invert, Action<bool> animate)
    {
        var save = SaveBoxLoader.Load();
        var isOn = invert(save);
        SaveBoxLoader.Write(save);
        Engine.ReloadSaveBox();
        animate(isOn);
        EventSettingsChanged?.Invoke();
    }

    private void RestartHandler()
    {
        // The popup stays up for a moment, in which a second tap must not start all this again.
        RemoveHandlers();
        // This has to come before the iris starts, or it would kill the iris too. Screens that
        // relied on a killed tween are put away in HidePlayScreens.
        Tween.KillAll();
        Engine.RequireService<SharedData>().Reset();
        // The popup pauses a level, and the iris, unlike the popup's own fade, does not ask for
        // unscaled time, so it needs a running clock.
        Time.Scale = 1;
        HidePlayScreens();
        // The way out in order: the interstitial step, LeaveDelay of 0.25 seconds, an iris that
        // closes in another 0.25, and only then ArriveAtGenerator.
        Interstitials.ShowThen(
            AdsChecker.CheckInterstitial(),
            AdPlacement.InterRestartGame,
            InterstitialPlace.Game_restart,
            () => HxDelayed.Call(LeaveDelay, () => LeaveBehindIris(ArriveAtGenerator))
        );
    }

    private static void HidePlayScreens()
    {
        GameCycleUtility.ClearBars();
        Menu.Screen<TouchStickController>().Suspend();
        Menu.Screen<InGameController>().ShowSettingsButton(false).ShowProgressBar(false);

        // These were counting on their tweens to take them away.
        Menu.Screen<DamageController>().Hide();
        Menu.Screen<PopupNotifyController>().Hide();
        Menu.Screen<OverlayController>().Hide();
        Menu.Screen<LobbyController>().Hide();
        Menu.Screen<InGameController>().View.newRank.Active = false;
    }

    /// <summary>
    /// The callback is registered before the iris starts and runs once, when it has closed. Nothing
    /// here opens the iris again: ArriveAtGenerator does that itself, while ReloadLevel only
    /// unloads the scene and then requests the lobby.
    /// </summary>
    private void LeaveBehindIris(ViewAction onCovered)
    {
        Menu.Screen<InGameController>().Hide();
        Hide();
        Menu.Screen<AdvancedTransitionController>().OnShowComplete(onCovered).Show(IrisSeconds);
    }

    // The one change of state that is not asked of the state machine.
    private static void ArriveAtGenerator()
    {
        GameCycleUtility.EnterGenerator();
        Menu.Screen<AdvancedTransitionController>().Hide();
    }

    /// <summary>
    /// The saved name fills both the input and the placeholder; a blank one, such as two spaces,
    /// gives the TapHere text as placeholder instead. The settings make way for the prompt, and a
    /// cancel or an accepted name brings them back.
    /// </summary>
    private void NickNameHandler()
    {
        var nickName = SaveBoxLoader.Load().playerNickName;
        Hide();
        Menu.Screen<PromptController>()
            .SetTitle(TextLoader.Get(TextId.ChangeNickName))
            .SetInputValue(nickName)
            .SetPlaceHolderText(string.IsNullOrWhiteSpace(nickName) ? TextLoader.Get(TextId.TapHere) : nickName)
            .OnSubmit(SubmitNickName)
            .OnCancel(ShowOverMenu)
            .Show();
    }

    private void SubmitNickName(string value)
    {
        // A null or empty result from NickName.Of ends it here, with nothing saved or tracked.
        if (NickName.Of(value) is not { Length: > 0 } nickName)
            return;

        SaveBoxLoader.Edit(save => save.playerNickName = nickName);
        StatsWrapper.Track(TrackId.Nickname_changed);
        ShowOverMenu();
    }
}
