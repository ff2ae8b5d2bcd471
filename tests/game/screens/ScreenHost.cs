namespace Skulker.Game.Tests.Screens;

/// <summary>The running game with every view put away, so that the screen under test can be reached by a tap.</summary>
internal sealed class ScreenHost : GameHost
{
    public ScreenHost() => this.PutViewsAway();

    /// <summary>Uses up the loaded ad, and keeps the next from loading.</summary>
    public void RunOutOfAds()
    {
        AdMediation.Current.Rewarded.FailLoads = true;
        AdWrapper.Rewarded.Show();
        this.SkipAd();
    }
}
