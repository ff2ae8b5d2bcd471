namespace Skulker.Platform.Entities;

/// <summary>Which entities have a record of one type.</summary>
internal abstract class RecordPool
{
    private bool[] _present = [];

    /// <summary>The selections that require or exclude this type.</summary>
    public List<Selection> Watchers { get; } = [];

    public bool Has(int id) => id < _present.Length && _present[id];

    public void Add(int id) => Mark(id, true);

    public void Remove(int id) => Mark(id, false);

    protected abstract void Reset(int id);

    private void Mark(int id, bool present)
    {
        if (id >= _present.Length)
            Array.Resize(ref _present, Math.Max(64, id * 2));
        _present[id] = present;
        Reset(id);
        foreach (var watcher in Watchers)
            watcher.Review(id);
    }
}

/// <summary>The records of one type, in pages that never move, so that references survive the pool's growth.</summary>
internal sealed class RecordPool<T> : RecordPool
    where T : struct
{
    private const int PageSize = 64;

    public static readonly int TypeIndex = RecordTypes.NextIndex();

    private T[]?[] _pages = [];

    public ref T this[int id] => ref (_pages[id / PageSize] ??= new T[PageSize])[id % PageSize];

    protected override void Reset(int id)
    {
        if (id / PageSize >= _pages.Length)
            Array.Resize(ref _pages, id / PageSize + 1);
        this[id] = default;
    }
}

internal static class RecordTypes
{
    private static int _count;

    public static int NextIndex() => Interlocked.Increment(ref _count);
}
