/*
 * Turns the resolved scene into the picture of the world with full-screen shader passes. With
 * post-processing on, SpreadGlow first gathers the scene's glow into a small target and blurs it
 * there, and the finish shader then reads scene and glow together; with it off, only the finish
 * shader runs. The small targets are kept between frames and refitted when the scene's shape
 * changes.
 */
using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Rendering;

/// <summary>Moves the drawn world onto the picture, adding halos and shaded corners on the way.</summary>
internal sealed class FinishPass(GL gl, ScreenTriangle screen) : IDisposable
{
    /// <summary>Halos are worked out at this height whatever the window's, so that they are always as wide.</summary>
    private const int GlowHeight = 224;

    private readonly ShaderVariants _gather = new(gl, "screen.vert", "glow_gather.frag");
    private readonly ShaderVariants _blur = new(gl, "screen.vert", "glow_blur.frag");
    private readonly ShaderVariants _finish = new(gl, "screen.vert", "finish.frag");
    private RenderTarget? _glow;
    private RenderTarget? _halfBlurred;

    public void Draw(RenderTarget scene, RenderTarget picture, bool smoothsEdges)
    {
        var features = smoothsEdges ? Stage.EdgeFeatures : ShaderFeatures.None;
        if (Quality.Current.PostProcessing)
        {
            SpreadGlow(scene).BindTexture(1);
            features |= ShaderFeatures.Effects;
        }

        // Bound only now, since SpreadGlow leaves its own target bound and its own texture in unit
        // 0.
        picture.Bind();
        scene.BindTexture(0);
        var program = _finish.Use(features);
        program.Set("glow", 1);
        program.Set("texel", scene.Texel);
        screen.Draw();
    }

    /// <summary>
    /// The screen triangle is left alone, as it belongs to whoever passed it in.
    /// </summary>
    public void Dispose()
    {
        _gather.Dispose();
        _blur.Dispose();
        _finish.Dispose();
        _glow?.Dispose();
        _halfBlurred?.Dispose();
    }

    private RenderTarget SpreadGlow(RenderTarget scene)
    {
        // A scene of 1280 by 720 gives 398 by 224; a very narrow one still gets a width of 1.
        var size = new PixelSize(Math.Max(GlowHeight * scene.Size.Width / scene.Size.Height, 1), GlowHeight);
        var glow = RenderTarget.Fit(ref _glow, gl, size);
        var halfBlurred = RenderTarget.Fit(ref _halfBlurred, gl, size);

        _gather.Use().Set("texel", glow.Texel / 4f);
        Filter(scene, glow);

        // The blur runs across and then down, by way of a second target, because a shader cannot
        // reliably read the texture it is drawing into.
        var blur = _blur.Use();
        blur.Set("stride", glow.Texel * Vector2.UnitX);
        Filter(glow, halfBlurred);
        blur.Set("stride", glow.Texel * Vector2.UnitY);
        Filter(halfBlurred, glow);
        return glow;
    }

    private void Filter(RenderTarget source, RenderTarget result)
    {
        result.Bind();
        source.BindTexture(0);
        screen.Draw();
    }
}
