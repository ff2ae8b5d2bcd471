namespace Skulker.Game.Services.Ads;

/// <summary>Reports, once, a player who sees enough ads of both kinds in his very first session.</summary>
public sealed class GoodUserObserver : Component
{
    /// <summary>Interstitials that a good user has seen.</summary>
    public int interCount;

    /// <summary>Rewarded ads that a good user has opened.</summary>
    public int rewardCount;

    protected override void OnFirstFrame()
    {
        AdWrapper.Interstitial.EventOpened += () => Count(save => save.viewedInters++);
        AdWrapper.Rewarded.EventOpened += () => Count(save => save.viewedRewards++);
    }

    private void Count(Action<SaveBox> addOpening)
    {
        var save = SaveBoxLoader.Load();
        addOpening(save);
        if (IsGoodUser(save) && !save.isGoodUserSent)
        {
            StatsWrapper.Track(TrackId.GoodUser);
            save.isGoodUserSent = true;
            StatsWrapper.TrackAttribution("Good_user");
        }
        SaveBoxLoader.Write(save);
    }

    private bool IsGoodUser(SaveBox save) =>
        save.viewedInters >= interCount && save.viewedRewards >= rewardCount && save.runNumber == 1;
}
