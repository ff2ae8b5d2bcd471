namespace Skulker.Game.Meta.Bases;

/// <summary>What is laid over the base: a button at each building, and the way to the next reward.</summary>
public sealed class BaseUpgradeView : UIElement
{
    /// <summary>The values of "State" in the progress panel's animator.</summary>
    public const int PanelShown = 0,
        PanelHidden = 1;

    private const float FillRate = 8;
    private const float FillSnap = 0.01f;

    /// <summary>The number of base levels.</summary>
    public int levels = 5;

    public required UiLabel lblTitle;
    public required UiLabel lblLevel;

    /// <summary>Both are filled as far as the base is built.</summary>
    public required UiSprite detailProgressFill,
        commonProgressFill;

    public required UIButtonTrigger btnHome;
    public required GetRewardView rewardView;

    /// <summary>A dot for each level, from level 0.</summary>
    public required BaseProgressItem[] progressItems;

    public required BaseUpgradeButton[] upgradeButtons;

    /// <summary>The reward of each level, from level 1.</summary>
    public required BaseRewardItem[] baseRewardItems;

    public required Widget progressWidget;

    /// <summary>Takes the progress panel's place once the base is finished.</summary>
    public required Widget maxLevelWidget;

    /// <summary>Its hiding clip must end in <see cref="OnProgressFadeOut"/>.</summary>
    public required Animator progressWidgetAnimator;

    private bool _isAnimate;
    private int _maxLevel = 1;
    private int _currentProgressLevel;
    private float _nextFill;
    private float _targetFill;

    public event ViewAction? EventHomeClick;
    public event ViewAction? EventRewardOk;
    public event UpgradeBuildingAction? EventUpgradeClick;
    public event ViewAction? EventProgressStopFill;
    public event ViewAction? EventProgressFadeOut;

    public void Show()
    {
        AddHandlers();
        Active = true;
    }

    public void Hide()
    {
        RemoveHandlers();
        foreach (var button in upgradeButtons)
            button.Hide(instant: true);
        Active = false;
    }

    /// <summary>The base level that a number of upgrades earns.</summary>
    public int GetLevel(int upgradeCount) => UpgradeUtils.GetBaseLevel(upgradeCount, _maxLevel, levels);

    /// <summary>The base level at a share of the whole.</summary>
    public int GetLevel(float fraction) => (int)MathF.Floor(fraction / (1f / levels));

    public BaseUpgradeView SetTitle(string title) => Do(() => lblTitle.Text = title);

    public BaseUpgradeView SetLevelLabel(string text) => Do(() => lblLevel.Text = text);

    public BaseUpgradeView SetLevelLabel(int level) => SetLevelLabel($"{level}");

    /// <summary>The number of upgrades that fills the bar.</summary>
    public BaseUpgradeView SetMaxProgress(int maxLevel) => Do(() => _maxLevel = maxLevel);

    /// <summary>Shows a number of upgrades. Unless instant, the bar runs there and reports when it has arrived.</summary>
    public BaseUpgradeView SetProgress(int level, bool instant)
    {
        _isAnimate = !instant;
        _nextFill = (float)_currentProgressLevel / _maxLevel;
        _targetFill = (float)level / _maxLevel;
        _currentProgressLevel = level;
        if (!instant)
            return this;

        foreach (var (index, dot) in progressItems.Index())
            dot.SetActive(index <= GetLevel(level));
        ShowFill(_targetFill);
        return this;
    }

    public BaseUpgradeView ShowActiveLevel(int levelIndex, bool visible) =>
        Do(() => progressItems.ElementAtOrDefault(levelIndex)?.SetActive(visible));

    public BaseUpgradeView ShowAllRewardIcons(bool visible) =>
        Do(() => Array.ForEach(baseRewardItems, item => item.Active = visible));

    public BaseUpgradeView LockAllRewardIcons(bool isLock) =>
        Do(() => Array.ForEach(baseRewardItems, item => item.SetLock(isLock)));

    public BaseUpgradeView SetRewardIconType(int index, RewardType type) => Do(() => RewardIcon(index)?.SetType(type));

    public BaseUpgradeView SerRewardIconSprite(int index, string spriteName) =>
        Do(() => RewardIcon(index)?.SetRewardIcon(spriteName));

    public BaseUpgradeView UnlockRewardIcon(int index) => Do(() => RewardIcon(index)?.Unlock());

    public BaseUpgradeView ShowMaxLevelWidget(bool visible) => Do(() => maxLevelWidget.SetActive(visible));

    /// <summary>A panel that is told to hide stays active until its clip has ended.</summary>
    public BaseUpgradeView ShowProgressWidget(bool visible)
    {
        if (visible)
            progressWidget.SetActive(true);
        progressWidgetAnimator.SetInteger(AnimatorParameters.State, visible ? PanelShown : PanelHidden);
        return this;
    }

    public void OnProgressFadeOut()
    {
        progressWidget.SetActive(false);
        EventProgressFadeOut?.Invoke();
    }

    protected override void Subscribe()
    {
        Listen(btnHome, () => EventHomeClick?.Invoke());
        rewardView.EventOkClick += RewardOkHandler;
        foreach (var button in upgradeButtons.Where(button => button.IsBinded))
            button.EventClick += UpgradeHandler;
    }

    protected override void Unsubscribe()
    {
        rewardView.EventOkClick -= RewardOkHandler;
        foreach (var button in upgradeButtons)
            button.EventClick -= UpgradeHandler;
    }

    protected override void OnUpdate()
    {
        if (!_isAnimate)
            return;

        _nextFill = float.Lerp(_nextFill, _targetFill, Scalar.Clamp01(Time.Delta * FillRate));
        if (_targetFill - _nextFill < FillSnap)
        {
            (_nextFill, _isAnimate) = (_targetFill, false);
            EventProgressStopFill?.Invoke();
        }
        ShowFill(_nextFill);
    }

    private void RewardOkHandler() => EventRewardOk?.Invoke();

    private void UpgradeHandler(BuildingType type, BaseUpgradeButton button) => EventUpgradeClick?.Invoke(type, button);

    private void ShowFill(float fill) => detailProgressFill.FillAmount = commonProgressFill.FillAmount = fill;

    private BaseRewardItem? RewardIcon(int index) => baseRewardItems.ElementAtOrDefault(index);

    private BaseUpgradeView Do(Action change)
    {
        change();
        return this;
    }
}
