namespace Hexwork;

/// <summary>Helpers for enumerations.</summary>
public static class HxEnum
{
    /// <summary>Ascending as unsigned numbers, so negative values come last.</summary>
    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static string[] GetStringValues<T>()
        where T : struct, Enum => Enum.GetNames<T>();

    public static T Parse<T>(string aValue)
        where T : struct, Enum => Enum.Parse<T>(aValue);

    public static T Parse<T>(string? aValue, T aDefaultValue)
        where T : struct, Enum => Enum.TryParse(aValue, out T parsed) ? parsed : aDefaultValue;

    /// <summary>The first and the last value come half as often as the others.</summary>
    public static T GetRandomValue<T>()
        where T : struct, Enum
    {
        var values = GetValues<T>();
        return values[HxRandom.Range(0, values.Length - 1)];
    }
}
