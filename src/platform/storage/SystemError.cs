using Mono.Unix.Native;

namespace Skulker.Platform.Storage;

/// <summary>
/// The failures of the file system that the game tells apart, by the numbers the system gives them: the error number
/// on Linux and macOS, which number them each in their own way, and the result code on Windows.
/// </summary>
internal static class SystemError
{
    // Another program holds the file open, or a part of it locked.
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    // The disk is full, as told by a write and by a handle.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Another process holds the file: its lock, or on Windows a handle that shares nothing.</summary>
    public static bool IsHeldByAnother(Exception error) =>
        OperatingSystem.IsWindows()
            ? error is IOException { HResult: WindowsSharingViolation or WindowsLockViolation }
            : Is(error, Errno.EWOULDBLOCK);

    /// <summary>The disk has no room for what was to be written.</summary>
    public static bool IsDiskFull(Exception error) =>
        OperatingSystem.IsWindows()
            ? error is IOException { HResult: WindowsDiskFull or WindowsHandleDiskFull }
            : Is(error, Errno.ENOSPC);

    /// <summary>The file system is mounted read-only.</summary>
    public static bool IsReadOnlyDisk(Exception error) => !OperatingSystem.IsWindows() && Is(error, Errno.EROFS);

    /// <summary>
    /// The failure of a call into the system on Linux or macOS, as the runtime's own calls report it, so that one test
    /// reads both: a refusal as such, anything else with its error number.
    /// </summary>
    public static Exception Of(Errno error, string what) =>
        error switch
        {
            Errno.EPERM or Errno.EACCES => new UnauthorizedAccessException($"{what}: {Describe(error)}"),
            _ => new IOException($"{what}: {Describe(error)}", NativeConvert.FromErrno(error)),
        };

    /// <summary>What the system says of the error, in its own words.</summary>
    public static string Describe(Errno error) => Stdlib.strerror(error);

    /// <summary>Whether the failure carries the system's error number, as the runtime's own file calls put it.</summary>
    public static bool Is(Exception error, Errno number) =>
        error is IOException { HResult: var code } && NativeConvert.TryToErrno(code, out var found) && found == number;
}
