namespace Skulker.Tests;

/// <summary>A data folder for one test, for launches that must find what an earlier one wrote.</summary>
public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("skulker-").FullName;

    public LaunchOptions Options => new() { DataFolder = Location };

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
