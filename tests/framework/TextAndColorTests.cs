/*
 * Checks the helpers for colours, words, paths, numbers, property lookup by name and digests,
 * using small fixed inputs. Parsed colours are turned back into hex with alpha, so one string
 * comparison covers all four channels. The property lookup test opens a TestHost because it also
 * reads the logged errors.
 */
namespace Skulker.Framework.Tests;

public class TextAndColorTests
{
    /// <summary>
    /// After a hash, a 0x prefix is skipped and ten digits count as six, leaving the alpha at FF.
    /// Without a hash the text is read as numbers: 0.5 becomes 80, 2 and -1 are clamped to FF and
    /// 00, and the unreadable x leaves the alpha at FF.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "FF8000FF")]
    [InlineData("#0xff800080", "FF800080")]
    [InlineData("#FF8000AA00", "FF8000FF")]
    [InlineData("FF8000", "00000000")]
    [InlineData("0.5 2 -1 x", "80FF00FF")]
    public void ToColorReadsDigitsOnlyAfterAHash(string text, string expected)
    {
        using var culture = new CultureScope();
        Assert.Equal(expected, text.ToColor().ToHex(aIncludeAlpha: true));
    }

    /// <summary>
    /// Here the hash is optional. Three or four digits are doubled, so abcd gives AABBCCDD, and a
    /// seventh digit is ignored.
    /// </summary>
    [Theory]
    [InlineData("#abc", "AABBCCFF")]
    [InlineData("abcd", "AABBCCDD")]
    [InlineData("1234567", "123456FF")]
    [InlineData("#12345678", "12345678")]
    public void HexToColorReadsShortAndLongForms(string text, string expected) =>
        Assert.Equal(expected, text.HexToColor().ToHex(aIncludeAlpha: true));

    [Theory]
    [InlineData("#12")]
    [InlineData("#12345g")]
    public void MalformedDigitsAreAFormatError(string text)
    {
        Assert.Throws<FormatException>(() => text.ToColor());
        Assert.Throws<FormatException>(() => text.HexToColor());
    }

    [Fact]
    public void AdjustmentsClampAndMakeOpaque()
    {
        var red = Color.Red.GetChangedAlpha(0.3f);

        // The alpha of 0.3 is dropped unless a new one is passed, as with 0.2 below. Brightness
        // 0.5 halves the red channel and 3 is clamped to 1, while saturation 0.5 lifts the zero
        // channels halfway to 1.
        Assert.Equal(new Color(0.5f, 0, 0), red.ChangeBrightness(0.5f));
        Assert.Equal(Color.Red, red.ChangeBrightness(3));
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.2f), red.ChangeSaturation(0.5f, 0.2f));
    }

    /// <summary>
    /// Each capital starts a word, so HP10 falls apart into H and P, while its digits stay
    /// together. An underscore before a capital gives one space, not two.
    /// </summary>
    [Theory]
    [InlineData("myFieldName", "My Field Name")]
    [InlineData("snake_case_Two", "Snake case Two")]
    [InlineData("HP10", "H P 10")]
    [InlineData(null, "")]
    public void NicifySplitsWords(string? name, string expected) => Assert.Equal(expected, name.Nicify());

    /// <summary>
    /// A trailing separator is kept in the parent, so "a/b/c/" gives "a/b/". A path with nothing
    /// above it is its own parent. Backslashes separate too, and a dot in a folder name does not
    /// start an extension.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.txt", "a/b", "c")]
    [InlineData("a/b/c/", "a/b/", "c")]
    [InlineData(@"a.b\c", "a.b", "c")]
    [InlineData("a/", "a/", "a")]
    [InlineData("file.txt", "file.txt", "file")]
    [InlineData("/", "/", "/")]
    public void PathsAreTakenApart(string path, string parent, string name) =>
        Assert.Equal((parent, name), (path.Parent(), path.FileOrDirectoryName()));

    /// <summary>
    /// A minus sign is not accepted: "-1.5" gives 0, neither the negative number nor the fallback
    /// of 7.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("-1.5", 0)]
    [InlineData("", 7)]
    public void ToFloatFallsBackOnlyForAnEmptyText(string text, float expected) =>
        Assert.Equal(expected, text.ToFloat(7));

    [Fact]
    public void EvalAsPropertyFollowsNamesAndNeverThrows()
    {
        using var host = new TestHost();

        Assert.Equal(3, "Item1.Length".EvalAsProperty<int>(("abc", 0)));
        Assert.Equal(int.MaxValue, "System.Int32.MaxValue".EvalAsProperty<int>());
        // A result of the wrong type gives null and logs nothing, since Assert.Single below finds
        // just the error from the failed type lookup.
        Assert.Null("Length".EvalAsProperty<string>("wrong type"));
        Assert.Null("No.Such.Member".EvalAsProperty<string>(aLogErrors: true));
        Assert.Contains("EvalAsProperty error (Type No.Such could not be found", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void DigestsKeepTheirTextForms()
    {
        // The text forms differ: Sha1Sum2 and md5 give upper-case pairs joined by dashes, sha256
        // plain lower-case digits.
        Assert.StartsWith("A9-99-3E-36-", StaticFunctions.Sha1Sum2("abc"));
        Assert.StartsWith("90-01-50-98-", StaticFunctions.md5("abc"));
        Assert.StartsWith("ba7816bf", StaticFunctions.sha256("abc"));
        // The accented letter hashes like a question mark, which is what ASCII encoding makes of
        // it. Hashing UTF-8 bytes instead would change the digests of such texts.
        Assert.Equal(StaticFunctions.md5("?"), StaticFunctions.md5("é"));
    }
}
