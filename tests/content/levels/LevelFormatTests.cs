using Skulker.Content.Texts;
using static Skulker.Content.Tests.Findings;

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
    [InlineData("idea: The smallest room.\n    map", "map", 3, "the key 'idea'")]
    [InlineData("##^^##", "##^###", 5, "one '^^', in the top row")]
    [InlineData("#+...#", "#+..#", 7, "a row of 6 tiles")]
    [InlineData("#+...#", "#?...#", 7, "not '?'")]
    [InlineData("#+...#", "#+.\t.#", 7, "a letter, a digit or one of #.:,+%=&*-|~!$@^, not a tab.")]
    [InlineData("#+...#", ".+...#", 7, "all round the map")]
    [InlineData("#+...#", "#&&..#", 7, "two by two")]
    [InlineData("#+...#", "#z...#", 7, "a word that uses the mark 'z'")]
    [InlineData("    guards:", "    exit: lift\n    guards:", 10, "a portal in the last room")]
    [InlineData("guards:", "save: true\n    gaurds:", 11, "not 'gaurds'")]
    [InlineData("baton", "button", 11, "for 'kind', not 'button'")]
    [InlineData("aA }", "aB }", 11, "the mark 'B' on the room's map")]
    [InlineData("aA }", "aA, wait: long }", 11, "a number for 'wait'")]
    [InlineData("aA }", "aA, wait: NaN }", 11, "a number for 'wait'")]
    [InlineData("aA }", "aA, wait: Infinity }", 11, "a number for 'wait'")]
    [InlineData("aA }", "aA, wait: 1e39 }", 11, "a number for 'wait'")]
    [InlineData("aA }", "aA, pause: 1 }", 11, "not 'pause'")]
    [InlineData("route: aA", "at: a, look: [W, E]", 11, "free floor next to the guard")]
    // Whatever stands below its key: a misspelt key is at its own line, a list or a missing value at its key's, and a
    // single value at its own.
    [InlineData("rooms:", "roms:", 2, "not 'roms'")]
    [InlineData("Office", "Office\nkind:\n  - Gift", 2, "a single value for 'kind'")]
    [InlineData("Office", "Office\nkind:\n  Gold", 3, "for 'kind', not 'Gold'")]
    [InlineData("Office", "Office\norders:\n  - default\n  - c", 4, "for 'orders', not 'c'")]
    [InlineData("idea: The smallest room.", "idea:\n      - The smallest room.", 3, "a single value for 'idea'")]
    [InlineData(
        "{ kind: baton, route: aA }",
        "kind: baton\n        route: aA\n        pause:\n          1",
        13,
        "not 'pause'"
    )]
    [InlineData("{ kind: baton, route: aA }", "kind:\n          button\n        route: aA", 12, "not 'button'")]
    [InlineData("route: aA }", "at: a,\n          look:\n            [W, E] }", 12, "free floor next to the guard")]
    [InlineData(
        "{ kind: baton, route: aA }",
        "kind: baton\n        at: a\n        look:\n          - W\n          - E",
        13,
        "free floor"
    )]
    [InlineData("aA }", "aA, wait:\n        }", 11, "a single value for 'wait'")]
    [InlineData("aA }", "aA,\n          wait:\n        }", 12, "a single value for 'wait'")]
    // A row of the map: one a space short ends the map and would be read as a comment, and an empty one as no tiles.
    [InlineData("      #.@@.#", "     #.@@.#", 8, "6 spaces before this line")]
    [InlineData("      #a..A#", "     #a..A#", 6, "6 spaces before this line")]
    [InlineData("      ##^^##", "       ##^^##", 5, "6 spaces before this line, as before those below it")]
    [InlineData("map: |", "map: |\n", 5, "a row of tiles, not an empty line")]
    [InlineData("map: |\n      ##^^##\n      #a..A#", "map:\n      |\n      ##^^##\n     #a..A#", 7, "6 spaces before")]
    [InlineData("map: |\n      ##^^##", "map:\n      |\n      ##^###", 6, "one '^^', in the top row")]
    // A misspelt key is told as itself, before the key that it leaves missing and before any rule that it would keep.
    [InlineData("location: Office", "replay: false\nlocaton: Office", 2, "not 'locaton'")]
    [InlineData("idea:", "idae:", 3, "not 'idae'")]
    [InlineData("map: |", "mpa: |", 4, "not 'mpa'")]
    [InlineData("route: aA", "rout: aA", 11, "one of at, kind, look, reverse, route, wait, not 'rout'")]
    [InlineData("    guards:", "    camera: { at: c, lok: SW, sweep: 900 }\n    guards:", 10, "not 'lok'")]
    [InlineData("    guards:", "    gaurds: { kind: baton, at: a, look: N }\n    guards:", 10, "not 'gaurds'")]
    // A row out of step with the map, where YAML refuses the row after it, or reads it and those after it as a comment.
    [InlineData(
        "      ##^^##\n      #a..A#",
        "       ##^^##\n      ~a..A#",
        5,
        "6 spaces before this line, as before those below"
    )]
    [InlineData("      #+...#", "    #+...#", 7, "6 spaces before this line, as before those above it: with 4")]
    [InlineData("      #+...#", "   #+...#", 7, "6 spaces before this line, as before those above it: with 3")]
    [InlineData("      #+...#", "#+...#", 7, "6 spaces before this line, as before those above it: with 0")]
    [InlineData("      #+...#", "    ~+...#", 7, "6 spaces before this line, as before those above it: with 4")]
    [InlineData("      #+...#", "    #+..#", 7, "6 spaces before this line, as before those above it: with 4")]
    [InlineData("      #+...#", "    ~+:..#", 7, "6 spaces before this line, as before those above it: with 4")]
    [InlineData(
        "      #+...#",
        "    #+...#\n    # A comment below the map.",
        7,
        "6 spaces before this line, as before"
    )]
    public void AMistakeIsReportedWithItsLine(string right, string wrong, int line, string expected)
    {
        using var host = new GameHost();

        var error = Assert.Throws<InvalidDataException>(() =>
            LevelFile.Parse("Trial", Faultless.Replace(right, wrong)).Scene.Inspect(_ => { })
        );

        Assert.StartsWith($"levels/Trial.yaml, line {line}: expected ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    // A comment just below a map is no row of it, at whatever depth, unless it is made as one.
    [Theory]
    [InlineData("    # A comment.")]
    [InlineData("  # A comment as long.")]
    [InlineData("#No space after the hash.")]
    public void ACommentBelowAMapIsNoRowOfIt(string comment) =>
        Assert.Equal(
            5,
            LevelFile.Parse("Trial", Faultless.Replace("######\n", $"######\n{comment}\n")).Rooms[0].Map.Depth
        );

    /// <summary>A level's own keys, which every start reads. Options are named as the files write them.</summary>
    [Theory]
    [InlineData("location: Office", 1, "a list of 'rooms'")]
    [InlineData("location: Office\nrooms: []", 2, "at least one room in 'rooms'")]
    [InlineData("location: Office\nrooms: [Hall]", 2, "keys, each with its value as 'key: value', not a single value")]
    [InlineData(
        "location: Office\nrooms:\n  - - idea: Hall",
        3,
        "keys, each with its value as 'key: value', not a list"
    )]
    [InlineData("", 1, "the key 'location'")]
    [InlineData("location: 'Office' Roof", 1, "a key with its value, as 'key: value', or an item of a list")]
    [InlineData("|\n  Office\nrooms: [", 3, "a ']' to close the '[' on this line")]
    [InlineData("# Nothing yet.", 1, "the key 'location'")]
    [InlineData("- location: Office", 1, "keys, each with its value as 'key: value', not a list")]
    [InlineData("\n\nOffice", 3, "keys, each with its value as 'key: value', not a single value")]
    [InlineData("location: Office\nrooms:", 2, "at least one room in 'rooms'")]
    [InlineData("location: Office\nrooms: ~\nunlock: 2", 2, "at least one room in 'rooms'")]
    [InlineData("location: Office\norders: [default, '']", 2, "one of default, a, b for 'orders', not ''")]
    [InlineData("location: Office\nunlock: -3", 2, "a whole number of 0 or more for 'unlock', not '-3'")]
    [InlineData("location: Office\nunlock: 1.5", 2, "a whole number of 0 or more for 'unlock', not '1.5'")]
    [InlineData("location: Office\norders: [default, c]", 2, "one of default, a, b for 'orders', not 'c'")]
    [InlineData("location: Office\narena: [basic, wave]", 2, "one of basic, basiccompleted, gift, hostage,")]
    [InlineData("location: Office\nkind: Gold", 2, "one of Basic, BasicCompleted, Gift, Hostage,")]
    public void AMistakeInTheLevelsOwnKeysIsReportedWithItsLine(string text, int line, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => LevelFile.Parse("Trial", text));

        Assert.StartsWith($"levels/Trial.yaml, line {line}: expected ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>A list with no value, as <c>guards:</c> with nothing after it, reads as an empty one.</summary>
    [Theory]
    [InlineData("location: Office", "location: Office\norders: []", "location: Office\norders:")]
    [InlineData("location: Office", "location: Office\narena: []", "location: Office\narena: null")]
    [InlineData("guards:\n      - { kind: baton, route: aA }", "guards: []", "guards:")]
    [InlineData("route: aA", "at: a, look: []", "at: a, look: ")]
    [InlineData("guards:", "camera: []\n    guards:", "camera:\n    guards:")]
    public void AListWithNoValueIsAnEmptyOne(string right, string empty, string noValue)
    {
        using var host = new GameHost();
        Assert.Equal(Outcome(Faultless.Replace(right, empty)), Outcome(Faultless.Replace(right, noValue)));

        static string Outcome(string text)
        {
            try
            {
                var level = LevelFile.Parse("Trial", text);
                level.Scene.Inspect(_ => { });
                return $"read, in the orders {string.Join(", ", level.Orders)}, with {level.Waves.Count} waves";
            }
            catch (InvalidDataException mistake)
            {
                return mistake.Message;
            }
        }
    }

    // What YAML itself refuses, or takes otherwise than meant, is told at the line where it goes wrong, even where YAML
    // gives none or another, and in the game's words.
    [Theory]
    [InlineData("      - { kind", "\t  - { kind", 11, "spaces before this line, not a tab")]
    [InlineData("rooms:", "replay: true\t\n\trooms:", 3, "spaces before this line, not a tab")]
    [InlineData("      #+...#", "\t#+...#", 7, "spaces before this line, not a tab")]
    [InlineData("    guards:", "    idea: Again.\n    guards:", 10, "each key once in its set, but 'idea' comes again")]
    [InlineData("    guards:", "    dressing: *nowhere\n    guards:", 10, "an anchor '&nowhere' above its alias")]
    [InlineData("    guards:", "    [guards]: 1\n    \"[ guards ]\": 2\n    guards:", 10, "a key of words, not a list")]
    [InlineData("aA }", "aA }\n      - *nobody", 12, "an anchor '&nobody'")]
    [InlineData("rooms:", "kind: Gift\n: Perk\nrooms:", 3, "a key of words before the ':'")]
    [InlineData(
        "    guards:",
        "    dressing: 1\n\n    # Props.\n    :\n    guards:",
        13,
        "a key of words before the ':'"
    )]
    [InlineData("route: aA }", "route: aA, : 1 }", 11, "a key of words before the ':'")]
    [InlineData("    guards:", "    :\n      - 1\n    guards:", 10, "a key of words before the ':'")]
    [InlineData("location: Office", "location: Office\norders: [default", 2, "a ']' to close the '[' on this line")]
    [InlineData("route: aA }", "route: aA", 11, "a '}' to close the '{' on this line")]
    [InlineData("route: aA }", "route: aA }}", 11, "a '{' before the '}' that closes it")]
    [InlineData("route: aA }", "route: [aA }", 11, "a ']' to close the '[' before the '}'")]
    [InlineData("The smallest room.", "\"The smallest room.", 3, "a closing \" for the text that begins on this line")]
    [InlineData("The smallest room.", "The room: the smallest.", 3, "quotes round a value with ': ' in it")]
    [InlineData("The smallest room.", "@home", 3, "quotes round a text that begins with '@'")]
    [InlineData("    map:", "     map:", 4, "4 spaces before this line, as before the key above it")]
    [InlineData("  - idea:", "  -  idea:", 4, "5 spaces before this line, as before the key above it")]
    [InlineData("route: aA }", "route: aA }\n---\nlocation: Roof", 12, "one set of keys in the file, but a second")]
    [InlineData("route: aA }", "route: aA }\n---", 12, "one set of keys in the file, but a second")]
    // A character that shows nothing in an editor, and is no tab or line end, is told as itself at the line where the
    // editor has it: YAML stops at a null, takes a line separator or a next line for the end of a line where an editor
    // shows none, and passes a form feed, which the game's own count of the lines took for the end of one.
    [InlineData("The smallest", "The\0smallest", 3, "no invisible character, but U+0000 stands in column 14.")]
    [InlineData("The smallest", "The\u2028smallest", 3, "no invisible character, but U+2028 stands in column 14.")]
    [InlineData("The smallest", "The\u2029smallest", 3, "no invisible character, but U+2029 stands in column 14.")]
    [InlineData("The smallest", "The\u0085smallest", 3, "no invisible character, but U+0085 stands in column 14.")]
    [InlineData("rooms:", "rooms: # a\fb", 2, "no invisible character, but U+000C stands in column 11.")]
    [InlineData("rooms:", "rooms: # a\u001Bb\n# \u007F", 2, "no invisible character, but U+001B stands in column 11.")]
    [InlineData("      #+...#", "      #+.\v.#", 7, "no invisible character, but U+000B stands in column 10.")]
    [InlineData(
        "      #+...#",
        "      #+...#\r\n      #+.\f.#",
        8,
        "no invisible character, but U+000C stands in column 10."
    )]
    [InlineData(
        "      #+...#",
        "      #+...#\r      #+.\f.#",
        8,
        "no invisible character, but U+000C stands in column 10."
    )]
    // Quotes and brackets inside plain text open nothing, and are not blamed for what is wrong elsewhere.
    [InlineData(
        "The smallest room.",
        "Don't take 'the' [door] {now}.\n    dressing: 1\n    dressing: 2",
        5,
        "each key once in its set, but 'dressing' comes again"
    )]
    public void AFileThatIsNoYamlIsReportedWithItsLine(string right, string wrong, int line, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            LevelFile.Parse("Trial", Faultless.Replace(right, wrong))
        );

        Assert.StartsWith($"levels/Trial.yaml, line {line}: expected {expected}", error.Message);
    }

    // The look for a bracket or a quote left open knows plain text from brackets and quotes: with a slip at the end of
    // each of the game's own files, it is the slip that is told, and no line of the text above it.
    [Fact]
    public void ASlipAfterTheGamesOwnFilesIsToldAtItsLine()
    {
        var files = Directory
            .EnumerateFiles(Resources.FilePath("levels"), "*.yaml", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Resources.FilePath("texts"), "*.yaml"));

        AssertNone([
            .. from path in files
            let text = File.ReadAllText(path).TrimEnd('\n') + "\n@slip: true\n"
            let slip = text.Count(c => c == '\n')
            let told = Assert.Throws<InvalidDataException>(() => YamlText.Load("file", text)).Message
            where told != $"file, line {slip}: expected quotes round a text that begins with '@'."
            select $"{path}: {told}",
        ]);
    }

    // Whatever a slip of a key does to one of the game's own files, it is a mistake at one of the file's lines, and
    // never a fault of the game's.
    [Fact]
    public void AnySlipInTheGamesOwnFilesIsAMistakeAtOneOfItsLines()
    {
        const string Slips = "[]{}\"':\t-#|>&*!%@`,? \n";
        var random = new Random(8);
        var files = Directory
            .EnumerateFiles(Resources.FilePath("levels"), "*.yaml", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Resources.FilePath("texts"), "*.yaml"))
            .Select(path => (IsLevel: !path.Contains("texts"), Text: File.ReadAllText(path)))
            .ToArray();

        var faults = new List<string>();
        for (var trial = 0; trial < 4000; trial++)
        {
            var (isLevel, text) = files[random.Next(files.Length)];
            for (var slip = random.Next(1, 3); slip > 0; slip--)
                text =
                    random.Next(2) == 0
                        ? text.Remove(random.Next(text.Length), 1)
                        : text.Insert(random.Next(text.Length), Slips[random.Next(Slips.Length)].ToString());
            try
            {
                if (isLevel)
                    LevelFile.Parse("Trial", text);
                else
                    YamlText.Keys("texts/en.yaml", text);
            }
            catch (InvalidDataException mistake)
                when (LevelMistake.Of(mistake) is (_, var line, _) && line >= 1 && line <= text.Split('\n').Length) { }
            catch (Exception fault)
            {
                faults.Add($"{fault.Message} in:\n{text}");
            }
        }

        AssertNone(faults.Take(3));
    }

    // YAML loads each list within the one that holds it, and a nest so deep would use up the stack and end the game.
    [Fact]
    public void ANestTooDeepIsToldAsAMistake()
    {
        const int Deep = 100_000;
        var nest = $"route: aA, look: {new string('[', Deep)}{new string(']', Deep)} }}";

        var error = Assert.Throws<InvalidDataException>(() =>
            LevelFile.Parse("Trial", Faultless.Replace("route: aA }", nest))
        );

        Assert.Equal("levels/Trial.yaml, line 11: expected lists and sets of keys 64 deep at most.", error.Message);
    }

    /// <summary>A file of texts is read as a level is, and what is wrong in it is told alike.</summary>
    [Theory]
    [InlineData("Claim: \"Claim\"", "Claim: [\"Claim\"", 2, "a ']' to close the '[' on this line")]
    [InlineData("Claim: \"Claim\"", "Claim: [\"Claim\"]", 2, "a single text for 'Claim'")]
    [InlineData("Claim: \"Claim\"", "Claim: \"Claim", 2, "a closing \" for the text that begins on this line")]
    [InlineData("Go: \"Go!\"", "Go: \"Go!\"\nGo: \"Again\"", 4, "each key once in its set, but 'Go' comes again")]
    [InlineData("Go: \"Go!\"", "Go: \"Go!\f\"", 3, "no invisible character, but U+000C stands in column 9")]
    [InlineData("Go: \"Go!\"", "Go: \"Go!\"\n: \"Again\"", 4, "a key of words before the ':'")]
    [InlineData(
        "Claim: \"Claim\"\nGo: \"Go!\"",
        "- Claim\n- Go",
        2,
        "keys, each with its value as 'key: value', not a list"
    )]
    public void AMistakeInAFileOfTextsIsToldWithItsLine(string right, string wrong, int line, string expected)
    {
        const string texts = "# General\nClaim: \"Claim\"\nGo: \"Go!\"\n";
        using var assets = new TempFolder();
        var path = Path.Combine(assets.Location, "en.yaml");
        File.WriteAllText(path, texts);
        Assert.Equal("Go!", Translations.Read(path, "texts/en.yaml")["Go"]);

        File.WriteAllText(path, texts.Replace(right, wrong));
        var error = Assert.Throws<InvalidDataException>(() => Translations.Read(path, "texts/en.yaml"));

        Assert.Equal($"texts/en.yaml, line {line}: expected {expected}.", error.Message);
    }

    /// <summary>
    /// The game finds a level by its name, so files of one name are a mistake, told once, naming each alike. Nothing under
    /// the folder is passed over without a word: a level is read whatever the case of its ending, and a link to nothing
    /// is told whatever its name.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeReadIsToldByItselfAndTheOthersAreRead()
    {
        using var assets = new TempFolder();
        Write(assets, "office/Trial.yaml", Faultless);
        Write(assets, "roof/Trial.yaml", Faultless);
        Write(assets, "forest/Trial.yml", Faultless);
        Write(assets, "roof/Slip.yaml", Faultless.Replace("Office", "Offise"));
        Write(assets, "roof/Trial_2.yaml", Faultless);
        Write(assets, "roof/Upper.YAML", Faultless);
        // A link to nothing stands for every file that the system will not give up, such as one nobody may read.
        File.CreateSymbolicLink(Path.Combine(assets.Location, "roof", "Gone.yaml"), "nowhere.yaml");
        Directory.CreateSymbolicLink(Path.Combine(assets.Location, "roof", "elsewhere"), "../missing");
        File.CreateSymbolicLink(Path.Combine(assets.Location, "roof", "self"), "self");
        // A folder named as a level, before the level of that name, is no level and takes no name.
        Directory.CreateDirectory(Path.Combine(assets.Location, "Trial_2.yaml"));
        // A link back into the folder would show every level again under a longer path.
        Directory.CreateSymbolicLink(Path.Combine(assets.Location, "roof", "back"), "..");

        var folder = LevelFolder.Read(assets.Location);

        Assert.Equal(["Trial", "Upper", "Trial_2"], folder.Levels.Select(level => level.Name));
        Assert.Equal(
            ["levels/forest/Trial.yml", "levels/roof/Upper.YAML"],
            folder.Levels.Take(2).Select(level => level.File)
        );
        Assert.Collection(
            folder.Mistakes,
            twins =>
                Assert.Equal(
                    "levels/forest/Trial.yml, levels/office/Trial.yaml and levels/roof/Trial.yaml: expected a name for "
                        + "each that no other level has, but they share 'Trial'.",
                    twins.Message
                ),
            gone =>
                Assert.Equal(
                    "levels/roof/Gone.yaml: expected a file that can be read, or a folder, but it is a link to "
                        + "nowhere.yaml, where there is nothing.",
                    gone.Message
                ),
            back =>
                Assert.Equal(
                    "levels/roof/back: expected a link to a folder elsewhere, but it leads back into levels, "
                        + "from which it is reached, so it is not followed.",
                    back.Message
                ),
            elsewhere =>
                Assert.Equal(
                    "levels/roof/elsewhere: expected a file that can be read, or a folder, but it is a link to "
                        + "../missing, where there is nothing.",
                    elsewhere.Message
                ),
            self =>
                Assert.Equal(
                    "levels/roof/self: expected a file that can be read, or a folder, but it is a link to self, "
                        + "which leads round to itself.",
                    self.Message
                ),
            named =>
                Assert.Equal(
                    "levels/Trial_2.yaml: expected a file that can be read, but it is a folder.",
                    named.Message
                ),
            slip => Assert.StartsWith("levels/roof/Slip.yaml, line 1: expected one of ", slip.Message)
        );
    }

    /// <summary>A folder that the system will not open is told with the rest of the walk, and what else is there read.</summary>
    [FactNeeding(OddEntry.UnreadableFolder)]
    public void AFolderThatCannotBeReadIsToldByItselfAndTheOthersAreRead()
    {
        using var assets = new TempFolder();
        Write(assets, "office/Trial.yaml", Faultless);
        Write(assets, "roof/Slip.yaml", Faultless.Replace("Office", "Offise"));
        using var locked = SystemSupport.Make(OddEntry.UnreadableFolder, assets.PathOf("roof/locked"));

        var folder = LevelFolder.Read(assets.Location);

        Assert.Equal(["Trial"], folder.Levels.Select(level => level.Name));
        Assert.Collection(
            folder.Mistakes,
            unreadable =>
                Assert.StartsWith(
                    "levels/roof/locked: expected a folder that can be read, but the system says: ",
                    unreadable.Message
                ),
            slip => Assert.StartsWith("levels/roof/Slip.yaml, line 1: ", slip.Message)
        );
    }

    /// <summary>What is neither a file nor a folder is told by its name and never opened, so the start never waits on it.</summary>
    [Theory]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.EndlessDevice)]
    [OddEntryData(OddEntry.Device)]
    public async Task WhatIsNeitherAFileNorAFolderIsToldAndNeverOpened(OddEntry entry)
    {
        using var assets = new TempFolder();
        Write(assets, "office/Trial.yaml", Faultless);
        Directory.CreateDirectory(assets.PathOf("roof"));
        using var odd = SystemSupport.Make(entry, assets.PathOf("roof/Odd.yaml"));

        var folder = await Task.Run(() => LevelFolder.Read(assets.Location)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(["Trial"], folder.Levels.Select(level => level.Name));
        Assert.Equal(
            "levels/roof/Odd.yaml: expected a file that can be read, or a folder, but it is neither, as a pipe or a "
                + "device is, so it is not opened.",
            Assert.Single(folder.Mistakes).Message
        );
    }

    /// <summary>
    /// A file of texts is opened only where it is a plain file of a size that texts can have, so the start never waits
    /// on it, and what is not is told by its name.
    /// </summary>
    [Theory]
    [OddEntryData(OddEntry.Pipe)]
    [OddEntryData(OddEntry.EndlessDevice)]
    [OddEntryData(OddEntry.Device)]
    [OddEntryData(OddEntry.HugeFile)]
    public async Task AFileOfTextsThatIsNoPlainFileIsToldAndNeverRead(OddEntry entry)
    {
        using var assets = new TempFolder();
        var (odd, folder) = (assets.PathOf("ru.yaml"), assets.PathOf("en.yaml"));
        using var made = SystemSupport.Make(entry, odd);
        Directory.CreateDirectory(folder);

        var told = await Task.Run(() =>
                Assert.Throws<InvalidDataException>(() => Translations.Read(odd, "texts/ru.yaml"))
            )
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.StartsWith("texts/ru.yaml: expected a file that can be read, but the system says: It is ", told.Message);
        Assert.Equal(
            "texts/en.yaml: expected a file that can be read, but it is a folder.",
            Assert.Throws<InvalidDataException>(() => Translations.Read(folder, "texts/en.yaml")).Message
        );
    }

    [Fact]
    public void AMissingFolderOfLevelsIsToldAsAMistake()
    {
        using var assets = new TempFolder();
        var gone = assets.PathOf("levels");

        var folder = LevelFolder.Read(gone);

        Assert.Empty(folder.Levels);
        Assert.Equal(
            $"levels: expected a folder that can be read, but there is nothing at {gone}.",
            Assert.Single(folder.Mistakes).Message
        );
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

    private static void Write(TempFolder folder, string file, string text)
    {
        var path = Path.Combine(folder.Location, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
