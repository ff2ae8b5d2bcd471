/*
 * Checks that SvgRasteriser draws a picture from its own file alone and refuses one that reaches
 * elsewhere or expands entities. A case is written with placeholders and marks, which Fill turns
 * into the address of a loopback listener, the address of a file on the disk and encoded inner
 * drawings; Write then saves it, and Problem and Strokes are asked about its path. Two witnesses
 * show whether the reader strayed: the listener's count of callers and the last access time of the
 * secret file. The constructor sets up both before a case runs, and Dispose ends the listener.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Skulker.Desktop.Ui;

namespace Skulker.Desktop.Tests;

public sealed partial class SvgRasteriserTests : IDisposable
{
    /// <summary>
    /// Leaves the svg element open. Box, Sheet and Image close it, so exactly one of them ends a
    /// drawing that begins with this, or else the XML would be malformed and be refused for the
    /// wrong reason.
    /// </summary>
    private const string Head =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 40 20">""";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Port 0 lets the system choose a free one, so the address is known only at run time. That is
    /// why the static rows carry {0} instead.
    /// </summary>
    private readonly TcpListener _elsewhere = new(IPAddress.Loopback, 0);
    private readonly string _secret;
    /// <summary>
    /// Raised by the accept loop on other threads while a test runs, hence the interlocked
    /// increment.
    /// </summary>
    private int _callers;

    public SvgRasteriserTests()
    {
        // Must come before the accept loop: accepting on a listener that has not started throws
        // InvalidOperationException, which the loop does not catch, and the port would still read
        // as 0.
        _elsewhere.Start();
        _ = TurnAwayCallers();
        // A picture of its own, which a reader that followed a drawing out of its file would read and draw.
        _secret = _folder.PathOf("secret.svg");
        File.WriteAllText(_secret, Head + """<rect width="40" height="20"/></svg>""");
        // Set after the write, which could itself move the stamp. A read that the file system
        // records then replaces the old date.
        File.SetLastAccessTimeUtc(_secret, Untouched);
    }

    /// <summary>Counts who calls and hangs up on them, so that a reader which reached out is not kept waiting.</summary>
    private async Task TurnAwayCallers()
    {
        try
        {
            // Runs until Dispose stops the listener. The pending accept then throws one of the two
            // exceptions caught below, which is the loop's normal end.
            while (true)
            {
                using var caller = await _elsewhere.AcceptSocketAsync();
                Interlocked.Increment(ref _callers);
            }
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException) { }
    }

    /// <summary>
    /// Whole seconds, so the stamp compares equal after a trip through a file system that stores no
    /// fractions.
    /// </summary>
    private static DateTime Untouched => new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private string Elsewhere => $"http://127.0.0.1:{((IPEndPoint)_elsewhere.LocalEndpoint).Port}";

    // Each is a file that a designer or a damaged copy could leave at a picture's name: {0} is a server that counts,
    // {1} a file on the disk that must not be read.
    public static TheoryData<string, string, string> Refused() =>
        new()
        {
            { "image", Head + """<image href="{0}/fur.png" width="40" height="20"/></svg>""", "outside itself" },
            { "use", Head + """<use xlink:href="{0}/parts.svg#ear"/></svg>""", "outside itself" },
            { "disk", Head + """<image href="{1}" width="40" height="20"/></svg>""", "outside itself" },
            { "entity", """<!DOCTYPE svg [<!ENTITY e SYSTEM "{0}/e">]><svg>&e;</svg>""", "DTD is prohibited" },
            { "laughs", Laughs(), "DTD is prohibited" },
            { "page", """<html><body viewBox="0 0 40 20"/></html>""", "must be an svg element" },
            { "fill", Head + Box("""fill="url({0}/paint.svg#gold)" """), "\"{0}/paint.svg#gold\" outside itself" },
            { "filter", Head + Box("""filter="URL( '{1}#blur' )" """), "outside itself" },
            { "style", Head + Box("""style="stroke: url(&quot;{0}/paint.svg#gold&quot;)" """), "outside itself" },
            { "escaped", Head + Box("""style="mask: \75 rl({0}/m.svg#m)" """), "\"{0}/m.svg#m\" outside itself" },
            { "sheet", Head + Sheet("rect { fill: url({0}/paint.svg#gold) }"), "outside itself" },
            { "split", Head + Sheet("rect { clip-path: u<![CDATA[rl({1}#c) }]]>"), "outside itself" },
            { "import", Head + Sheet("@import '{0}/more.css';"), "takes in \"'{0}/more.css'\"" },
            { "font", Head + Sheet("@font-face { font-family: f; src: url({0}/f.ttf) }"), "outside itself" },
            { "instruction", """<?xml-stylesheet href="{0}/s.css"?>""" + Head + "</svg>", "outside itself" },
            { "nested", Head + Image(Base64(Head + """<image href="{0}/n.png"/></svg>""")), "\"{0}/n.png\"" },
            { "nested text", Head + Image(Escaped(Head + """<use href="{1}#r"/></svg>""")), "\"{1}#r\"" },
            {
                // As it stands it draws the file; with its escapes undone it is a comment.
                "nested as written",
                Head
                    + Image(
                        "data:image/svg+xml,&lt;svg xmlns='http://www.w3.org/2000/svg'>%3C!-- &lt;image href='{1}'/> -->&lt;/svg>"
                    ),
                "\"{1}\""
            },
            // However its marks are spaced, data that the reader takes as base64 is read so here.
            {
                "spaced",
                Head + Image(Base64(Head + """<image href="{0}/s.png"/></svg>""", "; base64")),
                "\"{0}/s.png\""
            },
            { "spaced after", Head + Image(Base64(Head + """<use href="{1}#r"/></svg>""", ";base64 ")), "\"{1}#r\"" },
            { "packed", Head + Image(Packed(Head + Box("""fill="url({0}/p#g)" """))), "outside" },
            { "nested sheet", Head + Image(Base64(Head + Sheet("@import url({0}/a.css);"))), "takes in" },
            {
                "nested entity",
                Head + Image(Base64("""<!DOCTYPE svg [<!ENTITY e SYSTEM "{1}">]><svg>&e;</svg>""")),
                "DTD"
            },
            { "undecodable", Head + Image("data:image/svg+xml;base64,PHN2Z!!!"), "data that cannot be read" },
        };

    /// <summary>
    /// xUnit builds a new instance for each row, so the count of callers and the file's stamp start
    /// afresh and one row cannot spoil the next.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void ADrawingIsReadFromItsOwnFileAloneAndOneThatReachesOutOrExpandsIsRefusedByItsPath(
        string name,
        string content,
        string why
    )
    {
        // The row's name becomes the file's name, so it must be unique and valid as one.
        var path = Write(name, Fill(content));

        var problem = SvgRasteriser.Problem(path);

        Assert.StartsWith(path, problem);
        // The expected text is filled in as well, because it may quote an address: "{0}/n.png" has
        // to become the listener's real address before it can match.
        Assert.Contains(Fill(why), problem);
        // Strokes is asked before the witnesses are checked, so that they cover both ways into the
        // rasteriser.
        Assert.Null(SvgRasteriser.Strokes(path));
        Assert.Equal(0, _callers);
        Assert.Equal(Untouched, File.GetLastAccessTimeUtc(_secret));
    }

    /// <summary>
    /// The counterpart of the refusals: references by #id, a local font, and a picture and a
    /// drawing held in data addresses must all pass, in the several spellings of url that the
    /// refused rows use too.
    /// </summary>
    [Fact]
    public void ADrawingMayReferToItsOwnPartsAndToDataWrittenIntoIt()
    {
        const string dot =
            "data:image/png;base64,iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==";
        // Put into both the outer drawing and the inner one, so that the inner url(#g) names an id
        // within its own text.
        const string parts = """
            <defs>
              <linearGradient id="g"><stop offset="0" stop-color="#fc0"/></linearGradient>
              <clipPath id="c"><rect width="40" height="20"/></clipPath>
              <rect id="r" width="40" height="20"/>
            </defs>
            """;
        // Fill is needed although no address is used here, since it also encodes the inner drawing
        // that Base64 has marked.
        var path = Write(
            "own",
            Fill(
                Head
                    + parts
                    + "<style>.gold { fill: url(#g) } @font-face { font-family: f; src: local(Sans) }</style>"
                    + """<use href="#r" class="gold" clip-path="url( '#c' )" style="stroke: URL(&quot;#g&quot;)"/>"""
                    + $"""<image href="{dot}"/>"""
                    + Image(Base64(Head + parts + Box("""fill="url(#g)" """)))
            )
        );

        Assert.Null(SvgRasteriser.Problem(path));
        Assert.NotNull(SvgRasteriser.Strokes(path));
    }

    public void Dispose()
    {
        _elsewhere.Stop();
        _folder.Dispose();
    }

    private string Write(string name, string content)
    {
        var path = _folder.PathOf($"{name}.svg");
        File.WriteAllText(path, content);
        return path;
    }

    /// <summary>
    /// Addresses go in first, because a {0} inside a drawing that was already base64 would be
    /// beyond the reach of Replace. Plain replacement is used, not string.Format, which would trip
    /// over the braces of the style sheets.
    /// </summary>
    private string Fill(string text)
    {
        text = text.Replace("{0}", Elsewhere).Replace("{1}", new Uri(_secret).AbsoluteUri);
        // The pattern allows no mark inside a drawing, so an innermost one is found first and an
        // outer one encodes the finished result. Encoded text holds no « or », so each pass
        // removes one mark and the loop ends.
        while (Nested().Match(text) is { Success: true } nested)
            text = string.Concat(
                text.AsSpan(0, nested.Index),
                Written(nested),
                text.AsSpan(nested.Index + nested.Length)
            );
        return text;
    }

    /// <summary>
    /// The attributes passed in end with a space, because a raw string cannot have a quote directly
    /// before its closing quotes.
    /// </summary>
    private static string Box(string paint) => $"""<rect width="40" height="20" {paint}/></svg>""";

    /// <summary>
    /// The rules are placed in the XML as they stand, so markup in them counts:
    /// u&lt;![CDATA[rl(...)]]&gt; is read as url(...), a word that a search of the raw text would
    /// miss.
    /// </summary>
    private static string Sheet(string rules) => $"""<style>{rules}</style><rect width="40" height="20"/></svg>""";

    /// <summary>
    /// The data stands in a double-quoted attribute and so must hold no bare double quote. Base64
    /// and percent-escapes meet this, and the row written by hand uses single quotes and &amp;lt;.
    /// </summary>
    private static string Image(string data) => $"""<image width="40" height="20" href="{data}"/></svg>""";

    // A drawing written into another is marked here and written in once the addresses are known.
    private static string Base64(string drawing) => $"«b{drawing}»";

    // As the reader reads the data's marks, however they are spaced.
    private static string Base64(string drawing, string marks) => $"«b{marks}|{drawing}»";

    /// <summary>
    /// Marks a drawing to be gzipped before it is turned into base64.
    /// </summary>
    private static string Packed(string drawing) => $"«p{drawing}»";

    /// <summary>
    /// Marks a drawing to be written as percent-escaped text, without base64.
    /// </summary>
    private static string Escaped(string drawing) => $"«t{drawing}»";

    /// <summary>
    /// Turns one mark into a data address: b gives base64, p gives gzip and then base64, t gives
    /// percent-escapes. A spacing such as "; base64" replaces the usual ";base64" in front of the
    /// comma.
    /// </summary>
    private static string Written(Match nested)
    {
        var drawing = nested.Groups["drawing"].Value;
        var bytes = Encoding.UTF8.GetBytes(drawing);
        if (nested.Groups["how"].Value == "p")
        {
            using var packed = new MemoryStream();
            // The packer has to be disposed before the bytes are taken, as that writes the end of
            // the gzip data. This closes the memory stream too, but ToArray still works on a
            // closed one.
            using (var packer = new GZipStream(packed, CompressionLevel.Fastest))
                packer.Write(bytes);
            bytes = packed.ToArray();
        }
        return nested.Groups["how"].Value == "t"
            ? $"data:image/svg+xml,{Uri.EscapeDataString(drawing)}"
            : $"data:image/svg+xml{(nested.Groups["mark"].Success ? nested.Groups["mark"].Value : ";base64")},{Convert.ToBase64String(bytes)}";
    }

    /// <summary>
    /// Ten references at each of nine levels: l1 is ten times "lol", l2 a hundred times, and l9 a
    /// thousand million times, or three thousand million characters if a reader expanded it.
    /// </summary>
    private static string Laughs()
    {
        var entities = Enumerable
            .Range(1, 9)
            .Select(level => $"""<!ENTITY l{level} "{string.Concat(Enumerable.Repeat($"&l{level - 1};", 10))}">""");
        return $"""<!DOCTYPE svg [<!ENTITY l0 "lol">{string.Concat(entities)}]><svg viewBox="0 0 40 20">&l9;</svg>""";
    }

    /// <summary>
    /// Text up to the first | is taken as the spacing of the base64 mark, so a drawing marked
    /// without a spacing must not contain that character.
    /// </summary>
    [GeneratedRegex("«(?<how>[bpt])(?:(?<mark>[^|«»]*)\\|)?(?<drawing>[^«»]*)»")]
    private static partial Regex Nested();
}
