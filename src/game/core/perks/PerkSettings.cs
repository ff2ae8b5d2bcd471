using System.Globalization;

namespace Skulker.Game.Core.Perks;

/// <summary>One row of the perk table: where the perk is offered and the ability of each of its three levels.</summary>
public sealed class PerkSettings
{
    public const string TITLE_PREF_NAME = "Perk{0}";
    public const string DESCRIPTION_PREF_NAME = "Perk{0}Desc";
    public const string DESCRIPTION_PREF_LEVEL_NAME = "Perk{0}DescLevel{1}";

    public PerkName name;

    /// <summary>Where the perk may be offered.</summary>
    public PerkPlace place;

    public PerkCategory category;

    /// <summary>The background of the perk's card in the pickers.</summary>
    public string backgroundSpriteName = "";

    /// <summary>Each level has a description of its own.</summary>
    public bool useLevelsDescription;

    public required Ability level1Ability;
    public required Ability level2Ability;
    public required Ability level3Ability;

    /// <summary>The level last chosen for display and application; none until first asked.</summary>
    public Ability? currentUsedAbility;

    public string title => Text(string.Format(TITLE_PREF_NAME, name), level1Ability);

    /// <summary>Describes the level last chosen.</summary>
    public string description
    {
        get
        {
            var ability = GetCurrentUsedAbility();
            var key = useLevelsDescription
                ? string.Format(DESCRIPTION_PREF_LEVEL_NAME, name, ability.abilityData.abilityLevel)
                : string.Format(DESCRIPTION_PREF_NAME, name);
            return Text(key, ability);
        }
    }

    public Ability GetCurrentUsedAbility() => currentUsedAbility ??= level1Ability;

    private static string Text(string key, Ability ability)
    {
        var text = Engine.Instance.textLoader.GetByKey(key);
        return text.Contains("{0}") ? string.Format(CultureInfo.InvariantCulture, text, ability.value) : text;
    }
}
