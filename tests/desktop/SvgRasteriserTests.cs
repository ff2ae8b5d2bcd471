using System.Net;
using System.Net.Sockets;
using Skulker.Desktop.Ui;

namespace Skulker.Desktop.Tests;

public sealed class SvgRasteriserTests : IDisposable
{
    private const string Head =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 40 20">""";

    private readonly TempFolder _folder = new();
    private readonly TcpListener _elsewhere = new(IPAddress.Loopback, 0);

    public SvgRasteriserTests() => _elsewhere.Start();

    private string Elsewhere => $"http://127.0.0.1:{((IPEndPoint)_elsewhere.LocalEndpoint).Port}";

    // Each is a file that a designer or a damaged copy could leave at a picture's name; {0} is a server that counts.
    public static TheoryData<string, string, string> Refused() =>
        new()
        {
            { "image", Head + """<image href="{0}/fur.png" width="40" height="20"/></svg>""", "outside itself" },
            { "use", Head + """<use xlink:href="{0}/parts.svg#ear"/></svg>""", "outside itself" },
            { "disk", Head + """<image href="file:///etc/passwd" width="40" height="20"/></svg>""", "outside itself" },
            { "entity", """<!DOCTYPE svg [<!ENTITY e SYSTEM "{0}/e">]><svg>&e;</svg>""", "DTD is prohibited" },
            { "laughs", Laughs(), "DTD is prohibited" },
            { "page", """<html><body viewBox="0 0 40 20"/></html>""", "must be an svg element" },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ADrawingIsReadFromItsOwnFileAloneAndOneThatReachesOutOrExpandsIsRefusedByItsPath(
        string name,
        string content,
        string why
    )
    {
        var path = Write(name, content.Replace("{0}", Elsewhere));

        var problem = SvgRasteriser.Problem(path);

        Assert.StartsWith(path, problem);
        Assert.Contains(why, problem);
        Assert.Null(SvgRasteriser.Strokes(path));
        Assert.False(_elsewhere.Pending(), "The reader reached out for what the drawing names.");
    }

    [Fact]
    public void ADrawingMayReferToItsOwnPartsAndToDataWrittenIntoIt()
    {
        const string dot =
            "data:image/png;base64,iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==";
        var path = Write(
            "own",
            Head + $"""<defs><rect id="r" width="40" height="20"/></defs><use href="#r"/><image href="{dot}"/></svg>"""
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

    private static string Laughs()
    {
        var entities = Enumerable
            .Range(1, 9)
            .Select(level => $"""<!ENTITY l{level} "{string.Concat(Enumerable.Repeat($"&l{level - 1};", 10))}">""");
        return $"""<!DOCTYPE svg [<!ENTITY l0 "lol">{string.Concat(entities)}]><svg viewBox="0 0 40 20">&l9;</svg>""";
    }
}
