/*
 * Owns the quad batch, the picture cache and the canvas that joins them, and runs two separate
 * passes with them. DrawWorld paints into whatever target is bound and tests against its depth;
 * DrawScreens binds its own target and hands itself to the screen painter, which calls back for
 * sprites, glyphs, clips and models. Those callbacks share the current clip and target, and flush
 * the batch wherever the drawing order or the scissor matters.
 */
using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Desktop.Rendering;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Desktop.Ui;

/// <summary>Draws everything flat: the sprites and texts that stand in the world, and the screens over it.</summary>
internal sealed class UiPass : IUiCanvas, IDisposable
{
    private readonly GL _gl;
    private readonly ModelLayer _models;
    private readonly QuadBatch _batch;
    private readonly PictureCache _pictures;
    private readonly FlatCanvas _canvas;
    private readonly WorldPainter _world = new();
    private readonly UiPainter _screens = new();
    /// <summary>
    /// Kept for Models, which is not told the target; until DrawScreens has run, Models draws none.
    /// </summary>
    private RenderTarget? _picture;
    private Rect _clip;

    public UiPass(GL gl, MeshPass meshPass, ModelLayer models)
    {
        (_gl, _models) = (gl, models);
        // Made before the cache, which flushes it before repacking the atlas that pending quads
        // point into.
        _batch = new QuadBatch(gl);
        _pictures = new PictureCache(gl, _batch, new Photographer(gl, meshPass));
        _canvas = new FlatCanvas(_batch, _pictures);
    }

    /// <inheritdoc cref="UiPainter.WorldCover"/>
    public float WorldCover() => _screens.WorldCover();

    /// <summary>Draws into the bound target, whose depth buffer holds the world.</summary>
    public void DrawWorld(Camera camera, PixelSize size)
    {
        _canvas.Begin(camera.ViewProjection, size, testsDepth: true);
        _world.Paint(_canvas, camera.Transform.Position, camera.Transform.Rotation);
        _batch.Flush();
    }

    public void DrawScreens(RenderTarget picture)
    {
        _picture = picture;
        picture.Bind();
        // The origin is the middle of the screen: with 1600 units visible across, x = 800 becomes
        // 800 * 2 / 1600 = 1, the right edge. Depth is flattened to 0.
        var flatten = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / UiRoot.Visible.Size, 0));
        _canvas.Begin(flatten, picture.Size, testsDepth: false);
        _screens.Paint(this);
        _batch.Flush();
        // A clip leaves the scissor on, and it would cut later draws and clears.
        _gl.Disable(EnableCap.ScissorTest);
    }

    void ICanvas.Sprite(in SpriteQuad quad) => _canvas.Sprite(quad);

    void ICanvas.Glyph(in GlyphQuad quad) => _canvas.Glyph(quad);

    void IUiCanvas.Clip(Rect area)
    {
        // Quads gathered so far belong under the old clip, and the scissor acts only when they are
        // drawn.
        _batch.Flush();
        _clip = area;
        ApplyClip();
    }

    void IUiCanvas.Models(IReadOnlyList<Renderer> renderers, float alpha)
    {
        // Puts earlier quads beneath the models. The clip is applied again afterwards, whatever
        // scissor the models leave behind.
        _batch.Flush();
        if (_picture is not null)
            _models.Draw(renderers, alpha, _clip, _picture);
        ApplyClip();
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _batch.Dispose();
    }

    private void ApplyClip()
    {
        var min = Vector2.Round(UiRoot.ToScreen(_clip.Min));
        // Both corners are rounded, not the size, so that touching areas share an edge: 10.4 to
        // 20.6 becomes 10 to 21, and a neighbour from 20.6 starts at 21.
        var size = Vector2.Round(UiRoot.ToScreen(_clip.Max)) - min;
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
