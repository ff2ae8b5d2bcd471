using static Skulker.Game.Core.Perks.PerkCategory;

namespace Skulker.Content.Perks;

/// <summary>The seventeen perks: where each is offered, and its strength at each of its three levels.</summary>
internal static class PerkTable
{
    private const PerkPlace Story = PerkPlace.LevelStart | PerkPlace.Chest;
    private const PerkPlace Anywhere = Story | PerkPlace.PvE;

    // Healing is of no use to a hero who has only just arrived.
    private const PerkPlace OnceHurt = PerkPlace.Chest | PerkPlace.PvE;

    private static readonly string[] LevelTexts = ["I", "II", "III"];

    public static PerkSettings[] Create() =>
        [
            // Percent faster.
            Perk(PerkName.SpeedUp, AbilityType.Speed, Utility, Anywhere, [10, 20, 30]),
            // Percent chance to dodge.
            Perk(PerkName.Reflex, AbilityType.Reflex, Utility, Anywhere, [15, 25, 35]),
            // Seconds of shelter once the alarm sounds, which it never does in a battle.
            Perk(PerkName.ForceShield, AbilityType.ForceShield, Utility, Story, [3, 5, 7]),
            // Percent more damage.
            Perk(PerkName.Destroyer, AbilityType.Damage, PerkCategory.Battle, Anywhere, [25, 50, 75]),
            // Percent off the health of alerted enemies.
            Perk(PerkName.Carnage, AbilityType.Carnage, PerkCategory.Battle, Anywhere, [15, 25, 35]),
            // Percent of a hit dealt to those around it; from 100 on it reaches twice as far.
            Perk(PerkName.Blast, AbilityType.Blast, PerkCategory.Battle, Anywhere, [50, 75, 100]),
            // Extra shots.
            Perk(PerkName.Multishot, AbilityType.Multishot, PerkCategory.Battle, Anywhere, [1, 2, 3]),
            // Points of health.
            Perk(PerkName.Bandage, AbilityType.Bandage, Support, OnceHurt, [30, 50, 70], AbilityBehavior.Once),
            // Percent of health.
            Perk(PerkName.MedKit, AbilityType.MedKit, Support, OnceHurt, [40, 70, 100], AbilityBehavior.Once),
            // Charges; the shield stops one hit fewer than it has.
            Perk(PerkName.Citadel, AbilityType.Citadel, Support, Anywhere, [3, 4, 5]),
            // Percent of health per stealth kill, a third of it in the open.
            Perk(PerkName.LifeStealer, AbilityType.LifeStealer, Support, Anywhere, [9, 15, 21]),
            // Seconds in a guard's sight before the alarm.
            Perk(PerkName.Infiltrator, AbilityType.Infiltrator, Stealth, Story, [1, 1.5f, 2]),
            // Nothing; then the distance at which cameras break; then a factor on the reach of stealth attacks.
            Perk(PerkName.Assasinate, AbilityType.Assasinate, Stealth, Story, [0, 6, 1.5f]),
            Perk(PerkName.Sensei, AbilityType.Sensei, Stealth, PerkPlace.Chest, [1, 2, 3]),
            // Coins.
            Perk(PerkName.Money, AbilityType.Money, Wealth, Story, [100, 200, 300], AbilityBehavior.Once),
            // Percent chance of bonus coins.
            Perk(PerkName.Looter, AbilityType.Looter, Wealth, Story, [20, 30, 45]),
            // Percent chance of a crystal.
            Perk(PerkName.TreasureHunter, AbilityType.TreasureHunter, Wealth, Story, [5, 10, 15]),
        ];

    /// <summary>The name of the icon of an ability type, whether a perk, a hero or a pet grants it.</summary>
    public static string SpriteName(AbilityType type) => "ability_" + type.ToString().ToLowerInvariant();

    private static PerkSettings Perk(
        PerkName name,
        AbilityType type,
        PerkCategory category,
        PerkPlace place,
        float[] strengths,
        AbilityBehavior behavior = AbilityBehavior.Buff
    )
    {
        var family = category.ToString().ToLowerInvariant();

        Ability Level(int level) =>
            new()
            {
                Name = $"Perk{name}{level}",
                abilityData = new AbilityData
                {
                    abilityType = type,
                    abilityBehavior = behavior,
                    abilityLevel = level,
                    abilityLevelText = LevelTexts[level - 1],
                    effectReference = PerkEffects.Of(type, level, strengths[level - 1]),
                },
                spriteName = SpriteName(type),
                backgroundSpriteName = "perk_badge_" + family,
                valueRange = new Vector2(strengths[level - 1]),
            };

        return new PerkSettings
        {
            name = name,
            place = place,
            category = category,
            backgroundSpriteName = "perk_card_" + family,
            useLevelsDescription = name is PerkName.Assasinate or PerkName.Citadel or PerkName.Infiltrator,
            level1Ability = Level(1),
            level2Ability = Level(2),
            level3Ability = Level(3),
        };
    }
}
