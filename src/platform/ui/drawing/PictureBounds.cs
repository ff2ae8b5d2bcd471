using System.Globalization;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>
/// How much a picture may hold, so that no file can take the game's memory or hold up its start. A drawing's reader
/// takes all its time and memory from what the file holds, and packed data in it may unpack to a thousand times its
/// size, and a <c>use</c> or a marker draws what it names again, so a picture past any of these, counting what its
/// uses and markers draw, is left out as one that cannot be read. Each is many times what the largest
/// sprite needs: it is under 10 KiB, has 90 elements, and nests them 5 deep.
/// </summary>
public static class PictureBounds
{
    /// <summary>The file itself.</summary>
    public const int FileBytes = 1 << 20;

    /// <summary>
    /// The file with all the data written into it decoded and unpacked, that of drawings in it too, and the pixels of
    /// each image in it, as <see cref="ImageMeasures"/> counts them.
    /// </summary>
    public const int HeldBytes = 4 << 20;

    /// <summary>Elements in all, those of drawings in its data too.</summary>
    public const int Elements = 10_000;

    /// <summary>
    /// How deep elements nest, those of a drawing in data counting on from the element that holds it, and brackets in a
    /// style or an attribute. A reader takes longer for each element the deeper it lies (4,000 deep took it two
    /// seconds, and 100,000 deep hours), and it follows brackets one level at a time down its stack, which 100,000
    /// levels overflow, ending the game.
    /// </summary>
    public const int Depth = 64;

    /// <summary>
    /// Characters of style sheets and <c>style</c> attributes in all. A reader matches every rule against every element,
    /// so a long sheet costs as much as many elements: this much took it 6 seconds with as many elements as may be.
    /// </summary>
    public const int SheetCharacters = 16 << 10;

    /// <summary>A number of bytes as the messages say it.</summary>
    public static string Told(int bytes) => $"{bytes >> 20} MiB";

    /// <summary>A count as the messages say it, in any language, as 10,000.</summary>
    public static string Counted(int count) => count.ToString("N0", CultureInfo.InvariantCulture);
}
