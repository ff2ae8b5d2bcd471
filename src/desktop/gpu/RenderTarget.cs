using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skulker.Desktop.Gpu;

/// <summary>A picture to draw into. With one sample a pixel it can be read back as a texture.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _colourSamples;
    private readonly uint _depth;

    public RenderTarget(GL gl, PixelSize size, bool hasDepth = false, int samples = 1)
    {
        _gl = gl;
        Size = size;
        Samples = samples;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        if (samples > 1)
            _colourSamples = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            _texture = AttachTexture();
        if (hasDepth)
            _depth = AttachBuffer(InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    public PixelSize Size { get; }
    public int Samples { get; }
    public uint Framebuffer { get; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => new(1f / Size.Width, 1f / Size.Height);

    /// <summary>Gives the target in <paramref name="slot"/>, having replaced it if it is not of the size.</summary>
    public static RenderTarget Fit(ref RenderTarget? slot, GL gl, PixelSize size)
    {
        if (slot?.Size == size)
            return slot;
        slot?.Dispose();
        return slot = new RenderTarget(gl, size);
    }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Offers the picture to shaders on a texture unit.</summary>
    public void BindTexture(int unit) => _gl.BindTexture2D(unit, _texture);

    /// <summary>Copies the picture, within the scissor box if one is set, averaging its samples.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        var (width, height) = Size;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Fills a span with rows of red, green, blue and alpha bytes, top row first.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // The bottom row came first. Reversing all the pixels and then each row puts that right in place.
        var whole = MemoryMarshal.Cast<byte, uint>(pixels);
        whole.Reverse();
        for (var row = 0; row < Size.Height; row++)
            whole.Slice(row * Size.Width, Size.Width).Reverse();
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_texture);
        _gl.DeleteRenderbuffer(_colourSamples);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint AttachTexture()
    {
        var texture = _gl.CreateTexture2D(Size, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
        return texture;
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(target, buffer);
        _gl.RenderbufferStorageMultisample(
            target,
            Samples > 1 ? (uint)Samples : 0,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
        return buffer;
    }
}
