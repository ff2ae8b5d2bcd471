namespace Skulker.Platform.Graphics;

/// <summary>Something that is drawn at its object's placement while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private Bounds _worldBounds;
    private (Bounds Local, int Placement)? _boundsSource;

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Scenery;

    /// <summary>This renderer's own colour, multiplied with the material's.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the camera drew it in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    public Bounds WorldBounds
    {
        get
        {
            var source = (Local: Mesh?.Bounds ?? default, Placement: Transform.Version);
            if (source != _boundsSource)
                (_boundsSource, _worldBounds) = (source, source.Local.Transformed(Transform.LocalToWorld));
            return _worldBounds;
        }
    }

    /// <summary>Its place in <see cref="Visibility.Renderers"/>.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => Visibility.Add(this);

    protected override void OnDisable() => Visibility.Remove(this);
}

/// <summary>Draws an authored mesh.</summary>
public sealed class MeshRenderer : Renderer;
