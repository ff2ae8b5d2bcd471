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
}
