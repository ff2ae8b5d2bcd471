/*
 * Checks which two abilities are displayed for a hero's level and when the hero can be upgraded,
 * using upgrade data built by hand and no screen.
 */
namespace Skulker.Game.Tests.Screens;

public sealed class UiUtilsTests
{
    /// <summary>
    /// Levels 5 and 10, one short of the abilities at 6 and 11, can be upgraded without coins.
    /// Level 12 is one short of 13 as well, but it is the maximum, so no upgrade is possible. At
    /// level 6 the pair starts with the ability just reached: 6 and 11.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 6, false)]
    [InlineData(5, 3, 6, true)]
    [InlineData(6, 6, 11, false)]
    [InlineData(10, 6, 11, true)]
    [InlineData(11, 11, 13, false)]
    [InlineData(12, 11, 13, false)]
    public void AHerosLevelDecidesTheAbilitiesInViewAndAFreeUpgrade(int level, int first, int second, bool isFree)
    {
        using var host = new TestHost();
        var ability = new Ability();
        var upgrades = new HeroUpgradeData
        {
            maxLevel = 12,
            initialPrice = 100,
            priceMultiplier = 1,
            abilities =
            [
                .. new[] { 3, 6, 11, 13 }.Select(at => new HeroUpgradeAbility
                {
                    level = at,
                    abilitySettings = ability,
                }),
            ],
        };
        var hero = new HeroData
        {
            category = new HeroCategoryData(),
            upgradeData = upgrades,
            Level = level,
        };

        var closest = UiUtils.GetClosestAbilities(hero, levelPerLine: 5);
        Assert.Equal((first, second), (closest.First?.level, closest.Second?.level));
        Assert.Equal(isFree, UiUtils.CanHeroUpgrade(hero, coins: 0));
        // Holding exactly the price is enough below the maximum level; at the maximum, money does
        // not help.
        Assert.Equal(level < upgrades.maxLevel, UiUtils.CanHeroUpgrade(hero, hero.GetUpgradePrice()));
    }
}
