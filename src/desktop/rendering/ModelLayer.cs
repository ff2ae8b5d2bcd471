using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;

namespace Skulker.Desktop.Rendering;

/// <summary>Draws the models and particles that sit between widgets, seen straight along +z in UI units.</summary>
internal sealed class ModelLayer(GL gl, MeshPass meshPass, Stage stage, ScreenTriangle screen) : IDisposable
{
    /// <summary>The width of the ink line in UI units.</summary>
    private const float InkWidth = 4f;

    /// <summary>Room around the models for their ink and its smoothing, in UI units.</summary>
    private const float Margin = InkWidth * 3f;

    public static readonly Lighting Studio = new()
    {
        KeyDirection = new Vector3(0.45f, -0.55f, 0.7f),
        SkyColor = new Color(0.68f, 0.70f, 0.84f),
    };

    private readonly DrawList _list = new();
    private readonly ShaderVariants _composite = new(gl, "screen.vert", "layer.frag");

    /// <summary>
    /// Draws renderers that share a depth buffer and fade as a whole, within a clip area given in UI units. Afterwards
    /// the picture is bound again, with the depth test, culling, blending and the scissor test off; the program, the
    /// vertex array and texture unit 0 have changed.
    /// </summary>
    public void Draw(IReadOnlyList<Renderer> renderers, float alpha, Rect clip, RenderTarget picture)
    {
        _list.Collect(renderers);
        if (BoundsOf(_list.SeeThrough, BoundsOf(_list.Solid, null)) is { } bounds && Confine(bounds, clip))
        {
            // Particles alone have neither edges to smooth nor depth to keep, so they can go straight on.
            if (_list.Solid.Count == 0 && alpha >= 1f)
                meshPass.DrawSeeThrough(_list, ViewOf(bounds));
            else
                DrawThroughStage(ViewOf(bounds), alpha, picture);
        }
        _list.Clear();

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose() => _composite.Dispose();

    private void DrawThroughStage(in MeshView view, float alpha, RenderTarget picture)
    {
        stage.Begin(picture.Size);
        meshPass.DrawSolid(_list, view);
        meshPass.DrawSeeThrough(_list, view);
        var sheet = stage.Resolve();

        picture.Bind();
        sheet.BindTexture(0);
        var program = _composite.Use(Stage.EdgeFeatures);
        program.Set("texel", sheet.Texel);
        program.Set("opacity", alpha);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        screen.Draw();
    }

    /// <summary>Limits the work to the pixels that the models can touch; false if there are none.</summary>
    private bool Confine(Bounds bounds, Rect clip)
    {
        var area = new Rect(bounds.Min.XY, bounds.Max.XY).Grow(new Vector2(Margin)).Intersect(clip);
        if (area.IsEmpty)
            return false;

        var min = Vector2.Round(UiRoot.ToScreen(area.Min));
        var size = Vector2.Round(UiRoot.ToScreen(area.Max)) - min;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        return true;
    }

    private static MeshView ViewOf(Bounds bounds)
    {
        var halfView = new Vector3(UiRoot.Visible.Size / 2f, bounds.Extents.Z + Margin);
        var viewProjection =
            Matrix4x4.CreateTranslation(0f, 0f, -bounds.Center.Z) * Matrix4x4.CreateScale(Vector3.One / halfView);
        return new MeshView(
            viewProjection,
            new Vector4(Vector3.Back, 0f),
            Studio,
            new Vector2(InkWidth),
            StoresCoverage: true
        );
    }

    private static Bounds? BoundsOf(IReadOnlyList<DrawItem> items, Bounds? bounds)
    {
        for (var i = 0; i < items.Count; i++)
            bounds = bounds?.Including(items[i].Renderer.WorldBounds) ?? items[i].Renderer.WorldBounds;
        return bounds;
    }
}
