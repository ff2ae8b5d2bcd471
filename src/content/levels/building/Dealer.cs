namespace Skulker.Content.Levels.Building;

/// <summary>Chance for dressing a level. It depends on its seed alone, so a room looks the same at every visit.</summary>
internal sealed class Dealer(string seed)
{
    private readonly Dictionary<object, int> _dealt = [];
    private uint _state = seed.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next()
    {
        _state = _state * 747796405 + 2891336453;
        return ((_state ^ (_state >> 15)) * 277803737 >> 8) / (float)(1 << 24);
    }

    public float Within(float reach) => (Next() * 2 - 1) * reach;

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(IReadOnlyList<T> items) => items[(int)(Next() * items.Count)];

    /// <summary>The items in turn from a chance start, so that none comes twice before all have come once.</summary>
    public T Deal<T>(IReadOnlyList<T> deck)
    {
        var place = _dealt.TryGetValue(deck, out var last) ? last + 1 : (int)(Next() * deck.Count);
        return deck[(_dealt[deck] = place) % deck.Count];
    }
}
