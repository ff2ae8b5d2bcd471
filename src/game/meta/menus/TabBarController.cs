namespace Skulker.Game.Meta.Menus;

/// <summary>Switches between the places outside the levels, which open one by one as the story goes on.</summary>
public sealed class TabBarController : ScreenController<TabBarView>
{
    private const float FadeDelay = 0.25f;
    private const float CollectionFadeDelay = 0.1f;

    private TabKind _previousTab;
    private bool _clickProcessing;

    [Inject]
    public GameSceneManager GameSceneManager
    {
        get => Injected(field);
        set;
    }

    public TabKind CurrentTab => View.CurrentTab;

    /// <summary>From the tap on a tab until the fade has lifted. The place being left must open nothing meanwhile.</summary>
    public bool IsSwitching => _clickProcessing;

    private static TransitionController Fade => Menu.Screen<TransitionController>();

    public override void Show()
    {
        AddHandlers();
        View.Show();

        var gates = ReadGates();
        if (RemoteUtils.Assert(AbTestId.Tutorial, "0"))
            LockTabs(gates);
        else if (Array.Find(gates, gate => gate.IsNew && gate.OpensNow) is { } opened)
            ShowTutorial(opened.Kind, gates);
        else
        {
            LockGenerator(false);
            LockTabs(gates);
        }

        foreach (var gate in gates)
            View.HighlightTab(gate.Kind, gate.IsNew);
    }

    public override void Hide() => Hide(instant: false);

    public void Hide(bool instant)
    {
        RemoveHandlers();
        View.Hide(instant);
    }

    /// <summary>Marks a tab as the open one, without going there.</summary>
    public TabBarController SelectTab(TabKind aKind)
    {
        _previousTab = aKind;
        View.SelectTab(aKind, aRequireCallback: false);
        return this;
    }

    protected override void Subscribe() => View.EventSelectTab += SelectTabHandler;

    protected override void Unsubscribe() => View.EventSelectTab -= SelectTabHandler;

    private static Gate[] ReadGates()
    {
        var saveBox = SaveBoxLoader.Load();
        return
        [
            Read(TabKind.Upgrades, AbTestId.HQ_Unlock, saveBox.upgradeBaseShown),
            Read(TabKind.Skulkars, AbTestId.Collection, saveBox.collectionShown),
            Read(TabKind.Pve, AbTestId.PVE_Unlock, saveBox.pveClicked),
        ];

        Gate Read(TabKind kind, AbTestId threshold, bool isVisited) =>
            new(kind, RemoteConfig.GetConfigAsInt(threshold) - (saveBox.levelIndex + 1), isVisited);
    }

    private static void LockGenerator(bool isLocked)
    {
        Engine.GetService<Generator>()?.IsLocked = isLocked;
        Menu.Screen<MenuController>().IsLocked = isLocked;
    }

    private void LockTabs(Gate[] gates)
    {
        View.LockTab(TabKind.Generator, false, changeTabText: false);
        foreach (var gate in gates)
            View.LockTab(gate.Kind, gate.IsLocked, changeTabText: true);
    }

    /// <summary>Points at a tab that has just opened, and leaves nothing else to tap.</summary>
    private void ShowTutorial(TabKind target, Gate[] gates)
    {
        View.HighlightTab(target, true);
        Menu.Screen<TutorialController>()
            .SetTutorialHandPosition(View.GetTabPos(target), false)
            .ShowTutorialHand(true)
            .Show();
        LockGenerator(true);

        View.LockTab(TabKind.Generator, true, changeTabText: false);
        foreach (var gate in gates)
            View.LockTab(gate.Kind, gate.Kind != target, changeTabText: gate.IsLocked);
    }

    private void SelectTabHandler(TabKind kind)
    {
        if (_clickProcessing)
            return;

        SetProcessing(true);
        ClosePreviousTab();
        HxDelayed.Call(
            FadeDelay,
            () => Fade.OnShowComplete(() => OpenTab(kind)).OnHideComplete(() => SetProcessing(false)).Show()
        );
    }

    private void SetProcessing(bool isProcessing) => _clickProcessing = View.isProcessing = isProcessing;

    private void ClosePreviousTab()
    {
        switch (_previousTab)
        {
            case TabKind.Pve:
                Menu.Screen<ChooseYourHeroController>().ReleaseLobby().Clear().Hide();
                Menu.Screen<PveLobbyController>().ReleaseLobby().Hide();
                Menu.Screen<PVEBarController>().Hide();
                break;
            case TabKind.Upgrades:
                Menu.Screen<BaseUpgradeController>().Hide();
                break;
            case TabKind.Generator:
                Menu.Screen<MenuController>().Hide();
                break;
        }
    }

    /// <summary>Runs behind the fade, and sees to it that the fade lifts again.</summary>
    private void OpenTab(TabKind kind)
    {
        // The collection covers a scene, so it stays until nobody can see it go.
        if (_previousTab == TabKind.Skulkars)
            Menu.Screen<HeroCollectionController>().Hide();
        _previousTab = kind;

        switch (kind)
        {
            case TabKind.Generator:
                GameCycleUtility.TransitionToGenerator();
                break;
            case TabKind.Upgrades:
                GameSceneManager.OnLoaded(BaseLoadedHandler).UnloadCurrentAndLoad(ScenesEnum.BaseUpgrade);
                break;
            case TabKind.Skulkars:
                Menu.Screen<HeroCollectionController>().ResetScroll().Show();
                HxDelayed.Call(CollectionFadeDelay, Fade.Hide);
                break;
            case TabKind.Pve:
                GameSceneManager.OnLoaded(Fade.Hide).UnloadCurrentAndLoad(ScenesEnum.PveLobby);
                break;
        }
    }

    private static void BaseLoadedHandler()
    {
        GameCycleUtility.RequestState(GameState.UpgradeBase);
        Fade.Hide();
    }

    /// <summary>How far the player is from a tab that opens at some level.</summary>
    private sealed record Gate(TabKind Kind, int LevelsToGo, bool IsVisited)
    {
        public bool IsLocked => LevelsToGo > 0;
        public bool OpensNow => LevelsToGo == 0;
        public bool IsNew => !IsLocked && !IsVisited;
    }
}
