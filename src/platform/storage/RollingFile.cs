using System.Text;

namespace Skulker.Platform.Storage;

/// <summary>A text file that grows by lines. When it is full it becomes the "previous" file, and a new one starts.</summary>
internal sealed class RollingFile(string path, long maxBytes) : IDisposable
{
    private FileStream? _stream;

    /// <summary>Appends a line. It is with the system when this returns, so a crash does not lose it.</summary>
    public void WriteLine(string line)
    {
        if (Open().Position >= maxBytes)
            Roll();
        Open().Write(Encoding.UTF8.GetBytes(line + "\n"));
    }

    /// <summary>Keeps what is written so far as the previous file, in place of the one before.</summary>
    public void Roll()
    {
        Dispose();
        if (File.Exists(path))
            PlainFile.Move(path, Path.ChangeExtension(path, ".previous" + Path.GetExtension(path)));
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open() => _stream ??= PlainFile.OpenToAppend(path);
}
