namespace Skulker.Content.Heroes;

/// <summary>What sets one hero apart; the roster turns it into the hero's entry.</summary>
internal sealed record HeroSheet(string Name, string TextKey, Setting<HeroCategoryData> Category, int Color)
{
    /// <summary>At level 1.</summary>
    public required int Health { get; init; }

    /// <summary>Units a second.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>The four abilities, in the order in which the hero earns them.</summary>
    public required AbilityType[] Abilities { get; init; }

    public required HeroStyle Style { get; init; }

    public string SpriteName => "hero_" + Name.ToLowerInvariant();
}
