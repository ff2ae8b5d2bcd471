namespace Skulker.Desktop.Tests;

public class PixelSizeTests
{
    private static readonly PixelSize Least = new(160, 320);

    [Theory]
    [InlineData("414x896", "1728x1080", "414x896")] // fits: kept as asked
    [InlineData("1728x1080", "1728x1080", "1728x1080")] // fits exactly
    [InlineData("5000x5000", "1728x1080", "1080x1080")] // too tall and too wide: the shape kept
    [InlineData("4000x1000", "1728x1080", "1728x432")] // too wide only
    [InlineData("828x1792", "1728x1080", "499x1080")] // too tall only, rounded down to stay within
    [InlineData("160x5000", "1728x1080", "160x1080")] // shrunk to the least width it may take
    public void ASizeLargerThanTheRoomShrinksInKeepingItsShapeAndNeverBelowTheLeast(
        string asked,
        string room,
        string fitted
    ) => Assert.Equal(fitted, Parse(asked).FitWithin(Parse(room), Least).ToString());

    private static PixelSize Parse(string text) =>
        PixelSize.TryParse(text, out var size) ? size : throw new ArgumentException(text);
}
