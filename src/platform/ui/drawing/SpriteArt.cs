using System.Globalization;
using System.Xml;
using Skulker.Platform.Storage;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>Distances in from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>The picture behind a sprite name. The platform knows its measures; a host turns it into pixels.</summary>
public abstract record SpriteArt(string Name, Vector2 Size)
{
    /// <summary>The nine-slice border, which keeps its size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>Whether it takes its widget's shape. Otherwise it keeps its own proportions inside the widget.</summary>
    public bool Stretches { get; init; }

    public bool IsSliced => Border != default;
}

/// <summary>
/// A drawing in an SVG file. Its root element says the rest: <c>viewBox</c> is the size in UI units,
/// <c>data-slice="left top right bottom"</c> the nine-slice border, <c>preserveAspectRatio="none"</c> lets it stretch,
/// and <c>data-soft="true"</c> marks a blur, a glow or a swift wipe, which needs few pixels however large it is shown.
/// </summary>
public sealed record SvgArt(string Name, Vector2 Size, string Path, bool IsSoft) : SpriteArt(Name, Size)
{
    /// <inheritdoc cref="Read(string, out byte[])"/>
    internal static SvgArt Read(string path) => Read(path, out _);

    /// <summary>
    /// Reads the measures, and the whole file through, so that a drawing which cannot be read is known here; and with
    /// them the file's bytes, so that what is drawn is what was read here.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The file cannot be read as a drawing, it names something outside itself, or it holds more than
    /// <see cref="PictureBounds"/> allow; the message names it.
    /// </exception>
    public static SvgArt Read(string path, out byte[] content)
    {
        try
        {
            content = PlainFile.Read(path, PictureBounds.FileBytes);
            using var reader = XmlReader.Create(new MemoryStream(content, writable: false));
            var art = Measure(reader, path);
            if (OutsideReferences.Find(content) is { } reach)
                throw new InvalidDataException($"{path}: it {reach}.");
            return art;
        }
        catch (XmlException mistake)
        {
            throw new InvalidDataException($"{path}: it is not a whole SVG file ({mistake.Message})", mistake);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(
                Directory.Exists(path) ? $"{path}: it is a folder, not a file." : $"{path}: {failure.Message}",
                failure
            );
        }
    }

    private static SvgArt Measure(XmlReader root, string path)
    {
        root.MoveToContent();
        if (root.LocalName != "svg")
            throw new InvalidDataException($"{path}: the drawing must be an svg element, not {root.LocalName}.");
        var box = FourNumbers("viewBox") ?? throw new InvalidDataException($"{path}: the svg element needs a viewBox.");
        if (!(box[2] > 0 && box[3] > 0 && float.IsFinite(box[2]) && float.IsFinite(box[3])))
            throw new InvalidDataException($"{path}: the viewBox must have a width and a height.");
        var slice = FourNumbers("data-slice");
        var name = System.IO.Path.GetFileNameWithoutExtension(path);
        return new SvgArt(name, new Vector2(box[2], box[3]), path, root["data-soft"] == "true")
        {
            Border = slice is null ? default : new Insets(slice[0], slice[1], slice[2], slice[3]),
            Stretches = slice is not null || root["preserveAspectRatio"] == "none",
        };

        float[]? FourNumbers(string attribute) =>
            root[attribute]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) switch
            {
                null => null,
                { Length: 4 } words when Array.TrueForAll(words, IsNumber) => Array.ConvertAll(words, Number),
                _ => throw new InvalidDataException($"{path}: {attribute} must be four numbers."),
            };
    }

    private static bool IsNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static float Number(string word) => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture);
}

/// <summary>A still of a 3D model that faces +z, framed so that all of it shows. Portraits and item icons are these.</summary>
public sealed record ModelArt(string Name, Template Model) : SpriteArt(Name, new Vector2(256))
{
    /// <summary>Degrees by which the model is turned away from facing the viewer.</summary>
    public float Turn { get; init; } = 20;

    /// <summary>Degrees by which the viewer looks down on it.</summary>
    public float Tilt { get; init; } = 12;

    /// <summary>Above 1, the picture closes in on the top of the model and cuts off the rest.</summary>
    public float Zoom { get; init; } = 1;
}
