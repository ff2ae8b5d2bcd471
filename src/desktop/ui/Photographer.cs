using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Desktop.Rendering;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Desktop.Ui;

/// <summary>Takes stills of models for use as sprites. It may be called in the middle of any pass.</summary>
internal sealed class Photographer(GL gl, MeshPass meshPass)
{
    /// <summary>
    /// A still up to this size is drawn twice as large and then halved, which smooths its edges. A larger one has fine
    /// steps already, and its film would stall a frame.
    /// </summary>
    private const int LargestSmoothed = 512;

    /// <summary>The ink line's width as a share of the picture's.</summary>
    private const float InkShare = 0.018f;

    /// <summary>The share of the picture left free on each side.</summary>
    private const float MarginShare = 0.035f;

    public Bitmap Take(ModelArt art, PixelSize size)
    {
        var framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);

        var isSmoothed = Math.Max(size.Width, size.Height) <= LargestSmoothed;
        var filmSize = isSmoothed ? new PixelSize(size.Width * 2, size.Height * 2) : size;
        using var film = new RenderTarget(gl, filmSize, hasDepth: true);
        film.Bind();
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        art.Model.Inspect(model => Draw(model, art));
        var still = Develop(film, isSmoothed);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gl.Switch(EnableCap.ScissorTest, wasClipping);
        return still;
    }

    private void Draw(SceneObject model, ModelArt art)
    {
        model.Transform.Rotation = Quaternion.Euler(-art.Tilt, 0, 0) * Quaternion.Euler(0, 180 + art.Turn, 0);
        var renderers = model.GetComponentsInChildren<Renderer>().Where(renderer => renderer.Enabled).ToArray();
        if (Extent(renderers) is not { } extent)
            return;

        var side = Math.Max(extent.Size.X, extent.Size.Y) / art.Zoom / (1 - 2 * MarginShare);
        var centre = extent.Center with { Y = Math.Max(extent.Center.Y, extent.Max.Y - side * (0.5f - MarginShare)) };
        var projection =
            Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2 / side, 2 / side, 1 / (extent.Size.Z + side));
        var view = new MeshView(
            projection,
            new Vector4(Vector3.Back, 0),
            ModelLayer.Studio,
            new Vector2(side * InkShare),
            StoresCoverage: true
        );

        var list = new DrawList();
        list.Collect(renderers);
        meshPass.DrawSolid(list, view);
        meshPass.DrawSeeThrough(list, view);
    }

    /// <summary>Goes by the vertices, since the boxes of turned meshes would leave the model small in its frame.</summary>
    private static Bounds? Extent(Renderer[] renderers)
    {
        Bounds? extent = null;
        foreach (var renderer in renderers)
        foreach (var vertex in renderer.Mesh is { } mesh ? mesh.Vertices : [])
        {
            var point = renderer.Transform.TransformPoint(vertex.Position);
            extent = extent?.Including(point) ?? new Bounds(point, point);
        }
        return extent;
    }

    private static Bitmap Develop(RenderTarget film, bool halves)
    {
        var negative = new Bitmap(film.Size);
        film.ReadPixels(negative.Pixels);
        if (!halves)
            return negative;

        using (negative)
            return negative.Halved();
    }
}
