using Silk.NET.OpenGL;

namespace Skulker.Desktop.Gpu;

/// <summary>The runs of OpenGL calls that every pass needs.</summary>
public static unsafe class GlExtensions
{
    /// <summary>Makes an empty texture that is smoothly filtered and does not repeat, and leaves it bound.</summary>
    public static uint CreateTexture2D(
        this GL gl,
        PixelSize size,
        InternalFormat stored,
        PixelFormat format,
        PixelType type
    )
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture2D(0, texture);
        gl.TexImage2D(target, 0, stored, (uint)size.Width, (uint)size.Height, 0, format, type, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    /// <summary>Binds a texture to a unit. Unit 0 is always the active one afterwards.</summary>
    public static void BindTexture2D(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
