using Skulker.Content.Perks;
using static Skulker.Content.Modelling.Palette;
using static Skulker.Game.Characters.Abilities.AbilityType;

namespace Skulker.Content.Pets;

/// <summary>What sets one pet apart. Its name is the key of its saved progress: never change one.</summary>
internal sealed record PetSheet(int Id, string Name, PetLook Look, AudioClip Call)
{
    /// <summary>The main ability, its strength at level 1, and what each level adds.</summary>
    public required (AbilityType Type, float Strength, int Growth) Main { get; init; }

    /// <summary>What it comes to give its owner, in the order in which it earns them.</summary>
    public required AbilityType[] Gifts { get; init; }

    public string SpriteName => "pet_" + Name.ToLowerInvariant();
}

/// <summary>The pets: a healer, a shooter and one who teaches its owner to dodge.</summary>
public static class PetContent
{
    private const int MaxLevel = 11;
    private const float HealInterval = 7;
    private const float SpitRange = 6.5f;
    private const float SpitCooldown = 0.7f;

    // The pet screen has no tile for levels 6 and 11.
    private static readonly int[] GiftLevels = [4, 7, 10];

    private static readonly PetSheet[] Sheets =
    [
        // Percent of the hero's health with each heal.
        new(1, "Minty", PetLooks.Minty, Sounds.PetGurgle)
        {
            Main = (Heal, 4, 1),
            Gifts = [Speed, LifeStealer, Citadel],
        },
        // Points of one ember.
        new(2, "Pepper", PetLooks.Pepper, Sounds.PetGrowl) { Main = (Attack, 8, 1), Gifts = [Damage, Carnage, Blast] },
        // Percent chance to dodge.
        new(3, "Skip", PetLooks.Skip, Sounds.PetSqueak) { Main = (Reflex, 8, 1), Gifts = [Speed, Damage, Citadel] },
    ];

    private static readonly AttackStyle Spit = new(
        Sounds.PetSpit,
        Bullets.Straight("Ember", Bullets.Tracer(Gold, 0.13f, 0.36f), Orange)
    );

    public static readonly Setting<PetsLibrary> Library = new(() =>
        new PetsLibrary { pets = [.. Sheets.Select(Describe)] }
    );

    public static void Register(ContentSet content)
    {
        content.AddSettings(Library);
        foreach (var pet in Sheets)
            Wardrobe.AddPortraits(pet.SpriteName, pet.Look.Skins, root => pet.Look.Build(root));
    }

    private static PetData Describe(PetSheet sheet)
    {
        var pet = new PetData
        {
            Name = "Pet" + sheet.Name,
            petId = sheet.Id,
            petName = sheet.Name,
            spriteName = sheet.SpriteName,
            followDistance = 1.4f,
            spawnEffectReference = PooledEffects.AllySpawn,
            skins = Wardrobe.Skins("Pet" + sheet.Name, sheet.SpriteName, sheet.Look.Skins),
            upgradeSkinId = SkinData.EliteId,
            upgradeData = new PetUpgradeData
            {
                Name = $"Pet{sheet.Name}Upgrades",
                maxLevel = MaxLevel,
                initialPrice = 100,
                priceMultiplier = 1,
                abilities = [MainAbility(sheet), .. GiftLevels.Zip(sheet.Gifts, Gift)],
            },
        };
        pet.petPrefabReference = PetTemplates.Create(sheet, pet);
        return SettingsAsset.Create(pet);

        PetUpgradeAbility Gift(int level, AbilityType type) =>
            new() { level = level, ability = HeroUpgrades.Innate("Pet" + sheet.Name, type) };
    }

    private static PetUpgradeAbility MainAbility(PetSheet sheet)
    {
        var (type, strength, growth) = sheet.Main;
        var ability = HeroUpgrades.Innate("Pet" + sheet.Name, type, strength);
        if (type == Heal)
        {
            ref var heal = ref ability.abilityData;
            (heal.abilityBehavior, heal.repeatInterval) = (AbilityBehavior.Repeatable, HealInterval);
            heal.effectReference = PerkEffects.Heal;
        }
        else if (type == Attack)
            ability.weaponData = Side.Heroes.Weapon("PetSpit", SpitRange, SpitCooldown, Spit.Shot(0, (int)strength));

        return new PetUpgradeAbility
        {
            level = 1,
            valueIncreaseByLevel = growth,
            ability = ability,
        };
    }
}
