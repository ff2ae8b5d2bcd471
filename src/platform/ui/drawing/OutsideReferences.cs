using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>
/// What a drawing names outside its own file, and whether it holds more than a picture may. A drawing is whole in its
/// file, and whatever draws one would otherwise fetch what it names, from the disk or the network, each time it is
/// read. It may name its own parts, by <c>#</c> and an id, and data written into it; a drawing written into it is held
/// to the same, and counts towards the bounds of the drawing that holds it.
/// <para>
/// A drawing names things in three ways: by an <c>href</c> of any element, by <c>url(…)</c> in any attribute, a
/// <c>style</c> or a style sheet, and by a style sheet's <c>@import</c> or an <c>xml-stylesheet</c> instruction. A
/// document type, which could declare entities that stand for other files, is refused by the reader itself.
/// </para>
/// </summary>
internal static partial class OutsideReferences
{
    private const string Outside = "outside itself, which is not fetched";

    // Comments name nothing, and a long one is not to be held as a whole.
    private static readonly XmlReaderSettings Settings = new() { IgnoreComments = true };

    /// <summary>Packed data is unpacked this much at a time, each piece counted before it is kept.</summary>
    private const int UnpackedPiece = 64 << 10;

    /// <summary>
    /// Why the drawing cannot be drawn as it stands, as a phrase that follows "it": it reaches outside itself, or it
    /// holds more than <see cref="PictureBounds"/> allow. Null for one that can.
    /// </summary>
    /// <exception cref="XmlException">It is not whole, or it has a document type.</exception>
    public static string? Find(byte[] drawing)
    {
        var reading = new Reading();
        try
        {
            reading.Take(drawing.Length);
            return reading.Find(reading.Unpacked(drawing), depth: 0);
        }
        catch (BoundPassed passed)
        {
            return passed.Message;
        }
    }

    /// <summary>
    /// One drawing read through, with the drawings in its data. What it has taken so far is counted as it is read, so
    /// that nothing past a bound is ever held: packed data is unpacked only as far as the bound.
    /// </summary>
    private sealed class Reading
    {
        private long _held;
        private int _elements;
        private int _sheets;

        /// <param name="markup">The drawing, unpacked.</param>
        /// <param name="depth">How deep the element that holds the drawing lies, 0 for the file itself.</param>
        public string? Find(byte[] markup, int depth)
        {
            using var reader = XmlReader.Create(new MemoryStream(markup, writable: false), Settings);
            var sheet = new StringBuilder();
            var inSheet = false;
            var uses = new Uses(this);
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element)
                    uses.Open(reader, depth + reader.Depth + 1);
                var found = reader.NodeType switch
                {
                    XmlNodeType.Element => InElement(reader, depth + reader.Depth + 1),
                    XmlNodeType.ProcessingInstruction when reader.Name == "xml-stylesheet" => InStyleInstruction(
                        reader.Value,
                        depth
                    ),
                    XmlNodeType.Text
                    or XmlNodeType.CDATA
                    or XmlNodeType.Whitespace
                    or XmlNodeType.SignificantWhitespace when inSheet => Append(sheet, reader.Value),
                    XmlNodeType.EndElement when inSheet && IsSheet(reader) => InSheet(
                        uses.InSheet(TakeSheet(sheet.ToString())),
                        depth + reader.Depth + 1
                    ),
                    _ => null,
                };
                if (found is not null)
                    return found;
                if (
                    reader
                    is { NodeType: XmlNodeType.EndElement }
                        or { NodeType: XmlNodeType.Element, IsEmptyElement: true }
                )
                    uses.Close();
                if (reader.NodeType == XmlNodeType.Element && IsSheet(reader) && !reader.IsEmptyElement)
                    (inSheet, sheet.Length) = (true, 0);
                else if (reader.NodeType == XmlNodeType.EndElement && IsSheet(reader))
                    inSheet = false;
            }
            uses.Count();
            return null;
        }

        /// <summary>Counts elements that a <c>use</c> or a marker draws again, each with what it holds.</summary>
        private void TakeElements(long elements)
        {
            if (elements > PictureBounds.Elements - _elements)
                throw TooManyElements();
            _elements += (int)elements;
        }

        private static BoundPassed TooManyElements() =>
            new(
                $"has more than {PictureBounds.Counted(PictureBounds.Elements)} elements, with those in its data and "
                    + "those that it draws again by a use or a marker, more than a picture may"
            );

        private static BoundPassed TooDeep() =>
            new(
                $"nests its elements more than {PictureBounds.Depth} deep, with those in its data and those that it "
                    + "draws again by a use or a marker, more than a picture may"
            );

        /// <summary>
        /// The elements of one drawing that a <c>use</c> or a marker names, and the uses in it. A use draws what it names
        /// again, with all that it holds, under itself, and a shape draws its markers at each of its points: a few
        /// elements that each use the one before ten times draw millions, as does a marker on a long path, and a long
        /// chain of uses is followed one at a time down the reader's stack, which overflows. So each use counts again
        /// what it draws, towards every bound, and as deep as it draws it; a shape counts every marker that the drawing
        /// names once for each number in its points, which are at least as many as the points.
        /// </summary>
        private sealed class Uses(Reading reading)
        {
            /// <summary>
            /// An element being read: the elements and bytes taken when it began, how deep it lies, how deep its
            /// deepest element lies, and where its uses begin among those of the drawing.
            /// </summary>
            private sealed class Reached(string? id, int elements, long held, int depth, int uses)
            {
                public string? Id { get; } = id;
                public int Elements { get; } = elements;
                public long Held { get; } = held;
                public int Depth { get; } = depth;
                public int Deepest { get; set; } = depth;
                public int Uses { get; } = uses;
            }

            /// <summary>A named element read whole: what it took, how many levels it spans, and the span of its uses.</summary>
            private readonly record struct Part(long Elements, long Held, int Depth, int Levels, int From, int To);

            /// <summary>What drawing a part takes, with what its uses draw.</summary>
            private readonly record struct Drawn(long Elements, long Held, int Height);

            // A sum that may pass any bound yet is still a number, as uses of uses multiply.
            private const long Most = long.MaxValue / 4;

            private readonly Stack<Reached> _open = new();
            private readonly Dictionary<string, Part> _named = new(StringComparer.Ordinal);
            private readonly List<(string? Target, int Depth, long Times)> _uses = [];
            private readonly HashSet<string> _markers = new(StringComparer.Ordinal);
            private readonly Dictionary<string, Drawn> _drawn = new(StringComparer.Ordinal);

            public void Open(XmlReader element, int depth)
            {
                _open.Push(
                    new Reached(element.GetAttribute("id"), reading._elements, reading._held, depth, _uses.Count)
                );
                var name = element.LocalName;
                var points = name switch
                {
                    "line" => 2,
                    "path" => Numbers(element.GetAttribute("d")),
                    "polyline" or "polygon" => Numbers(element.GetAttribute("points")),
                    _ => 0L,
                };
                // A null target stands for every marker that the drawing names anywhere, as an element passes its
                // markers on to the shapes within it, and a style sheet gives them to any shape.
                if (points > 0)
                    _uses.Add((null, depth, points));
                for (var more = element.MoveToFirstAttribute(); more; more = element.MoveToNextAttribute())
                {
                    // Whichever of its names for the link a reader takes, plain or of the old namespace.
                    if (name == "use" && element.LocalName == "href" && element.Value.Trim() is ['#', .. var target])
                        _uses.Add((target, depth, 1));
                    else if (element.LocalName == "style")
                        InSheet(element.Value);
                    else if (element.LocalName.StartsWith("marker", StringComparison.OrdinalIgnoreCase))
                        InSheet($"marker:{element.Value}");
                }
                element.MoveToElement();
            }

            /// <summary>Takes note of the markers that a style names.</summary>
            public string InSheet(string css)
            {
                _markers.UnionWith(Markers(css));
                return css;
            }

            private static IEnumerable<string> Markers(string css) =>
                MarkerUrl().Matches(Unescaped(css)).Select(marker => marker.Groups["id"].Value);

            /// <summary>As many as the numbers in the text, or more: each run of digits is counted.</summary>
            private static long Numbers(string? text)
            {
                var (count, isDigit) = (0L, false);
                foreach (var character in text ?? "")
                {
                    var wasDigit = isDigit;
                    isDigit = char.IsAsciiDigit(character);
                    if (isDigit && !wasDigit)
                        count++;
                }
                return count;
            }

            private static long Times(long count, long times) =>
                times == 0 ? 0
                : count > Most / times ? Most
                : count * times;

            public void Close()
            {
                var open = _open.Pop();
                // The first of the name is the one that a link finds.
                if (open.Id is { } id)
                    _named.TryAdd(
                        id,
                        new Part(
                            reading._elements - open.Elements,
                            reading._held - open.Held,
                            open.Depth,
                            open.Deepest - open.Depth + 1,
                            open.Uses,
                            _uses.Count
                        )
                    );
                if (_open.TryPeek(out var holder))
                    holder.Deepest = Math.Max(holder.Deepest, open.Deepest);
            }

            /// <summary>Takes what each use in the drawing draws again, once it is read whole.</summary>
            public void Count()
            {
                foreach (var (target, depth, times) in _uses)
                foreach (var marker in Targets(target))
                {
                    var drawn = Draw(marker, depth);
                    if (depth + drawn.Height > PictureBounds.Depth)
                        throw TooDeep();
                    reading.TakeElements(Times(drawn.Elements, times));
                    reading.Take(Times(drawn.Held, times));
                }
            }

            /// <param name="depth">How deep the use that draws it lies, which no chain of uses may pass.</param>
            private Drawn Draw(string target, int depth)
            {
                if (!_named.TryGetValue(target, out var part))
                    return default;
                if (depth >= PictureBounds.Depth)
                    throw TooDeep();
                if (_drawn.TryGetValue(target, out var known))
                    return known;
                // A use that leads back into itself draws nothing more, as a reader finds and skips it.
                _drawn[target] = default;
                var (elements, held, height) = (part.Elements, part.Held, part.Levels);
                for (var at = part.From; at < part.To; at++)
                {
                    var (inner, innerDepth, times) = _uses[at];
                    var below = innerDepth - part.Depth + 1;
                    foreach (var marker in Targets(inner))
                    {
                        var drawn = Draw(marker, depth + below);
                        elements = Math.Min(elements + Times(drawn.Elements, times), Most);
                        held = Math.Min(held + Times(drawn.Held, times), Most);
                        height = Math.Max(height, below + drawn.Height);
                    }
                }
                return _drawn[target] = new Drawn(elements, held, height);
            }

            private IEnumerable<string> Targets(string? target) => target is null ? _markers : [target];
        }

        /// <summary>Counts bytes that the reading holds: the file's, and each piece of data decoded or unpacked.</summary>
        public void Take(long bytes)
        {
            // Compared with what is left, as an image that says the largest size there is would carry a sum past any
            // count and back below the bound.
            if (bytes > PictureBounds.HeldBytes - _held)
                throw new BoundPassed(
                    $"holds more than {PictureBounds.Told(PictureBounds.HeldBytes)} with its data decoded and unpacked, "
                        + "more than a picture may"
                );
            _held += bytes;
        }

        /// <summary>Counts the text of a style sheet or a <c>style</c>, which a reader matches against every element.</summary>
        private string TakeSheet(string css)
        {
            _sheets += css.Length;
            if (_sheets > PictureBounds.SheetCharacters)
                throw new BoundPassed(
                    $"has more than {PictureBounds.Counted(PictureBounds.SheetCharacters)} characters of style, more than a picture may"
                );
            return css;
        }

        private string? InElement(XmlReader element, int depth)
        {
            if (++_elements > PictureBounds.Elements)
                throw new BoundPassed(
                    $"has more than {PictureBounds.Counted(PictureBounds.Elements)} elements, with those in its data, more than a picture may"
                );
            if (depth > PictureBounds.Depth)
                throw new BoundPassed(
                    $"nests its elements more than {PictureBounds.Depth} deep, with those in its data, more than a "
                        + "picture may"
                );
            return InAttributes(element, depth);
        }

        private string? InAttributes(XmlReader element, int depth)
        {
            for (var more = element.MoveToFirstAttribute(); more; more = element.MoveToNextAttribute())
            {
                var found = element.LocalName.Equals("href", StringComparison.OrdinalIgnoreCase)
                    ? Named(element.Value, depth)
                    : InSheet(element.LocalName == "style" ? TakeSheet(element.Value) : element.Value, depth);
                if (found is not null)
                    return found;
            }
            element.MoveToElement();
            return null;
        }

        /// <summary>An <c>xml-stylesheet</c> takes its sheet from where its <c>href</c> says.</summary>
        private string? InStyleInstruction(string instruction, int depth) =>
            StyleInstructionHref().Match(instruction) is { Success: true } href
                ? Named(href.Groups["quoted"].Value, depth)
                : null;

        /// <summary>
        /// In a style sheet, a <c>style</c> or any other attribute: each <c>url(…)</c>, and any <c>@import</c>, which
        /// always takes in a further sheet. Escapes are undone first, as the sheet's reader would undo them.
        /// </summary>
        private string? InSheet(string css, int depth)
        {
            var text = Unescaped(css);
            if (Nesting(text) > PictureBounds.Depth)
                throw new BoundPassed(
                    $"nests brackets in its style or attributes more than {PictureBounds.Depth} deep, more than a "
                        + "picture may"
                );
            if (Import().Match(text) is { Success: true } import)
                return $"takes in \"{import.Groups["rest"].Value.Trim()}\", {Outside}";
            foreach (Match url in Url().Matches(text))
            {
                var found = Named(
                    url.Groups["quoted"].Success ? url.Groups["quoted"].Value : url.Groups["bare"].Value,
                    depth
                );
                if (found is not null)
                    return found;
            }
            return null;
        }

        /// <summary>Null for a part of the drawing or data written into it that is whole in itself.</summary>
        private string? Named(string reference, int depth)
        {
            var trimmed = reference.Trim();
            if (trimmed.StartsWith('#'))
                return null;
            if (!trimmed.StartsWith("data:", StringComparison.OrdinalIgnoreCase))
                return $"refers to \"{reference}\" {Outside}";
            if (Data(trimmed) is not { } readings)
                return "holds data that cannot be read";
            foreach (var reading in readings)
            {
                Take(reading.Length);
                if (InData(reading, depth) is { } found)
                    return found;
            }
            return null;
        }

        /// <summary>
        /// Data that is a drawing, whatever its type says, is read as one; any other cannot name anything, but an image
        /// counts as what its pixels take.
        /// </summary>
        private string? InData(byte[] data, int depth)
        {
            var unpacked = Unpacked(data);
            if (!IsMarkup(unpacked))
            {
                // An image is decoded whole before it is drawn.
                Take(ImageMeasures.Pixels(unpacked) * ImageMeasures.BytesPerPixel ?? 0);
                return null;
            }
            try
            {
                return Find(unpacked, depth);
            }
            catch (XmlException mistake)
            {
                return $"holds a drawing that cannot be read ({mistake.Message})";
            }
        }

        /// <summary>A packed drawing is read as its reader would read it, unpacked, and as far as the bound allows.</summary>
        public byte[] Unpacked(byte[] content)
        {
            if (content is not [0x1f, 0x8b, ..])
                return content;
            try
            {
                using var packed = new GZipStream(
                    new MemoryStream(content, writable: false),
                    CompressionMode.Decompress
                );
                using var unpacked = new MemoryStream();
                var piece = new byte[UnpackedPiece];
                for (int length; (length = packed.Read(piece)) > 0; )
                {
                    Take(length);
                    unpacked.Write(piece, 0, length);
                }
                return unpacked.ToArray();
            }
            catch (InvalidDataException)
            {
                // Bytes that only begin as packed ones are read as they are, and are no drawing.
                return content;
            }
        }
    }

    /// <summary>A bound of <see cref="PictureBounds"/> that the drawing passes, said as a phrase that follows "it".</summary>
    private sealed class BoundPassed(string why) : Exception(why);

    private static bool IsSheet(XmlReader reader) => reader.LocalName == "style";

    private static string? Append(StringBuilder sheet, string text)
    {
        sheet.Append(text);
        return null;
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

    /// <summary>Whether the bytes begin as markup in any of the encodings that a reader of it finds for itself.</summary>
    private static bool IsMarkup(byte[] content)
    {
        using var text = new StreamReader(new MemoryStream(content, writable: false), Encoding.UTF8, true);
        int next;
        do next = text.Read();
        while (next is '\uFEFF' or '\0' or ' ' or '\t' or '\r' or '\n');
        return next == '<';
    }

    /// <summary>How deep brackets of any kind nest in the text, which a sheet's reader follows one level at a time.</summary>
    private static int Nesting(string text)
    {
        var (depth, deepest) = (0, 0);
        foreach (var character in text)
        {
            if (character is '(' or '[' or '{')
                deepest = Math.Max(deepest, ++depth);
            else if (character is ')' or ']' or '}' && depth > 0)
                depth--;
        }
        return deepest;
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

    [GeneratedRegex(
        """marker(?:-start|-mid|-end)?\s*:\s*url\(\s*["']?\s*\#(?<id>[^"')\s]+)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex MarkerUrl();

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
