namespace Hexwork;

/// <summary>The pools that a preloader makes.</summary>
public sealed class HxPoolPreset : SettingsAsset
{
    /// <summary>One entry per pool.</summary>
    public Item[] items = [];

    /// <summary>One future pool.</summary>
    public sealed class Item
    {
        /// <summary>What the pool instantiates; the pool takes its name.</summary>
        public required Template prefab;

        /// <summary>Instances made with the pool.</summary>
        public int initialSize;

        /// <summary>Whether an empty pool makes more.</summary>
        public bool isGrow;

        /// <summary>Whether growth stops at <see cref="maxCapacity"/>.</summary>
        public bool isLimitCapacity;

        /// <summary>The most instances the pool makes, the initial ones included.</summary>
        public int maxCapacity;

        /// <summary>Whether an editor shows the entry unfolded. Play never reads it.</summary>
        public bool isOpened;
    }
}

/// <summary>One run of a preloader through the items of its presets.</summary>
internal sealed class PoolLoad
{
    private readonly HxPoolPreset.Item[] _items;
    private int _current;

    public PoolLoad(IEnumerable<HxPoolPreset> aPresets)
    {
        HxPool.SetParent(new SceneObject("Pools").Transform);
        _items = [.. aPresets.SelectMany(preset => preset.items)];
    }

    public bool IsDone => _current >= _items.Length;
    public float Progress => IsDone ? 1 : (float)_current / _items.Length;

    public void Step(int aCount)
    {
        for (int i = 0; i < aCount && !IsDone; i++)
            HxPool.Add(_items[_current++]);
    }
}
