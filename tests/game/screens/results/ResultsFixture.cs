namespace Skulker.Game.Tests.Screens.Results;

/// <summary>The screens with the systems stopped, so that a request for a state stays to be looked at.</summary>
public abstract class ResultsFixture : IDisposable
{
    protected ResultsFixture() => Engine.Instance.Enabled = false;

    private protected ScreenHost Host { get; } = new();

    protected static GameState[] Requests =>
        [.. All<GameCycleSetStateFlag>().Select(request => request.Get<GameCycleSetStateFlag>().gameState)];

    protected static DebriefingMinigameController Reward => Menu.Screen<DebriefingMinigameController>();
    protected static UnlockController Unlock => Menu.Screen<UnlockController>();
    protected static RateUsController Rating => Menu.Screen<RateUsController>();
    protected static GameOverController GameOver => Menu.Screen<GameOverController>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets a popup finish opening, and taps one of its buttons.</summary>
    protected void Choose(UIButtonTrigger button)
    {
        Host.AwaitButton(button);
        Host.Run(1);
        Assert.Empty(UiAudit.Showing());
        Host.Tap(button);
    }

    protected void CloseAd(bool isWatched)
    {
        if (isWatched)
            Host.WatchAd();
        else
            Host.SkipAd();
    }
}
