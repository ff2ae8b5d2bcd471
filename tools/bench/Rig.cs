/*
 * Opens one unseen window and builds the renderer and the graphics device on its GL context, so
 * benches can draw and time real frames.
 */
using Skulker.Desktop;
using Skulker.Desktop.Hosting;
using Skulker.Desktop.Rendering;

namespace Skulker.Bench;

/// <summary>The real renderer, with no display.</summary>
internal sealed class Rig : IDisposable
{
    public static readonly PixelSize Size = new(414, 896);

    private readonly GameWindow _window = GameWindow.OpenUnseen();

    public Rig() => (Renderer, Device) = (new FrameRenderer(_window.Gl), new GraphicsDevice(_window.Gl));

    public FrameRenderer Renderer { get; }
    public GraphicsDevice Device { get; }

    /// <summary>Returns only when the last pixel is drawn.</summary>
    public void Draw()
    {
        Renderer.Draw();
        _window.Gl.Finish();
    }

    public void Dispose()
    {
        // The renderer was built on the window's GL context, so it goes first.
        Renderer.Dispose();
        _window.Dispose();
    }
}
