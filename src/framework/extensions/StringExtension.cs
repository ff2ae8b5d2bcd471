using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Hexwork;

/// <summary>Helpers for texts and paths.</summary>
public static class StringExtension
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? aStr, bool aTrimSpaces = false) =>
        aTrimSpaces ? string.IsNullOrWhiteSpace(aStr) : string.IsNullOrEmpty(aStr);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static Color HexToColor(this string aHex)
    {
        string digits = aHex.StartsWith('#') ? aHex[1..] : aHex;
        if (digits.Length < 3)
            throw new FormatException($"`{aHex}` is too short for a colour.");
        int width = digits.Length > 5 ? 2 : 1;
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 4 * width ? Channel(3) : 1);

        // In the short forms both halves of the byte are the same digit.
        float Channel(int aIndex) =>
            (digits[aIndex * width].HexToInt() * 16 + digits[(aIndex + 1) * width - 1].HexToInt()) / 255f;
    }

    public static int HexToInt(this char aHexValue) => int.Parse([aHexValue], NumberStyles.AllowHexSpecifier);

    /// <summary>Turns an identifier into words: "myField2" becomes "My Field 2".</summary>
    public static string Nicify(this string? aStr)
    {
        if (string.IsNullOrEmpty(aStr))
            return "";
        var text = new StringBuilder().Append(char.ToUpperInvariant(aStr[0]));
        foreach (var (previous, symbol) in aStr.Zip(aStr[1..]))
        {
            bool startsWord = char.IsUpper(symbol) || (char.IsDigit(symbol) && !char.IsDigit(previous));
            if (startsWord && previous is not ('_' or ' '))
                text.Append(' ');
            text.Append(symbol == '_' ? ' ' : symbol);
        }
        return text.ToString();
    }

    /// <summary>Reads digits and a decimal point only. The default is for an empty text; a bad one gives 0.</summary>
    public static float ToFloat(this string? aStr, float aDefaultValue = 0)
    {
        if (string.IsNullOrEmpty(aStr))
            return aDefaultValue;
        return float.TryParse(aStr, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float value)
            ? value
            : 0;
    }

    /// <summary>The path one level up. It ends in a separator if the given one does.</summary>
    public static string Parent(this string aDir)
    {
        int last = aDir.LastIndexOfAnySlash();
        if (aDir.Length <= 1 || last < 0)
            return aDir;
        if (last < aDir.Length - 1)
            return aDir[..last];
        int previous = aDir.LastIndexOf(aDir[last], last - 1);
        return previous < 0 ? aDir : aDir[..(previous + 1)];
    }

    /// <summary>The last name of a path, without its extension.</summary>
    public static string FileOrDirectoryName(this string aPath)
    {
        if (aPath.Length <= 1)
            return aPath;
        int slash = aPath.LastIndexOfAnySlash();
        int dot = aPath.LastIndexOf('.');
        string path = dot > slash ? aPath[..dot] : aPath;
        if (slash >= 0 && slash == path.Length - 1)
        {
            path = path[..slash];
            slash = path.LastIndexOfAnySlash();
        }
        return path[(slash + 1)..];
    }

    /// <summary>The last '/', or the last backslash in a text that has none.</summary>
    public static int LastIndexOfAnySlash(this string aStr) => aStr.LastIndexOf(aStr.Contains('/') ? '/' : '\\');

    /// <summary>
    /// Follows a dotted path of member names from an object or, without one, reads the static member that the path
    /// names after a type's full name. Any failure gives the default value.
    /// </summary>
    public static T? EvalAsProperty<T>(this string aStr, object? aObj = null, bool aLogErrors = false)
    {
        try
        {
            object? value = aObj is null
                ? ReadStatic(aStr)
                : aStr.Split('.').Aggregate<string, object?>(aObj, ReadMember);
            return value is null ? default : (T)value;
        }
        catch (Exception error)
        {
            if (aLogErrors)
                HxDebug.Error($"EvalAsProperty error ({error.Message})\n{error.StackTrace}", nameof(StringExtension));
            return default;
        }
    }

    private static object? ReadMember(object? aOwner, string aName)
    {
        var type = aOwner?.GetType() ?? throw new MissingMemberException($"There is no object to read {aName} from.");
        return Read(
            type,
            aOwner,
            aName,
            BindingFlags.Instance | BindingFlags.Public,
            BindingFlags.Instance | AnyAccess
        );
    }

    private static object? ReadStatic(string aPath)
    {
        int dot = aPath.LastIndexOf('.');
        string typeName = aPath[..dot];
        var type =
            AppDomain
                .CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType(typeName))
                .OfType<Type>()
                .FirstOrDefault()
            ?? throw new TypeLoadException($"Type {typeName} could not be found in any of the domain assemblies");
        return Read(
            type,
            null,
            aPath[(dot + 1)..],
            BindingFlags.Static | AnyAccess,
            BindingFlags.Static | BindingFlags.Public
        );
    }

    private static object? Read(
        Type aType,
        object? aOwner,
        string aName,
        BindingFlags aProperties,
        BindingFlags aFields
    )
    {
        if (aType.GetProperty(aName, aProperties) is { } property)
            return property.GetValue(aOwner);
        var field = aType.GetField(aName, aFields) ?? throw new MissingMemberException(aType.Name, aName);
        return field.GetValue(aOwner);
    }
}
