/*
 * Claims or declines the level reward and checks the multiplier, the flying coins and the amount
 * that reaches the save. The constructor empties the purse and counts landed coins and payouts, so
 * the tests can compare the sums directly. Coins are paid after the popup has been answered, which
 * is why the tests run on before they look at the save.
 */
namespace Skulker.Game.Tests.Screens.Results;

public sealed class RewardTests : ResultsFixture
{
    private int _landings;
    private int _payouts;

    public RewardTests()
    {
        Host.EditSave(save => save.coins = 0);
        Coins.EventCoinCollect += () => _landings++;
        Reward.SetReward(250).OnGetReward(() => _payouts++);
    }

    private static FlyingCoinsController Coins => Menu.Screen<FlyingCoinsController>();

    [Theory]
    [InlineData(true, 750)]
    [InlineData(false, 250)]
    public void AClaimPaysTheZoneUnderTheArrowOnlyForAWatchedAd(bool isWatched, int paid)
    {
        Reward.Show();
        Host.Run(0.6f);
        // Waits for the zone worth 3, so that a watched ad pays 3 * 250 = 750 and a skipped one
        // the plain 250.
        Host.RunUntil(() => Reward.View.coinsMultiplier == 3);
        Host.Tap(Reward.View.btnClaim);
        CloseAd(isWatched);
        Assert.Equal(0, Host.Save.coins);

        // A second tap, made before the coins arrive, must not pay again; the single payout below
        // proves it.
        Host.Tap(Reward.View.btnClaim);
        Host.Run(4);
        // One coin lands for each 10 paid, so 750 sends 75 and 250 sends 25.
        Assert.Equal((paid, paid / 10, 1, isWatched), (Host.Save.coins, _landings, _payouts, Reward.IsRewarded));
        Assert.Equal(paid, Menu.Screen<InGameController>().Cash);
        Assert.Equal("3", Reports.Latest(TrackId.Reward_debrief_multi, "rewardMultiplier"));
        Assert.False(Reward.IsActive);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(12)]
    public void TheArrowAndTheButtonComeToRestOnWhatWasClaimed(int framesPerSecond)
    {
        var (view, bar) = (Reward.View, Reward.View.debriefingMinigame);
        var zones = bar.GetComponentsInChildren<MultiplierZone>(includeInactive: true);
        Host.FrameTime = 1f / framesPerSecond;
        // Stops the arrow after each possible number of frames in one pass, so that the borders
        // between zones are met too.
        for (var frames = 1; frames <= framesPerSecond * bar.arrowMovingTime; frames++)
        {
            view.Show().ShowClaimButton(true);
            Host.Step(frames);
            // Read before the stop, since the arrow, label and button must settle on this value
            // and not on a neighbouring zone.
            var claimed = view.coinsMultiplier;
            view.StopMovingArrow();
            Host.Step(3);

            var under = zones.MinBy(zone => Math.Abs(zone.Transform.LocalPosition.X - bar.arrow.LocalPosition.X));
            Assert.Equal((claimed, $"x{claimed}"), (under?.scoreMultiplier, view.counterLabel.Text));
            Assert.Contains(
                view.btnClaim.GetComponentsInChildren<UiLabel>(),
                label => label.Text == $"{250 * claimed:0,0}"
            );
        }
    }

    [Fact]
    public void WithoutAnAdTheArrowSweepsOnThroughEveryZone()
    {
        List<int> multipliers = [];
        Host.RunOutOfAds();
        Reward.Show();
        Reward.View.debriefingMinigame.EventChanged += multipliers.Add;
        Host.Run(0.6f);
        Host.Tap(Reward.View.btnClaim);
        Host.Run(2);

        // The arrow goes across and back: 2, 3, 5, 3, 2 and then 3, 5, 3, 2. The failed claim must
        // not halt it, though the button keeps loading.
        Assert.Equal([2, 3, 5, 3, 2, 3, 5, 3, 2], multipliers);
        Assert.True(Reward.View.btnClaim.IsLoading);
    }

    [Theory]
    [InlineData(250)]
    [InlineData(7)]
    public void APayoutOfAnySizeKeepsWhatWasSavedWhileTheScreenWasUp(int reward)
    {
        Reward.SetReward(reward).Show();
        Choose(Reward.View.btnNoThanks);
        // Changes the save while the payout is still pending. The payout has to add to the current
        // sum, as writing back an older copy would lose the 40 coins and the crystals.
        Host.EditSave(save => (save.coins, save.crystals) = (save.coins + 40, 9));
        Host.Run(3);

        Assert.Equal(1, _payouts);
        Assert.True(Host.Save.coins == reward + 40 && Host.Save.crystals == 9);
    }

    [Fact]
    public void ABurstBeyondThePoolGrowsItAndCompletesOnceAfterItsLastCoin()
    {
        List<int> completions = [];
        var spawns = 0;
        Coins.EventCoinSpawn += () => spawns++;
        // Records the number of landed coins at completion, so [80] shows both that it fired once
        // and that it waited for the last coin.
        Coins.SpawnCoins(80, Vector3.Zero, Vector3.One, isCrystal: true).OnComplete(() => completions.Add(_landings));
        Host.Run(3);
        Assert.Equal([80], completions);

        Coins.SpawnCoins(5, Vector3.Zero, Vector3.One);
        // Objects that just flew as crystals are reused here and must have changed their icon.
        Assert.All(SceneObject.FindComponents<FlyingCoin>(), coin => Assert.Contains("coin", coin.sprIcon.SpriteName));
        Host.Run(3);
        var pool = SceneObject.FindComponents<FlyingCoin>(includeInactive: true);
        // The pool still holds 80 after 85 spawns, so the second burst took its five from the free
        // ones.
        Assert.Equal((85, 1, 80), (spawns, completions.Count, pool.Count(coin => coin.IsFree)));
    }

    [Fact]
    public void TheEarlierPopupPaysTheMultiplierThatItHasCountedDownTo()
    {
        var popup = Menu.Screen<DebriefingController>().SetReward(100);
        popup.Show();
        // After 6.5 s the countdown stands at 3, which turns the reward of 100 into 300.
        Host.Run(6.5f);
        Host.Tap(popup.View.btnClaim);
        Host.WatchAd();
        Host.Run(5);

        Assert.Equal((300, 1), (Host.Save.coins, Host.Save.levelIndex));
    }
}
