namespace Skulker.Platform.Assets;

/// <summary>The current launch's content.</summary>
public static class Resources
{
    private static readonly LaunchLocal<Catalog> Local = new(() => new Catalog());

    public static Catalog Catalog
    {
        get => Local.Value;
        internal set => Local.Value = value;
    }

    /// <summary>Null when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path)
        where T : class => Catalog.FindResource(path) as T;

    /// <summary>Where a file of the <c>assets</c> folder lies, whatever the working directory.</summary>
    public static string FilePath(string relativePath) =>
        Path.Combine(AppContext.BaseDirectory, "assets", relativePath);
}
