namespace Skulker.Framework.Helpers;

/// <summary>Weighted random choice.</summary>
public static class RandomByPercent
{
    // Seeded from the launch's source, so that its draws repeat with the launch's seed.
    private static readonly LaunchLocal<Generator> rnd = new(() => new Generator((ulong)Rng.NextSeed()));

    /// <summary>Draws an item with a chance in proportion to its weight; the default when none has any.</summary>
    public static T? SelectItem<T>(IEnumerable<(T Item, int Weight)> items)
    {
        int drawn = rnd.Value.Next(items.Sum(entry => entry.Weight));
        int reached = 0;
        foreach (var (item, weight) in items)
        {
            reached += weight;
            if (reached > drawn)
                return item;
        }
        return default;
    }

    /// <summary>A 64-bit linear congruential generator, of which only the well-mixed upper half is used.</summary>
    private sealed class Generator(ulong state)
    {
        private const ulong Multiplier = 6364136223846793005;
        private const ulong Increment = 1442695040888963407;

        public int Next(int bound)
        {
            state = state * Multiplier + Increment;
            return (int)((state >> 32) * (ulong)Math.Max(0, bound) >> 32);
        }
    }
}
