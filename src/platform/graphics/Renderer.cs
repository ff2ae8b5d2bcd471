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

    /// <summary>Whether the mesh's positions are world positions, which the object's placement does not move.</summary>
    public bool InWorldSpace { get; set; }

    public Matrix4x4 MeshToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    public Bounds WorldBounds
    {
        get
        {
            var source = (Local: Mesh?.Bounds ?? default, Placement: Transform.Version);
            if (InWorldSpace)
                return source.Local;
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

/// <summary>Draws a shape between two meshes that have the same vertices in the same order.</summary>
public sealed class BlendShapeRenderer : Renderer
{
    public const float FullWeight = 100f;

    private readonly Mesh _rest;
    private readonly Mesh _shape;
    private readonly Mesh _blended = new();

    public BlendShapeRenderer(Mesh rest, Mesh shape)
    {
        if (rest.Vertices.Length != shape.Vertices.Length)
            throw new ArgumentException("A blend shape needs as many vertices as its rest shape.", nameof(shape));
        (_rest, _shape) = (rest, shape);
        Mesh = _blended;
        Rebuild();
    }

    /// <summary>How far the shape is taken, in percent: 0 is the rest shape.</summary>
    public float BlendWeight
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rebuild();
        }
    }

    private void Rebuild()
    {
        var share = BlendWeight / FullWeight;
        _blended.Clear();
        for (var i = 0; i < _rest.Vertices.Length; i++)
        {
            var vertex = _rest.Vertices[i];
            vertex.Position = Vector3.Lerp(vertex.Position, _shape.Vertices[i].Position, share);
            vertex.Normal = Vector3.Lerp(vertex.Normal, _shape.Vertices[i].Normal, share).Normalized;
            _blended.AddVertex(vertex);
        }

        var indices = _rest.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            _blended.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
    }
}
