using Skulker.Desktop;
using Skulker.Desktop.Ui;
using static Skulker.Content.Tests.Findings;

namespace Skulker.Content.Tests;

public class PictureTests
{
    private static readonly PixelSize Swatch = new(64, 64);

    /// <summary>
    /// A picture that cannot be read is left out, with an error in the log, so every one under <c>assets</c> must
    /// read as the game reads it: the sprites' names and measures, then the drawing of every picture.
    /// </summary>
    [Fact]
    public void EveryPictureUnderAssetsCanBeRead()
    {
        var sprites = Resources.FilePath("sprites");
        var others = Directory
            .GetFileSystemEntries(Resources.FilePath(""), "*.svg", SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(sprites + Path.DirectorySeparatorChar, StringComparison.Ordinal));

        AssertNone([
            .. SpriteLibrary.Mistakes.Select(mistake => mistake.Message),
            .. SpriteLibrary.Unreadable,
            .. SpriteLibrary.Drawings.Select(SvgRasteriser.Problem).OfType<string>(),
            .. others.Select(SvgRasteriser.Problem).OfType<string>(),
            .. SpriteLibrary
                .Drawings.Where(art => SvgRasteriser.Problem(art) is null && DrawsNothing(art))
                .Select(art => $"{art.Path}: it draws nothing."),
        ]);
    }

    private static bool DrawsNothing(SvgArt art)
    {
        using var picture = SvgRasteriser.Render(art, Swatch);
        var pixels = picture.Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] > 0)
                return false;
        }
        return true;
    }
}
