namespace Skulker.Game.Core.Names;

/// <summary>The four name lists, each a binary JSON document of the shape { "content": { "names": [...] } }.</summary>
public sealed class NameData : SettingsAsset
{
    public const string ResourcePath = "Quellory/NameData";

    public required TextAsset names;
    public required TextAsset firstNames;
    public required TextAsset middleNames;
    public required TextAsset places;
}

/// <summary>Builds the name generator once and keeps it for the run.</summary>
public static class NameGeneratorLoader
{
    private static readonly LaunchLocal<Cache> Cached = new(() => new Cache());

    /// <summary>A generator that knows at least the nicknames.</summary>
    public static NameGenerator GetLite() =>
        Cached.Value.generator ??= new NameGenerator(Read(LoadData().names), null, null, null);

    /// <summary>A generator that knows all four lists.</summary>
    public static NameGenerator GetFull()
    {
        var cache = Cached.Value;
        if (cache is { isFull: true, generator: { } full })
            return full;

        var data = LoadData();
        cache.generator = new NameGenerator(
            Read(data.names),
            Read(data.firstNames),
            Read(data.middleNames),
            Read(data.places)
        );
        cache.isFull = true;
        return cache.generator;
    }

    private static NameData LoadData() =>
        Resources.Load<NameData>(NameData.ResourcePath)
        ?? throw new InvalidOperationException($"There is no resource `{NameData.ResourcePath}`.");

    private static HxJSONArray? Read(TextAsset document) =>
        HxJSON.LoadFromAsStream(document)["content"]?["names"]?.AsArray;

    private sealed class Cache
    {
        public NameGenerator? generator;
        public bool isFull;
    }
}
