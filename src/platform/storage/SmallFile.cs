using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Skulker.Platform.Storage;

/// <summary>
/// Reads the small files that the game takes in whole. Whatever stands at the name, a pipe, a device or a huge file,
/// the read neither waits nor grows: anything but a plain file of a sane length is refused.
/// </summary>
internal static class SmallFile
{
    // The error numbers of a refusal, the same on Linux and macOS.
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;

    // Read only, without waiting, and not handed down to programs that the game starts: Linux's numbers, else macOS's.
    private static readonly int OpenFlags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 : 0x4 | 0x1000000;

    /// <summary>The whole content of a plain file of at most <paramref name="maxBytes"/>.</summary>
    /// <exception cref="IOException">It is not such a file, or the system refuses to read it.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        using var handle = OpenWithoutWaiting(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            throw new IOException("It is a folder.");
        if (!stream.CanSeek)
            throw NotPlain();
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

    private static IOException NotPlain() => new("It is not a plain file.");

    private static string Size(int bytes) => bytes % (1 << 20) == 0 ? $"{bytes >> 20} MiB" : $"{bytes >> 10} KiB";

    // Opening a pipe for reading would wait for a writer, for ever if none comes; without waiting it opens at once.
    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var descriptor = Open(path, OpenFlags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        throw error is NotPermitted or AccessDenied ? new UnauthorizedAccessException(reason) : new IOException(reason);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
