namespace Skulker.Game.Meta.Menus;

/// <summary>The main menu: the screen over the generator, with its tip, reroll button and first-run tutorial.</summary>
public sealed class MenuController : ScreenController<MenuView>
{
    private const float PushRewardDelay = 2;

    /// <summary>Where the tutorial hand stands, from the slot that it points at.</summary>
    private static readonly Vector3 HandOffset = new(-20, 100, 0);

    /// <summary>Makes the next <see cref="Show"/> open the disconnection notice instead.</summary>
    public bool IsWasDisconnection;

    private Generator? _generator;
    private SaveBox _saveBox = new();
    private bool _rewarderReRoll;
    private bool _tutorialComplete;
    private bool _isHasPushHandler;

    [Inject]
    public PushNotification PushNotification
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

    /// <summary>The element that the first-run tutorial points at.</summary>
    public ElementsNames CurrentElementName { get; private set; }

    /// <summary>While set, the settings and reroll buttons do nothing.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The player has yet to make the first merge.</summary>
    public bool TutorialShown => !_saveBox.tutorialComplete && _saveBox.levelIndex == 0;

    private static TabBarController TabBar => Menu.Screen<TabBarController>();
    private static InGameController Hud => Menu.Screen<InGameController>();
    private static TutorialController Tutorial => Menu.Screen<TutorialController>();

    private static BiomeProgressBarController BiomeStrip => Menu.Screen<BiomeProgressBarController>();

    public override void Show()
    {
        _saveBox = SaveBoxLoader.Load();
        AwaitPushReward();
        _generator = Engine.GetService<Generator>();
        HideLeftovers();
        AddHandlers();
        View.btnReroll.WaitForRewardedAd();
        ShowControls();
        View.SetCoins(_saveBox.coins);
        View.Show();

        HxDebug.Log(
            $"MenuController Show: displayLevelIndex = {_saveBox.displayLevelIndex} TotalLevels = {LevelManager.TotalLevels}"
        );
        UpdateBiomeStrip();
        if (IsWasDisconnection)
            GiveWayToDisconnection();
    }

    public override void Hide()
    {
        RemoveHandlers();
        if (!_saveBox.tutorialComplete && _tutorialComplete)
            ChangeSave(saveBox => saveBox.tutorialComplete = true);

        View.Hide();
        Hud.Hide();
        BiomeStrip.Hide();
    }

    public MenuController SetCoins(int amount)
    {
        View.SetCoins(amount);
        return this;
    }

    /// <summary>Does nothing: the HUD shows the crystals.</summary>
    public MenuController SetCrystals(int amount) => this;

    public MenuController SetTipText(string text)
    {
        View.SetTipText(text);
        return this;
    }

    public MenuController ShowReRollButton(bool visible)
    {
        View.ShowReRollButton(visible);
        return this;
    }

    public MenuController HideButtons()
    {
        View.HideButtons();
        return this;
    }

    public MenuController ShowButtons()
    {
        View.ShowButtons();
        return this;
    }

    protected override void Subscribe()
    {
        if (!TutorialShown)
            TabBar.SelectTab(TabKind.Generator).Show();
        else if (_generator is not null)
        {
            _generator.EventElementClicked += ElementClickedHandler;
            _generator.EventSpawnComplete += SpawnCompleteHandler;
        }
        View.EventSettingsClick += SettingsHandler;
        View.EventRerollClick += RerollHandler;
    }

    protected override void Unsubscribe()
    {
        _generator?.EventElementClicked -= ElementClickedHandler;
        _generator?.EventSpawnComplete -= SpawnCompleteHandler;
        View.EventSettingsClick -= SettingsHandler;
        View.EventRerollClick -= RerollHandler;
    }

    /// <summary>Hides what a level that ended abruptly may have left on the screen.</summary>
    private static void HideLeftovers()
    {
        Menu.Screen<SpinController>().Hide();
        Menu.Screen<HorizontalAbilitiesController>().Hide();
        Menu.Screen<ReviveController>().Hide();
        Tutorial.Hide();
        Hud.Hide();
    }

    private void ShowControls()
    {
        // The HUD's counter stands in the same corner, so ours shows only while the HUD does not.
        View.cashBar.SceneObject.SetActive(TutorialShown);
        if (TutorialShown)
        {
            View.HideButtons();
            return;
        }

        View.ShowReRollButton(true);
        View.ShowSettingsButton(true);
        Hud.SetCashValue(_saveBox.coins, false).SetCrystalsValue(_saveBox.crystals, false).Show();
        Hud.ShowCashBar(true)
            .ShowCrystalBar(true)
            .ShowEnemiesLeft(false)
            .ShowSettingsButton(false)
            .ShowProgressBar(false);
    }

    private void UpdateBiomeStrip()
    {
        if (_saveBox.displayLevelIndex >= LevelManager.TotalLevels)
        {
            BiomeStrip.Hide();
            return;
        }

        var locationsData = Engine.RequireSettings<LocationsData>();
        var index = locationsData.GetCurrentLevelIndex();
        if (locationsData.GetCurrentLocationLevels(index) is not { } kinds)
            return;

        BiomeStrip.UpdateBiomeIcons(locationsData.GetLocationSpriteNames() ?? []).BindData(kinds, index).Show();
    }

    private void GiveWayToDisconnection()
    {
        Hide();
        TabBar.Hide();
        Menu.Screen<DisconnectionController>().Show();
        IsWasDisconnection = false;
    }

    /// <summary>Changes the kept record and the stored one, which others may have written since it was loaded.</summary>
    private void ChangeSave(Action<SaveBox> change)
    {
        change(_saveBox);
        SaveBoxLoader.Edit(change);
    }

    private void AwaitPushReward()
    {
        if (!_isHasPushHandler)
            PushNotification.EventRewardRecieved += PushRewardHandler;
        _isHasPushHandler = true;

        HxDelayed.Call(
            PushRewardDelay,
            () =>
            {
                if (PushNotification.IsEnteredFromNotify)
                    PushRewardHandler(PushNotification.coinsReward);
            }
        );
    }

    private void PushRewardHandler(int coins)
    {
        if (!_isHasPushHandler)
            return;

        HxDebug.Verbose($"Entered from push and got {coins} coins.");
        ChangeSave(saveBox => saveBox.coins += coins);
        View.SetCoins(_saveBox.coins);
        Hud.SetCashValue(SaveBoxLoader.Load().coins, true);
        PushNotification.coinsReward = 0;
        PushNotification.EventRewardRecieved -= PushRewardHandler;
        _isHasPushHandler = false;
    }

    private void SettingsHandler()
    {
        if (!IsLocked)
            Menu.Screen<SettingsController>().ShowOverMenu();
    }

    private void RerollHandler()
    {
        if (IsLocked || !AdWrapper.Rewarded.IsReady)
            return;

        View.EventRerollClick -= RerollHandler;
        _rewarderReRoll = false;
        View.ShowReRollButton(false);
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardLobbyReroll)
            .OnOpened(() => StatsWrapper.Track(TrackId.Ads_reward_show))
            .OnSuccess(() => _rewarderReRoll = true)
            .OnClosed(RerollAdClosedHandler);
    }

    private void RerollAdClosedHandler()
    {
        View.EventRerollClick += RerollHandler;
        View.ShowReRollButton(true);
        if (_rewarderReRoll)
            _generator.OrNull()?.NewElements();
        StatsWrapper.Track(TrackId.Reward_lobby_reroll);
    }

    private void SpawnCompleteHandler()
    {
        var handPosition = Vector3.Zero;
        if (FindElement(ElementsNames.Jaw) is { } jaw)
        {
            CurrentElementName = jaw.elementName;
            handPosition = HandPositionOver(jaw);
        }

        TabBar.Hide(instant: true);
        Tutorial.SetTutorialHandPosition(handPosition, true).Show();
    }

    private void ElementClickedHandler()
    {
        switch (_generator?.selectedElements)
        {
            case [var first]:
                PointAtPartnerOf(first);
                break;
            case [_, _]:
                _tutorialComplete = true;
                Tutorial.Hide();
                break;
        }
    }

    private void PointAtPartnerOf(ElementsNames first)
    {
        var merges = Engine.RequireSettings<GeneratorData>().IsCanMergeElements(first, ElementsNames.Torso);
        if (!merges || FindElement(ElementsNames.Torso) is not { } torso)
            return;

        CurrentElementName = torso.elementName;
        Tutorial.SetTutorialHandPosition(HandPositionOver(torso), false);
    }

    private GeneratorItemView? FindElement(ElementsNames name) =>
        _generator?.elements.Find(view => view.elementName == name);

    private Vector3 HandPositionOver(GeneratorItemView view) =>
        view.elementSlot is { } slot && Camera.Main is { } camera
            ? UiUtils.ConvertToUICoordinates(slot.Transform.Position, UiRoot, camera) + HandOffset
            : Vector3.Zero;
}
