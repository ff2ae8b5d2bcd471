/*
 * Fills the bars that a play area leaves when it is smaller than the window. Draw keeps a finished
 * painting in a render target of the window's size, has Paint renew it when that size changes, and
 * copies only the strips beside, below and above the area. The shader and the print are made at
 * the first painting and kept until Dispose, so a resize makes neither again.
 */
using Silk.NET.OpenGL;
using Skulker.Content.Ui;
using Skulker.Desktop.Gpu;
using Skulker.Desktop.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Desktop.Hosting;

/// <summary>The wallpaper around the play area. It is painted once for a window's size; a frame only copies it.</summary>
internal sealed class Surround(GL gl) : IDisposable
{
    private static readonly PixelSize PrintSize = new(128, 128);

    // Most windows never need these, and one that is being dragged wider needs them in every frame.
    private ShaderProgram? _program;
    private uint? _print;
    private RenderTarget? _painting;

    /// <summary>Fills what the play area leaves of the window, and leaves the scissor test off.</summary>
    public void Draw(PixelSize window, PlayArea area)
    {
        if (area.Size != window)
        {
            // Only the window's size is compared, so a different area in a window of the same size
            // does not repaint. The area has to follow from the size, as it does in
            // PlayArea.Within.
            var painting = _painting?.Size == window ? _painting : Paint(window, area);
            var (right, top) = (area.X + area.Size.Width, area.Y + area.Size.Height);
            // Paint switches the scissor test off, so this has to come after it.
            gl.Enable(EnableCap.ScissorTest);
            // In a window of 1000 by 600, an area 450 wide at X 275 leaves a strip of 275 on the
            // left and another from 725 on. If the area has the full height, the last two strips
            // are empty and Copy skips them.
            Copy(painting, 0, 0, area.X, window.Height);
            Copy(painting, right, 0, window.Width - right, window.Height);
            Copy(painting, 0, 0, window.Width, area.Y);
            Copy(painting, 0, top, window.Width, window.Height - top);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _program?.Dispose();
        _painting?.Dispose();
        if (_print is { } print)
            gl.DeleteTexture(print);
    }

    private void Copy(RenderTarget painting, int x, int y, int width, int height)
    {
        if (width == 0 || height == 0)
            return;

        gl.Scissor(x, y, (uint)width, (uint)height);
        painting.CopyTo(0);
    }

    private RenderTarget Paint(PixelSize window, PlayArea area)
    {
        var painting = RenderTarget.Fit(ref _painting, gl, window);
        gl.BindTexture2D(0, _print ??= UploadPrint());
        var program = _program ??= new ShaderProgram(gl, "screen.vert", "surround.frag");
        program.Use();
        program.Set("area", new Vector4(area.X, area.Y, area.Size.Width, area.Size.Height));
        program.SetRgb("light", UiColors.Indigo);
        program.SetRgb("dark", UiColors.Night);
        program.SetRgb("frame", UiColors.Violet);
        program.SetRgb("ink", UiColors.Ink);

        painting.Bind();
        // The triangle has to reach the whole target and replace what was there, whatever state
        // the frame's earlier drawing left.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        using var screen = new ScreenTriangle(gl);
        screen.Draw();
        return painting;
    }

    private uint UploadPrint()
    {
        var (width, height) = ((uint)PrintSize.Width, (uint)PrintSize.Height);
        // Without its print the wallpaper is a plain gradient.
        using var hood = SpriteLibrary.FindToDraw("hood_print") is SvgArt print
            ? SvgRasteriser.Render(print, PrintSize)
            : Bitmap.Paint(PrintSize, _ => { });
        var texture = gl.CreateTexture2D(PrintSize, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            width,
            height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            hood.Pixels
        );
        return texture;
    }
}
