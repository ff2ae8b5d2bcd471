namespace Skulker.Content.Tests.Levels;

public class LevelFormatTests
{
    private const string Faultless = """
        location: Office
        rooms:
          - idea: The smallest room.
            map: |
              ##^^##
              #a..A#
              #+...#
              #.@@.#
              ######
            guards:
              - { kind: baton, route: aA }
        """;

    [Theory]
    [InlineData("Office", "Offise", 1, "for 'location', not 'Offise'")]
    [InlineData("rooms:", "replay: maybe\nrooms:", 2, "true or false for 'replay'")]
    [InlineData("idea:", "plot:", 3, "the key 'idea'")]
    [InlineData("##^^##", "##^###", 5, "one '^^', in the top row")]
    [InlineData("#+...#", "#+..#", 7, "a row of 6 tiles")]
    [InlineData("#+...#", "#?...#", 7, "not '?'")]
    [InlineData("#+...#", ".+...#", 7, "all round the map")]
    [InlineData("#+...#", "#&&..#", 7, "two by two")]
    [InlineData("#+...#", "#z...#", 7, "a word that uses the mark 'z'")]
    [InlineData("    guards:", "    exit: lift\n    guards:", 10, "a portal in the last room")]
    [InlineData("guards:", "save: true\n    gaurds:", 12, "not 'gaurds'")]
    [InlineData("baton", "button", 11, "for 'kind', not 'button'")]
    [InlineData("aA }", "aB }", 11, "the mark 'B' on the room's map")]
    [InlineData("aA }", "aA, wait: long }", 11, "a number for 'wait'")]
    [InlineData("aA }", "aA, pause: 1 }", 11, "not 'pause'")]
    [InlineData("route: aA", "at: a, look: [W, E]", 11, "free floor next to the guard")]
    public void AMistakeIsReportedWithItsLine(string right, string wrong, int line, string expected)
    {
        using var host = new GameHost();

        var error = Assert.Throws<InvalidDataException>(() =>
            LevelFile.Parse("Trial", Faultless.Replace(right, wrong)).Scene.Inspect(_ => { })
        );

        Assert.StartsWith($"levels/Trial.yaml, line {line}: expected ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    // What YAML itself refuses is reported at the line where it goes wrong, even where YAML gives none.
    [Theory]
    [InlineData("      - { kind", "\t  - { kind", 11)]
    [InlineData("    guards:", "    idea: Again.\n    guards:", 10)]
    public void AFileThatIsNoYamlIsReportedWithItsLine(string right, string wrong, int line)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            LevelFile.Parse("Trial", Faultless.Replace(right, wrong))
        );

        Assert.StartsWith($"levels/Trial.yaml, line {line}: ", error.Message);
    }

    [Fact]
    public void AMistakeNamesTheFileWhereItLies()
    {
        using var assets = new TempFolder();
        var path = Path.Combine(assets.Location, "office", "Trial.yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Faultless.Replace("Office", "Offise"));

        var error = Assert.Throws<InvalidDataException>(() => LevelFile.Read(assets.Location, path));

        Assert.StartsWith("levels/office/Trial.yaml, line 1: ", error.Message);
    }
}
