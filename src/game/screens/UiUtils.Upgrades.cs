namespace Skulker.Game.Screens;

public static partial class UiUtils
{
    // A line of the hero's progress also shows the first level of the next one.
    private const int LevelsInView = 6;

    /// <summary>The first level above the hero's that grants an ability, or -1.</summary>
    public static int GetNextAbilityLevel(HeroData heroData) =>
        heroData.upgradeData.abilities.FirstOrDefault(ability => ability.level > heroData.Level)?.level ?? -1;

    public static bool IsNextLevelIsAbility(HeroData heroData) => GetNextAbilityLevel(heroData) == heroData.Level + 1;

    /// <summary>The first two abilities on the line of levels that the hero is in.</summary>
    public static (HeroUpgradeAbility? First, HeroUpgradeAbility? Second) GetClosestAbilities(
        HeroData heroData,
        int levelPerLine
    )
    {
        var start = Math.Max(0, heroData.Level - 1) / levelPerLine * levelPerLine;
        var onLine = Array.FindAll(
            heroData.upgradeData.abilities,
            ability => ability.level > start && ability.level <= start + LevelsInView
        );
        return (onLine.ElementAtOrDefault(0), onLine.ElementAtOrDefault(1));
    }

    /// <summary>A level that grants an ability is paid for with an ad, so it needs no coins.</summary>
    public static bool CanHeroUpgrade(HeroData heroData, int coins) =>
        heroData.Level < heroData.GetMaxLevel()
        && (IsNextLevelIsAbility(heroData) || coins >= heroData.GetUpgradePrice());

    public static bool CanPetUpgrade(PetData petData, int coins) =>
        petData.Level < petData.upgradeData.maxLevel && coins >= petData.GetUpgradePrice();
}
