namespace Skulker.Game.Meta.Loot;

/// <summary>What a box holds, and the heroes shown as its possible contents.</summary>
public sealed record LootDraw(HeroData Reward, IReadOnlyList<HeroData> Candidates)
{
    private const int CandidatesCount = 3;

    /// <summary>Draws a box by the battle's odds. Only a box that costs an ad can hold a battle-only hero.</summary>
    public static LootDraw Make(IReadOnlyList<HeroData> heroes, GeneratorData generator, PveSettings odds, bool isFree)
    {
        var byKind = heroes.ToLookup(hero => KindOf(hero, generator, odds));
        var kind = isFree ? GetFreeReward(odds) : GetAdReward(odds);

        IEnumerable<HeroData>[] sources = [byKind[kind], byKind[Kind.Opened], heroes];
        var reward = AnyOf([.. sources.First(source => source.Any())]);
        return new LootDraw(reward, CandidatesWith(reward, heroes));
    }

    private static Kind KindOf(HeroData hero, GeneratorData generator, PveSettings odds) =>
        generator.IsHeroOpened(hero) ? Kind.Opened
        : odds.onlyBossHeroes.Contains(hero) ? Kind.Boss
        : odds.onlyPVEHeroes.Contains(hero) ? Kind.BattleOnly
        : Kind.Simple;

    private static Kind GetFreeReward(PveSettings odds) =>
        RollKind(odds.freeOpenedChance, Kind.Simple, odds.freeSimpleChance);

    private static Kind GetAdReward(PveSettings odds) =>
        RollKind(odds.adOpenedChance, Kind.BattleOnly, odds.adPveChance);

    private static Kind RollKind(int openedChance, Kind usual, int usualChance) =>
        Rng.Percent < openedChance ? Kind.Opened
        : Rng.Percent < usualChance ? usual
        : Kind.Boss;

    private static List<HeroData> CandidatesWith(HeroData reward, IReadOnlyList<HeroData> heroes)
    {
        List<HeroData> others = [.. heroes.Distinct().Where(hero => hero != reward)];
        List<HeroData> candidates = [];
        while (candidates.Count < CandidatesCount - 1 && others.Count > 0)
        {
            candidates.Add(AnyOf(others));
            others.Remove(candidates[^1]);
        }

        // The others are in random order already, so this is a fair shuffle.
        candidates.Insert(Rng.Range(0, candidates.Count + 1), reward);
        return candidates;
    }

    private static HeroData AnyOf(List<HeroData> heroes) => Rng.Pick(heroes);

    private enum Kind
    {
        Opened,
        Simple,
        Boss,
        BattleOnly,
    }
}
