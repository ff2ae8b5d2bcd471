namespace Skulker.Game.Tests.Screens.Battles;

/// <summary>The running game with every view put away, so that the screen under test can be reached by a tap.</summary>
internal sealed class BattleScreenHost : GameHost
{
    public BattleScreenHost()
    {
        Run(2);
        var root = Menu.Screen<TransitionController>().UiRoot;
        foreach (var view in root.SceneObject.GetComponentsInChildren<UIElement>())
        {
            if (view.Transform.Parent == root.Transform)
                view.Active = false;
        }
    }

    public int Reported(TrackId id) =>
        AnalyticsJournal.Current.Of(AlwaysOnAnalytics.Name).Count(entry => entry.Event == id.ToString());

    /// <summary>Waits for a button to show and to finish fading in, and taps it.</summary>
    public void TapWhenOffered(UIButtonTrigger button)
    {
        RunUntil(() => this.CanTap(button), 20, description: $"{button} is offered");
        Run(0.3f);
        this.Tap(button);
    }

    /// <summary>Uses up the loaded ad, and keeps the next from loading.</summary>
    public void RunOutOfAds()
    {
        AdMediation.Current.Rewarded.FailLoads = true;
        AdWrapper.Rewarded.Show();
        this.SkipAd();
    }
}
