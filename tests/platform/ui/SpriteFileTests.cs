using Skulker.Platform.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Tests.Ui;

public class SpriteFileTests
{
    private const string Drawing =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><rect width="40" height="20"/></svg>""";

    // Each is a file that a designer or a damaged copy could leave at a picture's name.
    public static TheoryData<string, string?, string> Unreadable() =>
        new()
        {
            { "empty", "", "not a whole SVG file" },
            { "noise", "\u0017\u00ff\u0000 }{ <<?! \u0001", "not a whole SVG file" },
            { "cut", Drawing[..40], "not a whole SVG file" },
            { "unclosed", Drawing.Replace("/>", ">"), "not a whole SVG file" },
            { "page", """<html viewBox="0 0 40 20"/>""", "must be an svg element" },
            { "boxless", """<svg xmlns="http://www.w3.org/2000/svg"/>""", "needs a viewBox" },
            { "flat", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 0"/>""", "a width and a height" },
            { "wordy", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 wide 20"/>""", "four numbers" },
            { "folder", null, "a folder" },
            {
                "painted",
                Drawing.Replace("<rect", """<rect fill="url(http://127.0.0.1:9/p.svg#g)" """),
                "outside itself"
            },
            { "styled", Drawing.Replace("<rect", """<style>@import "more.css";</style><rect"""), "takes in" },
        };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void APictureThatCannotBeReadIsLeftOutAsAMissingOneAndItsPathIsNamed(
        string name,
        string? content,
        string why
    )
    {
        using var folder = new TempFolder();
        var path = folder.PathOf($"{name}.svg");
        if (content is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, content);
        File.WriteAllText(folder.PathOf("good.svg"), Drawing);

        var files = new SpriteFiles(folder.Location);

        var problem = Assert.Single(files.Unreadable);
        Assert.StartsWith(path, problem);
        Assert.Contains(why, problem);
        Assert.Null(files.Find(name)?.Art);
        Assert.Contains(path, files.WhyNot(name));
        Assert.Equal(["good"], files.Drawings.Select(art => art.Name));
        Assert.Equal(new Vector2(40, 20), files.Find("good")?.Art?.Size);
    }

    /// <summary>
    /// The game finds a picture by its name, so files of one name are a mistake, told once, naming each alike; the first
    /// is kept for whatever goes on despite it.
    /// </summary>
    [Fact]
    public void APictureOfAnotherPicturesNameIsToldNamingEachAlikeAndTheFirstIsKept()
    {
        using var folder = new TempFolder();
        Write(folder, "icons/coin.svg", Drawing);
        Write(folder, "ui/coin.svg", Drawing.Replace("0 0 40 20", "0 0 10 10"));
        Write(folder, "ui/shop/coin.SVG", Drawing);
        Write(folder, "ui/gem.svg", Drawing);
        // A folder at a drawing's name takes no name from it, and is still named.
        Directory.CreateDirectory(folder.PathOf("icons/gem.svg"));

        var files = new SpriteFiles(folder.Location);

        Assert.Contains("a folder", Assert.Single(files.Unreadable));
        var twin = Assert.Single(files.Mistakes);
        Assert.Equal(
            "sprites/icons/coin.svg, sprites/ui/coin.svg and sprites/ui/shop/coin.SVG: expected a name for each that no "
                + "other sprite has, but they share 'coin'.",
            twin.Message
        );
        Assert.Equal(new Vector2(40, 20), files.Find("coin")?.Art?.Size);
        Assert.Equal(["coin", "gem"], files.Drawings.Select(art => art.Name).Order());
    }

    /// <summary>A picture is read whatever the case of its ending, and a link to nothing is told whatever its name.</summary>
    [Fact]
    public void NothingUnderTheFolderIsPassedOverWithoutAWord()
    {
        using var folder = new TempFolder();
        Write(folder, "icons/coin.SVG", Drawing);
        Write(folder, "icons/gem.Svg", Drawing);
        File.CreateSymbolicLink(folder.PathOf("icons/star.svg"), "nowhere.svg");
        Directory.CreateSymbolicLink(folder.PathOf("shop"), "../missing");
        File.CreateSymbolicLink(folder.PathOf("icons/self"), "self");

        var files = new SpriteFiles(folder.Location);

        Assert.Equal(["coin", "gem"], files.Drawings.Select(art => art.Name).Order());
        Assert.Equal(
            [
                "sprites/icons/self: expected a file that can be read, or a folder, but it is a link to self, which "
                    + "leads round to itself.",
                "sprites/icons/star.svg: expected a file that can be read, or a folder, but it is a link to "
                    + "nowhere.svg, where there is nothing.",
                "sprites/shop: expected a file that can be read, or a folder, but it is a link to ../missing, where "
                    + "there is nothing.",
            ],
            files.Mistakes.Select(mistake => mistake.Message)
        );
    }

    // Each is a link that a designer could leave among the pictures, and the folder it leads back into.
    public static TheoryData<string, string, string> LinksBack() =>
        new()
        {
            { "icons/back", "..", "sprites" },
            { "icons/here", ".", "sprites/icons" },
            { "icons/up", "../..", "above" },
            { "icons/round/trip", "../../ui", "sprites/ui" },
        };

    /// <summary>
    /// A link that leads back into a folder it lies in is told as what it is, and the pictures are read once each, by
    /// their own paths; a link to a folder elsewhere is followed.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinksBack))]
    public void ALinkThatLeadsBackIntoItselfIsToldAndNotFollowed(string link, string target, string into)
    {
        using var above = new TempFolder();
        var sprites = Path.Combine(above.Location, "sprites");
        var folder = Path.Combine(sprites, "icons");
        Directory.CreateDirectory(Path.Combine(folder, "round"));
        File.WriteAllText(Path.Combine(folder, "coin.svg"), Drawing);
        Directory.CreateDirectory(Path.Combine(sprites, "ui"));
        // The ring of two links: ui leads to the round folder, and the round folder's link leads back to ui.
        Directory.CreateSymbolicLink(Path.Combine(sprites, "ui", "round"), "../icons/round");
        Directory.CreateSymbolicLink(Path.Combine(sprites, link), target);
        Directory.CreateDirectory(Path.Combine(above.Location, "elsewhere"));
        File.WriteAllText(Path.Combine(above.Location, "elsewhere", "gem.svg"), Drawing);
        Directory.CreateSymbolicLink(Path.Combine(folder, "shared"), "../../elsewhere");

        var files = new SpriteFiles(sprites);

        var mistake = Assert.Single(files.Mistakes, mistake => mistake.Message.StartsWith($"sprites/{link}: "));
        var named = into == "above" ? RealPath(above.Location) : into;
        Assert.Equal(
            $"sprites/{link}: expected a link to a folder elsewhere, but it leads back into {named}, "
                + "from which it is reached, so it is not followed.",
            mistake.Message
        );
        Assert.DoesNotContain(files.Mistakes, other => other.Message.Contains("no other sprite"));
        Assert.Equal(["coin", "gem"], files.Drawings.Select(art => art.Name).Order());
    }

    [Fact]
    public void AMissingPictureIsToldOfOnceWithTheFolderWhereItWasLookedFor()
    {
        using var host = new TestHost();
        var (one, other) = (new UiSprite { SpriteName = "nowhere" }, new UiSprite { SpriteName = "nowhere" });

        Assert.Null(one.Art);
        Assert.Null(other.Art);

        var error = Assert.Single(host.TakeErrors());
        Assert.Contains("\"nowhere\"", error);
        Assert.Contains(Resources.FilePath("sprites"), error);
    }

    [Fact]
    public void AFurtherNameForAPictureThatIsMissingIsLeftOutWhereItIsDrawnAndNamesTheFileLookedFor()
    {
        using var host = new TestHost();
        SpriteLibrary.Alias("reward_nowhere", "nowhere");
        SpriteLibrary.Alias("reward_statue", "statue");
        SpriteLibrary.Register(new ModelArt("statue", new Template("Statue", _ => { })));

        Assert.Null(new UiSprite { SpriteName = "reward_nowhere" }.Art);
        Assert.Equal(
            "statue",
            new UiSprite { SpriteName = "reward_statue" }
                .Art
                ?.Name
        );

        var error = Assert.Single(host.TakeErrors());
        Assert.Contains("no nowhere.svg under", error);
        Assert.Contains(Resources.FilePath("sprites"), error);
    }

    private static void Write(TempFolder folder, string file, string text)
    {
        var path = folder.PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    // The temporary folder may itself lie behind a link, as on macOS.
    private static string RealPath(string path) =>
        Directory.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
}
