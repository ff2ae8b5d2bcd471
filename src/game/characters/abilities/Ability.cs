using System.Globalization;

namespace Skulker.Game.Characters.Abilities;

public enum AbilityType
{
    None,
    Speed,
    Damage,
    Heal,
    Attack,
    Money,
    Bandage,
    MedKit,
    ForceShield,
    Citadel,
    Reflex,
    Carnage,
    Sensei,
    Infiltrator,
    Looter,
    LifeStealer,
    Assasinate,
    TreasureHunter,
    Blast,
    Multishot,
}

public enum AbilityBehavior
{
    None,
    Repeatable,
    Buff,
    Active,

    /// <summary>Spent when applied, so not given again after a revive.</summary>
    Once,
}

/// <summary>One ability as it is applied to a character.</summary>
public record struct AbilityData
{
    public AbilityType abilityType;
    public AbilityBehavior abilityBehavior;

    /// <summary>The perk's level, from 1 to 3.</summary>
    public int abilityLevel;

    /// <summary>The level as the perk screens write it.</summary>
    public string? abilityLevelText;

    /// <summary>Shown on the character when the ability acts.</summary>
    public AssetRef<Template> effectReference;

    public Vector3 effectOffset;

    /// <summary>Seconds between two casts of a repeatable ability.</summary>
    public float repeatInterval;

    /// <summary>The strength; its unit depends on the type.</summary>
    public float value;

    public readonly bool isRepeatable => abilityBehavior == AbilityBehavior.Repeatable;
    public readonly bool hasEffect => !effectReference.IsEmpty;
}

/// <summary>An ability of a hero or a pet, or one level of a perk.</summary>
public sealed class Ability : SettingsAsset
{
    private const string TITLE_PREF_NAME = "Ability{0}";

    /// <summary>What is applied; its value is replaced by one from <see cref="valueRange"/>.</summary>
    public AbilityData abilityData;

    /// <summary>The weapon that an <see cref="AbilityType.Attack"/> ability gives a pet.</summary>
    public WeaponData? weaponData;

    /// <summary>The icon on screens.</summary>
    public string spriteName = "";

    /// <summary>The plate behind the icon.</summary>
    public string backgroundSpriteName = "";

    /// <summary>The lowest and the highest strength.</summary>
    public Vector2 valueRange;

    /// <summary>For previews on screens.</summary>
    public AssetRef<Template> effectReference;

    public Vector3 effectOffset;

    /// <summary>Drawn anew at every read.</summary>
    public float value => Rng.Range(valueRange.X, valueRange.Y);

    public string title => GetLocalizedTitle();
    public bool isWeapon => abilityData.abilityType == AbilityType.Attack;

    private string GetLocalizedTitle()
    {
        var text = Engine.Instance.textLoader.GetByKey(string.Format(TITLE_PREF_NAME, abilityData.abilityType));
        return text.Contains("{0}") ? string.Format(CultureInfo.InvariantCulture, text, value) : text;
    }
}
