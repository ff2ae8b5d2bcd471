namespace Skulker.Tests;

/// <summary>A data folder for one test, for launches that must find what an earlier one wrote.</summary>
public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("skulker-").FullName;

    public LaunchOptions Options => new() { DataFolder = Location };

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>
    /// Lets every user write in the folder, with the sticky bit, as in a shared folder such as /tmp: only the owner of
    /// an entry, or of the folder, may rename or remove it.
    /// </summary>
    public void Share() =>
        File.SetUnixFileMode(
            Location,
            UnixFileMode.StickyBit
                | UnixFileMode.UserRead
                | UnixFileMode.UserWrite
                | UnixFileMode.UserExecute
                | UnixFileMode.GroupRead
                | UnixFileMode.GroupWrite
                | UnixFileMode.GroupExecute
                | UnixFileMode.OtherRead
                | UnixFileMode.OtherWrite
                | UnixFileMode.OtherExecute
        );

    /// <summary>
    /// Puts a folder where the file is, so that writing the file fails. A running game's writer may be putting the
    /// file back down at that moment, so it is cleared again until the folder has the name.
    /// </summary>
    public DirectoryInfo BlockWithFolder(string fileName)
    {
        var path = PathOf(fileName);
        while (true)
        {
            try
            {
                File.Delete(path);
                return Directory.CreateDirectory(path);
            }
            catch (IOException) when (File.Exists(path)) { }
        }
    }

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
