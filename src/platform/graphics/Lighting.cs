namespace Skulker.Platform.Graphics;

/// <summary>The light and air of a place. The defaults are a warm indoor day.</summary>
public sealed record Lighting
{
    public static readonly Lighting Default = new();

    /// <summary>The way the key light travels. It casts the shadows.</summary>
    public Vector3 KeyDirection { get; init; } = new(0.5f, -0.8f, 0.33f);

    /// <summary>What the key light adds to the fill; the two should come to about white.</summary>
    public Color KeyColor { get; init; } = new(0.43f, 0.43f, 0.20f);

    /// <summary>The fill on surfaces that face up, and so the tint of shadows on the floor.</summary>
    public Color SkyColor { get; init; } = new(0.63f, 0.60f, 0.82f);

    /// <summary>The fill on surfaces that face down.</summary>
    public Color GroundColor { get; init; } = new(0.50f, 0.42f, 0.56f);

    /// <summary>The light that catches the edges of rounded things.</summary>
    public Color RimColor { get; init; } = new(0.75f, 0.85f, 1f);

    /// <summary>What shows behind everything at the top of the picture.</summary>
    public Color BackgroundTop { get; init; } = new(0.22f, 0.18f, 0.45f);

    /// <summary>What shows behind everything at the bottom of the picture.</summary>
    public Color BackgroundBottom { get; init; } = new(0.12f, 0.10f, 0.26f);

    /// <summary>The colour that things fade to; its alpha is how far they fade, so clear means no fog.</summary>
    public Color FogColor { get; init; } = new(0f, 0f, 0f, 0f);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 35f;

    /// <summary>The distance from the camera at which fog is thickest.</summary>
    public float FogEnd { get; init; } = 80f;

    /// <summary>How far from the camera shadows are drawn. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; init; } = 50f;
}

/// <summary>Gives its scene a <see cref="Lighting"/>. The one enabled last lights the world.</summary>
public sealed class SceneLighting : Component
{
    private static readonly LaunchLocal<List<SceneLighting>> All = new(() => []);

    /// <summary>The scene's light and air.</summary>
    public Lighting lighting = Lighting.Default;

    public static Lighting Current => All.Value is [.., var last] ? last.lighting : Lighting.Default;

    protected override void OnEnable() => All.Value.Add(this);

    protected override void OnDisable() => All.Value.Remove(this);
}

/// <summary>A lamp that shines all round and casts no shadows. Only a few in view shine at once.</summary>
public sealed class Light : Component
{
    private static readonly LaunchLocal<List<Light>> Shining = new(() => []);

    /// <summary>The colour of the light.</summary>
    public Color color = Color.White;

    /// <summary>The brightness at the lamp itself, where 1 is as bright as day.</summary>
    public float intensity = 1f;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float range = 5f;

    internal static List<Light> All => Shining.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
