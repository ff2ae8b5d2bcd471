/*
 * Leads from a finished level back to the generator by callbacks, not by polling.
 * TransitionToLevelCompleted starts the chain, and its last step covers the screen and requests
 * the generator, upon which the game cycle calls TransitionFromLevelCompleted. A step that drops
 * its callback leaves the player stuck in the completed state. Battle mode shares the last
 * interstitial, the game over step and the hiding of the round's display.
 */
namespace Skulker.Game.Core.Cycle;

// The end of a story level. Each screen is handed the next step as its callback:
// boss reward or rating, interstitial, element progress, reward, interstitial, generator.
public static partial class GameCycleUtility
{
    private const float GameOverDelay = 1.25f;
    private const float ReturnDelay = 0.1f;

    public static void TransitionToLevelCompleted()
    {
        var round = sharedData.roundData;
        round.SetSate(GameState.LevelCompleted);
        TrackLevel(round.isPlayerWin ? TrackId.LevelCompleted : TrackId.LevelFailed);
        HideRoundHud();

        // The branches exclude each other and their order counts: a killed boss is looked at
        // first, then a loss, and the rating screen gets its turn only after a win without a boss
        // kill, and only when it is ready.
        if (round.isBossKilled)
            ShowBossRewardView();
        else if (!round.isPlayerWin)
            ShowGameOverSoon();
        else if (Menu.Screen<RateUsController>() is { IsReady: true } rateUs)
            rateUs.AddOnHideHandler(ShowInterstitialOrDebriefing).Show();
        else
            ShowInterstitialOrDebriefing();
    }

    /// <summary>
    /// Runs before the enter action of the next state, so the bars are released and the round is
    /// reset before new work begins.
    /// </summary>
    public static void TransitionFromLevelCompleted()
    {
        Menu.Screen<HealthBarController>().ReleaseAllBars();
        Menu.Screen<UniversalProgressBarController>().ReleaseAllBars();
        sharedData.Reset();
    }

    /// <summary>Offers the killed boss's elements, or goes on when he has nothing to offer.</summary>
    public static void ShowBossRewardView()
    {
        // The pattern also fails when there is no boss data. A boss already owned, one of the
        // battle mode or one without elements goes straight to the next step.
        if (sharedData.roundData.bossData is not { isPveMode: false, owned: false, elements.Length: > 0 } boss)
        {
            ShowInterstitialOrDebriefing();
            return;
        }

        // Only CloseHandler takes the chain further; neither claim handler calls the next step
        // itself.
        Menu.Screen<BossRewardController>()
            .SetSkulkerModel(boss.bossModelReference)
            .SetSkulkerTitle(boss.bossName)
            .OnMoneyClaimHandler(MoneyClaimHandler)
            .OnBossClaimHandler(() => BossClaimHandler(boss))
            .OnCloseHandler(CloseHandler)
            .Show();
    }

    /// <summary>The player has watched the ad for the boss.</summary>
    public static void BossClaimHandler(BossData? boss)
    {
        if (boss is not { isPveMode: false })
            return;

        // Setting owned makes ShowBossRewardView pass over this boss from now on.
        Engine.RequireSettings<GeneratorData>().UnlockElements(boss.elements);
        boss.owned = true;
        StatsWrapper.Track(TrackId.Reward_boss_get, "bossName", boss.bossName);
        Menu.Screen<BossRewardController>().Hide();
    }

    /// <summary>The player has chosen coins in place of the boss.</summary>
    public static void MoneyClaimHandler() =>
        RewardedAds.ShowThen(
            AdPlacement.RewardBossViewMoney,
            opened: () => StatsWrapper.Track(TrackId.Ads_reward_show),
            closed: isEarned =>
            {
                // Coins are credited only when the ad reports its reward as earned, not merely
                // because it was closed.
                if (isEarned)
                    CreditBossMoney();
                StatsWrapper.Track(TrackId.Reward_boss_money);
            }
        );

    /// <summary>The boss reward screen has closed.</summary>
    public static void CloseHandler()
    {
        HxDebug.Log("CloseHandler");
        ShowInterstitialOrDebriefing();
    }

    public static void ShowInterstitialOrDebriefing() => ShowInterstitialBeforeRewards(ShowDebriefOrProgressView);

    /// <summary>Counts the won level toward the next element, and shows how far that has got.</summary>
    public static void ShowDebriefOrProgressView()
    {
        // One save object is passed through the whole step and written at the end, so that the
        // write includes what AdvanceElement does to it.
        var save = SaveBoxLoader.Load();
        if (Engine.RequireSettings<GeneratorData>().GetItemById(save.nextElementToUnlock) is { } element)
            AdvanceElement(save, element);
        else
        {
            // There is no next element, so the unlock screen stays closed. It is still told,
            // because ShowInterstitialAfterDebrief later asks it for IsRewarded.
            Menu.Screen<UnlockController>().Skip();
            ShowDebriefing();
        }

        sharedData.lastGamePlayerWin = true;
        SaveBoxLoader.Write(save);
    }

    /// <summary>
    /// Only the base reward is handed over here, and the chain goes on when the screen reports that
    /// the reward was taken.
    /// </summary>
    public static void ShowDebriefing() =>
        Menu.Screen<DebriefingMinigameController>()
            .SetReward(gameConfiguration.levelCompleteReward)
            .OnGetReward(ShowInterstitialAfterDebrief)
            .Show();

    /// <summary>Whoever has just watched a rewarded ad is spared the interstitial.</summary>
    public static void ShowInterstitialAfterDebrief()
    {
        var isRewarded =
            Menu.Screen<UnlockController>().IsRewarded
            || Menu.Screen<DebriefingController>().IsRewarded
            || Menu.Screen<DebriefingMinigameController>().IsRewarded;
        // Two settings lead here. With the level placement, the test for the moment must also say
        // "after"; with the round placement, that moment is not asked for.
        var isPlaced =
            IsLevelInterstitial(StringData.REMOTE_INTERDEBRIEF_AFTER)
            || RemoteUtils.Assert(AbTestId.InterPlace, StringData.REMOTE_INTERPLACE_ROUND);
        // CheckInterstitial comes last in the condition, so it is not called at all when a
        // rewarded ad was seen or this place is not chosen. ReturnToGenerator is handed over
        // whatever the condition gives.
        Interstitials.ShowThen(
            !isRewarded && isPlaced && AdsChecker.CheckInterstitial(),
            AdPlacement.InterDebrief,
            InterstitialPlace.Between_levels,
            ReturnToGenerator
        );
    }

    /// <summary>
    /// The state is checked at the call and not again after the delay. The request itself is raised
    /// only once the fade has covered the screen.
    /// </summary>
    public static void ReturnToGenerator()
    {
        // A battle can be won while its fallen hero is already leaving it. Nothing would lift a second fade.
        if (!sharedData.IsIn(GameState.Generator))
            sharedData.roundData.CallLater(ReturnDelay, () => FadeToGenerator(delay: 0));
    }

    /// <summary>Covers the screen, starting after a delay in seconds, and then asks for the generator.</summary>
    internal static void FadeToGenerator(float delay) =>
        Menu.Screen<TransitionController>().Show(delay).OnShowComplete(() => RequestState(GameState.Generator));

    /// <summary>Frees and hides the bars over the characters of either mode.</summary>
    internal static void ClearBars()
    {
        // Each screen is emptied before it is hidden, because hiding alone is a separate step that
        // HideRoundHud also uses without freeing any bars.
        var healthBars = Menu.Screen<HealthBarController>();
        healthBars.ReleaseAllBars();
        healthBars.Hide();

        var segmentedBars = Menu.Screen<UniversalProgressBarController>();
        segmentedBars.ReleaseAllBars();
        segmentedBars.Hide();

        var nameBars = Menu.Screen<PVEBarController>();
        nameBars.ReleaseAllBars();
        nameBars.Hide();

        Menu.Screen<InGamePveController>().ReleaseAllBars().Hide();
        Menu.Screen<ReviveController>().Hide();
    }

    /// <summary>
    /// Only hides the bar screens. Their bars are released later, by the exit action of the
    /// completed state.
    /// </summary>
    private static void HideRoundHud()
    {
        hud.ShowSettingsButton(false).ShowProgressBar(false).ShowEnemiesLeft(false);
        Menu.Screen<HealthBarController>().Hide();
        Menu.Screen<UniversalProgressBarController>().Hide();
    }

    /// <summary>
    /// The loss is recorded at once, but the screen waits for the delay. The call is queued on the
    /// round data, so it belongs to this round.
    /// </summary>
    private static void ShowGameOverSoon()
    {
        sharedData.lastGamePlayerWin = false;
        sharedData.roundData.CallLater(GameOverDelay, Menu.Screen<GameOverController>().Show);
    }

    /// <summary>
    /// The counterpart of ShowInterstitialAfterDebrief for the moment before the rewards; the next
    /// step is passed on whether or not the condition holds.
    /// </summary>
    private static void ShowInterstitialBeforeRewards(Action next) =>
        Interstitials.ShowThen(
            AdsChecker.CheckInterstitial() && IsLevelInterstitial(StringData.REMOTE_INTERDEBRIEF_BEFORE),
            placement: null,
            InterstitialPlace.Between_levels,
            next
        );

    /// <summary>
    /// Both tests must hold: the level placement, and the moment the caller names. With level
    /// placement and the "before" moment, the ad comes ahead of the rewards.
    /// </summary>
    private static bool IsLevelInterstitial(string moment) =>
        RemoteUtils.Assert(AbTestId.InterPlace, StringData.REMOTE_INTERPLACE_LEVEL)
        && RemoteUtils.Assert(AbTestId.InterDebrief, moment);

    /// <summary>
    /// The gain depends on the level in the save. With a progress of 20, a gain of 30 and a
    /// duration of 100, the start is 0.2 and the reached value 0.5.
    /// </summary>
    private static void AdvanceElement(SaveBox save, GeneratorItem element)
    {
        var gain = Engine.RequireSettings<ElementUnlockData>().Get(save.levelIndex);
        // Held as a float so that the divisions below keep their fractions.
        float duration = element.unlockDuration;
        var start = save.currentUnlockProgress / duration;
        // Goes only to the log; the screen gets its target from AddUnlockProgress.
        var reached = (save.currentUnlockProgress + gain) / duration;
        Log.Info($"Amount: {gain}; Duration: {duration}; ProgressLast: {start}; Progress {reached}");

        // The start was worked out above, before AddUnlockProgress receives the save, so it still
        // shows the progress from before this level.
        Menu.Screen<UnlockController>()
            .SetStartProgress(start)
            .SetProgress(Engine.RequireSettings<GeneratorData>().AddUnlockProgress(save, gain))
            .SetBackgroundSprite(element.lockedElementSpriteName)
            .SetForegroundSprite(element.unlockedElementSpriteName)
            .OnHideComplete(ShowDebriefing)
            .Show();
    }

    private static void CreditBossMoney()
    {
        // The total shown comes from the edited save, not from the number on display: 1000 saved
        // coins and a reward of 300 show 1300.
        var total = SaveBoxLoader.Edit(save => save.coins += gameConfiguration.bossMoneyReward).coins;
        hud.SetCashValue(total, true);
    }
}
