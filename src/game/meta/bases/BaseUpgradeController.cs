/*
 * Runs the screen on which a player buys parts for the buildings of a base. Before Show, the
 * caller sets the base type, the maximum progress and any reward list, and binds the buildings;
 * Hide clears the bindings, the list and the tutorial state, so these are needed again for the
 * next visit. A tap travels from button to view to UpgradeHandler, which picks coins, an ad or a
 * refusal. A purchase is stored first, then the building, the buttons and the bar follow, and the
 * bar's arrival leads to the reward popup.
 */
namespace Skulker.Game.Meta.Bases;

/// <summary>The base's screen. The scene binds the buildings and opens it; the tab bar closes it.</summary>
public sealed partial class BaseUpgradeController : ScreenController<BaseUpgradeView>, IExecuteSystem
{
    private const int LevelsCount = 5;
    private const float PanelDelay = 0.25f;
    private const float ShakeSeconds = 0.5f;

    /// <summary>
    /// The buildings of the current visit, by type; Hide empties it.
    /// </summary>
    private readonly Dictionary<BuildingType, Building> _cache = [];
    private int _upgradeButtonsIndex;
    private BaseType _currentBaseType;
    /// <summary>
    /// Read from the store at each Show, then changed in place by purchases, which write it back.
    /// </summary>
    private BaseData _baseData = new();
    private int _maxUpgradeCount;
    /// <summary>
    /// True while an ad purchase is under way, so that further taps buy nothing.
    /// </summary>
    private bool _isUpgradeProcessing;

    private static TextLoader Texts => Engine.Instance.textLoader;
    private static InGameController Hud => Menu.Screen<InGameController>();

    private bool IsFinished => _baseData.GetUpgradeCount() >= _maxUpgradeCount;

    /// <summary>Gives the building the next button.</summary>
    public BaseUpgradeController BindData(Building building)
    {
        // Throws if a building of this type is already bound in this visit.
        _cache.Add(building.buildingType, building);
        var button = View.upgradeButtons[_upgradeButtonsIndex];
        button.BindBuildingType(building.buildingType);
        button.SetWorldAnchor(building.buttonPivot);
        // Wraps around, so binding more buildings than there are buttons would rebind the first
        // ones.
        _upgradeButtonsIndex = (_upgradeButtonsIndex + 1) % View.upgradeButtons.Length;
        return this;
    }

    public BaseUpgradeController SetTitle(string title)
    {
        View.SetTitle(title);
        return this;
    }

    public BaseUpgradeController SetBaseType(BaseType baseType)
    {
        _currentBaseType = baseType;
        return this;
    }

    public BaseUpgradeController SetMaxProgress(int maxUpgradeCount)
    {
        // Kept here to work out levels and the finished state, and passed to the view to scale the
        // bar. It must be set before Show, which depends on both.
        _maxUpgradeCount = maxUpgradeCount;
        View.SetMaxProgress(maxUpgradeCount);
        return this;
    }

    public BaseUpgradeController SetProgress(int upgradeCount, bool instant)
    {
        View.SetProgress(upgradeCount, instant);
        return this;
    }

    public override void Show()
    {
        AddHandlers();
        if (_isTurorial)
            StartTutorial();

        // Comes before the level and the buttons, which are worked out from this record.
        _baseData = BaseStorage.Get(_currentBaseType);
        View.ShowAllRewardIcons(_rewardList is not null).LockAllRewardIcons(true).rewardView.Hide();
        View.levels = LevelsCount;
        // Levels reached on earlier visits count as shown, so OnFillStop presents only those
        // gained from now on.
        _currentUpgradeLevel = CalculateLevel();
        _isUpgradeProcessing = false;
        UpdateAllButtonsView(onlyUpdateView: false);
        View.Show();

        if (IsFinished)
            ShowFinished();
        else
        {
            View.SetLevelLabel(_currentUpgradeLevel + 1);
            HxDelayed.Call(PanelDelay, ShowRewardIcons);
        }
        Hud.ShowCurrencies(SaveBoxLoader.Load());
    }

    public override void Hide()
    {
        RemoveHandlers();
        HidePanels();
        (_rewardList, _upgradeButtonsIndex) = (null, 0);
        // An ad may still be running; UpdateDataAndView therefore tolerates a building that is no
        // longer here.
        _cache.Clear();
        View.Hide();
        (_isTurorial, _btnTutorialIndex, _btnNextTutorialButtonIndex) = (false, 0, 0);
        Menu.Screen<PopupNotifyController>().Hide();
        Tutorial.Hide();
        Hud.Hide();
    }

    public void Execute()
    {
        // Buttons are placed before the hand, so the hand aims at the position just set.
        foreach (var button in View.upgradeButtons)
        {
            if (button is { Active: true, IsBinded: true } && button.worldAnchor.Exists() && Camera.Main is { } camera)
                button.Transform.LocalPosition = UiUtils.ConvertToUICoordinates(
                    button.worldAnchor.Position,
                    UiRoot,
                    camera
                );
        }

        if (_isTurorial)
            Tutorial.SetTutorialHandPosition(TutorialButton.Transform.LocalPosition, instant: false);
    }

    protected override void OnAdded() => HidePanels();

    protected override void Subscribe()
    {
        View.EventUpgradeClick += UpgradeHandler;
        View.EventProgressStopFill += OnFillStop;
        View.EventRewardOk += OnRewardOk;
        View.EventProgressFadeOut += OnProgressFadeOut;
    }

    protected override void Unsubscribe()
    {
        View.EventUpgradeClick -= UpgradeHandler;
        View.EventProgressStopFill -= OnFillStop;
        View.EventRewardOk -= OnRewardOk;
        View.EventProgressFadeOut -= OnProgressFadeOut;
    }

    private static void ShowNotify(TextId text) => Menu.Screen<PopupNotifyController>().ShowMessage(Texts.Get(text));

    private int CalculateLevel() =>
        UpgradeUtils.GetBaseLevel(_baseData.GetUpgradeCount(), _maxUpgradeCount, LevelsCount);

    /// <summary>None for a finished building; 0 for a step that an ad pays for.</summary>
    private int? NextPrice(BuildingType type)
    {
        // The building's value counts the parts built, and so is also the index of the next price.
        // With prices 100, 0, 300, a value of 1 gives 0, an ad step, and a value of 3 gives null.
        // The type must be bound, or the lookup throws.
        var (prices, level) = (_cache[type].upgradePlan.prices, _baseData.GetValue(type));
        return level >= 0 && level < prices.Length ? prices[level] : null;
    }

    private void HidePanels()
    {
        View.rewardView.Hide();
        // Switched off directly, without the hiding clip and the event at its end, which would
        // bring up the max-level panel.
        View.progressWidget.SetActive(false);
        View.ShowMaxLevelWidget(false);
    }

    private void ShowFinished()
    {
        View.SetLevelLabel(Texts.Get(TextId.Max));
        HxDelayed.Call(PanelDelay, OnProgressFadeOut);
    }

    private void OnProgressFadeOut() => View.ShowMaxLevelWidget(true);

    /// <summary>
    /// With onlyUpdateView the faces change but the buttons do not play their scale-in again.
    /// </summary>
    private void UpdateAllButtonsView(bool onlyUpdateView)
    {
        var coins = SaveBoxLoader.Load().coins;
        foreach (var button in View.upgradeButtons)
        {
            if (!button.IsBinded)
            {
                // A button without a building has no type to look up a price for.
                button.Hide(instant: true);
                continue;
            }

            UpdateButton(button, coins);
            if (!onlyUpdateView)
                button.Show();
        }
    }

    private void UpdateButton(BaseUpgradeButton button, int coins)
    {
        var price = NextPrice(button.buildingType);
        if (price is null)
            button.SetMax(Texts.Get(TextId.Max));
        else if (price <= 0)
            button.SetFree(Texts.Get(TextId.Free));
        else
            button.SetPrice(price.Value);

        // Set after the face, which also picks a background. A null price compares as false, so a
        // finished building is inactive. In the strict tutorial steps the button pointed at is
        // active whatever the coins.
        button.IsActive = IsTutorialStrict ? button == TutorialButton : coins >= price;
    }

    private void UpgradeHandler(BuildingType bType, BaseUpgradeButton btn)
    {
        // The tutorial comes first, so an accepted tap advances it even while an ad purchase
        // blocks buying.
        if ((_isTurorial && !ProcessTutorial(btn)) || _isUpgradeProcessing)
            return;

        // The order matters: a price of 0 passes the coin check and must not reach the coin
        // purchase, as it is paid by an ad.
        if (NextPrice(bType) is not { } price)
            ShowNotify(TextId.MsgMaxLevelReached);
        else if (SaveBoxLoader.Load().coins < price)
            Hud.ShakeCashBar(ShakeSeconds);
        else if (price != 0)
            UpdateDataAndView(bType, price);
        else if (AdWrapper.Rewarded.IsReady)
            BuyForAd(bType);
        else
            ShowNotify(TextId.MsgAdNotReadyYet);
    }

    private void BuyForAd(BuildingType bType)
    {
        _isUpgradeProcessing = true;
        // The tracked value is the one before the upgrade, which is made only when the ad closes
        // with its reward earned. The flag is cleared either way.
        RewardedAds.ShowThen(
            AdPlacement.RewardBaseUpgrade,
            opened: () => StatsWrapper.Track(TrackId.Reward_base_upgrade, $"tower{bType}", _baseData.GetValue(bType)),
            closed: isEarned =>
            {
                if (isEarned)
                    UpdateDataAndView(bType, price: 0);
                _isUpgradeProcessing = false;
            }
        );
    }

    private void UpdateDataAndView(BuildingType bType, int price)
    {
        // Storing comes first because the lines below read the raised value: going from 1 to 2
        // calls Upgrade(2), which grows the part at index 1.
        Hud.SetCashValue(StorePurchase(bType, price).coins, animate: true);
        _cache.GetValueOrDefault(bType)?.Upgrade(_baseData.GetValue(bType));
        UpdateAllButtonsView(onlyUpdateView: true);
        // Not instant, so the bar runs and its arrival raises OnFillStop. A purchase made during
        // the run moves the target, and one arrival then covers both.
        View.SetProgress(_baseData.GetUpgradeCount(), instant: false);
    }

    /// <summary>The part, its price and any reward reach the disk in one flush, long before the bar has arrived.</summary>
    private SaveBox StorePurchase(BuildingType bType, int price)
    {
        // Must be read before the value is increased, or the range of new rewards below would be
        // empty.
        var levelBefore = CalculateLevel();
        _baseData.IncreaseValue(bType);
        // Comes before the save edit, because this write does not flush the store itself.
        BaseStorage.Write(_baseData);
        return SaveBoxLoader.Edit(saveBox =>
        {
            saveBox.coins -= price;
            // Going from level 1 to 3 takes indices 1 and 2, the rewards of levels 2 and 3. An
            // unchanged level takes none, and a range past the end of the list is cut short.
            foreach (var reward in Rewards.Take(levelBefore..CalculateLevel()))
                Grant(saveBox, reward);
        });
    }
}
