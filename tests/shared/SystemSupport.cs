using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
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

    /// <summary>A link to a device that refuses every byte as a full disk does.</summary>
    FullDevice,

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
}

/// <summary>Makes odd entries, and tells whether the system can, by trying once in a folder of its own.</summary>
public static class SystemSupport
{
    private const int AnyoneMayRead = 0x1b6;
    private const long HugeBytes = 3L << 30;

    // Linux's number of the device that takes every byte: major 1, minor 3.
    private const ulong NullDevice = 0x103;

    private static readonly Dictionary<OddEntry, Lazy<string?>> Lacks = Enum.GetValues<OddEntry>()
        .ToDictionary(entry => entry, entry => new Lazy<string?>(() => Try(entry)));

    /// <summary>Why the system cannot make the entry, or null when it can.</summary>
    public static string? LackOf(OddEntry entry) => Lacks[entry].Value;

    /// <summary>Makes the entry at the path. What it returns holds it, and frees it when disposed.</summary>
    public static IDisposable Make(OddEntry entry, string path)
    {
        switch (entry)
        {
            case OddEntry.Pipe:
                if (MakePipe(path, AnyoneMayRead) != 0)
                    throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
                return Nothing.Held;
            case OddEntry.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                return Nothing.Held;
            case OddEntry.FullDevice:
                File.CreateSymbolicLink(path, "/dev/full");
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
            case OddEntry.FullDevice:
                using (var device = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1))
                    return Record.Exception(() => device.WriteByte(0)) is IOException;
            case OddEntry.ImmutableFile:
                var draft = path + ".new";
                File.WriteAllText(draft, "");
                var refused = Record.Exception(() => File.Move(draft, path, overwrite: true)) is not null;
                File.Delete(draft);
                return refused;
            case OddEntry.UnreadableFolder:
                return Record.Exception(() => Directory.EnumerateFileSystemEntries(path).Any())
                    is UnauthorizedAccessException;
            default:
                return Path.Exists(path);
        }
    }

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

        private void Change(string flag)
        {
            using var tool = Process.Start(
                new ProcessStartInfo("chattr", [flag, _path]) { RedirectStandardError = true }
            )!;
            tool.WaitForExit();
            if (tool.ExitCode != 0)
                throw new IOException(tool.StandardError.ReadToEnd().Trim());
        }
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
