using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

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
    // Without waiting, and not handed down to programs that the game starts.
    private const OpenFlags ReadFlags = OpenFlags.O_RDONLY | OpenFlags.O_NONBLOCK | OpenFlags.O_CLOEXEC;

    // Written to, at the end whoever else writes there, so that two copies of the game never write over each other.
    private const OpenFlags AppendFlags =
        OpenFlags.O_WRONLY | OpenFlags.O_APPEND | OpenFlags.O_NONBLOCK | OpenFlags.O_CLOEXEC;

    // Made where nothing stands, whatever it is, so that no link there is followed.
    private const OpenFlags NewFlags =
        OpenFlags.O_WRONLY | OpenFlags.O_CREAT | OpenFlags.O_EXCL | OpenFlags.O_NOFOLLOW | OpenFlags.O_CLOEXEC;

    // A lock of the file's own, with no link followed to it.
    private const OpenFlags LockFlags =
        OpenFlags.O_RDWR | OpenFlags.O_CREAT | OpenFlags.O_NOFOLLOW | OpenFlags.O_NONBLOCK | OpenFlags.O_CLOEXEC;

    // Enough that a name is never guessed, nor met by chance.
    private const int RandomBytes = 8;
    private const int MaxNewNameAttempts = 8;

    // The system's numbers for an exclusive lock, and for refusing rather than waiting, alike on Linux and macOS.
    private const int ExclusiveLock = 2;
    private const int DoNotWait = 4;

    /// <summary>
    /// Puts a descriptor's content on the disk, as the system does. Tests stand a recorder in its place that passes
    /// each call on, to see which folder is flushed when.
    /// </summary>
    // Through a lambda, so that nothing of the library is touched before a call, which Windows never makes.
    internal static Func<int, int> Synchronise { get; set; } = descriptor => Syscall.fsync(descriptor);

    /// <summary>The whole content of a plain file of at most <paramref name="maxBytes"/>.</summary>
    /// <exception cref="IOException">It is not such a file, or the system refuses to read it.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        var handle = OperatingSystem.IsWindows()
            ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : OpenPlain(path, ReadFlags) ?? throw new FileNotFoundException("It is not there.", path);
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
        var handle =
            OpenPlain(path, AppendFlags | OpenFlags.O_CREAT)
            ?? throw new DirectoryNotFoundException($"The folder of '{path}' is not there.");
        var stream = Plain(new FileStream(handle, FileAccess.Write, bufferSize: 0));
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Opens the plain file at the name, or makes it, and locks it against every other opening that locks it, such as
    /// another copy's. A link at the name is not followed.
    /// </summary>
    /// <exception cref="IOException">
    /// Another holds the lock, something else is at the name, or the system refuses to open it.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The player may not write it.</exception>
    public static FileStream OpenToLock(string path)
    {
        if (OperatingSystem.IsWindows())
            return Plain(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        var descriptor =
            Open(path, LockFlags) ?? throw new DirectoryNotFoundException($"The folder of '{path}' is not there.");
        var stream = Plain(new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.ReadWrite));
        // The lock that the runtime takes when it opens a file to share with nobody, so that copies of any version
        // hold each other off.
        if (Lock(descriptor, ExclusiveLock | DoNotWait) == 0)
            return stream;
        var error = NativeConvert.ToErrno(Marshal.GetLastPInvokeError());
        stream.Dispose();
        throw SystemError.Of(error, $"'{path}' cannot be locked");
    }

    /// <summary>
    /// Makes a new file in the folder under a name that nobody can guess, the prefix and suffix round a random part,
    /// and writes the content. The file is made only where nothing stood, so no link is followed and nothing that
    /// another put at a name is written into. A file whose content could not be written is taken away again.
    /// </summary>
    /// <returns>The new file's full path.</returns>
    /// <exception cref="IOException">The system refuses to make or write it.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not write in the folder.</exception>
    public static string WriteNew(string folder, string prefix, string suffix, byte[] content, bool toDisk)
    {
        for (var attempt = 1; ; attempt++)
        {
            var path = Path.Combine(
                folder,
                $"{prefix}{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(RandomBytes))}{suffix}"
            );
            FileStream stream;
            try
            {
                stream = CreateNew(path);
            }
            catch (IOException error) when (attempt < MaxNewNameAttempts && IsTaken(path, error))
            {
                continue;
            }
            try
            {
                using (stream)
                {
                    stream.Write(content);
                    if (toDisk)
                        stream.Flush(flushToDisk: true);
                }
                return path;
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                // A full disk takes the name but not the content.
                File.Delete(path);
                throw;
            }
        }
    }

    /// <summary>What stands at the name, following links. A name that cannot be looked at counts as something.</summary>
    public static EntryKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? EntryKind.PlainFile
                : Path.Exists(path) ? EntryKind.Other
                : EntryKind.Nothing;

        if (Syscall.stat(path, out var status) == 0)
            return IsPlain(status) ? EntryKind.PlainFile : EntryKind.Other;
        return Stdlib.GetLastError() is Errno.ENOENT or Errno.ENOTDIR ? EntryKind.Nothing : EntryKind.Other;
    }

    /// <summary>
    /// Whether anything stands at the name itself, a link to nothing too. A name that cannot be looked at counts as
    /// free, so that whatever is done with it fails for the system's reason.
    /// </summary>
    public static bool IsAnythingAt(string path) =>
        OperatingSystem.IsWindows()
            ? Path.Exists(path) || new FileInfo(path).LinkTarget is not null
            : Syscall.lstat(path, out _) == 0;

    /// <summary>Whether a plain file of the player's own stands at the name itself, not through a link.</summary>
    public static bool IsOwnPlainFile(string path) =>
        OperatingSystem.IsWindows()
            ? File.Exists(path) && new FileInfo(path).LinkTarget is null
            : Syscall.lstat(path, out var status) == 0 && IsPlain(status) && status.st_uid == Syscall.geteuid();

    /// <summary>Whether what the handle was opened on is a plain file, whatever stood at its name before.</summary>
    public static bool IsPlain(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
            return !File.GetAttributes(handle).HasFlag(FileAttributes.Directory);
        return Syscall.fstat(Descriptor(handle), out var status) == 0 && IsPlain(status);
    }

    /// <summary>
    /// Gives the entry at a name another name in the same folder, in place of whatever has that name. The entry is
    /// never opened nor copied, whatever it is: one that cannot be renamed stays where it is, and the move fails.
    /// </summary>
    /// <exception cref="IOException">The system refuses the rename.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not rename it.</exception>
    public static void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            // Within one folder Windows renames too, and a folder can only take a free name.
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: true);
            return;
        }
        if (Stdlib.rename(from, to) != 0)
            throw SystemError.Of(Stdlib.GetLastError(), $"'{from}' cannot be renamed '{Path.GetFileName(to)}'");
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

        var descriptor = Open(folder, ReadFlags) ?? throw new DirectoryNotFoundException(folder);
        try
        {
            // A file system that cannot synchronise a folder keeps its entries by other means.
            if (Synchronise(descriptor) != 0 && Stdlib.GetLastError() is var error and not Errno.EINVAL)
                throw new IOException($"'{folder}' could not be put on the disk: {SystemError.Describe(error)}");
        }
        finally
        {
            Syscall.close(descriptor);
        }
    }

    private static FileStream Plain(FileStream stream)
    {
        if (!IsPlain(stream.SafeFileHandle) || !stream.CanSeek)
        {
            stream.Dispose();
            throw NotPlain();
        }
        return stream;
    }

    private static IOException NotPlain() => new("It is not a plain file.");

    private static string Size(int bytes) => bytes % (1 << 20) == 0 ? $"{bytes >> 20} MiB" : $"{bytes >> 10} KiB";

    private static bool IsPlain(Stat status) => (status.st_mode & FilePermissions.S_IFMT) == FilePermissions.S_IFREG;

    private static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    // Only a plain file is opened: a pipe would wait for the other end, for ever if none comes, and opening a device
    // may set it going, or let go whoever waits at a pipe's other end. So what stands at the name is looked at first,
    // without following it, once the links that may be followed have been. What is put at the name after the look is
    // opened without waiting and without following a link, and then refused. A name that cannot be looked at is
    // refused for the system's reason, which may well be a plain file out of reach. Null when nothing is at the name,
    // unless it is to be made.
    private static SafeFileHandle? OpenPlain(string path, OpenFlags flags)
    {
        var target = Links.OpenTarget(path);
        if (Syscall.lstat(target, out var status) == 0)
        {
            if (!IsPlain(status))
                throw NotPlain();
        }
        else if (Stdlib.GetLastError() is var error and not (Errno.ENOENT or Errno.ENOTDIR))
            throw SystemError.Of(error, $"'{path}' cannot be looked at");
        else if (!flags.HasFlag(OpenFlags.O_CREAT))
            return null;
        if (Open(target, flags | OpenFlags.O_NOFOLLOW) is not { } descriptor)
            return null;
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (IsPlain(handle))
            return handle;
        handle.Dispose();
        throw NotPlain();
    }

    // A new file where nothing stands: even a link to nothing there is not followed.
    private static FileStream CreateNew(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var descriptor =
            Open(path, NewFlags) ?? throw new DirectoryNotFoundException($"The folder of '{path}' is not there.");
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write, bufferSize: 0);
    }

    // Something stood at the new name, by a chance of one in billions or because someone put it there.
    private static bool IsTaken(string path, IOException error) =>
        OperatingSystem.IsWindows() ? File.Exists(path) || Directory.Exists(path) : SystemError.Is(error, Errno.EEXIST);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);

    // The descriptor, or null when nothing is at the name.
    private static int? Open(string path, OpenFlags flags)
    {
        // Anyone may read and write what is made, as far as the player's mask allows, as for the runtime's own files.
        var descriptor = Syscall.open(path, flags, FilePermissions.DEFFILEMODE);
        if (descriptor >= 0)
            return descriptor;
        return Stdlib.GetLastError() switch
        {
            Errno.ENOENT => null,
            // A pipe that nobody reads.
            Errno.ENXIO => throw NotPlain(),
            var error => throw SystemError.Of(error, $"'{path}' cannot be opened"),
        };
    }
}
