/*
 * Pins down the JSON tree's text form, its binary form, its editing rules and the mapping of
 * marked fields. Text goes through HxJSON.Parse and back through ToString, while binary goes in as
 * hex through the Bytes and Load helpers and is compared byte for byte. Damaged input of either
 * kind has to end in an exception of a known type. The tests also fix how placeholders for missing
 * paths turn into real nodes, since reading a value can change the tree.
 */
namespace Skulker.Framework.Tests;

public sealed class JsonTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the scope opens before the
    /// case runs and Dispose closes it afterwards.
    /// </summary>
    private readonly CultureScope _culture = new();

    public void Dispose() => _culture.Dispose();

    /// <summary>
    /// Whole numbers stay bare, while 1.5, 1e+5 and true come back as quoted text and "012" keeps
    /// its quotes. A bare null is dropped but a quoted one is kept. Line breaks inside a string
    /// vanish, either closing bracket ends either container, and text without a container gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("""{"a": "x", "b": [1, 2], "c": ""}""", """{ "a": "x", "b": [ 1, 2 ] }""")]
    [InlineData("""{"n": -5, "f": 1.5, "z": "012"}""", """{ "n": -5, "f": "1.5", "z": "012" }""")]
    [InlineData("""[true, null, "null", 1e+5]""", """[ "true", "null", "1e+5" ]""")]
    [InlineData("""["\u0041\/\t\"\\", "{[,:]} "]""", """[ "A/\t\"\\", "{[,:]} " ]""")]
    [InlineData("[\"a\r\nb\", {], [}}", """[ "ab", {  }, [  ] ]""")]
    [InlineData("\"lost\"", null)]
    [InlineData("", null)]
    public void TextIsReadTolerantlyAndWrittenCompactly(string text, string? expected) =>
        Assert.Equal(expected, HxJSON.Parse(text)?.ToString());

    [Theory]
    [InlineData("""{"a": 1}}""", "HxJSON Parse: To many closing brackets.")]
    [InlineData("""{"a": "1}""", "HxJSON Parse: Quotation marks seems to be missed up.")]
    [InlineData("""{"a\""", "ends inside an escape")]
    [InlineData("""{"\u12""", "ends inside an escape")]
    [InlineData("""{"\u12zz": 1}""", "")]
    public void DamagedTextIsRefused(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => HxJSON.Parse(text)).Message);

    [Fact]
    public void TheIndentedFormSurvivesAFile()
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, "new", "tree.json");
        var tree = Parse("""{"a": 1, "b": [2]}""");

        Assert.Throws<FileNotFoundException>(() => HxJSON.LoadFromFileAsText(path));
        // The folder "new" does not exist yet, so saving has to create it.
        tree.SaveToFileAsText(path);
        // Comparing bytes fixes details that a parsed comparison would miss: three-space indents,
        // a space after the comma, bare line feeds, a final line feed and no byte order mark.
        Assert.Equal("{\n   \"a\": 1, \n   \"b\": [\n      2\n   ]\n}\n"u8, File.ReadAllBytes(path));
        Assert.Equal(tree.ToString(), HxJSON.LoadFromFileAsText(path)?.ToString());

        tree.SaveToFileAsStream(path);
        Assert.Equal(tree.SaveToBase64(), Convert.ToBase64String(File.ReadAllBytes(path)));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Each container is a tag, a four-byte little-endian count and its items; object items put a
    /// length-prefixed key first. So ["ab"] is tag 01, count 1, then tag 03, length 2 and two
    /// letters. The value picks the number's tag: 5 fits an int, 1.5 a float, and 3000000000
    /// exceeds an int and takes eight bytes. "True" becomes a boolean, "true" stays text.
    /// </summary>
    [Theory]
    [InlineData("""["ab"]""", "01 01000000 03 02 6162")]
    [InlineData("""{"n": 5}""", "02 01000000 01 6E 04 05000000")]
    [InlineData("[1.5]", "01 01000000 07 0000C03F")]
    [InlineData("[3000000000]", "01 01000000 05 000000C00B5AE641")]
    [InlineData("""["True", "true"]""", "01 02000000 06 01 03 04 74727565")]
    public void TheBinaryFormIsExact(string text, string bytes)
    {
        var tree = Parse(text);

        Assert.Equal(Bytes(bytes), Convert.FromBase64String(tree.SaveToBase64()));
        Assert.Equal(tree.ToString(), Load(bytes).ToString());
    }

    /// <summary>
    /// A count of -1 reads as an empty array. In the second row key "a" comes twice and the later
    /// value wins; the byte after the last item is ignored.
    /// </summary>
    [Theory]
    [InlineData("01 FFFFFFFF", "[  ]")]
    [InlineData("02 02000000 0161 030178 0161 030179 FF", """{ "a": "y" }""")]
    public void OddButLegalBinaryIsRead(string bytes, string expected) =>
        Assert.Equal(expected, Load(bytes).ToString());

    [Theory]
    [InlineData("09", "HxJSON Deserialize: Unknown tag 9")]
    [InlineData("", "")]
    [InlineData("01 FFFFFF7F 0601", "")]
    [InlineData("03 FFFFFFFF07 61", "")]
    [InlineData("03 FFFFFFFF0F", "")]
    [InlineData("03 FFFFFFFFFFFF", "")]
    public void DamagedBinaryIsRefusedWithoutAHugeAllocation(string bytes, string message)
    {
        var stream = new MemoryStream(Bytes(bytes));
        // The counter covers this thread only, so tests running in parallel don't disturb it. The
        // input stream is created beforehand to stay out of the measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();

        var error = Record.Exception(() => HxJSONItem.LoadFromStream(stream));

        // Some rows announce about two billion items or characters but hold a few bytes. Reserving
        // room from the announced size would break the 1 MiB bound.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.True(error is FormatException or IOException);
        Assert.Contains(message, error.Message);
        // The loader closes the stream even when reading fails.
        Assert.False(stream.CanRead);
    }

    /// <summary>
    /// Each repeat is an array holding one item, so this nests 100,000 deep. A stack overflow can't
    /// be caught in .NET and would end the whole test run, so the reader has to stop earlier with
    /// an exception.
    /// </summary>
    [Fact]
    public void EndlessNestingIsRefusedBeforeTheStackRunsOut() =>
        Assert.Throws<FormatException>(() => Load(string.Concat(Enumerable.Repeat("0101000000", 100_000))));

    [Fact]
    public void APlaceholderCreatesItsPathOnlyWhenAValuePassesThroughIt()
    {
        var root = new HxJSONObject();
        // The indexer returns a placeholder that equals null under == but is still an object,
        // which is why the ?. further down goes on to AsInt.
        Assert.True(root["a"] == null);
        Assert.False(root.QueryCheck("a.b"));
        Assert.False(root.HasChildren);

        // Reading AsInt through the placeholders gives 0 and also stores it, creating "a" and "b"
        // on the way.
        Assert.Equal(0, root["a"]["b"]?.AsInt);
        // An integer index turns the placeholder into an array, and an index past the end appends,
        // so position 7 becomes the first item.
        root["list"][7] = new HxJSONData(true);
        var once = root["c"];
        once.AsFloat = 0.00001f;
        // The placeholder was used up by the float, so this second write does not reach the tree
        // and "c" keeps 1E-05.
        once.AsInt = 2;

        Assert.Equal("""{ "a": { "b": 0 }, "list": [ "True" ], "c": "1E-05" }""", root.ToString());
        Assert.Equal(0.00001f, root["c"].AsFloat);
        // Query accepts positions too: 1 is "list", the second child, and 0 its first item.
        Assert.True(root.Query("1.0")?.AsBool);
    }

    [Fact]
    public void ContainersAreEditedByKeyAndPosition()
    {
        var root = Parse("""{"a": 1, "b": 2, "c": [3, 4]}""");

        root.Remove("a");
        // The new key takes the place freed by "a" and is therefore written first, so order of
        // insertion is not kept after a removal.
        root.Add("d", "in the gap");
        root[1] = new HxJSONData(20);
        // An object ignores a position past its end, whereas the array below appends at position
        // 9.
        root[5] = new HxJSONData("ignored");
        root["c"]?.Remove(0);
        root["c"]?[9] = new HxJSONData(5);
        Assert.Equal("""{ "d": "in the gap", "b": 20, "c": [ 4, 5 ] }""", root.ToString());

        root.Add(new HxJSONData(1));
        root.Add(new HxJSONData(1));
        // Three children remained, and both keyless additions count although their values are
        // equal.
        Assert.Equal(5, root.NumChildren);
    }

    [Fact]
    public void MarkedFieldsAreMappedBothWays()
    {
        using var host = new TestHost();
        Resources.Catalog.NameLayer(7, "Enemy");
        var sample = new Sample
        {
            place = new Vector3(1, 2.5f, 3),
            color = new Color32(255, 128, 0, 64),
            day = DayOfWeek.Friday,
            mask = LayerMask.Of(7),
            ratios = [0.5f, 2],
        };

        var data = HxJSON.Serialize(sample);
        Assert.Equal(
            """{ "text": "", "place": "1 2.5 3", "color": "FF800040", "day": "Friday", "mask": [ "Enemy" ], "ratios": [ "0.5", 2 ] }""",
            data.ToString()
        );

        data.Remove("text");
        // Reading the missing key overwrites "old" and puts "text" back into the source tree, so
        // deserializing is not free of side effects on its input.
        var copy = HxJSON.Deserialize(data, new Sample { text = "old" });
        Assert.Equal(
            ("", sample.place, sample.color, sample.day, sample.mask),
            (copy.text, copy.place, copy.color, copy.day, copy.mask)
        );
        Assert.Equal(sample.ratios, copy.ratios);
        Assert.True(data.ContainsKey("text"));
    }

    [Fact]
    public void TypesAreFoundByName()
    {
        Assert.Equal(typeof(Template), HxJSON.GetType("Skulker.Platform.Assets.Template"));
        Assert.Null(HxJSON.GetType("No.Such.Type"));
    }

    private static HxJSONItem Parse(string text) => Assert.IsAssignableFrom<HxJSONItem>(HxJSON.Parse(text));

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static HxJSONItem Load(string hex) => HxJSON.LoadFromAsStream(new TextAsset(Bytes(hex)));

    public sealed class Sample
    {
        [JsonField("text")]
        public string? text;

        [JsonField("place")]
        public Vector3 place;

        [JsonField("color")]
        public Color color;

        [JsonField("day")]
        public DayOfWeek day;

        [JsonField("mask")]
        public LayerMask mask;

        [JsonField("ratios")]
        public float[]? ratios;
    }
}
