using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;

namespace Skulker.Desktop.Ui;

/// <summary>Where a picture lies in an <see cref="Atlas"/>. A repacking may move it, or let it go.</summary>
internal sealed class AtlasPlace(int x, int y, PixelSize padded, int side)
{
    public int X { get; private set; } = x;
    public int Y { get; private set; } = y;

    /// <summary>With the rim.</summary>
    public PixelSize Padded => padded;

    /// <summary>The texture coordinates of the picture's bottom left and top right.</summary>
    public Rect Uv { get; private set; } = UvOf(x, y, padded, side);

    /// <summary>The frame in which it was last drawn.</summary>
    public int LastUsed { get; set; } = Time.FrameCount;

    /// <summary>Dropped by a repacking: the picture must be made anew.</summary>
    public bool IsGone { get; private set; }

    public void MoveTo(int x, int y, int side) => (X, Y, Uv) = (x, y, UvOf(x, y, padded, side));

    public void Drop() => IsGone = true;

    private static Rect UvOf(int x, int y, PixelSize padded, int side) =>
        new(new Vector2(x + 1, y + padded.Height - 1) / side, new Vector2(x + padded.Width - 1, y + 1) / side);
}

/// <summary>One texture that pictures are packed into, so that a whole screen is a single draw.</summary>
/// <param name="keepsSpare">Whether to keep a second texture to repack into, rather than make one each time.</param>
internal sealed class Atlas(GL gl, int side, bool keepsSpare) : IDisposable
{
    private const int ColumnWidth = 8;

    /// <summary>How high each column is taken.</summary>
    private readonly int[] _filled = new int[side / ColumnWidth];

    private readonly List<AtlasPlace> _places = [];
    private uint? _spare = keepsSpare ? MakeTexture(gl, side) : null;

    public int Side => side;
    public uint Texture { get; private set; } = MakeTexture(gl, side);

    /// <summary>Gives the picture's place, or nothing when full.</summary>
    public AtlasPlace? Add(Bitmap picture)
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
        var place = new AtlasPlace(x, y, padded.Size, side);
        _places.Add(place);
        return place;
    }

    /// <summary>
    /// Packs anew the pictures drawn most lately, copying their pixels rather than making them again: all those drawn
    /// since <paramref name="frame"/>, then others by how lately they were drawn, until a share of the room is taken.
    /// The rest are let go. Gives this atlas, or a larger one that replaces it.
    /// </summary>
    public Atlas Repack(int newSide, int frame, float share, bool keepsSpare)
    {
        var kept = MostLatelyDrawn(frame, share * newSide * newSide);
        var target = newSide == side ? this : new Atlas(gl, newSide, keepsSpare);
        var destination = target != this ? target.Texture : _spare ?? MakeTexture(gl, side);

        var source = gl.GenFramebuffer();
        var boundSource = gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );
        gl.BindTexture2D(0, destination);
        Array.Clear(target._filled);
        target._places.Clear();

        // Tallest first, so that the columns fill evenly.
        foreach (var place in kept.OrderByDescending(place => place.Padded.Height))
            target.Take(place);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)boundSource);
        gl.DeleteFramebuffer(source);
        if (target != this)
            Dispose();
        else
            SwapIn(destination);
        return target;
    }

    public void Dispose()
    {
        gl.DeleteTexture(Texture);
        if (_spare is { } spare)
            gl.DeleteTexture(spare);
    }

    private void SwapIn(uint texture)
    {
        if (keepsSpare)
            _spare = Texture;
        else
            gl.DeleteTexture(Texture);
        Texture = texture;
    }

    private static uint MakeTexture(GL gl, int side) =>
        gl.CreateTexture2D(new PixelSize(side, side), InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);

    private List<AtlasPlace> MostLatelyDrawn(int frame, float room)
    {
        // A frame that lies ahead is one of an earlier launch.
        var now = Time.FrameCount;
        var kept = new List<AtlasPlace>();
        foreach (var place in _places.OrderByDescending(place => place.LastUsed))
        {
            var area = place.Padded.Width * place.Padded.Height;
            if (place.LastUsed > now)
                place.Drop();
            else if (place.LastUsed >= frame || area <= room)
            {
                kept.Add(place);
                room -= area;
            }
            else
                place.Drop();
        }
        return kept;
    }

    /// <summary>Copies a place from the bound read framebuffer into the bound texture.</summary>
    private void Take(AtlasPlace place)
    {
        var (width, height) = place.Padded;
        if (Reserve(width, height) is not var (x, y))
        {
            place.Drop();
            return;
        }

        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, x, y, place.X, place.Y, (uint)width, (uint)height);
        place.MoveTo(x, y, side);
        _places.Add(place);
    }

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
