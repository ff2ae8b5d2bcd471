using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Skulker.Platform.Storage;

/// <summary>What stands at a name, once any links are followed.</summary>
internal enum EntryKind
{
    /// <summary>Nothing, or a link that leads to nothing.</summary>
    Nothing,

    PlainFile,

    /// <summary>A folder, a pipe, a device, a socket, or links that go round in a circle.</summary>
    Other,
}

/// <summary>
/// Opens the files that the game keeps in its folder. Whatever stands at the name, a pipe, a device or a huge file,
/// neither a read nor an append waits or grows: anything but a plain file of a sane length is refused.
/// </summary>
internal static class PlainFile
{
    // The error numbers of a refusal, of a missing file or folder, of a pipe that nobody reads and of a descriptor that
    // cannot be synchronised, the same on Linux and macOS.
    private const int NotPermitted = 1;
    private const int Missing = 2;
    private const int NobodyReads = 6;
    private const int AccessDenied = 13;
    private const int NotAFolder = 20;
    private const int CannotSync = 22;

    // The runtime's own record of a file's status begins alike on every system: flags, then the type and permissions.
    private const int StatusBytes = 256;
    private const int ModeOffset = 4;
    private const int TypeMask = 0xF000;
    private const int PlainType = 0x8000;

    // Without waiting, and not handed down to programs that the game starts: Linux's numbers, else macOS's.
    private static readonly int ReadFlags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 : 0x4 | 0x1000000;

    // Written to, at the end whoever else writes there, so that two copies of the game never write over each other.
    private static readonly int AppendFlags = (OperatingSystem.IsLinux() ? 0x1 | 0x400 : 0x1 | 0x8) | ReadFlags;

    /// <summary>The whole content of a plain file of at most <paramref name="maxBytes"/>.</summary>
    /// <exception cref="IOException">It is not such a file, or the system refuses to read it.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        var handle = OperatingSystem.IsWindows()
            ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : OpenWithoutWaiting(path, ReadFlags) ?? throw new FileNotFoundException("It is not there.", path);
        using var stream = Plain(new FileStream(handle, FileAccess.Read, bufferSize: 0));
        if (stream.Length > maxBytes)
            throw new IOException($"It is longer than {Size(maxBytes)}.");

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        // A device claims no length and then gives without end.
        if (stream.ReadByte() >= 0)
            throw NotPlain();
        return content;
    }

    /// <summary>The text of such a file, in UTF-8 unless a byte-order mark says otherwise.</summary>
    /// <inheritdoc cref="Read"/>
    public static string ReadText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, maxBytes)));
        return reader.ReadToEnd();
    }

    /// <summary>Opens a plain file to add to its end, making it if it is not there.</summary>
    /// <exception cref="IOException">Something else is at the name, or the system refuses to write it.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not write it.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (OperatingSystem.IsWindows())
            return Plain(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        // A new file is made the ordinary way, since only an existing name can be a pipe that nobody reads.
        if (!Path.Exists(path))
            new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
        var handle = OpenWithoutWaiting(path, AppendFlags) ?? throw new FileNotFoundException("It is not there.", path);
        var stream = Plain(new FileStream(handle, FileAccess.Write, bufferSize: 0));
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>What stands at the name, following links. A name that cannot be looked at counts as something.</summary>
    public static EntryKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? EntryKind.PlainFile
                : Path.Exists(path) ? EntryKind.Other
                : EntryKind.Nothing;

        var status = new byte[StatusBytes];
        if (Status(path, status) == 0)
            return (BitConverter.ToInt32(status, ModeOffset) & TypeMask) == PlainType
                ? EntryKind.PlainFile
                : EntryKind.Other;
        return Marshal.GetLastPInvokeError() is Missing or NotAFolder ? EntryKind.Nothing : EntryKind.Other;
    }

    /// <summary>
    /// Makes the folder's entries last: a file renamed into it is only sure to be there after a power cut once its
    /// folder is on the disk too. Windows keeps a folder's entries with the file, so there it does nothing.
    /// </summary>
    /// <exception cref="IOException">The system could not put the folder on the disk.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not open the folder.</exception>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var handle = OpenWithoutWaiting(folder, ReadFlags) ?? throw new DirectoryNotFoundException(folder);
        // A file system that cannot synchronise a folder keeps its entries by other means.
        if (Synchronise(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not CannotSync)
            throw new IOException($"'{folder}' could not be put on the disk: {Marshal.GetPInvokeErrorMessage(error)}");
        FolderFlushed?.Invoke(folder);
    }

    /// <summary>Raised on the writing thread once a folder is on the disk, so that tests can see when and which.</summary>
    internal static event Action<string>? FolderFlushed;

    private static FileStream Plain(FileStream stream)
    {
        if (File.GetAttributes(stream.SafeFileHandle).HasFlag(FileAttributes.Directory) || !stream.CanSeek)
        {
            stream.Dispose();
            throw NotPlain();
        }
        return stream;
    }

    private static IOException NotPlain() => new("It is not a plain file.");

    private static string Size(int bytes) => bytes % (1 << 20) == 0 ? $"{bytes >> 20} MiB" : $"{bytes >> 10} KiB";

    // Opening a pipe would wait for the other end, for ever if none comes; without waiting it opens or fails at once.
    // Null when nothing is at the name.
    private static SafeFileHandle? OpenWithoutWaiting(string path, int flags)
    {
        var descriptor = Open(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            Missing => null,
            NotPermitted or AccessDenied => throw new UnauthorizedAccessException(reason),
            NobodyReads => throw NotPlain(),
            _ => throw new IOException(reason),
        };
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Synchronise(SafeFileHandle handle);

    // The system's own layouts differ between systems and processors; the runtime's is one for all of them.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Status([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
