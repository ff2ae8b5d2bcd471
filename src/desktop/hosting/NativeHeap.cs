using System.Runtime.InteropServices;

namespace Skulker.Desktop.Hosting;

/// <summary>The C library's heap, which the graphics driver works in.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Mebibyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left alone, Linux's C library hands them back to the
    /// system each time, and faulting them in again can take longer than the drawing.
    /// </summary>
    public static void KeepWhatFramesReuse()
    {
        if (Find("mallopt") is not { } export)
            return;

        var set = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        set(TrimThreshold, 24 * Mebibyte);
        set(MapThreshold, Mebibyte);

        // Or every thread would keep that much for itself.
        set(MostArenas, 2);
    }

    /// <summary>Hands back all that is free just now.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } export)
            ((delegate* unmanaged[Cdecl]<nuint, int>)export)(0);
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var export)
            ? export
            : null;
}
