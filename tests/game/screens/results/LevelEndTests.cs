/*
 * Follows the end of a round through its popups and ads to the request for the generator state.
 * End or a direct call to GameCycleUtility starts the flow, Choose and CloseAd answer it, and
 * Requests shows where it arrived. As the systems are stopped, a request stays in the world to be
 * counted. Saves and remote settings must be prepared before the flow starts, since they decide
 * which popups and interstitials come up.
 */
namespace Skulker.Game.Tests.Screens.Results;

public sealed class LevelEndTests : ResultsFixture
{
    private static GeneratorData Elements => Engine.RequireSettings<GeneratorData>();

    [Fact]
    public void AWinLeadsThroughRatingElementAndRewardToTheGenerator()
    {
        RemoteSettings.Current.Deliver(("RatePopUp", "1"));
        // One step short of the full duration, so this single win completes the element and the
        // popup reaches 100%.
        var element = AimAtNextElement(progressLeft: 1);
        var coins = Host.Save.coins;
        End(isWon: true);
        Assert.Equal("1", Reports.Latest(TrackId.LevelCompleted, "Level"));

        Choose(Rating.View.btnMaybeLater);
        Choose(Unlock.View.btnContinue);
        // With the element complete there is nothing left to add, so the button for more progress
        // must not take a tap.
        Assert.Equal(("100%", false), (Unlock.View.progressLabel.Text, Host.CanTap(Unlock.View.btnAdd)));
        Choose(Reward.View.btnNoThanks);
        Host.RunUntil(() => Requests.Length > 0);

        var save = Host.Save;
        Assert.Equal([GameState.Generator], Requests);
        Assert.Equal((coins + 250, 1, 2), (save.coins, save.levelIndex, save.displayLevelIndex));
        Assert.Single(save.unlockedElements, element);
        Assert.NotEqual(element, save.nextElementToUnlock);
    }

    [Fact]
    public void AnElementThatWasWonElsewhereIsNotOwnedTwice()
    {
        var element = AimAtNextElement(progressLeft: 1);
        // The element is gained while the save still has it as the next one, so the following
        // progress step completes an element that is already owned.
        Elements.UnlockElements([(ElementsNames)element]);
        GameCycleUtility.ShowDebriefOrProgressView();

        Assert.Single(Host.Save.unlockedElements, element);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdOnTheElementPopupAddsProgressOnlyWhenItIsWatched(bool isWatched)
    {
        // The huge remainder is clamped to zero progress, which leaves room for the ad to add
        // some.
        AimAtNextElement(progressLeft: int.MaxValue);
        GameCycleUtility.ShowDebriefOrProgressView();
        var progress = Host.Save.currentUnlockProgress;
        Host.Run(0.5f);
        // This tap falls in the locked period and must open no ad; the one a second later does.
        Host.Tap(Unlock.View.btnAdd);
        Host.Run(1);
        Assert.False(IsAdOpen, "The button is locked while the picture fills.");

        Host.Tap(Unlock.View.btnAdd);
        CloseAd(isWatched);
        Host.Run(2);

        Assert.Equal((isWatched, isWatched), (Unlock.IsRewarded, Host.Save.currentUnlockProgress != progress));
        Assert.True(Host.CanTap(Unlock.View.btnContinue));
    }

    /// <summary>
    /// The last two numbers count interstitials before the reward popup and between it and the
    /// request. A "round" placement comes after the reward even with "before" as its side, an
    /// unknown place gives none, and a claimed reward spares the one that would follow.
    /// </summary>
    [Theory]
    [InlineData("level", "before", false, 1, 0)]
    [InlineData("level", "after", false, 0, 1)]
    [InlineData("round", "before", false, 0, 1)]
    [InlineData("level", "after", true, 0, 0)]
    [InlineData("nowhere", "after", false, 0, 0)]
    public void TheInterstitialComesWhereItIsPlacedButNeverAfterARewardedAd(
        string place,
        string side,
        bool claims,
        int before,
        int after
    )
    {
        RemoteSettings.Current.Deliver(("InterShow", "1"), ("InterPlace", place), ("InterDebrief", side));
        AdWrapper.IsUseDelayBetweenInterstitials = false;
        // A rating already shown and -1 as the next element take those two popups out of the way,
        // so the win leads straight to the reward.
        Host.EditSave(save => (save.levelIndex, save.rateUsShown, save.nextElementToUnlock) = (9, true, -1));
        End(isWon: true);
        Assert.Equal(before, SkipInterstitialsUntil(() => Reward.IsActive));

        Choose(claims ? Reward.View.btnClaim : Reward.View.btnNoThanks);
        // The rewarded ad is watched before counting starts, or the helper would skip it as an
        // interstitial.
        if (claims)
            Host.WatchAd();
        Assert.Equal(after, SkipInterstitialsUntil(() => Requests.Length > 0));
    }

    [Fact]
    public void AnAdForTheLastElementDoesNotSpareTheInterstitialsOfLaterLevels()
    {
        RemoteSettings.Current.Deliver(("InterShow", "1"), ("InterPlace", "level"), ("InterDebrief", "after"));
        AimAtNextElement(progressLeft: int.MaxValue);
        GameCycleUtility.ShowDebriefOrProgressView();
        Choose(Unlock.View.btnAdd);
        Host.WatchAd();
        // Closing the popup by hand ends the first level here; the ad watched in it must not count
        // for the level that follows.
        Unlock.OnHideComplete(null).Hide();

        Host.EditSave(save => (save.levelIndex, save.rateUsShown, save.nextElementToUnlock) = (9, true, 0));
        End(isWon: true);
        Choose(Reward.View.btnNoThanks);

        Assert.Equal(1, SkipInterstitialsUntil(() => Requests.Length > 0));
    }

    [Fact]
    public void ABossWithNothingToOfferIsFollowedByTheRewardAndNoRating()
    {
        // The same value brings up the rating after an ordinary win, so its absence here comes
        // from the killed boss.
        RemoteSettings.Current.Deliver(("RatePopUp", "1"));
        Host.EditSave(save => save.nextElementToUnlock = -1);
        (Host.Round.isBossKilled, Host.Round.bossData) = (true, null);
        End(isWon: true);

        Assert.Equal((true, false), (Reward.IsActive, Rating.View.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBossMoneyIsPaidOnlyForAWatchedAd(bool isWatched)
    {
        // Worked out before the handler runs, because the handler changes the coins.
        var expected = Host.Save.coins + (isWatched ? Engine.RequireSettings<GameConfiguration>().bossMoneyReward : 0);
        GameCycleUtility.MoneyClaimHandler();
        CloseAd(isWatched);

        Assert.Equal((expected, 1), (Host.Save.coins, Reports.Count(TrackId.Reward_boss_money)));
    }

    [Fact]
    public void ALossOffersARestartThatKeepsTheLevel()
    {
        Host.EditSave(save => save.displayLevelIndex = 7);
        End(isWon: false);
        Choose(GameOver.View.btnRestart);
        Assert.Equal(("level 7", false), (GameOver.View.lblLevel.Text, Host.CanTap(GameOver.View.btnRevive)));
        // The tap has been handled but the transition still has to play, so the request comes
        // later.
        Assert.Empty(Requests);

        Host.RunUntil(() => Requests.Length > 0);
        Assert.Equal([GameState.Generator], Requests);
        Assert.Equal(7, Host.Save.displayLevelIndex);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void TheGameOverPopupNeverOutlivesItsRound(float secondsAfterLoss)
    {
        End(isWon: false);
        Host.Run(secondsAfterLoss);
        GameCycleUtility.TransitionToGenerator();
        Host.Run(2);

        Assert.False(GameOver.View.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviveAdEitherRevivesOrRestarts(bool isWatched)
    {
        var revives = 0;
        Host.Round.SetSate(GameState.AlarmMode);
        GameOver.EventRevive += () => revives++;
        GameOver.ShowWithRevive();
        Choose(GameOver.View.btnRevive);
        CloseAd(isWatched);
        Host.Run(3);

        // A watched ad gives one revival and no request, a skipped one gives no revival and one
        // request for a state.
        Assert.Equal(isWatched ? (1, 0) : (0, 1), (revives, Requests.Length));
        Assert.False(GameOver.View.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturnThatFindsTheGeneratorAlreadyThereCoversNothing(bool isThereFirst)
    {
        Host.Round.SetSate(isThereFirst ? GameState.Generator : GameState.LevelCompleted);
        GameCycleUtility.ReturnToGenerator();
        // In this case the generator is reached while the return is still under way, and the
        // return must then leave neither a request nor a cover.
        if (!isThereFirst)
            GameCycleUtility.TransitionToGenerator();
        Host.Run(2);

        Assert.Empty(Requests);
        Assert.False(Menu.Screen<TransitionController>().View.Active);
    }

    private void End(bool isWon)
    {
        // The result is set first, because the transition chooses between the winning and the
        // losing flow.
        Host.Round.isPlayerWin = isWon;
        GameCycleUtility.TransitionToLevelCompleted();
    }

    /// <summary>
    /// Points the save at the next element and puts its progress progressLeft short of the
    /// element's duration, but not below zero. For a duration of 3, a remainder of 1 gives 2 and
    /// int.MaxValue gives 0.
    /// </summary>
    private int AimAtNextElement(int progressLeft)
    {
        var next = Elements.GetNextElementToUnlock(Host.Save.unlockedElements);
        var progress = Math.Max(Elements.GetItemById(next)!.unlockDuration - progressLeft, 0);
        Host.EditSave(save => (save.nextElementToUnlock, save.currentUnlockProgress) = (next, progress));
        return next;
    }

    /// <summary>
    /// Skips each ad that opens until the condition holds, and returns how many there were. An open
    /// ad is dealt with first even if the condition already holds, so on return no ad covers the
    /// screen.
    /// </summary>
    private int SkipInterstitialsUntil(Func<bool> isThere)
    {
        for (var count = 0; ; count++)
        {
            Host.RunUntil(() => isThere() || IsAdOpen);
            if (!IsAdOpen)
                return count;
            Host.SkipAd();
        }
    }
}
