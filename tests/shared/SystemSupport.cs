using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Mono.Unix.Native;

namespace Skulker.Tests;

/// <summary>Something odd that a test puts at a file's name, which not every system can make.</summary>
public enum OddEntry
{
    /// <summary>A pipe that nobody writes to.</summary>
    Pipe,

    /// <summary>A link to a device that gives bytes without end.</summary>
    EndlessDevice,

    /// <summary>A device at the name itself, which takes every byte and gives none.</summary>
    Device,

    /// <summary>A Unix socket, held open until the test ends.</summary>
    Socket,

    /// <summary>A plain file of 3 GiB, which takes no room where the file system leaves holes.</summary>
    HugeFile,

    /// <summary>
    /// A file or a folder that the system keeps from being changed, replaced or removed, even by its owner: what is
    /// at the path already, or else a new empty file.
    /// </summary>
    ImmutableFile,

    /// <summary>A folder that nobody may read, which a user who may read anything cannot make.</summary>
    UnreadableFolder,

    /// <summary>
    /// A folder in which nothing may be made, renamed or removed, the folder itself too: what is at the path already,
    /// or else a new one. Another user may not write in it; a user who may write anywhere is held by the flag that
    /// the system keeps even from him.
    /// </summary>
    FixedFolder,

    /// <summary>A folder on a disk with no room left: a small file system of its own, mounted there and filled.</summary>
    FullDisk,

    /// <summary>A link owned by another user, which only a user who may give away what he makes can make.</summary>
    ForeignLink,

    /// <summary>
    /// A folder that the work given to <see cref="SystemSupport.WhereFoldersStay"/> may neither rename nor remove,
    /// though it may make anything beside it. Any user can make it where the system lets a thread give up that right
    /// for itself; other threads keep it.
    /// </summary>
    HeldFolder,
}

/// <summary>Makes odd entries, and tells whether the system can, by trying once in a folder of its own.</summary>
public static class SystemSupport
{
    private const int AnyoneMayRead = 0x1b6;
    private const long HugeBytes = 3L << 30;

    // Linux's number of the device that takes every byte: major 1, minor 3.
    private const ulong NullDevice = 0x103;

    // The user who owns nothing, as the system names him.
    private const int Nobody = 65534;
    private const string FullDiskSize = "size=16k";

    // The system's numbers for a thread that gives up rights for good: the calls, the right to remove a folder (which
    // renaming one needs too), and the promise, asked for first, that no program it starts gains any.
    private const long CreateRulesetCall = 444;
    private const long RestrictSelfCall = 446;
    private const ulong RemoveFolder = 1 << 4;
    private const int NoNewPrivileges = 38;

    private static readonly Dictionary<OddEntry, Lazy<string?>> Lacks = Enum.GetValues<OddEntry>()
        .ToDictionary(entry => entry, entry => new Lazy<string?>(() => Try(entry)));

    /// <summary>Why the system cannot make the entry, or null when it can.</summary>
    public static string? LackOf(OddEntry entry) => Lacks[entry].Value;

    /// <summary>
    /// Makes the entry at the path; a link leads to the target, or to nothing. What it returns holds it, and frees it
    /// when disposed.
    /// </summary>
    public static IDisposable Make(OddEntry entry, string path, string? target = null)
    {
        switch (entry)
        {
            case OddEntry.ForeignLink:
                File.CreateSymbolicLink(path, target ?? path + ".nowhere");
                if (Syscall.lchown(path, Nobody, Nobody) != 0)
                    throw new IOException(Stdlib.strerror(Stdlib.GetLastError()));
                return Nothing.Held;
            case OddEntry.FixedFolder:
                Directory.CreateDirectory(path);
                return Environment.IsPrivilegedProcess ? new Immutable(path) : new Unwritable(path);
            case OddEntry.FullDisk:
                return new FullDisk(path);
            case OddEntry.HeldFolder:
                Directory.CreateDirectory(path);
                return Nothing.Held;
            case OddEntry.Pipe:
                if (MakePipe(path, AnyoneMayRead) != 0)
                    throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
                return Nothing.Held;
            case OddEntry.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                return Nothing.Held;
            case OddEntry.Device:
                if (Syscall.mknod(path, FilePermissions.S_IFCHR | FilePermissions.DEFFILEMODE, NullDevice) != 0)
                    throw new IOException(Stdlib.strerror(Stdlib.GetLastError()));
                return Nothing.Held;
            case OddEntry.Socket:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case OddEntry.HugeFile:
                using (var file = File.Create(path))
                    file.SetLength(HugeBytes);
                return Nothing.Held;
            case OddEntry.UnreadableFolder:
                Directory.CreateDirectory(path, UnixFileMode.None);
                return new Readable(path);
            default:
                if (!Path.Exists(path))
                    File.WriteAllText(path, "");
                return new Immutable(path);
        }
    }

    /// <summary>
    /// Does the work on a thread of its own that may neither rename nor remove any folder, though it may make and
    /// remove files and make folders, and gives back what it returns or throws. A thread that the work starts, one of
    /// the pool's too, would be held as well for as long as it lives, so the work starts none.
    /// </summary>
    public static T WhereFoldersStay<T>(Func<T> work)
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                KeepFoldersInPlace();
                result = work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    // For this thread alone, and for good: it ends with the work. The numbers are Linux's.
    private static void KeepFoldersInPlace()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Only Linux lets a thread give up moving folders.");
        if (SetProcessControl(NoNewPrivileges, 1, 0, 0, 0) != 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        var handled = RemoveFolder;
        var ruleset = (int)CreateRuleset(CreateRulesetCall, ref handled, sizeof(ulong), 0);
        if (ruleset < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        try
        {
            if (RestrictSelf(RestrictSelfCall, ruleset, 0) != 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        finally
        {
            Syscall.close(ruleset);
        }
    }

    // Null when the entry can be made and behaves as the tests expect.
    private static string? Try(OddEntry entry)
    {
        var folder = Directory.CreateTempSubdirectory("skulker-try-");
        var path = Path.Combine(folder.FullName, "entry");
        try
        {
            using (Make(entry, path))
                return Behaves(entry, path) ? null : $"This system's {entry} does not behave as one.";
        }
        catch (Exception error)
        {
            return $"This system cannot make a {entry}: {error.Message}";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool Behaves(OddEntry entry, string path)
    {
        switch (entry)
        {
            case OddEntry.EndlessDevice:
                using (var device = File.OpenRead(path))
                    return device.ReadByte() == 0;
            case OddEntry.ImmutableFile:
                var draft = path + ".new";
                File.WriteAllText(draft, "");
                var refused = Record.Exception(() => File.Move(draft, path, overwrite: true)) is not null;
                File.Delete(draft);
                return refused;
            case OddEntry.UnreadableFolder:
                return Record.Exception(() => Directory.EnumerateFileSystemEntries(path).Any())
                    is UnauthorizedAccessException;
            case OddEntry.ForeignLink:
                return Syscall.lstat(path, out var status) == 0 && status.st_uid == Nobody;
            case OddEntry.FixedFolder:
                return Record.Exception(() => File.WriteAllText(Path.Combine(path, "new"), "")) is not null;
            case OddEntry.FullDisk:
                return Record.Exception(() => File.WriteAllText(Path.Combine(path, "new"), "byte")) is IOException;
            case OddEntry.HeldFolder:
                // Held still, while what the game makes beside it, a folder or a file, comes and goes.
                return WhereFoldersStay(() =>
                    Record.Exception(() => Directory.Move(path, path + ".moved")) is not null
                    && Record.Exception(() => Directory.CreateDirectory(path + ".beside")) is null
                    && Record.Exception(() => File.Delete(MadeEmpty(path + ".file"))) is null
                );
            default:
                return Path.Exists(path);
        }
    }

    private static string MadeEmpty(string path)
    {
        File.WriteAllText(path, "");
        return path;
    }

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    private static extern long CreateRuleset(long call, ref ulong handledRights, nuint size, uint flags);

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    private static extern long RestrictSelf(long call, int ruleset, uint flags);

    [DllImport("libc", EntryPoint = "prctl", SetLastError = true)]
    private static extern int SetProcessControl(int option, ulong value, ulong unused1, ulong unused2, ulong unused3);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Held = new();

        public void Dispose() { }
    }

    // A folder that nobody may read cannot be emptied and removed until it may be read again.
    private sealed class Readable(string path) : IDisposable
    {
        public void Dispose() =>
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    // Another user would not be let in, so the folder's owner keeps himself out too.
    private sealed class Unwritable : IDisposable
    {
        private readonly string _path;
        private readonly UnixFileMode _mode;

        public Unwritable(string path)
        {
            _path = path;
            _mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(
                path,
                _mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)
            );
        }

        public void Dispose() => File.SetUnixFileMode(_path, _mode);
    }

    // Only the disk's size is small: the files on it are a few, so a new one takes a name but no byte.
    private sealed class FullDisk : IDisposable
    {
        private readonly string _path;

        public FullDisk(string path)
        {
            _path = path;
            Directory.CreateDirectory(path);
            Run("mount", "-t", "tmpfs", "-o", FullDiskSize, "tmpfs", path);
            try
            {
                using var filling = File.Create(Path.Combine(path, "filling"));
                var block = new byte[4096];
                while (Record.Exception(() => filling.Write(block)) is null) { }
            }
            catch
            {
                Dispose();
                throw;
            }
        }

        public void Dispose() => Run("umount", _path);
    }

    private static void Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException(process.StandardError.ReadToEnd().Trim());
    }

    // The flag is the file system's, set by its own tool; it must be cleared before the folder can be removed.
    private sealed class Immutable : IDisposable
    {
        private readonly string _path;

        public Immutable(string path)
        {
            _path = path;
            Change("+i");
        }

        public void Dispose() => Change("-i");

        private void Change(string flag) => Run("chattr", flag, _path);
    }
}

/// <summary>A fact that is skipped where the system cannot make the odd entries that it needs.</summary>
public sealed class FactNeedingAttribute(params OddEntry[] needs) : FactAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? needs.Select(SystemSupport.LackOf).FirstOrDefault(lack => lack is not null);
        set => base.Skip = value;
    }
}

/// <summary>A theory that is skipped where the system cannot make the odd entries that it needs.</summary>
public sealed class TheoryNeedingAttribute(params OddEntry[] needs) : TheoryAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? needs.Select(SystemSupport.LackOf).FirstOrDefault(lack => lack is not null);
        set => base.Skip = value;
    }
}

/// <summary>One case of a theory, skipped where the system cannot make the odd entry that it names.</summary>
public sealed class OddEntryDataAttribute(OddEntry entry) : Xunit.Sdk.DataAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? SystemSupport.LackOf(entry);
        set => base.Skip = value;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        [
            [entry],
        ];
}
