using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Tests.Ui;

public class PictureBoundTests
{
    private const string Head = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">""";
    private const string Box = """<rect width="40" height="20"/>""";
    private const string End = "</svg>";

    /// <summary>Far less than a picture past a bound would take, were it read through.</summary>
    private const long MostAllocated = 4L * PictureBounds.HeldBytes;

    // Each is a file that could stand at a picture's name, at a bound or just past it; null where it is drawn. Built
    // when asked for, as some are large.
    public static TheoryData<string, string?> Pictures() =>
        new()
        {
            { "deep as may be", null },
            { "a level deeper", "nests its elements more than 64 deep" },
            { "deep through its data", "nests its elements more than 64 deep" },
            { "brackets as deep as may be", null },
            { "brackets a level deeper", "nests brackets in its style or attributes more than 64 deep" },
            { "as many elements as may be", null },
            { "one element more", "has more than 10,000 elements" },
            { "used as often as may be", null },
            { "used once more", "has more than 10,000 elements" },
            { "uses of uses", "has more than 10,000 elements" },
            { "a use of itself", null },
            { "uses nested as deep as may be", null },
            { "uses nested a level deeper", "nests its elements more than 64 deep" },
            { "an image used again", "holds more than 4 MiB with its data decoded and unpacked" },
            { "markers on a short path", null },
            { "a marker on a long path", "has more than 10,000 elements" },
            { "a marker passed on by a group", "has more than 10,000 elements" },
            { "a marker given by a sheet", "has more than 10,000 elements" },
            { "as much style as may be", null },
            { "a character more of style", "has more than 16,384 characters of style" },
            { "as long as may be", null },
            { "a byte longer", "It is longer than 1 MiB" },
            { "huge", "It is longer than 1 MiB" },
            { "packed as much as may be", null },
            { "packed bomb", "holds more than 4 MiB with its data decoded and unpacked" },
            { "packed in packed", "holds more than 4 MiB with its data decoded and unpacked" },
        };

    /// <summary>
    /// A picture is left out when it passes a bound, told by its path and the bound, and what passes is not held: packed
    /// data is unpacked no further than the bound, and a long file is not read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void APicturePastABoundIsLeftOutNamingTheBoundAndIsNeverHeldWhole(string name, string? why)
    {
        using var folder = new TempFolder();
        var path = folder.PathOf($"{name}.svg");
        Write(path, name);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var files = new SpriteFiles(folder.Location);
        var problem = files.Unreadable.SingleOrDefault();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        if (why is null)
        {
            Assert.Null(problem);
            Assert.NotNull(files.Find(name)?.Art);
        }
        else
        {
            Assert.NotNull(problem);
            Assert.StartsWith(path, problem);
            Assert.Contains(why, problem);
            Assert.Null(files.Find(name)?.Art);
        }
        Assert.True(allocated < MostAllocated, $"Reading it took {allocated >> 20} MiB.");
    }

    public static TheoryData<string> ImageKinds() => ["png", "gif", "bmp", "jpeg", "webp", "icon"];

    /// <summary>
    /// An image in data is decoded whole, however small it is drawn, so it counts as its pixels, four bytes each: its
    /// header says how many, whatever follows it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ImageKinds))]
    public void AnImageInDataCountsAsThePixelsItSays(string kind)
    {
        using var folder = new TempFolder();
        var small = folder.PathOf("small.svg");
        var large = folder.PathOf("large.svg");
        File.WriteAllText(small, Head + ImageData(kind, ImageHeader(kind, 1000, 1000)) + End);
        File.WriteAllText(large, Head + ImageData(kind, ImageHeader(kind, 40_000, 40_000)) + End);

        var files = new SpriteFiles(folder.Location);

        var problem = Assert.Single(files.Unreadable);
        Assert.StartsWith(large, problem);
        Assert.Contains("holds more than 4 MiB with its data decoded and unpacked", problem);
        Assert.NotNull(files.Find("small")?.Art);
    }

    // An image whose header says the largest size that its kind can, or an icon of several such, alone or before packed
    // data that would be left out by itself.
    public static TheoryData<string, int, bool> LargestImages() =>
        new()
        {
            { "png", 1, false },
            { "png", 1, true },
            { "bmp", 1, true },
            { "icon", 1, false },
            { "icon", 2, false },
            { "icon", 4, true },
        };

    /// <summary>
    /// However many pixels an image says it has, it is counted in full: a size past what a count can hold never lets it
    /// pass, nor what follows it in the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(LargestImages))]
    public void AnImageOfTheLargestSizeIsLeftOutAndLetsNothingAfterItPass(string kind, int images, bool isBombAfter)
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("largest.svg");
        var largest = ImageHeader(kind == "icon" ? "png" : kind, int.MaxValue, int.MaxValue);
        var image = kind == "icon" ? Icon(largest, images) : largest;
        File.WriteAllText(
            path,
            Head + ImageData(kind, image) + (isBombAfter ? Image(Spaced(64 << 20), packed: true) : "") + End
        );

        var before = GC.GetAllocatedBytesForCurrentThread();
        var files = new SpriteFiles(folder.Location);
        var problem = files.Unreadable.SingleOrDefault();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotNull(problem);
        Assert.StartsWith(path, problem);
        Assert.Contains("holds more than 4 MiB with its data decoded and unpacked", problem);
        Assert.True(allocated < MostAllocated, $"Reading it took {allocated >> 20} MiB.");
    }

    /// <summary>An icon of so many entries, each of them the image given.</summary>
    private static byte[] Icon(byte[] image, int entries)
    {
        var start = 6 + 16 * entries;
        var icon = new byte[start + image.Length];
        new byte[] { 0, 0, 1, 0, (byte)entries, 0 }.CopyTo(icon, 0);
        for (var entry = 0; entry < entries; entry++)
            BinaryPrimitives.WriteInt32LittleEndian(icon.AsSpan(6 + 16 * entry + 12), start);
        image.CopyTo(icon, start);
        return icon;
    }

    private static string ImageData(string kind, byte[] image) =>
        $"""<image width="40" height="20" href="data:image/{kind};base64,{Convert.ToBase64String(image)}"/>""";

    /// <summary>As much of an image of the kind as says its size, and a little more.</summary>
    private static byte[] ImageHeader(string kind, int width, int height)
    {
        var header = new byte[64];
        var span = header.AsSpan();
        switch (kind)
        {
            case "png" or "icon":
                new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13 }.CopyTo(span);
                "IHDR"u8.CopyTo(span[12..]);
                BinaryPrimitives.WriteInt32BigEndian(span[16..], width);
                BinaryPrimitives.WriteInt32BigEndian(span[20..], height);
                break;
            case "gif":
                "GIF89a"u8.CopyTo(span);
                BinaryPrimitives.WriteUInt16LittleEndian(span[6..], (ushort)Math.Min(width, ushort.MaxValue));
                BinaryPrimitives.WriteUInt16LittleEndian(span[8..], (ushort)Math.Min(height, ushort.MaxValue));
                break;
            case "bmp":
                "BM"u8.CopyTo(span);
                BinaryPrimitives.WriteInt32LittleEndian(span[18..], width);
                // Rows from the top down are told by a height below 0.
                BinaryPrimitives.WriteInt32LittleEndian(span[22..], -height);
                break;
            case "jpeg":
                // The start, a segment of 16 bytes, and the frame's header.
                new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0, 16 }.CopyTo(span);
                new byte[] { 0xFF, 0xC2, 0, 17, 8 }.CopyTo(span[20..]);
                BinaryPrimitives.WriteUInt16BigEndian(span[25..], (ushort)Math.Min(height, ushort.MaxValue));
                BinaryPrimitives.WriteUInt16BigEndian(span[27..], (ushort)Math.Min(width, ushort.MaxValue));
                break;
            case "webp":
                "RIFF\0\0\0\0WEBPVP8X"u8.CopyTo(span);
                BinaryPrimitives.WriteInt32LittleEndian(span[24..], Math.Min(width, 1 << 24) - 1);
                BinaryPrimitives.WriteInt32LittleEndian(span[27..], Math.Min(height, 1 << 24) - 1);
                break;
        }
        if (kind != "icon")
            return header;

        // An icon of one image, of the size that the image inside it says.
        var icon = new byte[22 + header.Length];
        new byte[] { 0, 0, 1, 0, 1, 0 }.CopyTo(icon, 0);
        BinaryPrimitives.WriteInt32LittleEndian(icon.AsSpan(6 + 12), 22);
        header.CopyTo(icon, 22);
        return icon;
    }

    private static void Write(string path, string name)
    {
        switch (name)
        {
            case "huge":
                // All but empty on the disk, and 64 MiB long.
                using (var file = File.Create(path))
                    file.SetLength(64 << 20);
                return;
            case "a byte longer":
                File.WriteAllText(path, Padded(PictureBounds.FileBytes + 1));
                return;
            case "as long as may be":
                File.WriteAllText(path, Padded(PictureBounds.FileBytes));
                return;
        }
        File.WriteAllText(
            path,
            name switch
            {
                // The svg element is the first level, the box the last.
                "deep as may be" => Head + Nested(PictureBounds.Depth - 2, Box) + End,
                "a level deeper" => Head + Nested(PictureBounds.Depth - 1, Box) + End,
                "deep through its data" => Head + Nested(40, Image(Head + Nested(30, Box) + End, packed: false)) + End,
                "brackets as deep as may be" => Head + Bracketed(PictureBounds.Depth) + End,
                "brackets a level deeper" => Head + Bracketed(PictureBounds.Depth + 1) + End,
                // The sheet and the style attribute are counted together.
                "as much style as may be" => Head + Styled(PictureBounds.SheetCharacters) + End,
                "a character more of style" => Head + Styled(PictureBounds.SheetCharacters + 1) + End,
                "as many elements as may be" => Head + Repeated("<g/>", PictureBounds.Elements - 1) + End,
                "one element more" => Head + Repeated("<g/>", PictureBounds.Elements) + End,
                // Each use draws the group's ten elements again: with the svg, the defs and the uses, 12 + 11 each.
                "used as often as may be" => Head + Used(Repeated("<g/>", 9), 908) + End,
                "used once more" => Head + Used(Repeated("<g/>", 9), 909) + End,
                // A hundred elements that draw a million.
                "uses of uses" => Head + UsesOfUses(6) + End,
                "a use of itself" => Head + """<g id="a">""" + Box + """<use href="#a"/></g>""" + End,
                "uses nested as deep as may be" => Head + UseChain(PictureBounds.Depth - 3) + End,
                "uses nested a level deeper" => Head + UseChain(PictureBounds.Depth - 2) + End,
                "markers on a short path" => Head
                    + Marked(10, """marker-start="url(#m)" marker-mid="url(#m)" """)
                    + End,
                // Two hundred and one elements, drawn at each of a hundred points.
                "a marker on a long path" => Head + Marked(200, """marker-mid="url(#m)" """) + End,
                "a marker passed on by a group" => Head
                    + """<g marker-mid="url(#m)">"""
                    + Marked(200, "")
                    + "</g>"
                    + End,
                "a marker given by a sheet" => Head
                    + "<style>path { marker-mid: url(#m) }</style>"
                    + Marked(200, "")
                    + End,
                "an image used again" => Head
                    + Used(ImageData("png", ImageHeader("png", 1000, 1000)), 1)
                    + """<use href="#a"/>"""
                    + End,
                "packed as much as may be" => Head + Image(Spaced(3 << 20), packed: true) + End,
                "packed bomb" => Head + Image(Spaced(64 << 20), packed: true) + End,
                // Each is within the bound; together they are not.
                "packed in packed" => Head
                    + Image(Spaced(3 << 19, Image(Spaced(3 << 19, Image(Spaced(3 << 19), true)), true)), true)
                    + End,
                _ => throw new ArgumentException(name),
            }
        );
    }

    /// <summary>A group of what is given with one element more, and so many uses of it.</summary>
    private static string Used(string inner, int uses) =>
        $"""<defs><g id="a">{inner}</g></defs>""" + Repeated("""<use href="#a"/>""", uses);

    /// <summary>A marker of so many boxes, and a path of a hundred points that bears what is given.</summary>
    private static string Marked(int boxes, string marking) =>
        $"""<defs><marker id="m">{Repeated(Box, boxes)}</marker></defs>"""
        + $"""<path {marking}d="M0 0{Repeated(" 1 1", 99)}"/>""";

    /// <summary>Groups of ten uses of the group before, so many times over, each group ten times the last.</summary>
    private static string UsesOfUses(int levels)
    {
        var groups = new StringBuilder("""<defs><g id="g0">""" + Repeated(Box, 10) + "</g>");
        for (var level = 1; level <= levels; level++)
            groups
                .Append($"""<g id="g{level}">""")
                .Append(Repeated($"""<use href="#g{level - 1}"/>""", 10))
                .Append("</g>");
        return groups + $"""</defs><use href="#g{levels}"/>""";
    }

    /// <summary>
    /// Uses that each draw the use before, so many in all; at the last, its use and its group, the box lies two levels
    /// deeper than the chain, which lies one below the svg element.
    /// </summary>
    private static string UseChain(int uses)
    {
        var chain = new StringBuilder("""<defs><g id="u0">""" + Box + "</g>");
        for (var use = 1; use < uses; use++)
            chain.Append($"""<use id="u{use}" href="#u{use - 1}"/>""");
        return chain + $"""</defs><use href="#u{uses - 1}"/>""";
    }

    private static string Bracketed(int levels) =>
        $"""<rect width="40" height="20" fill="{Repeated("calc(", levels)}1{Repeated(")", levels)}"/>""";

    /// <summary>A sheet and a style of so many characters together.</summary>
    private static string Styled(int characters)
    {
        const string style = "fill: red";
        const string rule = "rect { fill: red } ";
        var sheet = Repeated(rule, (characters - style.Length) / rule.Length);
        sheet += new string(' ', characters - style.Length - sheet.Length);
        return $"""<style>{sheet}</style><rect width="40" height="20" style="{style}"/>""";
    }

    private static string Nested(int levels, string inner) =>
        Repeated("<g>", levels) + inner + Repeated("</g>", levels);

    private static string Repeated(string text, int times) => new StringBuilder().Insert(0, text, times).ToString();

    /// <summary>A drawing of about so many bytes, most of them a comment, holding what is given.</summary>
    private static string Spaced(int bytes, string inner = "") =>
        Head + "<!--" + new string(' ', bytes) + "-->" + inner + Box + End;

    /// <summary>A whole file of exactly so many bytes.</summary>
    private static string Padded(int bytes) =>
        Head + "<!--" + new string(' ', bytes - Head.Length - Box.Length - End.Length - 7) + "-->" + Box + End;

    private static string Image(string drawing, bool packed)
    {
        var bytes = Encoding.UTF8.GetBytes(drawing);
        if (packed)
        {
            using var packing = new MemoryStream();
            using (var packer = new GZipStream(packing, CompressionLevel.Optimal))
                packer.Write(bytes);
            bytes = packing.ToArray();
        }
        return $"""<image width="40" height="20" href="data:image/svg+xml;base64,{Convert.ToBase64String(bytes)}"/>""";
    }
}
