using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Desktop.Ui;
using Skulker.Platform.Graphics;
using Skulker.Platform.Input;

namespace Skulker.Desktop.Rendering;

/// <summary>Draws the current launch, world and screens, into a picture of the <see cref="Screen"/>'s size.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Under a dimmer as dense as this no stair steps show, and not smoothing them pays for the popup.</summary>
    private const float CoverThatHidesEdges = 0.8f;

    private readonly GL _gl;
    private readonly Stack<IDisposable> _owned = new();
    private readonly MeshStore _meshes;
    private readonly Stage _stage;
    private readonly WorldPass _world;
    private readonly FinishPass _finish;
    private readonly UiPass _ui;
    private RenderTarget? _picture;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _meshes = Own(new MeshStore(gl));
        _stage = Own(new Stage(gl));
        var screen = Own(new ScreenTriangle(gl));
        var meshPass = Own(new MeshPass(gl, _meshes));
        _world = Own(new WorldPass(gl, _meshes, meshPass, _stage, screen));
        _finish = Own(new FinishPass(gl, screen));
        _ui = Own(new UiPass(gl, meshPass, Own(new ModelLayer(gl, meshPass, _stage, screen))));
    }

    /// <summary>What the last frame sent of meshes, over all its passes.</summary>
    public (int DrawCalls, int Triangles) Load => (_meshes.DrawCalls, _meshes.Triangles);

    /// <summary>Draws a frame. The picture is good until the next call.</summary>
    public RenderTarget Draw()
    {
        var size = new PixelSize(Screen.Width, Screen.Height);
        var picture = RenderTarget.Fit(ref _picture, _gl, size);
        _meshes.BeginFrame();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);

        if (_ui.WorldCover() is < 1 and var cover)
            DrawWorld(picture, smoothsEdges: cover < CoverThatHidesEdges);
        _ui.DrawScreens(picture);
        return picture;
    }

    public void Dispose()
    {
        _picture?.Dispose();
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    private void DrawWorld(RenderTarget picture, bool smoothsEdges)
    {
        _world.Draw(Camera.Main, picture.Size);
        if (Camera.Main is { } camera)
            _ui.DrawWorld(camera, picture.Size);
        _finish.Draw(_stage.Resolve(), picture, smoothsEdges);
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
