namespace Skulker.Platform.Graphics;

/// <summary>Something that is drawn at its object's placement while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Scenery;

    /// <summary>This renderer's own colour, multiplied with the material's.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the camera drew it in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}

/// <summary>Draws an authored mesh.</summary>
public sealed class MeshRenderer : Renderer;
