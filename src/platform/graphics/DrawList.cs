namespace Skulker.Platform.Graphics;

/// <summary>What a host is to draw, in the order in which to draw it. It is refilled every frame without allocating.</summary>
public sealed class DrawList
{
    /// <summary>The most lamps that shine at once.</summary>
    public const int MostLights = 4;

    private readonly List<DrawItem> _solid = [];
    private readonly List<DrawItem> _seeThrough = [];
    private readonly List<Renderer> _shadowCasters = [];
    private readonly List<Light> _lights = [];

    /// <summary>Nearest first, so that hidden pixels are not shaded.</summary>
    public IReadOnlyList<DrawItem> Solid => _solid;

    /// <summary>Farthest first, so that they blend properly.</summary>
    public IReadOnlyList<DrawItem> SeeThrough => _seeThrough;

    /// <summary>Everything that casts a shadow, in view or not.</summary>
    public IReadOnlyList<Renderer> ShadowCasters => _shadowCasters;

    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>Takes the world as the camera sees it.</summary>
    public void Collect(Camera camera)
    {
        Clear();
        var frustum = new Frustum(camera.ViewProjection);
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        foreach (var renderer in Visibility.Renderers)
        {
            if (Visibility.IsAmongWidgets(renderer) || !HasSomethingToShow(renderer))
                continue;
            if (renderer.Material is { CastsShadow: true, Blend: Blend.Opaque })
                _shadowCasters.Add(renderer);
            if (frustum.Touches(renderer.WorldBounds))
                Add(renderer, eye, forward);
        }

        foreach (var light in Light.All)
        {
            var reach = Bounds.Around(light.Transform.Position, new Vector3(light.range * 2f));
            if (_lights.Count < MostLights && light.intensity > 0f && frustum.Touches(reach))
                _lights.Add(light);
        }
        Sort();
    }

    /// <summary>Takes some renderers as they are seen straight along +z, as among widgets.</summary>
    public void Collect(IReadOnlyList<Renderer> renderers)
    {
        Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (HasSomethingToShow(renderers[i]))
                Add(renderers[i], Vector3.Zero, Vector3.Forward);
        }
        Sort();
    }

    public void Clear()
    {
        _solid.Clear();
        _seeThrough.Clear();
        _shadowCasters.Clear();
        _lights.Clear();
    }

    private static bool HasSomethingToShow(Renderer renderer) =>
        renderer.Mesh is { TriangleCount: > 0 }
        && (renderer.Material.Blend == Blend.Opaque || renderer.Tint.A * renderer.Material.Color.A > 0f);

    private void Add(Renderer renderer, Vector3 eye, Vector3 forward)
    {
        var bounds = renderer.WorldBounds;
        var depth = Vector3.Dot(bounds.Center - eye, forward);

        // Going by the far side puts floors and backdrops after all that stands on them.
        if (renderer.Material.Blend == Blend.Opaque)
            _solid.Add(
                new DrawItem(renderer, 0, depth + Vector3.Dot(bounds.Extents, Vector3.Abs(forward)), _solid.Count)
            );
        else
            _seeThrough.Add(new DrawItem(renderer, renderer.Material.Order, -depth, _seeThrough.Count));
    }

    private void Sort()
    {
        _solid.Sort();
        _seeThrough.Sort();
    }
}

/// <summary>A renderer's place in a <see cref="DrawList"/>. The arrival breaks ties, so that equals do not flicker.</summary>
public readonly record struct DrawItem(Renderer Renderer, int Order, float Rank, int Arrival) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => (Order, Rank, Arrival).CompareTo((other.Order, other.Rank, other.Arrival));
}
