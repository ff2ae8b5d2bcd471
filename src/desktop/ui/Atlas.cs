using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;

namespace Skulker.Desktop.Ui;

/// <summary>One texture that pictures are packed into on shelves, so that a whole screen is a single draw.</summary>
internal sealed class Atlas(GL gl, int side) : IDisposable
{
    /// <summary>Shelves come in steps of this height, so that similar pictures share one.</summary>
    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    public int Side => side;
    public uint Texture { get; } =
        gl.CreateTexture2D(new PixelSize(side, side), InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);

    /// <summary>Gives the texture coordinates of the picture's bottom left and top right, or nothing when full.</summary>
    public Rect? Add(Bitmap picture)
    {
        var (width, height) = picture.Size;
        if (Reserve(width + 2, height + 2) is not var (x, y))
            return null;

        gl.BindTexture2D(0, Texture);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width + 2,
            (uint)height + 2,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            WithRim(picture)
        );
        return new Rect(new Vector2(x + 1, y + 1 + height) / side, new Vector2(x + 1 + width, y + 1) / side);
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    /// <summary>Repeats the outermost pixels once more, so that filtering never reaches a neighbour.</summary>
    private static uint[] WithRim(Bitmap picture)
    {
        var (width, height) = picture.Size;
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var padded = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = padded.AsSpan(y * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return padded;
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= side
        );
        if (index < 0)
        {
            if (_usedHeight + height > side)
                return null;
            index = _shelves.Count;
            _shelves.Add((_usedHeight, height, 0));
            _usedHeight += height;
        }

        var found = _shelves[index];
        _shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Y);
    }
}
