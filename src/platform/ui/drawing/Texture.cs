namespace Skulker.Platform.Ui.Drawing;

/// <summary>A picture made of pixels at run time, in rows from the bottom up. It does not change once made.</summary>
public sealed class Texture
{
    private readonly Color32[] _pixels;

    public Texture(int width, int height, ReadOnlySpan<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height) = (width, height);
        _pixels = pixels.ToArray();
    }

    /// <summary>Makes the names of its sprites unique, as hosts cache pictures by name.</summary>
    public Guid Id { get; } = Guid.NewGuid();

    public int Width { get; }
    public int Height { get; }

    public Color32 this[int x, int y] => _pixels[y * Width + x];

    public Color32[] GetPixels() => [.. _pixels];

    /// <summary>The pixels of a block, which must lie inside the texture.</summary>
    public Color32[] GetPixels(int x, int y, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(x + width, Width);
        var block = new Color32[width * height];
        for (var row = 0; row < height; row++)
            Array.Copy(_pixels, (y + row) * Width + x, block, row * width, width);
        return block;
    }
}

/// <summary>A rectangle of a texture, in pixels, as a sprite.</summary>
public sealed record TextureArt(Texture Texture, Rect Area)
    : SpriteArt($"{Texture.Id} {Area.Min} {Area.Max}", Area.Size)
{
    /// <summary>The point it is held by in the world, as a fraction of its size.</summary>
    public Vector2 Pivot { get; init; } = Pivots.Center;

    /// <summary>Its pixels to one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;
}
