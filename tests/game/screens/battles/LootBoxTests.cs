/*
 * Checks what a loot box may hold and what claiming it gives. Two tests call LootDraw.Make
 * directly through Draw and judge many draws; the others play the screen with taps, ads and Claim,
 * then compare the save. Both kinds steer the outcome by writing chances into the shared _odds
 * settings, which has to happen before the draw they are meant to affect.
 */
namespace Skulker.Game.Tests.Screens.Battles;

public sealed class LootBoxTests : IDisposable
{
    /// <summary>
    /// One above 100, for a chance that must come up on every draw; the tests use 0 for its
    /// opposite.
    /// </summary>
    private const int Always = 101;

    /// <summary>
    /// Field initialisers run in written order, so the host exists before the settings and the
    /// screen below are looked up.
    /// </summary>
    private readonly ScreenHost _host = new();
    private readonly PveSettings _odds = Engine.RequireSettings<PveSettings>();
    private readonly GeneratorData _generator = Engine.RequireSettings<GeneratorData>();
    private readonly LootBoxController _loot = Menu.Screen<LootBoxController>();

    private HeroData[] Heroes => [.. _generator.receipts.Select(recipe => recipe.heroData)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheRewardStandsAnywhereAmongThreeDifferentCandidates()
    {
        var draws = Draw(300, isFree: true);

        Assert.All(draws, draw => Assert.Equal(3, draw.Candidates.Distinct().Count()));
        // Even odds give each place about 100 of the 300 draws, with a standard deviation near 8,
        // so 70 to 130 leaves ample room for luck.
        Assert.All(
            [0, 1, 2],
            (int place) => Assert.InRange(draws.Count(draw => draw.Candidates[place] == draw.Reward), 70, 130)
        );
    }

    [Fact]
    public void OnlyAnAdBoxHoldsABattleHeroAndAnEmptyListGivesAnOwnedOne()
    {
        (_odds.freeOpenedChance, _odds.adOpenedChance, _odds.adPveChance) = (0, 0, Always);
        Assert.All(Draw(30, isFree: true), draw => Assert.DoesNotContain(draw.Reward, _odds.onlyPVEHeroes));
        Assert.All(Draw(30, isFree: false), draw => Assert.Contains(draw.Reward, _odds.onlyPVEHeroes));

        // The ad box is still bound to pick a battle hero, but has none to pick; it must fall back
        // on an owned hero although adOpenedChance is 0.
        _odds.onlyPVEHeroes = [];
        Assert.All(Draw(30, isFree: false), draw => Assert.True(_generator.IsHeroOpened(draw.Reward)));
    }

    /// <summary>
    /// Two boxes are claimed in both cases: "gem" pays one coin reward and one crystal, "rw" two
    /// coin rewards.
    /// </summary>
    [Theory]
    [InlineData("gem", 1, 1)]
    [InlineData("rw", 2, 0)]
    public void AnOwnedHeroIsPaidForOnceInEachBox(string entry, int coinRewards, int crystals)
    {
        RemoteSettings.Current.Deliver(("PveEnter", entry));
        _odds.freeOpenedChance = _odds.adOpenedChance = Always;
        var (before, closings) = (_host.Save, 0);
        _loot.OnHide(() => closings++).Show();

        _host.Run(4);
        // Even after 4 s there is no way to decline while the first box is unopened.
        Assert.False(_host.CanTap(_loot.View.btnNoThanks));
        _host.Tap(_loot.View.btnOpen);
        Claim();

        // The skipped ad must leave the second box shut and its button ready for another try.
        _host.TapWhenShown(_loot.View.btnOpen);
        _host.SkipAd();
        _host.TapWhenShown(_loot.View.btnOpen);
        _host.WatchAd();
        Claim();

        _host.TapWhenShown(_loot.View.btnNoThanks);
        _host.Run(1);
        Assert.Equal(
            (before.coins + coinRewards * _odds.duplicateHeroReward, before.crystals + crystals, 1),
            (_host.Save.coins, _host.Save.crystals, closings)
        );
    }

    [Fact]
    public void ANewHeroIsOpenedInsteadOfPaidFor()
    {
        // Rules out an owned hero in the free box, so the claim must open one and leave the coins
        // as they were.
        _odds.freeOpenedChance = 0;
        var (coins, opened) = (_host.Save.coins, Heroes.Count(_generator.IsHeroOpened));
        _loot.Show();
        _host.TapWhenShown(_loot.View.btnOpen);
        Claim();
        _host.TapWhenShown(_loot.View.btnNoThanks);

        Assert.True(Heroes.Count(_generator.IsHeroOpened) > opened);
        Assert.Equal(coins, _host.Save.coins);
    }

    private LootDraw[] Draw(int count, bool isFree) =>
        [.. Enumerable.Range(0, count).Select(_ => LootDraw.Make(Heroes, _generator, _odds, isFree))];

    /// <summary>Taps twice, as the button still takes a tap while it fades.</summary>
    private void Claim()
    {
        _host.TapWhenShown(_loot.View.btnClaim);
        _host.Tap(_loot.View.btnClaim);
    }
}
