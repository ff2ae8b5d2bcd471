namespace Skulker.Platform.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Materials are immutable and shared; derive variants with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Scenery { get; } = new();
    public static Material Inked { get; } =
        new()
        {
            Outline = true,
            Gloss = 0.22f,
            Rim = 0.4f,
        };

    /// <summary>Scenery whose shadow would cost more than it shows.</summary>
    public static Material Shadowless { get; } = Scenery with { CastsShadow = false };

    public static Material InkedShadowless { get; } = Inked with { CastsShadow = false };

    public static Material Translucent { get; } =
        new()
        {
            Blend = Blend.Alpha,
            Lit = false,
            CastsShadow = false,
            DoubleSided = true,
        };

    public static Material Glowing { get; } = Translucent with { Blend = Blend.Additive };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Blend Blend { get; init; }

    /// <summary>When off, the colours are drawn as they are.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>The ink line around characters and pickups.</summary>
    public bool Outline { get; init; }

    public bool CastsShadow { get; init; } = true;
    public bool DoubleSided { get; init; }

    /// <summary>How bright the key light's highlight is, from 0 for matt to 1 for polished.</summary>
    public float Gloss { get; init; } = 0.1f;

    /// <summary>How much the edges of rounded shapes catch the rim light.</summary>
    public float Rim { get; init; } = 0.08f;

    /// <summary>Of two see-through things the higher order is drawn on top; among equals, the nearer.</summary>
    public int Order { get; init; }
}
