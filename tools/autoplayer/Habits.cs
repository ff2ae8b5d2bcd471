namespace Skulker.Autoplay;

/// <summary>How the automatic player likes to play. It can be changed at any time.</summary>
public sealed class Habits
{
    public Tactics Tactics { get; set; } = Tactics.Sneak;

    /// <summary>Whether it watches an ad for a larger reward, an unlock or a loot box.</summary>
    public bool TakesAdOffers { get; set; }

    /// <summary>Whether it takes the revive after a death.</summary>
    public bool Revives { get; set; }

    /// <summary>The hero to merge when the draw allows; otherwise it merges the one of the highest level.</summary>
    public HeroData? Favourite { get; set; }
}
