namespace Skulker.Framework.Helpers;

/// <summary>Growing an array.</summary>
public static class ArrayExtensions
{
    /// <summary>Gives a <b>new</b> array with the element at its end. A missing array counts as empty.</summary>
    public static T[] Add<T>(this T[]? array, T arrayElement) => [.. array ?? [], arrayElement];
}

/// <summary>Telling an empty record or handle from one in use.</summary>
public static class StructExtensions
{
    /// <summary>True when the value equals its type's default.</summary>
    public static bool IsNull<T>(this T source)
        where T : struct => EqualityComparer<T>.Default.Equals(source, default);
}
