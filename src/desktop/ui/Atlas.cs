using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;

namespace Skulker.Desktop.Ui;

/// <summary>One texture that pictures are packed into, so that a whole screen is a single draw.</summary>
internal sealed class Atlas(GL gl, int side) : IDisposable
{
    private const int ColumnWidth = 8;

    /// <summary>How high each column is taken.</summary>
    private readonly int[] _filled = new int[side / ColumnWidth];

    public int Side => side;
    public uint Texture { get; } =
        gl.CreateTexture2D(new PixelSize(side, side), InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);

    /// <summary>Gives the texture coordinates of the picture's bottom left and top right, or nothing when full.</summary>
    public Rect? Add(Bitmap picture)
    {
        var (width, height) = picture.Size;
        if (Reserve(width + 2, height + 2) is not var (x, y))
            return null;

        using var padded = WithRim(picture);
        gl.BindTexture2D(0, Texture);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width + 2,
            (uint)height + 2,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            padded.Pixels
        );
        return new Rect(new Vector2(x + 1, y + 1 + height) / side, new Vector2(x + 1 + width, y + 1) / side);
    }

    /// <summary>Frees all the room; new pictures overwrite the old.</summary>
    public void Clear() => Array.Clear(_filled);

    public void Dispose() => gl.DeleteTexture(Texture);

    /// <summary>Repeats the outermost pixels once more, so that filtering never reaches a neighbour.</summary>
    private static Bitmap WithRim(Bitmap picture)
    {
        var (width, height) = picture.Size;
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels);
        var padded = new Bitmap(new PixelSize(width + 2, height + 2));
        for (var y = 0; y < height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = MemoryMarshal.Cast<byte, uint>(padded.Pixels).Slice(y * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return padded;
    }

    /// <summary>Drops a picture where it comes to rest lowest.</summary>
    private (int X, int Y)? Reserve(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (first, y) = (0, side);
        for (var start = 0; start + columns <= _filled.Length; start++)
        {
            var rest = 0;
            foreach (var filled in _filled.AsSpan(start, columns))
                rest = Math.Max(rest, filled);
            if (rest < y)
                (first, y) = (start, rest);
        }
        if (y + height > side)
            return null;

        _filled.AsSpan(first, columns).Fill(y + height);
        return (first * ColumnWidth, y);
    }
}
