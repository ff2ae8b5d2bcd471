using System.Runtime.CompilerServices;

namespace Skulker.Platform.Core;

/// <summary>
/// A static variable that each <see cref="Launch"/> has its own copy of. Keep it in a <c>static readonly</c> field; the
/// value is made at its first use in a launch.
/// </summary>
public sealed class LaunchLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = LaunchSlots.Next();

    public ref T Value => ref (Unsafe.As<Box?>(Launch.Current.Local(_slot)) ?? CreateBox()).Value;

    private Box CreateBox()
    {
        var box = new Box { Value = create == null ? default! : create() };
        Launch.Current.Local(_slot) = box;
        return box;
    }

    private sealed class Box
    {
        public required T Value;
    }
}

internal static class LaunchSlots
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count);
}
