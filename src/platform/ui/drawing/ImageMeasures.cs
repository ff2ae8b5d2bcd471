using System.Buffers.Binary;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>
/// The size of an image in data, read from its header alone. A reader decodes every pixel of an image before it draws
/// it however small, and the pixels of a few hundred kilobytes of image may fill gigabytes, so they are counted before
/// anything is decoded. Images of the kinds that a reader takes all say their size in their first bytes.
/// </summary>
internal static class ImageMeasures
{
    private const int PngHeader = 24;
    private const int GifHeader = 10;
    private const int BmpHeader = 26;
    private const int WebpHeader = 30;
    private const int IconHeader = 6;
    private const int IconEntry = 16;

    /// <summary>Bytes that a decoded pixel takes.</summary>
    public const int BytesPerPixel = 4;

    /// <summary>How many pixels the image has, or null for data that is no image of a kind that is known here.</summary>
    public static long? Pixels(ReadOnlySpan<byte> data) =>
        data switch
        {
            [0x89, (byte)'P', (byte)'N', (byte)'G', ..] when data.Length >= PngHeader => Area(
                BinaryPrimitives.ReadUInt32BigEndian(data[16..]),
                BinaryPrimitives.ReadUInt32BigEndian(data[20..])
            ),
            [(byte)'G', (byte)'I', (byte)'F', ..] when data.Length >= GifHeader => Area(
                BinaryPrimitives.ReadUInt16LittleEndian(data[6..]),
                BinaryPrimitives.ReadUInt16LittleEndian(data[8..])
            ),
            [(byte)'B', (byte)'M', ..] when data.Length >= BmpHeader => Area(
                (uint)Math.Abs((long)BinaryPrimitives.ReadInt32LittleEndian(data[18..])),
                (uint)Math.Abs((long)BinaryPrimitives.ReadInt32LittleEndian(data[22..]))
            ),
            [0xFF, 0xD8, ..] => JpegPixels(data),
            [(byte)'R', (byte)'I', (byte)'F', (byte)'F', _, _, _, _, (byte)'W', (byte)'E', (byte)'B', (byte)'P', ..]
                when data.Length >= WebpHeader => WebpPixels(data),
            [0, 0, 1, 0, ..] when data.Length >= IconHeader => IconPixels(data),
            _ => null,
        };

    /// <summary>However large an image says it is, the bytes that its pixels take can still be counted.</summary>
    private const long MostPixels = long.MaxValue / BytesPerPixel;

    private static long Area(uint width, uint height) => (long)Math.Min((ulong)width * height, MostPixels);

    /// <summary>The size is in the frame's header, which follows tables of any length: each segment says its length.</summary>
    private static long? JpegPixels(ReadOnlySpan<byte> data)
    {
        for (var at = 2; at + 9 <= data.Length; )
        {
            if (data[at] != 0xFF)
                return null;
            var marker = data[at + 1];
            // A segment may be led by any number of bytes that fill.
            if (marker == 0xFF)
            {
                at++;
                continue;
            }
            // Any frame header but those of the tables of codes and of arithmetic coding.
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
                return Area(
                    BinaryPrimitives.ReadUInt16BigEndian(data[(at + 7)..]),
                    BinaryPrimitives.ReadUInt16BigEndian(data[(at + 5)..])
                );
            at += 2 + BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..]);
        }
        return null;
    }

    /// <summary>Lossy, lossless and extended images each keep their size in their own way.</summary>
    private static long? WebpPixels(ReadOnlySpan<byte> data)
    {
        var chunk = data[12..16];
        if (chunk.SequenceEqual("VP8X"u8))
            return Area(Uint24(data[24..]) + 1, Uint24(data[27..]) + 1);
        if (chunk.SequenceEqual("VP8L"u8))
        {
            var bits = BinaryPrimitives.ReadUInt32LittleEndian(data[21..]);
            return Area((bits & 0x3FFF) + 1, ((bits >> 14) & 0x3FFF) + 1);
        }
        if (chunk.SequenceEqual("VP8 "u8))
            return Area(
                BinaryPrimitives.ReadUInt16LittleEndian(data[26..]) & 0x3FFFu,
                BinaryPrimitives.ReadUInt16LittleEndian(data[28..]) & 0x3FFFu
            );
        return null;
    }

    private static uint Uint24(ReadOnlySpan<byte> bytes) => bytes[0] | (uint)bytes[1] << 8 | (uint)bytes[2] << 16;

    /// <summary>An icon holds several images, each of which may be a whole image of another kind of any size.</summary>
    private static long? IconPixels(ReadOnlySpan<byte> data)
    {
        long pixels = 0;
        var count = BinaryPrimitives.ReadUInt16LittleEndian(data[4..]);
        for (var entry = 0; entry < count; entry++)
        {
            var at = IconHeader + entry * IconEntry;
            if (at + IconEntry > data.Length)
                return null;
            var offset = BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 12)..]);
            var inner =
                offset < data.Length && data[(int)offset..] is [0x89, (byte)'P', ..] image ? Pixels(image) : null;
            // A width or height of 0 stands for 256. Neither count is past the most, so their sum can be held.
            pixels = Math.Min(
                pixels + (inner ?? Area(data[at] is 0 ? 256u : data[at], data[at + 1] is 0 ? 256u : data[at + 1])),
                MostPixels
            );
        }
        return pixels;
    }
}
