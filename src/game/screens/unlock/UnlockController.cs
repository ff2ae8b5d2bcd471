namespace Skulker.Game.Screens.Unlock;

/// <summary>Shows the next element filling up after a won level, and offers more of it for a rewarded ad.</summary>
public sealed class UnlockController : ScreenController<UnlockView>, IExecuteSystem
{
    private const float ContinueDelay = 0.25f;

    /// <summary>The alpha of the add button while a fill runs.</summary>
    private const float LockedAlpha = 0.5f;

    private ViewAction? _finishHidingCallback;
    private HxTaskManager? _tm;
    private bool _claimAdd;
    private bool _btnAddLock;

    /// <summary>An ad of the latest showing granted its reward.</summary>
    public bool IsRewarded { get; private set; }

    public bool IsActive => View.Active;

    /// <summary>Sets where the next fill starts, from 0 to 1.</summary>
    public UnlockController SetStartProgress(float amount) => Do(() => View.SetStartProgress(amount));

    /// <summary>Starts a fill toward the amount, from 0 to 1.</summary>
    public UnlockController SetProgress(float amount) => Do(() => View.SetProgress(amount));

    public UnlockController SetBackgroundSprite(string spriteName) =>
        Do(() => View.iconBackground.SpriteName = spriteName);

    public UnlockController SetForegroundSprite(string spriteName) =>
        Do(() => View.iconForeground.SpriteName = spriteName);

    public UnlockController SetTitle(string titleText) => Do(() => View.titleLabel.Text = titleText);

    /// <summary>Runs the callback once, when the popup has closed.</summary>
    public UnlockController OnHideComplete(ViewAction? aCallback) => Do(() => _finishHidingCallback = aCallback);

    /// <summary>Accepted as on the other screens, but never run.</summary>
    public UnlockController OnShowComplete(ViewAction? aCallback) => this;

    public override void Show()
    {
        AddHandlers();
        _btnAddLock = true;
        IsRewarded = false;
        View.btnAdd.WaitForRewardedAd();
        View.Show();
        View.ShowAddButton(true, 0, LockedAlpha);
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide(() => OneShot.Run(ref _finishHidingCallback));
    }

    /// <summary>Stands in for a showing when no element is left, so that an earlier ad no longer counts.</summary>
    public void Skip() => IsRewarded = false;

    public void Execute() => _tm?.Execute();

    protected override void Subscribe()
    {
        View.EventContinue += OnContinueHandler;
        View.EventFilled += OnFillHandler;
        View.EventFull += OnFullHandler;
        View.EventAdd += OnAddHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventContinue -= OnContinueHandler;
        View.EventFilled -= OnFillHandler;
        View.EventFull -= OnFullHandler;
        View.EventAdd -= OnAddHandler;
    }

    private UnlockController Do(Action change)
    {
        change();
        return this;
    }

    private void OnContinueHandler() => Hide();

    private void OnFillHandler()
    {
        ShowContinueSoon();
        View.ShowAddButton(true, LockedAlpha, 1);
        _btnAddLock = false;
    }

    private void OnFullHandler()
    {
        View.ShowLine(false);
        View.ShowClaimIcon(true);
        View.ShowAddButton(false);
        ShowContinueSoon();
    }

    private void ShowContinueSoon()
    {
        _tm?.Kill();
        _tm = HxTaskManager
            .Do()
            .SetUpdateMode(UpdateMode.Manual)
            .Delay(ContinueDelay)
            .InstantTask(() => View.ShowContinueButton(true));
    }

    // The lock stays on after an ad without its reward: only the end of a fill lifts it.
    private void OnAddHandler()
    {
        if (!AdWrapper.Rewarded.IsReady || _btnAddLock)
            return;

        _claimAdd = false;
        _btnAddLock = true;
        View.ShowAddButton(false);
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardDebriefUnlock)
            .OnOpened(AdOpenedHandler)
            .OnSuccess(() => _claimAdd = IsRewarded = true)
            .OnClosed(AdClosedHandler);
    }

    private static void AdOpenedHandler()
    {
        StatsWrapper.Track(TrackId.Ads_reward_show);
        StatsWrapper.Track(TrackId.Reward_debrief_unlock);
    }

    private void AdClosedHandler()
    {
        if (!_claimAdd)
            return;

        View.ShowAddButton(true, 0, LockedAlpha);
        View.btnAdd.WaitForRewardedAd();
        View.SetProgress(Engine.RequireSettings<GeneratorData>().UnlockElementProgress());
    }
}
