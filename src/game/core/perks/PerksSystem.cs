/*
 * Each run walks the pending picker choices, lets the perk table pick the level of each perk, and
 * hands that ability to the first hero through a flag component.
 */
namespace Skulker.Game.Core.Perks;

/// <summary>Gives the hero the next level of each perk that a picker hands over.</summary>
public sealed class PerksSystem : EntitySystem
{
    private readonly Filter _choices = Filter.Of<ApplyPerkFlag>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag, BaseComponent>();

    [Shared]
    public PerksData? perksData;

    public override void Run()
    {
        foreach (var choice in _choices)
        {
            foreach (var perk in choice.Get<ApplyPerkFlag>().perks)
                Apply(perk);
        }
    }

    private void Apply(PerkName perk)
    {
        perksData ??= Engine.RequireSettings<PerksData>();
        var ability = perksData.GetAbilityData(perk);
        // Recorded before the next perk is looked up, so an untaken perk listed twice gives level
        // 1, then level 2.
        perksData.AddApliedAbility(ability);
        if (!_heroes.IsEmpty)
            _heroes.First.Get<CharacterApplyAbilityFlag>().AddAbilityData(ability.abilityData, ability.value);
    }
}
