namespace Skulker.Game.Tests.Screens.Battles;

public sealed class LootBoxTests : IDisposable
{
    private readonly BattleScreenHost _host = new();
    private readonly LootBoxController _loot = Menu.Screen<LootBoxController>();
    private readonly GeneratorData _generator = Engine.RequireSettings<GeneratorData>();
    private readonly PveSettings _odds = Engine.RequireSettings<PveSettings>();

    private LootBoxView View => _loot.View;
    private HeroData[] Heroes => [.. _generator.receipts.Select(recipe => recipe.heroData)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("gem")]
    [InlineData("free")]
    public void DuplicatesArePaidForOnceAndTheVisitEndsOnlyWhenDeclined(string mode)
    {
        RemoteSettings.Current.Deliver((nameof(AbTestId.PveEnter), mode));
        _generator.UnlockAllElements();
        _host.EditSave(save => (save.coins, save.crystals) = (0, 0));
        var closings = 0;
        _loot.OnHide(() => closings++).Show();
        _host.Run(5);
        Assert.False(_host.CanTap(View.btnNoThanks));

        _host.Tap(View.btnOpen);
        Claim();
        Assert.Equal(_odds.duplicateHeroReward, _host.Save.coins);

        _host.TapWhenOffered(View.btnOpen);
        _host.SkipAd();
        _host.TapWhenOffered(View.btnOpen);
        _host.WatchAd();
        Claim();
        var expected =
            mode == "gem"
                ? (_odds.duplicateHeroReward, _odds.duplicateHeroCrystalReward)
                : (2 * _odds.duplicateHeroReward, 0);
        Assert.Equal(expected, (_host.Save.coins, _host.Save.crystals));

        _host.TapWhenOffered(View.btnNoThanks);
        _host.Run(1);
        Assert.Equal((1, false), (closings, View.Active));
    }

    [Fact]
    public void ANewHeroIsUnlockedAndPaysNothing()
    {
        (_odds.freeOpenedChance, _odds.freeSimpleChance) = (0, 101);
        var (opened, coins) = (Heroes.Count(_generator.IsHeroOpened), _host.Save.coins);
        _loot.Show();
        _host.TapWhenOffered(View.btnOpen);
        Claim();
        Assert.True(Heroes.Count(_generator.IsHeroOpened) > opened);
        Assert.Equal(coins, _host.Save.coins);
    }

    [Fact]
    public void AnAdBoxCannotBeDeclinedOnceItIsPaidFor()
    {
        _loot.Show();
        _host.TapWhenOffered(View.btnOpen);
        Claim();
        _host.Run(3);
        _host.Tap(View.btnOpen);
        _host.WatchAd();
        _host.Tap(View.btnNoThanks);
        _host.RunUntil(() => _host.CanTap(View.btnClaim));
    }

    [Theory]
    [InlineData(true, 70 / 101.0, 0)]
    [InlineData(false, 15 / 101.0, 86 / 101.0 * 40 / 101)]
    public void DrawsFollowTheOddsAndHideTheRewardAmongThree(bool isFree, double opened, double battleOnly)
    {
        var odds = new PveSettings { onlyPVEHeroes = _odds.onlyPVEHeroes, onlyBossHeroes = _odds.onlyBossHeroes };
        var heroes = Heroes;
        var draws = Enumerable.Range(0, 600).Select(_ => LootDraw.Make(heroes, _generator, odds, isFree)).ToList();
        double Share(Func<LootDraw, bool> holds) => draws.Count(holds) / (double)draws.Count;

        Assert.All(draws, draw => Assert.Equal(3, draw.Candidates.Append(draw.Reward).Distinct().Count()));
        Assert.Equal(opened, Share(draw => _generator.IsHeroOpened(draw.Reward)), 0.06);
        Assert.Equal(battleOnly, Share(draw => odds.onlyPVEHeroes.Contains(draw.Reward)), 0.06);
        for (var place = 0; place < 3; place++)
            Assert.Equal(1 / 3.0, Share(draw => draw.Candidates[place] == draw.Reward), 0.06);
    }

    /// <summary>Claims with an impatient double tap, and waits for the next box.</summary>
    private void Claim()
    {
        _host.TapWhenOffered(View.btnClaim);
        _host.Tap(View.btnClaim);
        _host.RunUntil(() => _host.CanTap(View.btnOpen), 20);
    }
}
