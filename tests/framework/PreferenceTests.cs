/*
 * Checks how marked fields travel to and from the key-value Preferences store, through
 * HxPlayerPrefs for plain objects and through SaveableScriptable for named assets. Tests write
 * entries or whole records, then compare both the raw stored text and the values read back. Record
 * has one field per supported kind of value, and Hero is an asset whose keys start with its name.
 * Numbers pass through text in many encodings, so CultureScope fixes the decimal mark and minus
 * sign where the format matters.
 */
using Skulker.Platform.Storage;

namespace Skulker.Framework.Tests;

public class PreferenceTests
{
    [Fact]
    public void EveryTypeIsStoredInItsEncodingAndReadBack()
    {
        using var host = new TestHost();
        using var culture = new CultureScope();
        var written = new Record
        {
            number = 3,
            ratio = 0.5f,
            flag = true,
            big = -42,
            point = new Vector2(1.5f, 1 / 3f),
            place = new Vector3(0.00001f, 12345678, -0f),
            color = new Color(1, 0.5f, 0, 0.2f),
            day = DayOfWeek.Friday,
            numbers = [3, 0, -1],
            ratios = [],
            words = ["never", "written"],
        };

        HxPlayerPrefs.Serialize(written);
        // The stored list is empty, so a leftover 1 would show that reading had not replaced the
        // field.
        var read = new Record { ratios = [1] };
        HxPlayerPrefs.Deserialize(read);

        Assert.Equal(
            (3, 1, 0.5f),
            (Preferences.GetInt("number"), Preferences.GetInt("flag"), Preferences.GetFloat("ratio"))
        );
        string[] textKeys = ["text", "big", "point", "place", "turn", "color", "day", "numbers", "ratios", "words"];
        // Floats keep seven significant digits, so 12345678 is stored as 1.234568E+07 and returns
        // as 12345680. Half green becomes 80 hex, or 128 / 255, and alpha is not stored, so it
        // returns as 1. The string array leaves no entry at all.
        Assert.Equal(
            ["", "-42", "1.5 0.3333333", "1E-05 1.234568E+07 0", "0 0 0 1", "FF8000", "Friday", "3 0 -1", "", "absent"],
            textKeys.Select(key => Preferences.GetString(key, "absent"))
        );
        // Serialize only sets entries; flushing is left to the caller.
        Assert.Equal(0, Preferences.FlushCount);
        Assert.Equal(
            ("", 3, 0.5f, true, -42L, DayOfWeek.Friday),
            (read.text, read.number, read.ratio, read.flag, read.big, read.day)
        );
        Assert.Equal(new Vector3(0.00001f, 12345680, 0), read.place);
        Assert.Equal(new Color(1, 128 / 255f, 0), read.color);
        Assert.Equal(written.numbers, read.numbers);
        Assert.Empty(read.ratios);
    }

    [Fact]
    public void WithoutEntriesFieldsKeepTheirValues()
    {
        using var host = new TestHost();
        var record = new Record
        {
            number = 7,
            big = 8,
            flag = true,
            day = DayOfWeek.Monday,
            ratios = [2],
        };

        HxPlayerPrefs.Deserialize(record);

        Assert.Equal((7, 8L, true, DayOfWeek.Monday), (record.number, record.big, record.flag, record.day));
        Assert.Equal([2f], record.ratios);
        // Missing entries leave the other fields alone, but a null int array becomes an empty one,
        // while the null string array stays null.
        Assert.Equal(0, record.numbers?.Length);
        Assert.Null(record.words);
    }

    [Fact]
    public void NoStoredContentMakesAReadFail()
    {
        using var host = new TestHost();
        // Only the bad entry's own field is affected, and the outcome depends on the type: -1
        // reads as false and "12x" as 0, replacing the old values, while an unreadable colour or a
        // day in the wrong case leaves the field as it was.
        Preferences.SetInt("flag", -1);
        Preferences.SetString("big", "12x");
        Preferences.SetString("point", "1 2 3");
        Preferences.SetString("place", "1 2");
        Preferences.SetString("turn", "1 2 3");
        Preferences.SetString("color", "nonsense");
        Preferences.SetString("day", "friday");
        Preferences.SetString("numbers", "1 x  3");
        Preferences.SetString("ratios", "1,5 abc 1,234.5 2- $4 (5)");
        Preferences.SetString("words", "a||b");
        var record = new Record
        {
            flag = true,
            big = 5,
            place = Vector3.One,
            color = Color.Red,
            day = DayOfWeek.Monday,
        };

        HxPlayerPrefs.Deserialize(record);

        Assert.Equal((false, 0L, Color.Red, DayOfWeek.Monday), (record.flag, record.big, record.color, record.day));
        // Surplus components are ignored, so "1 2 3" gives the point (1, 2). Too few give the
        // neutral value, replacing the place that held ones.
        Assert.Equal((new Vector2(1, 2), Vector3.Zero, Quaternion.Identity), (record.point, record.place, record.turn));
        // The double space yields an empty piece, which counts as an item and reads as 0, just
        // like the x.
        Assert.Equal([1, 0, 0, 3], record.numbers ?? []);
        // A lone comma works as the decimal mark, a trailing minus negates and a currency sign is
        // dropped. Text, a comma together with a point, and a number in brackets all give 0.
        Assert.Equal([1.5f, 0, 0, -2, 4, 0], record.ratios ?? []);
        Assert.Equal(["a", "", "b"], record.words ?? []);
    }

    /// <summary>
    /// The second row uses marks outside ASCII, so a reader that knew only comma, point and hyphen
    /// would lose the value.
    /// </summary>
    [Theory]
    [InlineData(",", "-", "-1,5 2E-05")]
    [InlineData("٫", "−", "−1٫5 2E−05")]
    public void ADeviceReadsWhatItWroteInItsOwnFormat(string decimalMark, string minus, string expected)
    {
        using var culture = new CultureScope(decimalMark, minus);
        var vector = new Vector2(-1.5f, 0.00002f);

        Assert.Equal(expected, HxPlayerPrefs.Vec2ToStr(vector));
        Assert.Equal(vector, HxPlayerPrefs.StrToVec2(expected));
    }

    [Fact]
    public void AnAssetLoadsAtCreationAndSavesUnderItsName()
    {
        using var host = new TestHost();
        Preferences.SetInt("Ember level", 4);
        Preferences.SetString("Ember skins", "1 2");

        var hero = SettingsAsset.Create(new Hero { Name = "Ember" });
        // Create has already loaded the entries. Frost finds none under its own name and keeps the
        // initial 1.
        Assert.Equal(4, hero.Level);
        Assert.Equal(1, SettingsAsset.Create(new Hero { Name = "Frost" }).Level);

        hero.LevelUp();
        // Saving skips a null array, so the stored "1 2" survives instead of being cleared.
        hero.skins = null;
        hero.Save();

        Assert.Equal((5, "1 2"), (Preferences.GetInt("Ember level"), Preferences.GetString("Ember skins")));
        // The long field leaves no entry, though it is marked like the others.
        Assert.False(Preferences.HasKey("Ember big"));
        // Unlike HxPlayerPrefs.Serialize, saving an asset flushes the store, once for all fields.
        Assert.Equal(1, Preferences.FlushCount);
    }

    public sealed class Hero : SaveableScriptable
    {
        [SaveableField("skins")]
        public int[]? skins = [1];

        [SaveableField("big")]
        public long big = 1;

        /// <summary>
        /// Private on purpose of the check: marked fields are loaded and saved whatever their
        /// visibility.
        /// </summary>
        [SaveableField("level")]
        private int _level = 1;

        public int Level => _level;

        public void LevelUp() => _level++;
    }

    public sealed class Record
    {
        [PlayerPrefs("text")]
        public string? text;

        [PlayerPrefs("number")]
        public int number;

        [PlayerPrefs("ratio")]
        public float ratio;

        [PlayerPrefs("flag")]
        public bool flag;

        [PlayerPrefs("big")]
        public long big;

        [PlayerPrefs("point")]
        public Vector2 point;

        [PlayerPrefs("place")]
        public Vector3 place;

        [PlayerPrefs("turn")]
        public Quaternion turn = Quaternion.Identity;

        [PlayerPrefs("color")]
        public Color color;

        [PlayerPrefs("day")]
        public DayOfWeek day;

        [PlayerPrefs("numbers")]
        public int[]? numbers;

        [PlayerPrefs("ratios")]
        public float[]? ratios;

        [PlayerPrefs("words")]
        public string[]? words;
    }
}
