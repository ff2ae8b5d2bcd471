using Skulker.Content.Perks;

namespace Skulker.Content.Heroes;

/// <summary>What levelling a hero up costs and brings.</summary>
internal static class HeroUpgrades
{
    private const int MaxLevel = 11;

    // The hero screen shows five levels at a time, with two ability tiles for each five.
    private static readonly int[] AbilityLevels = [3, 5, 8, 10];

    // A perk of the same type replaces the hero's own ability, so none of these may beat that perk's first level.
    private static readonly Dictionary<AbilityType, float> Strengths = new()
    {
        [AbilityType.Speed] = 8,
        [AbilityType.Damage] = 15,
        [AbilityType.Reflex] = 8,
        [AbilityType.LifeStealer] = 5,
        [AbilityType.Carnage] = 10,
        [AbilityType.Citadel] = 2,
        [AbilityType.Blast] = 40,
    };

    public static HeroUpgradeData Create(HeroSheet hero) =>
        new()
        {
            Name = $"Hero{hero.Name}Upgrades",
            maxLevel = MaxLevel,
            initialPrice = 150,
            priceMultiplier = 1.3f,
            healthIncreaseValue = hero.Health / 10,
            abilities =
            [
                .. AbilityLevels.Zip(
                    hero.Abilities,
                    (level, type) =>
                        new HeroUpgradeAbility { level = level, abilitySettings = Innate("Hero" + hero.Name, type) }
                ),
            ],
        };

    /// <summary>An ability that a hero or a pet earns by levelling up, at the usual strength unless one is given.</summary>
    public static Ability Innate(string owner, AbilityType type, float? strength = null) =>
        new()
        {
            Name = owner + type,
            abilityData = new AbilityData
            {
                abilityType = type,
                abilityBehavior = AbilityBehavior.Buff,
                abilityLevel = 1,
            },
            spriteName = PerkTable.SpriteName(type),
            valueRange = new Vector2(strength ?? Strengths[type]),
        };
}
