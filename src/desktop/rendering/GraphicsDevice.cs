using Silk.NET.OpenGL;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Rendering;

/// <summary>What draws for us, and how much may be asked of it.</summary>
public sealed class GraphicsDevice(GL gl)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    public string Name { get; } = gl.GetStringS(StringName.Renderer);

    /// <summary>Sets the current launch's <see cref="Quality"/> to the best at which this device keeps up.</summary>
    public void ChooseQuality()
    {
        Quality.Current.SharpensGradually = true;
        if (!SoftwareDrivers.Any(Name.Contains))
            return;

        Quality.Current.Level = QualityLevel.Medium;
        Quality.Current.AntiAliasing = AntiAliasingMode.Fast;
    }
}
