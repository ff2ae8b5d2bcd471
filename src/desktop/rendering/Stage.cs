using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Rendering;

/// <summary>The off-screen picture that meshes are drawn on, with a depth buffer and the chosen anti-aliasing.</summary>
internal sealed class Stage(GL gl) : IDisposable
{
    private readonly int _mostSamples = Math.Max(gl.GetInteger(GLEnum.MaxSamples), 1);
    private RenderTarget? _drawn;
    private RenderTarget? _resolved;

    /// <summary>What a shader that reads the resolved picture must do about its edges.</summary>
    public static ShaderFeatures EdgeFeatures =>
        Quality.Current.AntiAliasing == AntiAliasingMode.Fast ? ShaderFeatures.SmoothEdges : ShaderFeatures.None;

    private int WantedSamples =>
        Quality.Current.AntiAliasing == AntiAliasingMode.Multisample
            ? Math.Min(2 << (int)Quality.Current.AntiAliasingQuality, _mostSamples)
            : 1;

    /// <summary>Directs drawing here and clears the picture, within the scissor box if one is set.</summary>
    public void Begin(PixelSize size)
    {
        if (_drawn is null || _drawn.Size != size || _drawn.Samples != WantedSamples)
        {
            Dispose();
            _drawn = new RenderTarget(gl, size, hasDepth: true, WantedSamples);
            _resolved = WantedSamples > 1 ? new RenderTarget(gl, size) : null;
        }

        _drawn.Bind();
        gl.DepthMask(true);
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Ends the drawing and gives the picture in a form that shaders can read.</summary>
    public RenderTarget Resolve()
    {
        var drawn = _drawn ?? throw new InvalidOperationException("Nothing has been drawn.");
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        if (_resolved is not null)
            drawn.CopyTo(_resolved.Framebuffer);
        return _resolved ?? drawn;
    }

    public void Dispose()
    {
        _drawn?.Dispose();
        _resolved?.Dispose();
    }
}
