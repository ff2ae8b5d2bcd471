namespace Skulker.Game.Screens.Rating;

/// <summary>Asks once, after a won level, for one to five stars, and hands a pleased player on to the store.</summary>
public sealed class RateUsController : ScreenController<RateUsView>
{
    private const int DefaultFirstLevel = 2;
    private const int StarsForReview = 4;
    private const float MaybeLaterDelay = 2;

    private bool _processing;

    /// <summary>The player has come far enough, and has never been asked.</summary>
    public bool IsReady =>
        SaveBoxLoader.Load() is { rateUsShown: false } save
        && save.levelIndex + 1 >= RemoteUtils.GetInt(AbTestId.RatePopUp, DefaultFirstLevel);

    /// <summary>Runs the handler once, when the popup has opened.</summary>
    public RateUsController AddOnShowHandler(ViewAction? handler)
    {
        View.AddOnShowHandler(handler);
        return this;
    }

    /// <summary>Runs the handler once, when the popup has closed.</summary>
    public RateUsController AddOnHideHandler(ViewAction? handler)
    {
        View.AddOnHideHandler(handler);
        return this;
    }

    public override void Show()
    {
        AddHandlers();
        _processing = false;
        View.SetRateButtonLoading(false);
        HxDelayed.Call(MaybeLaterDelay, () => View.ShowMaybeLater(true));
        View.Show();

        SaveBoxLoader.Edit(save => save.rateUsShown = true);
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void OnAdded()
    {
        View.EventRate += RateHandler;
        View.EventMaybeLater += MaybeLaterHandler;
    }

    protected override void OnRemoved()
    {
        View.EventRate -= RateHandler;
        View.EventMaybeLater -= MaybeLaterHandler;
    }

    protected override void Subscribe()
    {
        GameRater.ShowPopup += Hide;
        GameRater.OnClosed += Hide;
    }

    protected override void Unsubscribe()
    {
        GameRater.ShowPopup -= Hide;
        GameRater.OnClosed -= Hide;
    }

    private static void SaveInfo(int stars) => SaveBoxLoader.Edit(save => save.rate = stars);

    private void MaybeLaterHandler(int stars) => Hide();

    private void RateHandler(int stars)
    {
        if (stars == 0 || _processing)
            return;

        SaveInfo(stars);
        if (stars < StarsForReview)
        {
            Hide();
            return;
        }

        _processing = true;
        View.SetRateButtonLoading(true);
        View.ShowMaybeLater(false);
        GameRater.ShowRaterPopup();
    }
}
