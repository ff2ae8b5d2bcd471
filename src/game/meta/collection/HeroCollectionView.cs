namespace Skulker.Game.Meta.Collection;

/// <summary>The list of the collection: the ranks, every hero and every pet.</summary>
public sealed class HeroCollectionView : SquadListView
{
    /// <summary>The hero whom the first visit points at.</summary>
    public required HeroData tutorialCharacter;

    /// <summary>The texts and the badge of one rank. There is no badge below the first rank.</summary>
    public readonly record struct RankData(string title, string desc, string value, string? spriteName);

    public void Show()
    {
        AddHandlers();
        Active = true;
    }

    public void Hide()
    {
        RemoveHandlers();
        Active = false;
    }

    public SquadView Add(RankData aFightRank, RankData aStealthRank) =>
        Fill(AddSquad(SquadView.SquadKind.Ranks), aFightRank, aStealthRank);

    public void UpdateRanksInfo(RankData aFightRank, RankData aStealthRank)
    {
        if (GetSquads() is [var ranks, ..])
            Fill(ranks, aFightRank, aStealthRank);
        else
            Log.Warn("HeroCollectionView UpdateRanksInfo: _items.Count == 0");
    }

    private static SquadView Fill(SquadView squad, RankData fight, RankData stealth) =>
        squad
            .SetFightRank(fight.value, fight.title, fight.desc, fight.spriteName)
            .SetStealthRank(stealth.value, stealth.title, stealth.desc, stealth.spriteName);
}
