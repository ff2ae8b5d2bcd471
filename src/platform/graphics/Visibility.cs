using Skulker.Platform.Ui;

namespace Skulker.Platform.Graphics;

/// <summary>Decides each frame which renderers are in view. Rules depend on it, so it runs under every host.</summary>
internal static class Visibility
{
    private static readonly LaunchLocal<List<Renderer>> Enabled = new(() => []);

    /// <summary>The renderers that are active and enabled.</summary>
    public static List<Renderer> Renderers => Enabled.Value;

    public static void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        var renderers = Renderers;
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.IsVisible = false;
    }

    public static void Update()
    {
        var camera = Camera.Main;
        var frustum = camera is null ? default : new Frustum(camera.ViewProjection);
        foreach (var renderer in Renderers)
            renderer.IsVisible =
                IsAmongWidgets(renderer) || (camera is not null && frustum.Touches(renderer.WorldBounds));
    }

    /// <summary>Such a renderer is shown by its view, not by the camera.</summary>
    public static bool IsAmongWidgets(Renderer renderer) => renderer.SceneObject.Layer == UiRoot.Layer;
}
