namespace Skulker.Game.Core.Perks;

/// <summary>The perk table, the draw of an offer, and the perk levels taken since the story level began.</summary>
public sealed class PerksData : SettingsAsset
{
    private const int MaxPerksOfCategory = 2;

    /// <summary>The perk table.</summary>
    public PerkSettings[] perks = [];

    /// <summary>Every ability applied since the story level began, in order. Never saved.</summary>
    public readonly List<Ability> appliedAbilities = [];

    public PerkSettings? GetPerkSettings(PerkName name) => Array.Find(perks, perk => perk.name == name);

    /// <summary>A copy of the whole table.</summary>
    public PerkSettings[] GetAvailablePerks() => [.. perks];

    /// <summary>
    /// Draws an offer of exactly <paramref name="count"/> perks. Outside a battle it holds at most two of a category
    /// and none already at its top level, for as long as the candidates allow that.
    /// </summary>
    public PerkName[] GetRandomPerks(PerkPlace perkPlace, bool onlyUnlocked, int count)
    {
        var unlocked = SaveBoxLoader.Load().unlockedPerks;
        var candidates = Array.FindAll(
            perks,
            perk => perk.place.HasFlag(perkPlace) && (!onlyUnlocked || unlocked.Contains((int)perk.name))
        );
        if (candidates.Length == 0)
            candidates = perks;

        var picks = new List<PerkSettings>(count);
        while (picks.Count < count)
            picks.Add(Draw(candidates, picks, perkPlace));
        return [.. picks.Select(perk => perk.name)];
    }

    /// <summary>The lowest level of the perk not yet applied, or level 1 again once all three are.</summary>
    public Ability GetAbilityData(PerkName name)
    {
        var perk = perks.First(row => row.name == name);
        Ability[] levels = [perk.level1Ability, perk.level2Ability, perk.level3Ability];
        return perk.currentUsedAbility =
            Array.Find(levels, level => !appliedAbilities.Contains(level)) ?? perk.level1Ability;
    }

    public void AddApliedAbility(Ability ability) => appliedAbilities.Add(ability);

    public void ClearAppliedAbilitiesData() => appliedAbilities.Clear();

    public bool PerkIsFullyUpgraded(PerkSettings row) => appliedAbilities.Contains(row.level3Ability);

    public void UnlockAllPerks() =>
        SaveBoxLoader.Edit(save => save.unlockedPerks = [.. perks.Select(perk => (int)perk.name)]);

    // A picker needs all its slots filled, so the rules give way one by one: first repeats, then the limits.
    private PerkSettings Draw(PerkSettings[] candidates, List<PerkSettings> picks, PerkPlace perkPlace)
    {
        var acceptable = Array.FindAll(candidates, perk => perkPlace == PerkPlace.PvE || FitsOffer(perk, picks));
        var pool = acceptable.Length > 0 ? acceptable : candidates;
        var fresh = Array.FindAll(pool, perk => !picks.Contains(perk));
        var choices = fresh.Length > 0 ? fresh : pool;
        return Rng.Pick(choices);
    }

    private bool FitsOffer(PerkSettings perk, List<PerkSettings> picks) =>
        picks.Count(pick => pick.category == perk.category) < MaxPerksOfCategory
        && !(appliedAbilities.Contains(perk.level1Ability) && PerkIsFullyUpgraded(perk));
}
