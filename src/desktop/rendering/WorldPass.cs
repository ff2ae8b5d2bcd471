using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Rendering;

/// <summary>Draws the 3D world onto the stage: shadows, solid things, the background, then see-through things.</summary>
internal sealed class WorldPass(GL gl, MeshStore meshes, MeshPass meshPass, Stage stage, ScreenTriangle screen)
    : IDisposable
{
    /// <summary>The thinnest and thickest ink line, as shares of the picture's height.</summary>
    private static readonly Vector2 InkLimits = new Vector2(1.25f, 2.6f) / 896f;

    private readonly DrawList _list = new();
    private readonly ShadowPass _shadows = new(gl, meshes);
    private readonly ShaderVariants _background = new(gl, "background.vert", "background.frag");

    /// <summary>Leaves the stage bound, with its depth, for whatever else stands in the world.</summary>
    public void Draw(Camera? camera, PixelSize size)
    {
        var lighting = SceneLighting.Current;
        if (camera is null)
        {
            stage.Begin(size);
            DrawBackground(lighting);
            return;
        }

        _list.Collect(camera);
        var hasShadows = Quality.Current.Level != QualityLevel.Low && _list.Solid.Count > 0;
        var heightAtUnitDepth = 2f / camera.ProjectionMatrix.M22;
        var view = new MeshView(
            camera.ViewProjection,
            new Vector4(camera.Transform.Position, 1f),
            lighting,
            InkLimits * heightAtUnitDepth,
            Shadows: hasShadows ? _shadows.Draw(_list, camera, lighting) : null
        );

        stage.Begin(size);
        meshPass.DrawSolid(_list, view);
        DrawBackground(lighting);
        meshPass.DrawSeeThrough(_list, view);

        // Emptied now, or a scene that goes before the next frame would outlive its unloading.
        _list.Clear();
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _background.Dispose();
    }

    private void DrawBackground(Lighting lighting)
    {
        var program = _background.Use();
        program.SetRgb("top", lighting.BackgroundTop);
        program.SetRgb("bottom", lighting.BackgroundBottom);
        screen.Draw();
    }
}
