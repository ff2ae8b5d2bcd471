using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>
/// What a drawing names outside its own file. A drawing is whole in its file, and whatever draws one would otherwise
/// fetch what it names, from the disk or the network, each time it is read. It may name its own parts, by <c>#</c> and
/// an id, and data written into it; a drawing written into it is held to the same.
/// <para>
/// A drawing names things in three ways: by an <c>href</c> of any element, by <c>url(…)</c> in any attribute, a
/// <c>style</c> or a style sheet, and by a style sheet's <c>@import</c> or an <c>xml-stylesheet</c> instruction. A
/// document type, which could declare entities that stand for other files, is refused by the reader itself.
/// </para>
/// </summary>
internal static partial class OutsideReferences
{
    private const string Outside = "outside itself, which is not fetched";

    /// <summary>Why the drawing reaches outside itself, as a phrase that follows "it", or null for one that does not.</summary>
    /// <exception cref="XmlException">It is not whole, or it has a document type.</exception>
    public static string? Find(byte[] drawing)
    {
        using var reader = XmlReader.Create(new MemoryStream(Unpacked(drawing), writable: false));
        var sheet = new StringBuilder();
        var inSheet = false;
        while (reader.Read())
        {
            var found = reader.NodeType switch
            {
                XmlNodeType.Element => InAttributes(reader),
                XmlNodeType.ProcessingInstruction when reader.Name == "xml-stylesheet" => InStyleInstruction(
                    reader.Value
                ),
                XmlNodeType.Text
                or XmlNodeType.CDATA
                or XmlNodeType.Whitespace
                or XmlNodeType.SignificantWhitespace when inSheet => Append(sheet, reader.Value),
                XmlNodeType.EndElement when inSheet && IsSheet(reader) => InSheet(sheet.ToString()),
                _ => null,
            };
            if (found is not null)
                return found;
            if (reader.NodeType == XmlNodeType.Element && IsSheet(reader) && !reader.IsEmptyElement)
                (inSheet, sheet.Length) = (true, 0);
            else if (reader.NodeType == XmlNodeType.EndElement && IsSheet(reader))
                inSheet = false;
        }
        return null;
    }

    private static bool IsSheet(XmlReader reader) => reader.LocalName == "style";

    private static string? Append(StringBuilder sheet, string text)
    {
        sheet.Append(text);
        return null;
    }

    private static string? InAttributes(XmlReader element)
    {
        for (var more = element.MoveToFirstAttribute(); more; more = element.MoveToNextAttribute())
        {
            var found = element.LocalName.Equals("href", StringComparison.OrdinalIgnoreCase)
                ? Named(element.Value)
                : InSheet(element.Value);
            if (found is not null)
                return found;
        }
        element.MoveToElement();
        return null;
    }

    /// <summary>An <c>xml-stylesheet</c> takes its sheet from where its <c>href</c> says.</summary>
    private static string? InStyleInstruction(string instruction) =>
        StyleInstructionHref().Match(instruction) is { Success: true } href ? Named(href.Groups["quoted"].Value) : null;

    /// <summary>
    /// In a style sheet, a <c>style</c> or any other attribute: each <c>url(…)</c>, and any <c>@import</c>, which
    /// always takes in a further sheet. Escapes are undone first, as the sheet's reader would undo them.
    /// </summary>
    private static string? InSheet(string css)
    {
        var text = Unescaped(css);
        if (Import().Match(text) is { Success: true } import)
            return $"takes in \"{import.Groups["rest"].Value.Trim()}\", {Outside}";
        foreach (Match url in Url().Matches(text))
        {
            var found = Named(url.Groups["quoted"].Success ? url.Groups["quoted"].Value : url.Groups["bare"].Value);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Null for a part of the drawing or data written into it that is whole in itself.</summary>
    private static string? Named(string reference)
    {
        var trimmed = reference.Trim();
        if (trimmed.StartsWith('#'))
            return null;
        if (!trimmed.StartsWith("data:", StringComparison.OrdinalIgnoreCase))
            return $"refers to \"{reference}\" {Outside}";
        if (Data(trimmed) is not { } readings)
            return "holds data that cannot be read";
        return readings.Select(InData).FirstOrDefault(found => found is not null);
    }

    /// <summary>Data that is a drawing, whatever its type says, is read as one; any other cannot name anything.</summary>
    private static string? InData(byte[] data)
    {
        if (!IsMarkup(Unpacked(data)))
            return null;
        try
        {
            return Find(data);
        }
        catch (XmlException mistake)
        {
            return $"holds a drawing that cannot be read ({mistake.Message})";
        }
    }

    /// <summary>
    /// The bytes of a <c>data:</c> reference, or null for one that cannot be read. Data written out as text is taken
    /// both as it stands and with its escapes undone, since readers differ on that, and either may be drawn.
    /// </summary>
    private static byte[][]? Data(string reference)
    {
        var comma = reference.IndexOf(',');
        if (comma < 0)
            return null;
        var kind = reference[..comma];
        var payload = reference[(comma + 1)..];
        try
        {
            return IsBase64(kind)
                ? [Convert.FromBase64String(Uri.UnescapeDataString(payload))]
                : [Encoding.UTF8.GetBytes(payload), Encoding.UTF8.GetBytes(Uri.UnescapeDataString(payload))];
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the last of the data's marks, as in <c>image/svg+xml;base64</c>, says base64, in any case of letters
    /// and however it is spaced: a reader takes <c>; base64</c> as it takes <c>;base64</c>.
    /// </summary>
    private static bool IsBase64(string kind) =>
        kind.Split(';') is [_, .., var last] && last.Trim().Equals("base64", StringComparison.OrdinalIgnoreCase);

    /// <summary>A packed drawing is read as its reader would read it, unpacked.</summary>
    private static byte[] Unpacked(byte[] content)
    {
        if (content is not [0x1f, 0x8b, ..])
            return content;
        try
        {
            using var packed = new GZipStream(new MemoryStream(content, writable: false), CompressionMode.Decompress);
            using var unpacked = new MemoryStream();
            packed.CopyTo(unpacked);
            return unpacked.ToArray();
        }
        catch (InvalidDataException)
        {
            // Bytes that only begin as packed ones are read as they are, and are no drawing.
            return content;
        }
    }

    /// <summary>Whether the bytes begin as markup in any of the encodings that a reader of it finds for itself.</summary>
    private static bool IsMarkup(byte[] content)
    {
        using var text = new StreamReader(new MemoryStream(content, writable: false), Encoding.UTF8, true);
        return text.ReadToEnd().TrimStart('\uFEFF', '\0', ' ', '\t', '\r', '\n').StartsWith('<');
    }

    /// <summary>A sheet's text with its escapes, as <c>\75</c> for <c>u</c>, undone.</summary>
    private static string Unescaped(string css)
    {
        if (!css.Contains('\\'))
            return css;
        var text = new StringBuilder(css.Length);
        for (var at = 0; at < css.Length; at++)
        {
            if (css[at] != '\\' || at + 1 == css.Length)
            {
                text.Append(css[at]);
                continue;
            }
            var digits = 0;
            while (digits < 6 && at + 1 + digits < css.Length && char.IsAsciiHexDigit(css[at + 1 + digits]))
                digits++;
            if (digits == 0)
            {
                text.Append(css[++at]);
                continue;
            }
            var code = int.Parse(css.AsSpan(at + 1, digits), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            text.Append(
                code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF) ? char.ConvertFromUtf32(code) : "\uFFFD"
            );
            at += digits;
            if (at + 1 < css.Length && char.IsWhiteSpace(css[at + 1]))
                at++;
        }
        return text.ToString();
    }

    [GeneratedRegex("""@import(?<rest>[^;]*)""", RegexOptions.IgnoreCase)]
    private static partial Regex Import();

    [GeneratedRegex(
        """url\(\s*(?:(?<q>["'])(?<quoted>.*?)\k<q>|(?<bare>[^)\s]*))""",
        RegexOptions.IgnoreCase | RegexOptions.Singleline
    )]
    private static partial Regex Url();

    [GeneratedRegex("""\bhref\s*=\s*(?<q>["'])(?<quoted>.*?)\k<q>""", RegexOptions.Singleline)]
    private static partial Regex StyleInstructionHref();
}
